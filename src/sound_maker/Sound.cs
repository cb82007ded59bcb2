namespace Brenmoor.SoundMaker;

/// <summary>One note, such as "C5", with its start and length in seconds.</summary>
internal sealed record Note(Instrument Instrument, string Pitch, double Start, double Length, double Strength)
{
    public double Hertz => 440 * Math.Pow(2, ("C D EF G A B".IndexOf(Pitch[0]) - 9 + (12 * (Pitch[1] - '4'))) / 12.0);
}

/// <summary>Notes that sound together, scaled so that the loudest sample is <paramref name="Peak"/> of full scale.</summary>
internal sealed record Sound(string Name, double Peak, params IEnumerable<Note>[] Voices)
{
    public double[] Render()
    {
        var notes = Voices.SelectMany(voice => voice).ToList();
        var samples = new double[notes.Max(note => Count(note.Start) + Count(note.Length)) + 1];
        foreach (var note in notes)
        {
            var (first, hertz) = (Count(note.Start), note.Hertz);
            for (var i = 0; i < Count(note.Length); i++)
            {
                samples[first + i] += note.Strength * note.Instrument.Sample(hertz, i / (double)WavFile.SampleRate, note.Length);
            }
        }

        var gain = Peak / samples.Max(Math.Abs);
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    private static int Count(double seconds) => (int)Math.Round(seconds * WavFile.SampleRate);
}

namespace Brenmoor.SoundMaker;

/// <summary>A tone colour made of sine waves.</summary>
/// <param name="Attack">The share of a note's length in which it swells.</param>
/// <param name="Partials">Each one's multiple of the pitch, its strength, and how often it falls to 1/e within the note.</param>
internal sealed record Instrument(double Attack, params (double Ratio, double Strength, double Decay)[] Partials)
{
    public static readonly Instrument Wood = new(0, (1, 1, 5), (2, 0.12, 9), (4, 0.1, 22));
    public static readonly Instrument Bell = new(0, (1, 1, 4), (2, 0.28, 6), (3, 0.08, 9), (4.2, 0.03, 14));
    public static readonly Instrument Felt = new(0.012, (1, 1, 4), (2, 0.2, 7), (3, 0.05, 12));

    // The slightly sharp second voice beats slowly against the first, which keeps a long chord alive.
    public static readonly Instrument Pad = new(0.45, (1, 1, 0), (1.002, 0.3, 0), (2, 0.12, 0), (3, 0.03, 0));

    // Anything shorter is heard as a click.
    private const double ShortestAttack = 0.004;

    /// <summary>The wave at some seconds into a note. It begins and ends at rest.</summary>
    public double Sample(double hertz, double time, double length)
    {
        var attack = Math.Max(Attack * length, ShortestAttack);
        var envelope = Swell(time / attack) * Swell((length - time) / (length / 2));
        return envelope * Partials.Sum(partial =>
            partial.Strength * Math.Exp(-partial.Decay * time / length) * Math.Sin(Math.Tau * hertz * partial.Ratio * time));
    }

    private static double Swell(double fraction) => (1 - double.CosPi(Math.Clamp(fraction, 0, 1))) / 2;
}

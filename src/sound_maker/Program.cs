/*
 * Renders each sound and writes it under its name into the one folder given, replacing an existing
 * file; any other arguments end with exit code 2.
 */
using Brenmoor.SoundMaker;

if (args is not [var folder] || !Directory.Exists(folder))
{
    Console.Error.WriteLine("Writes the game's sounds into a folder: dotnet run --project src/sound_maker -- content/sounds");
    return 2;
}

foreach (var sound in Sounds.All)
{
    var samples = sound.Render();
    File.WriteAllBytes(Path.Combine(folder, sound.Name + ".wav"), WavFile.Encode(samples));
    Console.WriteLine($"{sound.Name,-26}{samples.Length / (double)WavFile.SampleRate,6:0.00} s   peak {sound.Peak:0.00}");
}

return 0;

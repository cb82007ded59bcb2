namespace Brenmoor.Game.Framework;

/// <summary>The sound manager and the templates it plays. Each sound's file is named after it; <c>src/sound_maker</c> makes them.</summary>
public static class SoundLayout
{
    public static Node Manager(Catalogue assets)
    {
        var loop = new AudioSource { Clip = FileOf("Background"), Loops = true };
        return new Node("Sound").With(loop, new SoundManager { backgroundSoundLoop = loop, _soundManagerDicoSoundSO = assets.sounds });
    }

    /// <summary>A template for every name of <see cref="SoundFX"/>.</summary>
    public static SoundManagerDicoSoundSO Dictionary()
    {
        var sounds = new SoundManagerDicoSoundSO();
        foreach (var name in SoundFX.All)
        {
            sounds.dicSound[name] = Template.Of<CRAudioSource>(() => Effect(name));
        }

        return sounds;
    }

    private static Node Effect(string name)
    {
        var source = new AudioSource { Clip = FileOf(name) };
        return new Node(name).With(source, new CRAudioSource { audioSource = source });
    }

    private static string FileOf(string name) => $"sounds/{name}.wav";
}

using System.Text.RegularExpressions;

namespace Brenmoor.Game.Framework;

/// <summary>The templates of the sound effects, by their <see cref="SoundFX"/> names. It is held by reference and not published.</summary>
public sealed class SoundManagerDicoSoundSO : SOSingleton<SoundManagerDicoSoundSO>
{
    public SoundFXDictionary dicSound = [];

    public static string ConvertToValidIdentifier(string name)
    {
        var joined = Regex.Replace(name, @"\s+(\w?)", match => match.Groups[1].Value.ToUpperInvariant());
        return (name is [var first, ..] && char.IsLetter(first) ? "" : "_") + Regex.Replace(joined, @"[^\p{L}\p{Nd}]", "_");
    }

    public override void INIT() { }

    public void BuildDico() { }
}

/*
 * Checks the sound files against the names in SoundFX and measures the samples of each one.
 * Effects reads the names by reflection, and Sounds adds the background music, which is no effect
 * but has a file in the same folder.
 */
namespace Brenmoor.Game.Tests.Content;

public class SoundFileTests
{
    private static IEnumerable<string> Effects => typeof(SoundFX).GetFields().Select(member => (string)member.GetValue(null)!);

    public static TheoryData<string> Sounds => [.. Effects, "Background"];

    [Fact]
    public void The_dictionary_has_every_effect_and_the_folder_has_nothing_else()
    {
        using var game = new GameDriver();
        var files = Directory.GetFiles(game.Engine.Content.PathOf("sounds"));

        Assert.Equal(Effects.Order(), game.Assets.sounds.dicSound.Keys.Order());
        Assert.Equal(Effects.Append("Background").Order(), files.Select(Path.GetFileNameWithoutExtension).Order());
    }

    [Theory]
    [MemberData(nameof(Sounds))]
    public void A_sound_is_soft_and_short_and_free_of_clicks(string name)
    {
        // The greatest length, and the greatest peak as a share of short.MaxValue.
        var (longest, loudest) = name switch
        {
            "Background" => (60, 0.1),
            SoundFX.TilePlaced or SoundFX.ButtonClicked => (0.15, 0.25),
            _ => (2, 0.4),
        };
        using var stage = new Stage();
        var clip = stage.Engine.Audio.Load($"sounds/{name}.wav")!;

        // With silence on both sides, an abrupt start or end, and so a seam in the loop, shows as a kink like any other.
        short[] wave = [0, 0, .. clip.Samples, 0, 0];
        // The cast comes before Abs because the absolute value of -32768 does not fit in a short
        // and would throw.
        var peak = wave.Max(sample => Math.Abs((double)sample));
        // The kink is how far a sample bends away from the line through its neighbours: 0, 100,
        // 200 gives 0, while 0, 0, 1000 gives 1000. The range leaves out the first and last
        // sample, which lack a neighbour.
        var sharpestKink = Enumerable.Range(1, wave.Length - 2).Max(i => Math.Abs(wave[i - 1] - (2 * wave[i]) + wave[i + 1]));

        Assert.InRange(clip.Length, 0.05, longest);
        Assert.InRange(peak / short.MaxValue, 0.05, loudest);
        // Measured against the peak, so that a quiet sound is judged as strictly as a loud one.
        Assert.InRange(sharpestKink / peak, 0, 0.12);
        // Two of the four samples at each end are the added zeros, so this tests the clip's own
        // first two and last two.
        Assert.All([.. wave[..4], .. wave[^4..]], (short sample) => Assert.InRange(sample, -2, 2));
    }
}

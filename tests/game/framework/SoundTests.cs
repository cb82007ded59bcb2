/*
 * Checks which sounds are audible, who decides whether sound is on, and how haptics are limited
 * and switched. Sound tests go through Ready, which waits for SoundManager, and read the result
 * with Audible. Haptics are read from the recorded service.
 */
namespace Brenmoor.Game.Tests.Framework;

public class SoundTests
{
    [Fact]
    public void An_effect_plays_over_the_loop_and_its_source_is_used_again()
    {
        using var game = Ready(new GameDriver());
        var first = SoundManager.PlayFX(SoundFX.TilePlaced, pitch: 2);
        Assert.Equal(["sounds/Background.wav", "sounds/TilePlaced.wav"], Audible(game));

        game.Wait(0.3);
        Assert.Equal(["sounds/Background.wav"], Audible(game));
        // The finished effect's source is handed out again, and its pitch must be back at 1 after
        // the earlier call set it to 2.
        Assert.Same(first, SoundManager.PlayFX(SoundFX.TilePlaced));
        Assert.Equal(1, first!.audioSource.Pitch);
        Assert.Null(SoundManager.PlayFX("no such sound"));
    }

    [Fact]
    public void The_remote_default_decides_on_the_first_run_and_the_player_ever_after()
    {
        using var game = Ready(new GameDriver("""{ "records": { "SoundOnByDefault": { "activatedOnAndroid": false } } }"""));
        // While sound is off PlayFX returns null, and the background loop is not audible either.
        Assert.Null(SoundManager.PlayFX(SoundFX.Hint));
        Assert.Empty(Audible(game));

        SoundManager.OnClicked();
        Assert.Single(Audible(game));
        game.Relaunch();
        // The one audible clip after the relaunch shows that the player's click was stored and
        // outranks the remote default.
        Assert.Single(Audible(Ready(game)));
    }

    [Fact]
    public void Light_haptics_share_a_rate_limit_that_the_others_ignore()
    {
        using var stage = new Stage();
        for (var frame = 0; frame < 3; frame++)
        {
            stage.Step();
            HapticHelper.MediumImpact();
            HapticHelper.Selection();
            HapticHelper.Success();
        }

        // MediumImpact and Selection share the limit. In frame 1 MediumImpact uses it up, in frame
        // 2 both come too early, and in frame 3 MediumImpact passes first again, so Selection is
        // never played. Success plays in all three frames.
        Assert.Equal(
            [HapticKind.MediumImpact, HapticKind.Success, HapticKind.Success, HapticKind.MediumImpact, HapticKind.Success],
            ((RecordedHaptics)stage.Engine.Services.Haptics).Played);
    }

    [Fact]
    public void On_a_device_that_can_vibrate_the_settings_have_a_switch_that_starts_off()
    {
        using var game = new GameDriver().StartingAtLevel(8);
        ((RecordedHaptics)game.Engine.Services.Haptics).CanVibrate = true;
        game.TapWhenShown("Settings");
        game.Wait(1);
        Assert.False(HapticHelper.vibrationEnabled);

        game.Tap("Vibration");
        Assert.True(HapticHelper.vibrationEnabled && game.Assets.vibrationEnabled.value);
    }

    /// <summary>
    /// Returns the driver it was given so that calls can be nested; it has to be called again after
    /// a relaunch.
    /// </summary>
    private static GameDriver Ready(GameDriver game)
    {
        game.WaitUntil(() => SoundManager.instance is { isInit: true });
        return game;
    }

    private static List<string> Audible(GameDriver game) =>
        [.. game.Engine.Audio.Playing.Where(source => !source.IsMuted).Select(source => source.Clip)];
}

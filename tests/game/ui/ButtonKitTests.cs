/*
 * Tries the buttons of the interface kit on an otherwise empty stage: the click punch, the
 * rewarded video button, the held button with its shine, the hub that switches between groups, and
 * the breathing animation. A test shows its button, taps or holds it, lets stage time pass and
 * then reads scale, results or reachable controls. Animated buttons must return to the scale they
 * were given, so several start at 2, where a reset to 1 would be noticed.
 */
using Brenmoor.Game.UI.Kit;
using ButtonAnimation = Brenmoor.Game.UI.ButtonAnimation;

namespace Brenmoor.Game.Tests.UI;

public class ButtonKitTests : InterfaceStage
{
    /// <summary>
    /// The three fates are ways for a punch to end: by running out, by losing its tweens, or by
    /// having its node switched off in mid-animation. All must leave one click, full scale and a
    /// button that can be tapped.
    /// </summary>
    [Theory]
    [InlineData("left alone")]
    [InlineData("tweens killed")]
    [InlineData("hidden and shown")]
    public void A_punch_locks_its_button_and_always_gives_it_back_whole(string fate)
    {
        var clicks = 0;
        var punch = new ButtonAnimation();
        // The punch is not bound to the click by being attached, so its OnClicked is passed here,
        // ahead of the counter.
        var button = Ui.PrimaryButton("Go", "OK").Scaled(2).With(punch).OnClick(punch.OnClicked).OnClick(() => clicks++);
        Stage.Show(button);

        Stage.Tap("Go");
        // This tap goes to the place and not to the name, so it falls on the button while the
        // punch has it locked. The count of 1 below shows that it was swallowed.
        Stage.Tap(Screen.Centre);
        Assert.True(button.LocalScale.X < 2);
        if (fate == "tweens killed")
        {
            button.KillTweens();
        }

        // Only the hidden case switches the button off here; for the other two the call leaves it
        // active.
        button.SetActive(fate != "hidden and shown");
        button.SetActive(true);
        Stage.Wait(0.3);
        Assert.Equal((1, new Vector3(2), true), (clicks, button.LocalScale, Stage.CanTap("Go")));
    }

    [Fact]
    public void The_video_button_reports_its_result_and_does_nothing_while_switched_off()
    {
        var results = new List<bool>();
        Stage.Show(ButtonKitLayout.Video("Watch", "OK", out var video));
        video.OnRVEnded.Add(results.Add);

        // Both rounds tap the same place and wait equally long. The round with the button switched
        // off must add nothing, so the list ends with the one result of the second round.
        foreach (var isOn in (bool[])[false, true])
        {
            video.button.Interactable = isOn;
            Stage.Tap(Screen.Centre);
            Stage.Wait(5);
        }

        Assert.Equal([true], results);
    }

    /// <summary>
    /// A missing video is reported when the button is hidden without having been tapped. A tap at
    /// the screen's zero point misses the button and counts as unused, so "no_rv" is expected there
    /// and not after a tap in the centre.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_button_that_goes_unused_without_a_video_says_so(bool isTapped)
    {
        Stage.Conditions.RewardedVideoReady = false;
        Stage.Show(ButtonKitLayout.Video("Watch", "OK", out var video));
        Stage.Tap(isTapped ? Screen.Centre : Vector2.Zero);

        video.Node.SetActive(false);

        var journal = Path.Combine(Stage.DataFolder, "analytics.jsonl");
        // The journal may not exist when nothing was recorded, so its existence is tested before
        // it is read.
        Assert.Equal(!isTapped, File.Exists(journal) && File.ReadAllText(journal).Contains("no_rv"));
    }

    [Fact]
    public void A_kit_button_sinks_and_stops_shining_while_it_is_held()
    {
        Stage.Show(ButtonKitLayout.Standard("Go", "OK", out var handler));
        var shine = handler.Node.FindInChildren<Shine>()!;

        Stage.Down(Screen.Centre);
        Stage.Wait(0.5);
        // While held, the shine is parked beyond the button's left edge, which lies half a width
        // from the middle.
        Assert.True(handler.Node.LocalScale.X < 1 && shine.Node.LocalPosition.X < -handler.Node.Size.X / 2);

        Stage.Up();
        // Half of the travel time brings the shine to the middle of the button, hence a position
        // near 0 with a margin of 20.
        Stage.Wait(shine.timeOfTravel / 2);
        Assert.True(handler.Node.LocalScale.X >= 1);
        Assert.Equal(0, shine.Node.LocalPosition.X, 20f);
    }

    [Fact]
    public void The_hub_shows_one_group_at_a_time_and_ignores_an_unknown_name()
    {
        Stage.Show(ButtonKitLayout.Standard("A", "OK", out var a).Inactive(), ButtonKitLayout.Standard("B", "OK", out var b).At(0, 400).Inactive());
        var hub = Stage.Add(new ButtonHub { states = [new("first", a), new("second", b)] });

        // The unknown "third" must leave B on show. Asking for "second" again afterwards checks
        // that the miss did not upset the hub and that repeating a name does no harm.
        foreach (var (name, shown) in ((string, string)[])[("first", "A"), ("second", "B"), ("third", "B"), ("second", "B")])
        {
            hub.Show(name);
            Assert.Equal(shown, Assert.Single(Stage.Controls).Name);
        }

        hub.Hide();
        Assert.Empty(Stage.Controls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_punch_that_binds_itself_keeps_quiet_while_vibration_is_off_and_the_other_does_not(bool vibrates)
    {
        var punch = new ButtonAnimation();
        // The first punch needs its handler passed to OnClick, while the second gets no handler
        // here and has to find the click by itself.
        Stage.Show(
            Ui.PrimaryButton("Plain", "OK").At(0, -300).With(punch).OnClick(punch.OnClicked),
            Ui.PrimaryButton("Framework", "OK").At(0, 300).With(new Game.UI.Internal.ButtonAnimation()));
        Stage.Engine.Run(() => HapticHelper.vibrationEnabled = vibrates);
        var played = ((RecordedHaptics)Stage.Engine.Services.Haptics).Played;

        Stage.Tap("Plain");
        Stage.Tap("Framework");
        Stage.Wait(0.3);

        // With vibration on, the two taps give two light impacts; with it off, one remains. Both
        // buttons must come free again either way.
        Assert.Equal(vibrates ? 2 : 1, played.Count(kind => kind == HapticKind.LightImpact));
        Assert.True(Stage.CanTap("Plain") && Stage.CanTap("Framework"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_button_breathes_only_while_the_settings_ask_for_it_and_rests_at_its_own_size(bool breathes)
    {
        MenuManagerSettings.instance.animScaleButton = breathes;
        var button = Ui.PrimaryButton("Go", "OK").Scaled(2).With(new AnimButton());
        Stage.Show(button);

        Stage.Wait(0.3);
        // A breathing button of scale 2 has shrunk by 0.1 after 0.3 seconds. Hiding it at that
        // moment must bring back exactly 2, or the next showing would start from a smaller size.
        Assert.Equal(breathes ? 1.9f : 2, button.LocalScale.X, 0.01f);
        button.SetActive(false);
        Assert.Equal(new Vector3(2), button.LocalScale);
    }
}

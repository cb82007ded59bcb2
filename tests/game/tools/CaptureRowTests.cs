/*
 * Tests two development tools on a bare stage without the full game: the row that switches a flag,
 * and the counter of button presses. xUnit builds the class anew for every test case, so each one
 * gets its own stage and preferences.
 */
namespace Brenmoor.Game.Tests.Tools;

public sealed class CaptureRowTests : IDisposable
{
    private readonly Stage _stage = new(new SimulationOptions { IsDevelopment = true });

    public CaptureRowTests() => _stage.Engine.Run(() => Catalogue.Current.Publish());

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("Row_SKIN_red", true)]
    [InlineData("Row_red", false)]
    public void A_row_switches_its_flag_and_only_a_row_named_for_a_skin_forces_that_skin(string rowName, bool isSkinRow)
    {
        // The flag starts as true, so the first tap turns it off and the loop below runs false,
        // true, false. Both cases use this same flag, which leaves the name of the row as the only
        // difference.
        var flag = new GlobalBool(true) { name = "RED_skin" };
        var caption = new Node(flag.name).Stretched().With(new Label("", 34));
        var row = ToolWidgets.Switch(rowName, Color.Grey, out var toggle).Sized(500, 88).Holding(caption);
        _stage.Show(row);
        _stage.Engine.Run(() => row.Add(new ButtonSOCreativeTestApp { toggle = toggle, label = caption.Get<Label>() }).Init(flag));
        var prefs = _stage.Engine.Prefs;

        foreach (var isOn in (bool[])[false, true, false])
        {
            _stage.Tap(flag.name);

            Assert.Equal((isOn, isOn, isOn ? new Color(0, 1, 0) : new Color(0, 0, 1)), (flag.value, toggle.IsOn, caption.Get<Label>().Color));
            // The default is the opposite of the expected value, so a key that was never written
            // fails the check.
            Assert.Equal(isOn, prefs.GetBool("ButtonSOCreativeTestApp_RED_skin", !isOn));
            // This key does not follow the switch: for a skin row it stays true even after the
            // flag is turned off.
            Assert.Equal(isSkinRow, prefs.GetBool("FORCE_ZONING"));
            Assert.Equal(isSkinRow && isOn, prefs.GetBool("FORCE" + rowName));
        }
    }

    [Fact]
    public void The_click_counter_starts_again_at_every_change_of_scene_and_whenever_the_player_looks_away()
    {
        var counter = new ButtonEventHandler();
        // The canvas outlives a scene load, so a count of 0 after Load(0) comes from a reset and
        // not from a new object.
        _stage.Add(Canvas.Create("Props", 0).With(counter, new DontDestroyMeOnLoad()).Holding(Ui.PrimaryButton("Boost", "OK")));
        Action[] resets =
        [
            () => _stage.Engine.SetFocus(false),
            () => _stage.Engine.SetPaused(true),
            () => _stage.Engine.Scenes.Load(0),
            () => counter.Node.SetActive(false),
        ];

        foreach (var reset in resets)
        {
            _stage.Engine.Run(() =>
            {
                // Undoes whatever the previous reset left behind, since the button must be active
                // and the engine focused and running for the two taps to count.
                _stage.Engine.SetFocus(true);
                _stage.Engine.SetPaused(false);
                counter.Node.SetActive(true);
            });
            _stage.Step();
            _stage.Tap("Boost");
            _stage.Tap("Boost");
            Assert.Equal(2, counter.touchCount);

            _stage.Engine.Run(reset);
            _stage.Step();
            Assert.Equal(0, counter.touchCount);
        }
    }
}

/*
 * Tests the capture panel, with which a developer moves the camera, recolours the background and
 * shows a hand or a booster for recordings. The constructor opens the panel on level 8, so each
 * test starts with it open and closes it before playing. Results are read from screen positions,
 * captured pixels and stored preferences.
 */
namespace Brenmoor.Game.Tests.Tools;

public sealed class CaptureTests : IDisposable
{
    private readonly GameDriver _game = new(new SimulationOptions { IsDevelopment = true });

    public CaptureTests()
    {
        _game.StartingAtLevel(8).Playing().Tap("Debug");
        _game.Tap("Capture panel");
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_slider_moves_the_board_which_can_still_be_played()
    {
        var neutral = Corner();
        foreach (var slider in (string[])["Zoom", "Tilt", "Turn", "View"])
        {
            Slide(slider);
            // The same cell must move by more than 10 on screen, and return to exactly where it
            // was after the reset.
            Assert.True(Vector2.Distance(neutral, Corner()) > 10, slider);
            _game.Tap("Reset camera");
            Assert.Equal(neutral, Corner());
        }

        Slide("Zoom");
        Slide("Turn");
        _game.Tap("Capture close");
        // Winning with the camera still zoomed and turned shows that touches are matched to cells
        // through the moved camera.
        _game.WinAndGoOn();

        Assert.Equal(9, _game.Level);
        var rotation = Convert.FromBase64String(_game.Engine.Prefs.GetString("currentCameraRotation"));
        // The middle of the slider, 0.5, stands for no turn and its right end, 1, for 90. The
        // stored rotation is a byte array with this value as a float at offset 5.
        var turn = (_game.Engine.Prefs.GetFloat("cameraRotYSlider") - 0.5f) * 180;
        Assert.Equal((13, 0, turn), (rotation.Length, rotation[0], BitConverter.ToSingle(rotation, 5)));
    }

    [Fact]
    public void Typed_colours_paint_the_background_and_the_fog()
    {
        // Three spellings are accepted: short without a hash, with a doubled hash, and with two
        // more digits for alpha.
        foreach (var (field, text) in new[] { ("Top colour", "f00"), ("Bottom colour", "##ff0000"), ("Fog colour", "#0000ffff") })
        {
            _game.Tap(field);
            _game.Engine.Input.FocusedField!.Text = "";
            _game.Type(text);
        }

        _game.Tap("Apply colours");
        _game.Tap("Capture close");
        // The lower point shows the blue of the fog. Once the fog is hidden further down, the red
        // of the bottom colour appears there instead.
        Assert.Equal((new Color(1, 0, 0), new Color(0, 0, 1)), (EdgeAt(1500), EdgeAt(200)));

        _game.Tap("Debug");
        _game.Tap("Capture panel");
        _game.Tap("Hide fog");
        _game.Tap("Capture close");
        Assert.Equal(new Color(1, 0, 0), EdgeAt(200));
    }

    [Fact]
    public void The_booster_pulses_until_it_is_pressed()
    {
        _game.Tap("Booster");
        _game.Wait(0.25);
        Assert.Equal(1.25f, _game.Engine.Scenes.Find<BoosterButton>()!.objectToHide.LocalScale.X, 0.01f);

        _game.Tap("Boost");
        _game.Wait(0.3);
        Assert.False(_game.CanTap("Boost"));
    }

    [Fact]
    public void The_hand_follows_and_presses_once_switched_on_and_stays_for_the_next_level()
    {
        Assert.False(HandCursor.instance!.IsRunning);
        _game.Tap("HAND_CURSOR");
        _game.Tap("Capture close");
        _game.WinAndGoOn();

        var (cursor, point) = (HandCursor.instance, _game.Cells[0].Point);
        _game.Down(point);
        _game.Wait(1);
        // The hand lives in world space, so its position is turned into screen coordinates before
        // it is compared with the touch.
        Assert.True(Vector2.Distance(point, Camera.Main!.WorldToScreen(cursor.hand.Node.Position)) < 1);
        _game.Up();
        _game.Wait(0.3);
        Assert.True(Vector2.Distance(point, Camera.Main.WorldToScreen(cursor.hand.Node.Position)) > 20);

        _game.Tap("Debug");
        _game.Tap("Capture panel");
        _game.Tap("HAND_CURSOR");
        _game.Wait(0.6);
        Assert.False(cursor.IsRunning);
        // With a default of true, only a stored false can pass.
        Assert.False(_game.Engine.Prefs.GetBool("ButtonSOCreativeTestApp_HAND_CURSOR", defaultValue: true));
    }

    /// <summary>
    /// Takes the first cell of each solution rectangle and picks the one nearest the lower left, so
    /// the same cell is measured every time.
    /// </summary>
    private Vector2 Corner() => _game.PointOf(_game.Solution.Select(rectangle => rectangle[0]).MinBy(cell => cell.X + cell.Y));

    /// <summary>
    /// Tapping 80 to the right of the slider's point sets it to a value above its middle.
    /// </summary>
    private void Slide(string slider) => _game.Tap(_game.Controls.Single(control => control.Name == slider).Point + new Vector2(80, 0));

    /// <summary>
    /// The capture is a tenth of the size that y is given in, so 1500 reads row 150 of 192, counted
    /// from the bottom. Column 1 lies at the left edge, clear of the board.
    /// </summary>
    private Color EdgeAt(int y)
    {
        using var picture = _game.Engine.Renderer.Capture(108, 192);
        return picture[1, y / 10];
    }
}

/*
 * Drives SwipeControlSystem and CRJoystick with simulated drags and checks the vectors they
 * report. Both tests collect the onMove calls in _moves, so its length shows how often a gesture
 * was reported and its entries show how strong it was. Each drag takes a single frame.
 */
namespace Brenmoor.Game.Tests.Framework;

public sealed class GestureKitTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<Vector2> _moves = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Swipes_are_reported_once_in_world_units_and_only_during_play()
    {
        _stage.Add(new Camera { HalfHeight = 9.6f });
        var swipes = _stage.Add(new SwipeControlSystem { onMove = { _moves.Add } });
        foreach (var isStarted in (bool[])[false, true, true, false])
        {
            swipes.OnGameHasStarted(isStarted);
            _stage.Drag(Screen.Centre, Screen.Centre + new Vector2(200, 0), frames: 1);
        }

        // Four drags are made but only the two during play are reported, once each. With this
        // camera a drag of 200 pixels comes to 2 world units.
        Assert.Equal([2, 2], _moves.Select(move => MathF.Round(move.X, 3)));
    }

    /// <summary>
    /// A static base stays put: a pull of 18 gives nothing, 36 gives half speed and 400 is capped
    /// at 1. A dragged base follows until the finger is 182.4 away, so 400 moves it 217.6. In swipe
    /// mode the base goes the full 800 and the speed may exceed 1.
    /// </summary>
    [Theory]
    [InlineData(JOYSTICK_MODE.STATIC, 18, 0, 0)]
    [InlineData(JOYSTICK_MODE.STATIC, 36, 0.5f, 0)]
    [InlineData(JOYSTICK_MODE.STATIC, 400, 1, 0)]
    [InlineData(JOYSTICK_MODE.DRAG, 400, 1, 217.6f)]
    [InlineData(JOYSTICK_MODE.SWIPE, 800, 10, 800)]
    public void The_joystick_gives_a_speed_and_moves_its_base_by_its_mode(JOYSTICK_MODE mode, float pull, float speed, float baseMove)
    {
        var (pad, thumb, group) = (new Node("Base"), new Node("Thumb"), new CanvasGroup());
        var joystick = _stage.Add(new CRJoystick
        {
            settings = new() { joystickMode = mode, canvasGroupAlpha = 1 },
            canvasScaler = _stage.Show(pad.With(group).Holding(thumb)).Get<Canvas>(),
            canvasGroup = group,
            rectTransform = pad,
            thumbTransform = thumb,
            thumbRect = thumb,
            onMove = { _moves.Add },
        });
        joystick.EnableJoystick(true);

        _stage.Drag(new Vector2(300, 500), new Vector2(300, 500 + pull), frames: 1);

        Assert.Equal(speed, Assert.Single(_moves).Y, 0.01f);
        Assert.Equal(500 + baseMove, pad.Position.Y, 0.1f);
        // After release the thumb is back on its base, wherever that has moved to.
        Assert.Equal((pad.Position, 1), (thumb.Position, group.Alpha));
    }
}

/*
 * Feeds presses, moves and releases to the touch input and checks which clicks and gestures come
 * out. Buttons and gesture signals write into the shared list _heard, in the order in which they
 * fire, and the tests compare that list. HearGestures has to be called before the touch, and
 * events sent straight to Input are only reported once the stage steps.
 */
namespace Brenmoor.Platform.Tests.Input;

public sealed class TouchTests : IDisposable
{
    private static readonly Vector2 s_middle = Screen.Centre;

    private readonly Stage _stage = new();
    private readonly List<string> _heard = [];

    private TouchInput Input => _stage.Engine.Input;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Clicks_that_begin_and_end_within_a_frame_each_arrive_whole_and_once()
    {
        _stage.Show(Button("click"));
        HearGestures();
        for (var i = 0; i < 2; i++)
        {
            Input.Press(s_middle);
            Input.Release();
        }

        _stage.Step();
        // The first step reports only the first click, though both are already waiting; the second
        // comes in the steps after.
        Assert.Equal(["start 0", "held 0", "click", "tap 0", "end 0"], _heard);
        _stage.Step(3);
        // Skipping the first five entries leaves just the second click, so nothing may follow it.
        Assert.Equal(_heard.Take(5), _heard.Skip(5));
    }

    [Fact]
    public void A_drag_within_one_frame_is_reported_from_its_first_point_to_its_last()
    {
        HearGestures();
        Input.Press(s_middle);
        Input.Move(s_middle + new Vector2(200, 0));
        Input.Release();
        _stage.Step();

        // The numbers are distances from the middle: the drag is held at 0, then at 200, before
        // the swipe and the end.
        Assert.Equal(["start 0", "held 0", "held 200", "swipe 200", "end 200"], _heard);
    }

    [Theory]
    [InlineData("nothing special", "front")]
    [InlineData("on a lower canvas", "back")]
    [InlineData("inactive", "back")]
    [InlineData("transparent", "back")]
    [InlineData("letting touches through", "back")]
    [InlineData("masked away", "back")]
    [InlineData("scaled to nothing", "back")]
    [InlineData("turned away", "back")]
    [InlineData("mirrored", "front")]
    [InlineData("switched off", null)]
    [InlineData("in a group that is switched off", null)]
    public void A_tap_reaches_the_topmost_control_that_is_really_there(string front, string? clicked)
    {
        var button = Button("front").Sized(400, 100);
        // The button reaches 200 to either side but its holder only 50, so the tap at 150 is on
        // the button and outside the holder. That is why a mask on the holder hides it there, and
        // why a quarter turn, which leaves the button 50 to either side, moves it away.
        var holder = new Node("Holder").Sized(100).Holding(button);
        _ = front switch
        {
            "on a lower canvas" => holder.With(new Canvas { SortingOrder = -1 }),
            "inactive" => holder.Inactive(),
            "transparent" => holder.With(new CanvasGroup { Alpha = 0 }),
            "letting touches through" => holder.With(new CanvasGroup { BlocksTouches = false }),
            "masked away" => holder.With(new Mask()),
            "scaled to nothing" => holder.Scaled(0),
            "turned away" => holder.Turned(90),
            "in a group that is switched off" => holder.With(new CanvasGroup { Interactable = false }),
            _ => holder,
        };
        button.LocalEulerAngles = new Vector3(0, front == "mirrored" ? 180 : 0, 0);
        // A control that is switched off still takes the touch: the one behind it hears nothing,
        // so null is expected.
        button.Get<Button>().Interactable = front != "switched off";
        _stage.Show(Button("back"), holder);

        _stage.Tap(s_middle + new Vector2(150, 0));

        // SingleOrDefault throws on a second entry, so a tap that reaches both buttons fails too.
        Assert.Equal(clicked, _heard.SingleOrDefault());
    }

    [Theory]
    [InlineData("slides off")]
    [InlineData("is covered")]
    [InlineData("is destroyed")]
    [InlineData("has the controls switched off")]
    public void A_press_is_no_click_when_it(string fate)
    {
        var button = Button("click");
        _stage.Show(button);
        _stage.Down(s_middle);
        Action act = fate switch
        {
            "slides off" => () => _stage.Move(Vector2.Zero),
            "is covered" => () => _stage.Show(Button("cover")),
            "is destroyed" => button.Destroy,
            _ => () => Input.ControlsEnabled = false,
        };

        act();
        // The change gets a frame of its own between press and release.
        _stage.Step();
        _stage.Up();

        // The covering button must stay silent as well, since the press did not begin on it.
        Assert.Empty(_heard);
    }

    [Fact]
    public void A_modal_canvas_keeps_touches_from_the_gestures_and_works_while_the_controls_are_off()
    {
        _stage.Add(Canvas.Create("Modal", 1, isModal: true).Holding(Button("click")));
        HearGestures();
        Input.ControlsEnabled = false;

        _stage.Tap(s_middle);

        // The click alone is heard: no start or tap gets past the modal canvas.
        Assert.Equal(["click"], _heard);
    }

    [Fact]
    public void Window_pixels_map_to_the_centred_picture()
    {
        // The picture is 540 wide in this window, which leaves 230 on either side, so its edges
        // are at 230 and 770. Window y runs down and screen y up: the window's top is
        // Screen.Height and its bottom, 960, is 0.
        var wide = new Viewport(1000, 960);

        Assert.Equal(new Vector2(0, Screen.Height), wide.ToScreen(new Vector2(230, 0)));
        Assert.Equal(new Vector2(770, 960), wide.ToWindow(new Vector2(Screen.Width, 0)));
    }

    private Node Button(string name) => new Node(name).Sized(400).With(new Button { Clicked = { () => _heard.Add(name) } });

    private void HearGestures()
    {
        // Notes only the horizontal distance from the middle, so vertical movement does not show
        // in the list.
        void Hear(Signal<Gesture> signal, string name) => signal.Add(gesture => _heard.Add($"{name} {gesture.Position.X - s_middle.X}"));

        Hear(Input.TouchStarted, "start");
        Hear(Input.TouchHeld, "held");
        Hear(Input.Swiped, "swipe");
        Hear(Input.Tapped, "tap");
        Hear(Input.TouchEnded, "end");
    }
}

/*
 * Checks how a scroll view turns taps, drags, flicks and the wheel into movement of its content.
 * The constructor shows a view 1000 high over content 3000 high, so Scrolled can run from 0 to
 * 2000. The content is also a button, and _clicks tells whether a gesture counted as a tap or as
 * scrolling.
 */
namespace Brenmoor.Platform.Tests.Widgets;

public sealed class ScrollViewTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly ScrollView _view;
    private int _clicks;

    public ScrollViewTests()
    {
        var content = new Node("Content").PivotedAt(Anchor.Top).At(Anchor.Top, 0, 0).Sized(600, 3000);
        _view = new ScrollView { Content = content.With(new Button { Clicked = { () => _clicks++ } }) };
        _stage.Show(new Node("View").Sized(600, 1000).With(_view, new Mask()).Holding(content));
    }

    private float Scrolled => _view.Content.AnchoredPosition.Y;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_shaky_tap_clicks_and_a_drag_scrolls_along_the_axis_instead()
    {
        // Eight units of movement still count as a tap: one click and no scrolling.
        _stage.Drag(Screen.Centre, Screen.Centre + new Vector2(0, 8));
        Assert.Equal((1, 0), (_clicks, Scrolled));

        _stage.Down(Screen.Centre);
        _stage.Move(Screen.Centre + new Vector2(90, 300));
        // Holding still before letting go takes away the speed, so the content rests at the
        // dragged 300 and does not glide on. The 90 sideways is ignored.
        _stage.Wait(0.5);
        _stage.Up();
        _stage.Wait(1);

        Assert.Equal((1, 0), (_clicks, _view.Content.AnchoredPosition.X));
        Assert.Equal(300, Scrolled, 1.0);
    }

    [Fact]
    public void A_flick_glides_until_a_finger_catches_it_or_the_content_ends()
    {
        Flick();
        _stage.Wait(0.1);
        _stage.Down(Screen.Centre);
        var caught = Scrolled;
        _stage.Wait(0.5);
        _stage.Up();
        // The drag accounts for 400 at most, so 600 or more proves that the content was gliding
        // when the finger caught it.
        Assert.InRange(caught, 600, 1500);
        Assert.Equal(caught, Scrolled);

        Flick();
        _stage.Wait(4);
        Assert.Equal((2000, Vector2.Zero), (Scrolled, _view.Velocity));
    }

    [Fact]
    public void The_wheel_scrolls_within_the_content()
    {
        // Two notches down move 300, or 150 a notch. The 50 back up would go far past the top, so
        // the content stops at 0.
        TurnWheel(-2);
        Assert.Equal(300, Scrolled);
        TurnWheel(50);
        Assert.Equal(0, Scrolled);
    }

    [Fact]
    public void Content_that_shrinks_comes_back_into_view()
    {
        TurnWheel(-50);
        // The content is now shorter than the view, which leaves 0 as the only valid position.
        _view.Content.Sized(600, 400);
        _stage.Step();

        Assert.Equal(0, Scrolled);
    }

    [Fact]
    public void A_disabled_view_stays_put()
    {
        _view.Enabled = false;
        Flick();
        TurnWheel(-2);

        Assert.Equal(0, Scrolled);
    }

    private void Flick() => _stage.Drag(Screen.Centre, Screen.Centre + new Vector2(0, 400));

    private void TurnWheel(float notches)
    {
        _stage.Engine.Input.Move(Screen.Centre);
        _stage.Engine.Input.TurnWheel(notches);
        _stage.Step();
    }
}

/*
 * Keeps a hand picture at the pointer, in front of the main camera, and tweens it onto its shadow
 * and back to act out a press. WhenCreated leaves the pictures off; OnGameManagerStarted turns
 * them on, finds the camera rig and records the two resting places, so it has to run before any
 * press. Input then arrives through the three subscribed handlers, which Hide and disabling take
 * away and Show restores. AfterFrame moves the whole node, while presses move the hand inside it,
 * so the two do not disturb each other.
 */
namespace Brenmoor.Game.Tools;

/// <summary>A hand that follows the pointer and acts out its presses, so that a recording shows where the finger is.</summary>
public sealed class HandCursor : Component
{
    private const float PressSeconds = 0.1f;
    /// <summary>
    /// How far in front of the camera the pointer's place is taken.
    /// </summary>
    private const float Depth = 2;

    private static readonly PerRun<HandCursor?> s_instance = new();

    public required Image hand;

    /// <summary>Its place is where the hand goes when it presses.</summary>
    public required Image shadow;

    private Vector3 handPos;
    private Vector3 shadowPos;
    private Vector3 savedScale;
    private Vector3 saveParentScale;
    private MainCameraParent? _mainCameraParent;

    public static HandCursor? instance => s_instance.Value;

    public void OnGameManagerStarted()
    {
        hand.Enabled = shadow.Enabled = true;
        _mainCameraParent = Engine.Scenes.Find<MainCameraParent>();
        (handPos, shadowPos) = (hand.Node.LocalPosition, shadow.Node.LocalPosition);
        Subscribe();
    }

    public void SetShown(bool isShown) => (isShown ? (Action)Show : Hide)();

    public void Show()
    {
        // A Hide that is still shrinking the node would otherwise finish later and switch off the
        // hand that has just been shown.
        Node.KillTweens();
        Node.SetActive(true);
        Subscribe();
        Node.TweenScale(savedScale, 0.25f);
    }

    public void Hide()
    {
        Unsubscribe();
        // The node is switched off only when it has shrunk, as the shrinking would not be seen on
        // an inactive one.
        Node.TweenScale(0, 0.5f).OnComplete(() => Node.SetActive(false));
    }

    /// <param name="speed">The seconds that the press takes, and the release.</param>
    /// <param name="wait">The seconds between the two.</param>
    public void Tap(float speed, float wait, Action<Gesture>? callBack, Gesture touch)
    {
        // Starts from the resting place even if an earlier press is unfinished. The callback runs
        // when the hand is down, before the release: for OnTap that is 0.05 s down, 0.0025 s of
        // waiting and 0.05 s up.
        hand.Node.LocalPosition = handPos;
        MoveHand(shadowPos, speed, Ease.InSine).OnComplete(() =>
        {
            callBack?.Invoke(touch);
            hand.Node.TweenLocalPosition(handPos, speed).Eased(Ease.OutSine).After(wait);
        });
    }

    public void MouseDown() => MoveHand(shadowPos, PressSeconds, Ease.InSine);

    public void MouseUp() => MoveHand(handPos, PressSeconds, Ease.OutSine);

    protected override void WhenCreated()
    {
        if (!Engine.IsDevelopment)
        {
            // Outside development the node goes before it is stored, so the instance never points
            // to it.
            Node.Destroy();
            return;
        }

        s_instance.Value = this;
        hand.Enabled = shadow.Enabled = false;
        savedScale = Node.LocalScale;
    }

    protected override void WhenStarted() => saveParentScale = Node.LocalScale;

    protected override void AfterFrame()
    {
        // Until OnGameManagerStarted has found a rig, and after that rig is destroyed, the hand
        // stays where it is.
        if (_mainCameraParent.IfAlive()?.mainCamera is { } camera)
        {
            (Node.Position, Node.Rotation) = (camera.ScreenToWorld(Engine.Input.PointerPosition, Depth), camera.Node.Rotation);
        }
    }

    protected override void WhenDisabled() => Unsubscribe();

    private Tween MoveHand(Vector3 to, float seconds, Easing easing)
    {
        // Ends the move in progress, or two tweens would pull the hand to different places.
        hand.Node.KillTweens();
        return hand.Node.TweenLocalPosition(to, seconds).Eased(easing);
    }

    private void Pose(Vector3 handPlace, float scale)
    {
        hand.Node.TweenLocalPosition(handPlace, PressSeconds).Eased(Ease.Linear);
        // Scales from the size recorded at the start, not the present one, so repeated hold
        // notices do not shrink the hand further and a release brings it back to full size.
        Node.TweenScale(saveParentScale * scale, PressSeconds).Eased(Ease.Linear);
    }

    private void OnTap(Gesture touch) => Tap(0.05f, 0.0025f, null, touch);

    private void OnTouchHeld(Gesture touch) => Pose(shadowPos, 0.85f);

    private void OnTouchUp(Gesture touch) => Pose(handPos, 1);

    private void Subscribe()
    {
        // Show and OnGameManagerStarted may both get here. Removing first keeps each handler
        // registered once, so a tap is not acted out twice.
        Unsubscribe();
        Engine.Input.Tapped.Add(OnTap);
        Engine.Input.TouchHeld.Add(OnTouchHeld);
        Engine.Input.TouchEnded.Add(OnTouchUp);
    }

    private void Unsubscribe()
    {
        Engine.Input.Tapped.Remove(OnTap);
        Engine.Input.TouchHeld.Remove(OnTouchHeld);
        Engine.Input.TouchEnded.Remove(OnTouchUp);
    }
}

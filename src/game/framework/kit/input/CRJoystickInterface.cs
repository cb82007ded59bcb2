/*
 * Turns a finger's movement into a direction and speed, and draws the base and thumb to match.
 * Creation hides the joystick and works out its sizes; a touch puts the base under the finger.
 * Each swipe then smooths the finger's position, measures it from the base, moves the base if the
 * mode asks for it, and reports through onMove. The start position and the smoothed points carry
 * over from one swipe to the next, so a touch must reset them together.
 */
namespace Brenmoor.Game.Framework;

/// <summary>A joystick that appears where the finger lands, and reports a direction scaled by a speed.</summary>
public abstract class CRJoystickInterface : GestureMover
{
    /// <summary>The screen is laid out as that of a phone with this density, whatever the window's size.</summary>
    private const float UnitsPerInch = 400;

    public readonly Signal onShortTap = [];
    public required CRJoystickSettings settings;
    public required CanvasGroup canvasGroup;

    /// <summary>The base.</summary>
    public required Node rectTransform;

    /// <summary>The thumb's node that is moved, and the one that is sized; they may be the same.</summary>
    public required Node thumbTransform, thumbRect;

    /// <summary>The canvas whose height the radii are fractions of.</summary>
    public required Canvas canvasScaler;
    /// <summary>
    /// The ratios stay at 1 until Init finds a camera, so until then offsets count in screen units.
    /// </summary>
    public float screenWidthToWorldX = 1, ratioScreenToWorldX = 1, zDist;

    /// <summary>The screen's size in inches.</summary>
    public float height = 1, width = 1;
    public float ratioWidth = 1, dpiCoef;
    public Vector2 screenSize;
    public float joystickSize, dragSize, deadSize;
    public bool touchDown;

    /// <summary>The centre of the base and the place of the finger, on the screen.</summary>
    public Vector2 startPosition, joystickPos;
    public Vector2 dif, difNorm;
    public float dist, thumbDist, speed;

    private Vector2 joystickPosLerp, dragPosLerp, swipePosLerp;

    /// <summary>Has the finger's offset measured in world units from now on.</summary>
    public virtual void Init(float zDistance)
    {
        zDist = zDistance;
        if (cam is not null)
        {
            // Measures how wide the view is at this depth: 20 world units across 1000 pixels give
            // a ratio of 0.02, so a 50 pixel offset counts as 1.
            var (left, right) = (Screen.Size * Anchor.Left, Screen.Size * Anchor.Right);
            screenWidthToWorldX = cam.ScreenToWorld(right, zDist).X - cam.ScreenToWorld(left, zDist).X;
            ratioScreenToWorldX = screenWidthToWorldX / Screen.Width;
        }
    }

    public virtual void ScreenInch()
    {
        (width, height) = (Screen.Width / UnitsPerInch, Screen.Height / UnitsPerInch);
        // A width of 1080 pixels is 2.7 inches and gives 1.17, raised to 2. The result leaves 2
        // only above 4.6 inches.
        ratioWidth = Math.Clamp(width / 2.3f, 2, 4);
    }

    /// <summary>One frame's approach to a moving target, the same at any frame rate.</summary>
    public virtual Vector3 SmoothApproach(Vector3 pastPosition, Vector3 pastTargetPosition, Vector3 targetPosition, float speed)
    {
        var t = Engine.Time.Delta * speed;
        // With no time gone or no speed, the division below would be by zero.
        if (t == 0)
        {
            return pastPosition;
        }

        // The target's movement per unit of t. The next line solves an exponential approach to a
        // target moving steadily at that rate. For a target resting at 10, a start of 0 and t of
        // 0.693, it gives 5.
        var v = (targetPosition - pastTargetPosition) / t;
        return targetPosition - v + ((pastPosition - pastTargetPosition + v) * MathF.Exp(-t));
    }

    /// <summary>
    /// Runs once, at creation; call it again after changing the radii or the canvas size.
    /// </summary>
    public virtual void UpdateJoystickSize()
    {
        screenSize = Screen.Size;
        // The screen's width over its height.
        dpiCoef = screenSize.X / screenSize.Y;
        // Half, because the radii are fractions of the whole height taken as diameters: at height
        // 1000 and the default settings, joystickSize is 27.5, deadSize 10 and dragSize 95.
        var half = canvasScaler.Node.Size.Y / 2;
        (joystickSize, deadSize) = (half * settings.joystickRadius, half * settings.deadRadius);
        dragSize = joystickSize + (half * settings.dragRadius);
        rectTransform.Size = new Vector2(2 * joystickSize);
        thumbRect.Size = rectTransform.Size * settings.thumbRadius;
    }

    public virtual void HideJoystick() => canvasGroup.Alpha = 0;

    public virtual void ShowJoystick() => canvasGroup.Alpha = settings.canvasGroupAlpha;

    public virtual void EnableJoystick(bool enable) => (enable ? (Action)EnableTouch : DisableTouch)();

    public virtual void EnableTouch() => Listen(true);

    public virtual void DisableTouch() => Listen(false);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        MeasureScreenToWorld();
        HideJoystick();
        UpdateJoystickSize();
    }

    protected override void WhenDisabled() => DisableTouch();

    protected override void OnSimpleTap(Gesture gesture) => onShortTap.Invoke();

    protected override void OnTouchStart(Gesture gesture)
    {
        // Every smoothed point starts at the finger, or the joystick would glide in from the last
        // touch. Place reads startPosition, so this comes first.
        joystickPos = startPosition = joystickPosLerp = dragPosLerp = swipePosLerp = gesture.Position;
        touchDown = true;
        base.OnTouchStart(gesture);
        Place(Vector2.Zero);
        ShowJoystick();
    }

    protected override void OnSwipe(Gesture gesture)
    {
        joystickPos = gesture.Position;
        joystickPosLerp = Approach(joystickPosLerp, joystickPos, settings.joysticklerp);
        dif = (joystickPosLerp - startPosition) * ratioScreenToWorldX;
        (dist, difNorm) = (dif.Length(), dif.Direction);

        var travel = Math.Min(joystickSize, dist);
        thumbDist = travel / joystickSize;
        // Speed grows from 0 at the dead zone's edge to 1 at the rim, without a jump: with sizes
        // 10 and 27.5, a distance of 20 gives 0.57. The settings keep the dead radius below the
        // joystick's, so the divisor stays above zero.
        speed = travel > deadSize ? (travel - deadSize) / (joystickSize - deadSize) : 0;
        if (settings.joystickMode == JOYSTICK_MODE.DRAG && dist > dragSize)
        {
            // The base is drawn along by only the excess: a distance of 100 against a dragSize of
            // 95 asks for a move of 5.
            startPosition = dragPosLerp = Approach(dragPosLerp, startPosition + (difNorm * (dist - dragSize)), settings.dragLerp);
        }
        else if (settings.joystickMode == JOYSTICK_MODE.SWIPE)
        {
            // Here speed is how far the finger is ahead of its trailing point, so it dies away
            // when the finger rests. It must be read before the next line moves that point.
            speed = Math.Min(Vector2.Distance(swipePosLerp, joystickPosLerp) / joystickSize * settings.swipeCoef, settings.swipeMaxSpeed);
            startPosition = swipePosLerp = Approach(swipePosLerp, joystickPosLerp, settings.swipeLerp);
        }

        // The thumb never leaves the rim, and follows a base that has just moved.
        Place(difNorm * travel);
        onMove.Invoke(speed * difNorm);
    }

    protected override void OnTouchUp(Gesture gesture)
    {
        touchDown = false;
        base.OnTouchUp(gesture);
        Place(Vector2.Zero);
    }

    /// <summary>
    /// The rate is the share covered in one frame at 60 a second: a rate of 1 arrives at once
    /// there, but goes half the way at 120. The clamp stops long frames from overshooting.
    /// </summary>
    private Vector2 Approach(Vector2 from, Vector2 to, float rate) => Vector2.Lerp(from, to, Math.Clamp(rate * 60 * Engine.Time.Delta, 0, 1));

    private void Place(Vector2 thumbOffset)
    {
        rectTransform.Position = startPosition.WithZ(0);
        thumbTransform.Position = (startPosition + thumbOffset).WithZ(0);
    }
}

public sealed class CRJoystick : CRJoystickInterface;

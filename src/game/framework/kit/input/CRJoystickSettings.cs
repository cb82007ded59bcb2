namespace Brenmoor.Game.Framework;

/// <summary>What the base of a joystick does when the finger moves away from it.</summary>
public enum JOYSTICK_MODE
{
    STATIC,
    DRAG,
    SWIPE,
}

/// <summary>The tuning of a joystick. The radii are fractions of the screen's height, but the thumb's is one of the joystick.</summary>
public sealed class CRJoystickSettings
{
    private const float Least = 0.001f;

    public JOYSTICK_MODE joystickMode = JOYSTICK_MODE.DRAG;
    public float canvasGroupAlpha;
    public float thumbRadius = 0.5825f;
    public float joysticklerp = 1;
    public float dragLerp = 1;
    public float swipeLerp = 1;
    public float swipeCoef = 1;
    public float swipeMaxSpeed = 10;

    public float joystickRadius { get; set => field = Fraction(value); } = 0.055f;

    /// <summary>How far beyond the joystick the finger goes before the base follows it.</summary>
    public float dragRadius { get; set => field = Fraction(value); } = 0.135f;

    public float deadRadius { get => field > joystickRadius ? joystickRadius - Least : field; set; } = 0.02f;

    private static float Fraction(float value) => value <= 0 ? Least : Math.Min(value, 1);
}

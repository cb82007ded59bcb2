namespace Brenmoor.Game.CustomLevels;

/// <summary>The motion of the icons that wait for the level server.</summary>
public static class Spinner
{
    /// <summary>Starts from the rest position: from any other, the way to -90 degrees might be backwards or nothing at all.</summary>
    public static Tween QuarterTurn(Node icon)
    {
        icon.KillTweens();
        return icon.Turned(0).TweenRotation(new Vector3(0, 0, -90), 0.25f);
    }

    public static Tween Spin(Node icon) => QuarterTurn(icon).Looping(Tween.Forever, LoopKind.Incremental);
}

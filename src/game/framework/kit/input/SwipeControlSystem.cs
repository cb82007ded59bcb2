namespace Brenmoor.Game.Framework;

/// <summary>Reports the finger's movement in world units, while play is running.</summary>
public sealed class SwipeControlSystem : GestureMover
{
    public bool gameIsStarted;

    /// <summary>The movement last reported.</summary>
    public Vector3 swipe;
    public float fingerSpeedCoef = 1;

    public void OnGameHasStarted(bool b) => Listen(gameIsStarted = b);

    protected override void WhenStarted() => MeasureScreenToWorld();

    protected override void OnSwipe(Gesture gesture)
    {
        if (gameIsStarted)
        {
            swipe = (gesture.Delta / screenToWorldCoef * fingerSpeedCoef).WithZ(0);
            onMove.Invoke(swipe.XY);
        }
    }
}

namespace Brenmoor.Game.Leaderboard;

/// <summary>A flag that is hidden until it is told to swing into view, once.</summary>
public sealed class Flag : CRMonoBehaviour
{
    public float rotationHidded = 90;
    public float rotationShowned;
    public required Node transformToAnimate;
    public bool isShowned;

    public void SHOW()
    {
        if (!isShowned)
        {
            isShowned = true;
            transformToAnimate.Scaled(1).TweenRotation(new Vector3(0, 0, rotationShowned), 0.5f);
        }
    }

    protected override void WhenCreated()
    {
        Node.LocalRotation = Quaternion.Identity;
        transformToAnimate.Turned(rotationHidded).SetScale(0);
    }
}

namespace Brenmoor.Game.UI;

/// <summary>Makes every joint on and under its node treat its two bodies as equally heavy.</summary>
public sealed class NormalizeMass : Component
{
    protected override void WhenStarted()
    {
        foreach (var joint in Node.FindAllInChildren<Joint>(includeInactive: true))
        {
            if (joint.ConnectedBody is { IsDestroyed: false } connected)
            {
                (joint.MassScale, joint.ConnectedMassScale) = (connected.Mass / joint.Node.Get<RigidBody>().Mass, 1);
            }
        }
    }
}

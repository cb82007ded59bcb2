namespace Brenmoor.Game.UI;

/// <summary>Marks a diamond.</summary>
public sealed class Diamond : Component;

/// <summary>Passes the contacts of its collider on to a container.</summary>
public sealed class DiamondCollisionListener : Component, IContactListener
{
    public required DiamondContainer diamondContainer;

    public void OnTriggerBegan(BoxCollider other) => diamondContainer.PushAwayFrom(other);
}

/// <summary>A collectible that the first thing to touch it sends flying.</summary>
public sealed class DiamondContainer : Component
{
    public required BoxCollider col;
    public required Node t;

    /// <summary>Where <see cref="t"/> goes home to.</summary>
    public required Node parent;

    private Tween? tween;

    public bool alreadyAnimated => tween is not null;

    public void PushAwayFrom(BoxCollider other)
    {
        if (alreadyAnimated)
        {
            return;
        }

        HapticHelper.Selection();
        col.Enabled = false;
        var below = other.Node.Position - (Vector3.Transform(Vector3.UnitY, other.Node.Rotation) * 3);
        var posTarget = (t.Position - below).Direction * 100;
        tween = Node.TweenPosition(posTarget, 2).Relative().Eased(Ease.Linear).Looping(2, LoopKind.Incremental).OnComplete(() =>
        {
            t.Position = parent.Position;
            Node.SetActive(false);
        });
    }

    protected override void WhenEnabled()
    {
        tween?.Kill();
        tween = null;
        col.Enabled = true;
        (t.Rotation, t.LocalScale, t.Position) = (Quaternion.Identity, new Vector3(1, 3, 1), parent.Position);
    }
}

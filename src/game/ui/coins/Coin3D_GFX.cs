/*
 * OnSpawned frees the coin from its parent, Animate plays one hop on the child and then returns
 * the coin to the pool. Disabling stops the hop and restores the child's size, ready for the next
 * use.
 */
namespace Brenmoor.Game.UI;

/// <summary>A pooled coin of the world that hops up spinning, shrinks and is gone.</summary>
public sealed class Coin3D_GFX : RewardPrefab
{
    public required Node child;

    private Tween? sequence;

    public override void OnSpawned()
    {
        SetActive(true);
        Node.SetParent(null, keepWorldPlacement: true);
    }

    public void Animate(float delay)
    {
        // Scale 0 keeps the coin unseen during the delay; the first tween sets it to 1 as it
        // starts.
        ResetChild(scale: 0);
        // After the delay the coin rises until 0.5 seconds and falls until 0.75, turning once
        // throughout. It shrinks to half size between 0.25 and 0.5.
        sequence = this.TweenSequence()
            .Append(child.TweenLocalPosition(Axis.Y, 4, 0.5f).Eased(Ease.OutQuad).OnStart(() => child.SetScale(1)).OnStart(HapticHelper.MediumImpact))
            .Append(child.TweenLocalPosition(Axis.Y, 2, 0.25f).Eased(Ease.InQuad))
            .Insert(0.25f, child.TweenScale(0.5f, 0.25f).Eased(Ease.InQuad))
            .Insert(0, child.TweenRotation(new Vector3(0, 360, 0), 0.75f).Relative().Eased(Ease.Linear))
            .After(delay)
            .OnComplete(ReturnToPool);
    }

    protected override void WhenDisabled() => ResetChild(scale: 1);

    private void ResetChild(float scale)
    {
        // The tweens must stop first, or they would overwrite the placement set below.
        sequence?.Kill();
        child.KillTweens();
        child.Scaled(scale).LocalPosition = Vector3.Zero;
        child.LocalEulerAngles = new Vector3(0, CRRandom.RandomRange(0, 360), 0);
    }
}

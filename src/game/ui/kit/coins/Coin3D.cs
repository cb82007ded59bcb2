namespace Brenmoor.Game.UI;

/// <summary>A pooled coin that spins in the world until code collects it.</summary>
public sealed class Coin3D : RewardPrefab
{
    public Node? particlesGO;
    public required CRGameEvent onCollectCoinEvent;

    public bool isCollected { get; private set; }

    public override void OnSpawned()
    {
        isCollected = false;
        SetActive(true);
        Node.SetParent(null, keepWorldPlacement: true);
    }

    public override void OnCollect(int index, Action? callback)
    {
        if (!isCollected)
        {
            HapticHelper.MediumImpact();
            DestroyCoin();
        }
    }

    public void DestroyCoin()
    {
        onCollectCoinEvent.Raise();
        ReturnToPool();

        // Until it is handed out again, so that one coin never pays twice.
        isCollected = true;
    }

    /// <summary>Stands a coin upright and turns it about its vertical axis, once a second.</summary>
    internal static void Spin(Node coin)
    {
        coin.Scaled(1).Rotation = Quaternion.Identity;
        coin.TweenRotation(new Vector3(0, 360, 0), 1).Relative().Eased(Ease.Linear).Looping(Tween.Forever, LoopKind.Incremental);
    }

    protected override void WhenEnabled()
    {
        Spin(Node);
        particlesGO?.SetActive(false);
    }

    protected override void WhenDisabled() => Node.KillTweens();
}

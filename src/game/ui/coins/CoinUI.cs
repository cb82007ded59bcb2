namespace Brenmoor.Game.UI;

/// <summary>A pooled coin of the interface, which pops up and flies to a counter.</summary>
public sealed class CoinUI : RewardPrefab
{
    private const float LongestDelay = 0.7f;

    public required Node coinRenderer;
    public Node? particle;
    public bool isCompleted;
    public bool IsMoving;

    public Node rect => Node;

    public float delay { get; private set; }

    /// <summary>Pops up somewhere around <paramref name="start"/> or, unless that is forced, around the middle of the screen.</summary>
    public void DOScale(Node start, Node target, int index, Action? callback, bool forceStartPos)
    {
        particle?.SetActive(false);
        isCompleted = IsMoving = false;
        coinRenderer.KillTweens();
        coinRenderer.Turned(0).LocalPosition = Vector3.Zero;

        position = forceStartPos ? start.Position : Screen.Centre.WithZ(0);
        localPosition += Engine.Random.InsideUnitCircle().WithZ(0) * (forceStartPos ? 0.35f : 0.5f) * Screen.Centre.X;
        var duration = CRRandom.GetRandom100("COINUI") * 0.005f;
        rect.Scaled(0).TweenScale(2, duration)
            .OnComplete(() => rect.TweenScale(1, duration).OnComplete(() => isCompleted = true).OnComplete(callback));
    }

    /// <summary>Flies to <paramref name="target"/> and goes back to the pool. The index spreads the departures of a swarm.</summary>
    public void DOMove(Node start, Node target, int index, Action? callback)
    {
        (isCompleted, IsMoving) = (false, true);
        delay = LongestDelay - MathF.Abs((index * 0.05f % (2 * LongestDelay)) - LongestDelay);
        coinRenderer.TweenLocalPosition(Axis.X, CRRandom.RandomRange(-1f, 1f), 0.25f).After(delay).Looping(2, LoopKind.Yoyo).Eased(Ease.Linear);
        rect.TweenPosition(target.Position, 0.5f).After(delay)
            .OnStart(() => rect.TweenScale(0.15f, 0.25f).After(0.25f).Eased(Ease.Linear))
            .OnComplete(() => Arrive(callback));
    }

    public override void OnDespawned()
    {
        coinRenderer.KillTweens();
        rect.KillTweens();
    }

    protected override void WhenDisabled() => OnDespawned();

    private void Arrive(Action? callback)
    {
        HapticHelper.LightImpact();
        isCompleted = true;
        callback?.Invoke();
        SoundManager.PlayFX(SoundFX.SOUND_COIN);
        ReturnToPool();
    }
}

namespace Brenmoor.Game.Framework;

/// <summary>A pooled effect that goes back to its pool after a given time.</summary>
public class TimedFXPoolObject : PooledPrefabMonobehavior
{
    private Tween? _killTween;

    /// <param name="duration">In seconds of real time; below 0 it stays until it is sent back.</param>
    public TimedFXPoolObject Init(Node? parent, Vector3 position, float duration)
    {
        Node.SetParent(parent, keepWorldPlacement: true);
        Node.Position = position;
        if (duration >= 0)
        {
            _killTween = this.Delay(duration, ReturnToPool);
        }

        return this;
    }

    protected override void WhenDisabled() => _killTween?.Kill();
}

/// <summary>A collected coin that leaps up spinning, swells and vanishes.</summary>
public sealed class CoinCollectedPoolObject : TimedFXPoolObject
{
    private const float DegreesPerSecond = 720;

    private Sequence? _onCollectFX;

    protected override void WhenEnabled()
    {
        Node.SetScale(1);
        var y = Node.LocalPosition.Y;
        _onCollectFX = this.TweenSequence()
            .Append(Node.TweenLocalPosition(Axis.Y, y + 6, 0.3f))
            .Append(Node.TweenLocalPosition(Axis.Y, y + 5, 0.1f))
            .Append(Node.TweenScale(1.1f, 0.1f))
            .Append(Node.TweenScale(0, 0.1f));
    }

    protected override void EachFrame() => Node.LocalEulerAngles = new Vector3(0, DegreesPerSecond * (Engine.Time.GameTime % 1), 0);

    protected override void WhenDisabled()
    {
        base.WhenDisabled();

        // Left to play on, it would shrink the coin in its next life.
        _onCollectFX?.Kill();
    }
}

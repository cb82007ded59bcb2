namespace Brenmoor.Game.Meta;

/// <summary>The flight of interface coins into a counter. It only shows: crediting them is the caller's business.</summary>
public static class RewardUtils
{
    private const float SecondsPerDraw = 0.005f;
    private const float Stagger = 0.05f;

    /// <param name="callback">Called as each coin lands.</param>
    /// <param name="callbackOnDone">Called when the last one has landed.</param>
    public static void SpawnUICoins(Node startT, Node targetT, Node parent, int amount, float duration, Action? callback, Action? callbackOnDone)
    {
        if (amount <= 0 || CRPoolManager.instance is not { } pools)
        {
            callbackOnDone?.Invoke();
            return;
        }

        var inFlight = amount;
        for (var i = 0; i < amount; i++)
        {
            var coin = pools.SpawnCoinUI(parent);
            var (node, pause, pop) = (coin.Node, i % 2 * Stagger, CRRandom.GetRandom100("COINUI") * SecondsPerDraw);
            node.Position = startT.Position;
            node.SetScale(0);
            node.TweenSequence()
                .Append(node.TweenScale(2, pop))
                .Append(node.TweenScale(1, pop))
                .AppendPause(pause)
                .OnComplete(() => node.TweenPosition(targetT.Position, duration).OnComplete(() => Land(coin)));
        }

        void Land(CoinUI coin)
        {
            HapticHelper.LightImpact();
            callback?.Invoke();
            if (--inFlight == 0)
            {
                callbackOnDone?.Invoke();
            }

            SoundManager.PlayFX(SoundFX.SOUND_COIN);
            coin.ReturnToPool();
        }
    }
}

/*
 * Builds the node that carries the pool manager, with a template for each of its four kinds of
 * effect, and binds the scene reload event to the handler. The private methods build the nodes
 * behind the templates, and share Coin for the picture and Puff for the particles.
 */
namespace Brenmoor.Game.UI;

/// <summary>The pool manager and the templates that it hands out.</summary>
public static class CoinLayout
{
    public static Node PoolManager(Catalogue assets)
    {
        var handler = new CRPoolManagerEventHandler();
        // The confetti template carries a component that destroys its node when spent, while the
        // two coins return themselves to the pool.
        var manager = new CRPoolManager
        {
            particleCollectCoin = Template.Of<CRParticleSystem>(Spark),
            coinUI = Template.Of<CoinUI>(InterfaceCoin),
            confettiPrefab = Template.Of(() => new Node("Confetti").With(Puff(Palette.Rectangles, 30), new DestroyParticleWhenEnded())),
            coin3D_GFX = Template.Of<Coin3D_GFX>(HoppingCoin),
        };
        return new Node("Pools").With(
            manager, handler, new SOGameEventListener_CRPoolManager(assets.onMainSceneWillBeReload, handler.MainSceneWillBeReloaded));
    }

    public static Node Coin(float size) => Ui.Icon(Icons.Coin, size, Palette.Reward).Named("Coin");

    // The picture sways by up to one unit, so it hangs under a scaled parent.
    private static Node InterfaceCoin() =>
        new Node("Flying coin").Holding(new Node("Sway").Scaled(40).Holding(Coin(1.6f).As(out var coin))).With(new CoinUI { coinRenderer = coin });

    /// <summary>
    /// The picture is a child because the hop moves it in local space, while the outer node keeps
    /// the place where the coin was put.
    /// </summary>
    private static Node HoppingCoin() => new Node("Hopping coin").Holding(Coin(1).As(out var coin)).With(new Coin3D_GFX { child = coin });

    private static Node Spark()
    {
        // The same emitter goes on the node and into the CRParticleSystem, so the component
        // controls what is drawn here.
        var emitter = Puff([Palette.Reward], 10);
        return new Node("Spark").With(emitter, new CRParticleSystem { particleSystem = emitter });
    }

    /// <summary>
    /// Confetti asks for 30 pieces and a spark for 10. Sizes and speeds are in world units, hence
    /// far smaller than those of the interface's confetti.
    /// </summary>
    private static ParticleEmitter Puff(IReadOnlyList<Color> colors, int count) =>
        new() { Colors = colors, Burst = count, Lifetime = (0.4f, 0.8f), Speed = (2, 5), Size = (0.1f, 0.2f), Tumble = 2, Gravity = 5, Drag = 2 };
}

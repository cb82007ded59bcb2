/*
 * Gives the game one place to spawn and clear coins, coin UI and sparks. The manager creates a
 * pool for each template when it wakes, and the spawn methods then draw from those pools through
 * the template. The event handler finds a manager once and forwards DespawnAll to it. The
 * manager's node outlives scene changes and is put back at the origin after each load.
 */
namespace Brenmoor.Game.Framework;

/// <summary>The base of a pool manager: it lasts for the run and stands at the world's origin.</summary>
public class ICRPoolManager : Component
{
    public virtual void DespawnAll() { }

    public virtual void Despawn(Node t) { }

    protected override void WhenCreated()
    {
        Node.KeepAcrossScenes();
        Node.SetScale(1);
        MoveToOrigin();
    }

    protected void MoveToOrigin() => (Node.Position, Node.Rotation) = (Vector3.Zero, Quaternion.Identity);
}

/// <summary>Holds the pools of the coins and their sparks.</summary>
public sealed class CRPoolManager : ICRPoolManager
{
    private static readonly PerRun<CRPoolManager?> s_instance = new();

    public required CRParticleSystem particleCollectCoin;
    public required CoinUI coinUI;
    public required Node confettiPrefab;
    public required Coin3D_GFX coin3D_GFX;

    public static CRPoolManager? instance => s_instance.Value;

    public CRParticleSystem SpawnParticleSparkCoinCollected(Vector3 position) => particleCollectCoin.GetPooledInstance<CRParticleSystem>(position);

    public CoinUI SpawnCoinUI(Node parent) => coinUI.GetPooledInstance<CoinUI>(parent, worldPositionStay: false);

    public Coin3D_GFX SpawnCoin3D(Vector3 pos, Quaternion rot) => coin3D_GFX.GetPooledInstance<Coin3D_GFX>(pos, rot);

    /// <summary>A burst of confetti. It is not pooled.</summary>
    public Node GetConfettis(Node? _parent, Vector3 pos, Quaternion rot)
    {
        // Every call instantiates a new node, so DespawnAll doesn't reach confetti and the caller
        // has to dispose of it.
        var confetti = confettiPrefab.Instantiate(_parent).Scaled(0.75f);
        (confetti.Position, confetti.Rotation) = (pos, rot);
        return confetti;
    }

    public override void DespawnAll()
    {
        // Called on the templates, which forward to their own pools; a template without a living
        // pool does nothing.
        particleCollectCoin.DespawnAll();
        coinUI.DespawnAll();
        coin3D_GFX.DespawnAll();
    }

    public void OnSceneLoaded() => MoveToOrigin();

    protected override void WhenCreated()
    {
        base.WhenCreated();
        s_instance.Value = this;
        particleCollectCoin.InitPool(Node);
        // The coin UI's pool gets no parent, while the other two hang beneath this manager's node.
        coinUI.InitPool(null);
        coin3D_GFX.InitPool(Node);
    }
}

/// <summary>Passes events on to whichever pool manager the scenes hold.</summary>
public sealed class CRPoolManagerEventHandler : Component
{
    private ICRPoolManager? iAaPoolManager;

    public void DespawnAll() => iAaPoolManager.IfAlive()?.DespawnAll();

    public void MainSceneWillBeReloaded() { }

    protected override void WhenCreated()
    {
        // The search runs only here, so a manager created later isn't picked up. If none was
        // found, or it has since been destroyed, DespawnAll does nothing.
        iAaPoolManager = Engine.Scenes.Find<ICRPoolManager>();
        Node.KeepAcrossScenes();
    }
}

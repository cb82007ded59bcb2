/*
 * Waits for a trigger contact from the player's layer, then asks for the spark, raises the collect
 * event and deactivates its node. The spin starts on each enable and is killed on disable.
 */
namespace Brenmoor.Game.UI;

/// <summary>A spinning coin that the player's body collects by touching it.</summary>
public sealed class NewCoin3D : Component, IContactListener
{
    private const int layerPlayer = LayersInt.PLAYER;

    public required Node coinTransform;
    public Node? particlesGO;
    public required CRGameEvent onCollectCoinEvent;

    public void OnTriggerBegan(BoxCollider other)
    {
        if (other.Node.Layer == layerPlayer && IsRunning)
        {
            CRPoolManager.instance?.SpawnParticleSparkCoinCollected(Node.Position);
            onCollectCoinEvent.Raise();
            HapticHelper.MediumImpact();
            Node.SetActive(false);
        }
    }

    protected override void WhenEnabled()
    {
        // Spin also resets scale and rotation, so each enable starts from the same pose.
        Coin3D.Spin(coinTransform);
        particlesGO?.SetActive(false);
    }

    protected override void WhenDisabled() => coinTransform.KillTweens();
}

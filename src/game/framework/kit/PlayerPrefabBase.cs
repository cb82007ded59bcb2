/*
 * Gives player figures two overridable steps: putting on a skin and showing the effect of an
 * upgrade. The first hangs a copy of the skin's model under the figure's node, and the second
 * switches one of two emitters on after a short pause. ElementSkinUpgrade only holds data.
 */
namespace Brenmoor.Game.Framework;

/// <summary>The base of a player's figure, which wears a skin and sparkles at an upgrade.</summary>
public class PlayerPrefabBase : CRMonoBehaviour
{
    public required ParticleEmitter particleCoinUpgrade;
    public required ParticleEmitter particleForceUpgrade;
    public Node? groundDetector;
    public BoxCollider?[] collOverlappShpereNonAlloc = new BoxCollider?[1];

    public virtual void UpdatePlayerSkin(Skin skin, bool atStart)
    {
        if (skin.skin?.Instantiate(Node) is { } worn)
        {
            (worn.LocalPosition, worn.LocalRotation, worn.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        }
    }

    /// <summary>
    /// The names are compared exactly; null or any other text just leaves both emitters off.
    /// </summary>
    public virtual void OnUpgradeCompetence(string? s)
    {
        particleCoinUpgrade.Node.SetActive(false);
        particleForceUpgrade.Node.SetActive(false);
        if (s switch { "Offline Earnings" => particleCoinUpgrade, "Force" => particleForceUpgrade, _ => null } is { } particles)
        {
            // Both nodes went off above, so repeating an upgrade takes its emitter through off and
            // on again.
            this.Delay(0.15f, () => particles.Node.SetActive(true));
        }
    }
}

/// <summary>What an upgrade changes about a figure's arms and hands.</summary>
public sealed class ElementSkinUpgrade
{
    public List<Node> armsGameObjects = [];
    public List<Material> armsMaterials = [];
    public List<Color> armsColors = [];
    public List<Material> handMaterials = [];
    public List<Node> handGameObjectsPrefab = [];
    /// <summary>
    /// Both scales are zero until they are filled in, not one.
    /// </summary>
    public Vector3 armScale;
    public Vector3 handScale;
    public List<CRParticleSystem> particlesWhenTouchingFloorPrefab = [];
    public List<Node> trailsPrefab = [];
}

/*
 * Ends a coin on its first collision: the contact leads to OnPicked, which stops the body, marks
 * the coin as collected, gives a haptic and destroys the node. isCollected turns away further
 * contacts, and enabling the coin clears it.
 */
namespace Brenmoor.Game.UI;

/// <summary>A coin with a body, which is picked by the first thing it collides with.</summary>
public sealed class Coin3DPrefabWTF : CRMonoBehaviour, IContactListener
{
    public required RigidBody rigidbody;
    public required BoxCollider boxCollider;

    public Vector3 bounds { get; private set; }

    public bool isCollected { get; private set; }

    /// <summary>
    /// Must be called before bounds is read, which is zero until then.
    /// </summary>
    public void DOBounds() => bounds = boxCollider.WorldSize;

    public void OnCollisionBegan(BoxCollider other) => DOCollisionEnterLogic();

    public void DOCollisionEnterLogic() => OnPicked();

    public void OnPicked()
    {
        if (!isCollected)
        {
            Halt();
            ForceOnPicked();
        }
    }

    /// <summary>
    /// Skips the isCollected test, so a direct call destroys the node in either case.
    /// </summary>
    public void ForceOnPicked()
    {
        isCollected = true;
        HapticHelper.MediumImpact();
        Node.Destroy();
    }

    protected override void WhenEnabled()
    {
        Halt();
        isCollected = false;
    }

    protected override void WhenDisabled() => Halt();

    private void Halt() => rigidbody.Velocity = rigidbody.AngularVelocity = Vector3.Zero;
}

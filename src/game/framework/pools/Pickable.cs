namespace Brenmoor.Game.Framework;

/// <summary>A pooled object that is picked by whatever touches it.</summary>
public class Pickable : PooledPrefabMonobehavior, IContactListener
{
    public virtual void OnPicked() { }

    public virtual void OnTriggerBegan(BoxCollider other) => OnPicked();

    public virtual void OnCollisionBegan(BoxCollider other) => OnPicked();
}

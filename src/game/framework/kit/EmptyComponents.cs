namespace Brenmoor.Game.Framework;

/// <summary>The base of something that reacts to what enters its trigger box.</summary>
public class DestroyerBase : CRMonoBehaviour, IContactListener
{
    public virtual void OnTriggerBegan(BoxCollider other) { }
}

// These only mark their node.

public sealed class CRIMages : Component;

public sealed class AspectUtility : Component;

public sealed class AspectUtility45 : Component;

namespace Brenmoor.Game.Framework;

/// <summary>Looks at a flag in its first frame after being enabled, and deactivates its node if the flag is set.</summary>
public sealed class DisableIf : Component
{
    public required GlobalBool condition;

    protected override void EachFrame()
    {
        if (condition.value)
        {
            Node.SetActive(false);
        }
        else
        {
            Enabled = false;
        }
    }
}

/// <summary>Makes a node of its scene known through a global value.</summary>
public sealed class DORefGameObjectInGlobalGameOject : Component
{
    public required Node gameObjectToRegInGlobalGameObject;
    public required GlobalGameObject globalGO;

    protected override void WhenCreated() => globalGO.value = gameObjectToRegInGlobalGameObject;
}

/// <summary>Clears the flags that are meant for designers only, should one have been left set.</summary>
public sealed class EditorGlobalboolToFalseOnMobile : Component
{
    protected override void WhenCreated()
    {
        foreach (var flag in Engine.Assets.LoadAll<GlobalBool>("EDITOR GLOBAL BOOL"))
        {
            flag.Set(false);
        }
    }
}

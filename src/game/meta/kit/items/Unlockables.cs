namespace Brenmoor.Game.Meta.Kit;

// Plain holders for a game that unlocks things by progression.

/// <summary>Names the node that stands for a thing in the interface. It has nothing to do with the items that the player owns.</summary>
public class Item : Component
{
    public Node? gameObjectToShowInUI;

    public Node? GetObjectToShowInUI() => gameObjectToShowInUI;
}

public class Unlockable : Component
{
    public Unlockable? data;
}

public class UnlockableManagerBase : Component
{
    public List<Unlockable> list = [];
}

public class UnlockableSO
{
    public float progression;
    public bool isUnlocked;
    public Sprite? icon;
}

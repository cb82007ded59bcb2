namespace Brenmoor.Game.Meta;

/// <summary>Something the player can own. Each item is saved by itself, under its <see cref="itemName"/>.</summary>
/// <param name="name">The asset's own name.</param>
public abstract class Item(string name)
{
    public float iconScale = 1.7f;
    public string itemName = name;
    public Sprite? icon;
    public Color color = Color.White;

    public string name { get; } = name;

    /// <summary>Restores what a new asset holds.</summary>
    public virtual void Reset() => (itemName, icon, color) = (name, null, Color.White);

    /// <summary>Applies a saved record. One of another kind is ignored.</summary>
    public abstract void LoadFrom(SavedItem saved);

    public abstract void Collect(int amount);
}

namespace Brenmoor.Game.Meta;

/// <summary>One run of an <see cref="ItemAnimationData"/>, shared by its icons.</summary>
public sealed record ItemAnimation(Guid guid, Item item, ItemAnimationData animationData, int quantity, Vector3 destination)
{
    public Sprite? sprite { get; } = item.icon;

    public Color color { get; } = item.color;

    /// <summary>The icons that have yet to finish the current phase.</summary>
    public int compt { get; private set; } = quantity;

    /// <summary>Counts an icon off, and tells whether it was the last of the phase.</summary>
    public bool CountOff()
    {
        var isLast = compt <= 1;
        compt = isLast ? quantity : compt - 1;
        return isLast;
    }
}

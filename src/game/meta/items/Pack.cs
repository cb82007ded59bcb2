/*
 * Holds items with amounts that are granted together: Collect runs the subclass's OnCollect and
 * raises the success or the failure event by the bool it returns.
 */
namespace Brenmoor.Game.Meta;

public readonly record struct PackContent(Item? item, int amount);

/// <summary>Several items that are granted together.</summary>
/// <param name="name">The asset's own name.</param>
public abstract class Pack(string name)
{
    public string packName = name;
    public List<PackContent> contents = [];
    public Sprite? image;
    public Color color = Color.White;

    public delegate void PackEvent(Pack pack);

    public event PackEvent? onCollectSuccessful;

    public event PackEvent? onCollectFailed;

    public string name { get; } = name;

    /// <summary>
    /// Goes back to the constructor's name, so a packName taken over from another pack is undone;
    /// event subscribers stay.
    /// </summary>
    public virtual void Reset() => (packName, contents, image, color) = (name, [], null, Color.White);

    public virtual void OnInitialized() { }

    public void Collect() => (OnCollect() ? onCollectSuccessful : onCollectFailed)?.Invoke(this);

    protected abstract bool OnCollect();
}

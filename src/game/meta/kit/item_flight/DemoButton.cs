namespace Brenmoor.Game.Meta;

/// <summary>Demonstrates the <see cref="ItemClaimer"/> with a skin picked at random.</summary>
public sealed class DemoButton : Component
{
    public required ItemClaimer itemClaimer;
    public List<Skin> skins = [];

    public void LaunchItemClaimer()
    {
        if (skins.Count > 0)
        {
            itemClaimer.ShowItem(skins[Engine.Random.Next(skins.Count)]);
        }
    }
}

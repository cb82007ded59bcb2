namespace Brenmoor.Game.Scenes;

// What the player can own.
public sealed partial class Catalogue
{
    public readonly Currency coins = new("Coins") { icon = Icons.Coin, color = Palette.Reward };

    public readonly IReadOnlyList<Skin> skins =
    [
        new("DefaultSkin") { icon = Sprite.Rounded(24), color = Palette.Rectangles[0], isCollected = true, isUsed = true },
        new("PebbleSkin") { icon = Sprite.Round, color = Palette.Rectangles[1] },
        new("FrameSkin") { icon = Sprite.Outline(24, 16), color = Palette.Rectangles[3] },
    ];

    public Reward coinPouch => field ??= new("CoinPouch") { image = Icons.Coin, color = Palette.Reward, contents = [new(coins, 50)] };
}

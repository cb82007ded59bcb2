/*
 * Declares the currency, the skins, the offline earnings upgrade and the upgrade events. Plain
 * fields are made with the catalogue, but upgradeSettings and coinPouch refer to other instance
 * members, which a field initialiser may not do, so they are made on first read and then kept.
 */
namespace Brenmoor.Game.Scenes;

// What the player can own, and the upgrades that coins buy.
public sealed partial class Catalogue
{
    public readonly Currency coins = new("Coins") { icon = Icons.Coin, color = Palette.Reward };

    /// <summary>
    /// Only the first skin starts out collected and in use.
    /// </summary>
    public readonly IReadOnlyList<Skin> skins =
    [
        new("DefaultSkin") { icon = Sprite.Rounded(24), color = Palette.Rectangles[0], isCollected = true, isUsed = true },
        new("PebbleSkin") { icon = Sprite.Round, color = Palette.Rectangles[1] },
        new("FrameSkin") { icon = Sprite.Outline(24, 16), color = Palette.Rectangles[3] },
    ];

    public readonly CRGameEvent onCurrentEnergyUpdated = new();
    public readonly CRGameEventString onUpgradeCompetence = new();
    public readonly CRGameEvent onShowHandTutoUpgrade = new();
    public readonly CRGameEvent onHideHandTutoUpgrade = new();
    public readonly CRGameEventBool onOfflineEarningsOpenHide = new();
    public readonly GlobalBool isShowingUpgradeHandTuto = new();

    /// <summary>
    /// Both colours of ColorsRV are Palette.Video, so that pair looks the same whichever is picked.
    /// </summary>
    public readonly UpgradeButtonSO offlineEarningsUpgrade = new()
    {
        Name = new() { value = "Offline Earnings" },
        Level = new("OfflineEarningsLevel"),
        Colors = new(Palette.Video, Palette.Action),
        ColorsRV = new(Palette.Video, Palette.Video),
    };

    public UpgradeManagerSettings upgradeSettings => field ??= new() { useUpgradeButtons = new(true), UpgradeButton1 = offlineEarningsUpgrade };

    /// <summary>
    /// Holds 50 of the coins object itself, not of a second currency with the same name.
    /// </summary>
    public Reward coinPouch => field ??= new("CoinPouch") { image = Icons.Coin, color = Palette.Reward, contents = [new(coins, 50)] };
}

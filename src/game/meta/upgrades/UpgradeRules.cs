namespace Brenmoor.Game.Meta;

/// <summary>What all upgrades have in common, however they are presented.</summary>
public static class UpgradeRules
{
    public const int MaxLevel = 100;

    /// <summary>What stands in place of the price once there is nothing left to buy.</summary>
    public static string SoldOutText => CRLocalizationManager.Translate("MAX");

    /// <summary>A stored level above the highest is repaired as it is read.</summary>
    public static int ReadLevel(GlobalPlayerPrefsInt stored) => stored.value > MaxLevel ? stored.value = MaxLevel : stored.value;

    public static void WriteLevel(GlobalPlayerPrefsInt stored, int level)
    {
        stored.value = Math.Min(level, MaxLevel);
        Engine.Current.Prefs.Save();
    }

    public static int Price(int price0, int priceBase, float priceMult, int level) => price0 + (int)((priceMult * priceBase) + (20f * level));

    /// <summary>The effect of a level: the curve's value between 0 and 1 or, without a curve, the level to the power 1.5.</summary>
    public static float Value(int level, Curve? curve = null) => curve is null ? MathF.Pow(level, 1.5f) : Math.Clamp(curve.Evaluate(level), 0, 1);

    public static string BoughtOnceKey(string name) => name + "_alreadyUpdatedOneTime";

    public static string VideoType(string name) => "Incremental" + name;

    /// <summary>Praises the player, and a moment later tells the game which upgrade was bought.</summary>
    public static void Announce(Component shop, CRGameEventString upgraded, string name)
    {
        shop.Delay(0.1f, () => upgraded.Raise(name));
        HapticHelper.Success();
        IMenuManager.DOCongratsLONG(PerfectMessages.GetPerfectMessage());
    }
}

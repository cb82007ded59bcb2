/*
 * Holds the settings of one upgrade. Price and IsSoldOut are worked out on each read, so they
 * follow a new Level at once, while VALUE_TO_USE waits for the tab's UpdateDatas.
 */
namespace Brenmoor.Game.Meta;

/// <summary>The data of the upgrade behind one tab of the incremental panel.</summary>
public sealed class IncrementalPanelConfig
{
    public required GlobalString NAME;
    public GlobalAnimationCurved? animCurved;
    public required GlobalPlayerPrefsInt level;
    public GlobalFloat VALUE_TO_USE = new();
    public int price0 = 20;
    public int priceBase = 20;
    public float priceMult = 1.5f;
    public bool AVAILABLE_SOON;

    public int Level { get => UpgradeRules.ReadLevel(level); set => UpgradeRules.WriteLevel(level, value); }

    public int Price => UpgradeRules.Price(price0, priceBase, priceMult, Level);

    public bool IsSoldOut => Level >= UpgradeRules.MaxLevel;

    /// <summary>
    /// The flag is stored under a key made from NAME, so a new name loses the old flag.
    /// </summary>
    public bool alreadyUpdatedOneTime
    {
        get => Engine.Current.Prefs.GetBool(UpgradeRules.BoughtOnceKey(NAME));
        set => Engine.Current.Prefs.SetBool(UpgradeRules.BoughtOnceKey(NAME), value);
    }
}

/*
 * Holds the strings shared by the observers, two of which also serve as storage keys.
 */
namespace Brenmoor.Game.Monetization;

/// <summary>The names of the meta events and of their properties.</summary>
public static class MetaAnalyticsHelper
{
    public const string MetaRVMOpen = "meta_rvm_open";
    public const string MetaRVMClose = "meta_rvm_close";
    public const string MetaPackCollected = "meta_pack_collected";
    public const string MetaItemCollected = "meta_item_collected";
    public const string MetaRVWatched = "meta_rv_watched";

    public const string Source = "source";
    public const string ModuleName = "module_name";
    /// <summary>
    /// Also the BinaryPrefs key of the stored opening id, so changing it loses the stored value as
    /// well as renaming the property.
    /// </summary>
    public const string ModuleOpenId = "module_open_id";
    /// <summary>
    /// Also the ending of a stored key: a module named Shop is counted under
    /// Shop_module_open_count.
    /// </summary>
    public const string ModuleOpenCount = "module_open_count";
    public const string PackName = "pack_name";
    public const string Pack = "pack";
    public const string ItemName = "item_name";
    public const string Item = "item";
    public const string ItemQuantity = "item_quantity";
    public const string RvType = "rv_type";
}

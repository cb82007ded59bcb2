/*
 * Builds the node of the item managers and hands the same ItemManager to the other two, with the
 * coins as the one currency and therefore the main one.
 */
namespace Brenmoor.Game.Meta;

public static class ItemsLayout
{
    public static Node Managers(Catalogue assets)
    {
        var items = new ItemManager { items = [assets.coins, .. assets.skins], packs = [assets.coinPouch] };
        return new Node("Items").With(
            items,
            new CurrencyManager { currencies = [assets.coins], itemManager = items },
            new SkinManager { itemManager = items });
    }
}

/*
 * Each handler puts its own properties into the shared eventCustomData, then TrackFrom adds the
 * source and the opening id and sends the event. Sending clears the dictionary, which keeps an
 * item's name out of the next pack event. Unsubscribe must remove the same two handlers that
 * Subscribe adds.
 */
namespace Brenmoor.Game.Monetization;

/// <summary>Reports the packs and items that the player collects.</summary>
public sealed class MetaCollectAnalyticsObserver : MetaObserver<IMetaCollectorAnalytics>
{
    protected override void Subscribe(IMetaCollectorAnalytics observable)
    {
        observable.packCollected += OnPackCollected;
        observable.itemCollected += OnItemCollected;
    }

    protected override void Unsubscribe(IMetaCollectorAnalytics observable)
    {
        observable.packCollected -= OnPackCollected;
        observable.itemCollected -= OnItemCollected;
    }

    private void OnPackCollected(Pack pack, string source)
    {
        eventCustomData[MetaAnalyticsHelper.PackName] = pack.name;
        eventCustomData[MetaAnalyticsHelper.Pack] = pack;
        TrackFrom(source, MetaAnalyticsHelper.MetaPackCollected);
    }

    private void OnItemCollected(Item item, Pack? pack, int amount, string source)
    {
        eventCustomData[MetaAnalyticsHelper.ItemName] = item.itemName;
        eventCustomData[MetaAnalyticsHelper.Item] = item;
        // An item may come without a pack; the property is then present with a null value, as the
        // operator only quiets the compiler.
        eventCustomData[MetaAnalyticsHelper.Pack] = pack!;
        eventCustomData[MetaAnalyticsHelper.ItemQuantity] = amount;
        TrackFrom(source, MetaAnalyticsHelper.MetaItemCollected);
    }

    private void TrackFrom(string source, string eventName)
    {
        // The collector's source is sent as the module name, not under the source property.
        eventCustomData[MetaAnalyticsHelper.ModuleName] = source;
        AddOpenId();
        TrackEvent(eventName);
    }
}

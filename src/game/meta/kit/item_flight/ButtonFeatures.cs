/*
 * Launches coin and gem flights through the shared ItemParticlesAnimator and logs the four events
 * it raises. Enabling takes the instance and subscribes, and disabling unsubscribes; the public
 * methods act on the instance taken. If there was none at enabling, they do nothing.
 */
namespace Brenmoor.Game.Meta;

/// <summary>Demonstrates the <see cref="ItemParticlesAnimator"/>, and logs its events.</summary>
public sealed class ButtonFeatures : Component
{
    public required Node origin;
    public required Node destination;
    public required ItemAnimationData animation;
    public required Item coin;
    public required Item gem;
    public int coinQuantity;
    public int gemQuantity;
    public bool showEventsCallback = true;

    private ItemParticlesAnimator? _animator;

    public void AddCoins() => Launch(coin, coinQuantity);

    public void AddGems() => Launch(gem, gemQuantity);

    public void Clear() => _animator?.Clear();

    protected override void WhenEnabled()
    {
        // Kept in a field so that WhenDisabled unsubscribes from this same object, even if
        // Instance has changed since.
        _animator = ItemParticlesAnimator.Instance;
        _animator?.ItemAppearing += LogAppeared;
        _animator?.OnAppearingCompleted += LogAllAppeared;
        _animator?.ItemGrouped += LogGrouped;
        _animator?.OnGroupedCompleted += LogAllGrouped;
    }

    protected override void WhenDisabled()
    {
        // Mirrors the subscriptions in WhenEnabled; one left out here would log twice after the
        // next enabling.
        _animator?.ItemAppearing -= LogAppeared;
        _animator?.OnAppearingCompleted -= LogAllAppeared;
        _animator?.ItemGrouped -= LogGrouped;
        _animator?.OnGroupedCompleted -= LogAllGrouped;
    }

    /// <summary>
    /// The destination is passed as a position read at launch, the origin as a node.
    /// </summary>
    private void Launch(Item item, int quantity) => _animator?.NewGenericRewardAnimation(item, animation, quantity, origin, destination.Position);

    private void LogAppeared(ItemParticlesAnimation icon) => Tell("Appear ", icon);

    private void LogAllAppeared(ItemParticlesAnimation icon) => Tell("Completed ", icon);

    private void LogGrouped(ItemParticlesAnimation icon) => Tell("Group ", icon);

    private void LogAllGrouped(ItemParticlesAnimation icon) => Tell("TotalCompleted ", icon);

    private void Tell(string what, ItemParticlesAnimation icon)
    {
        // Read at each event, so logging can be switched during a flight.
        if (showEventsCallback)
        {
            Log.Info(what + icon.Node.Name);
        }
    }
}

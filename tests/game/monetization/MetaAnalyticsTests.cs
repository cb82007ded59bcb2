/*
 * Follows a module's events from the module through the analytics observers to the reports, using
 * a small Shop module. Shop raises the events and calls OnShow and OnHide, and the tests compare
 * what was written. Shop is put into the scene before the game boots, so it exists before the
 * observers do.
 */
namespace Brenmoor.Game.Tests.Monetization;

public class MetaAnalyticsTests
{
    [Fact]
    public void A_modules_events_carry_the_id_of_its_latest_opening_until_it_stops_running()
    {
        using var game = new GameDriver();
        var shop = new Shop();
        game.Engine.Scenes.Add(new Node("Before the observers").With(shop, new DontDestroyMeOnLoad()));
        game.Booted();

        // No opening has happened yet, so this event is reported with module_open_id=0.
        shop.FailVideo();
        var first = shop.Open();
        var second = shop.Open();
        shop.GiveCoins(game.Assets.coins);
        shop.Close();
        // Once Shop is disabled, the opening that follows must leave no report, so the list below
        // ends with the close of the second opening.
        shop.Enabled = false;
        shop.Open();

        Assert.NotEqual(first, second);
        Assert.Equal(
            [
                "meta:meta_rv_watched module_open_id=0 rv_type=Revive",
                $"meta:meta_rvm_open module_name=Shop module_open_id={first} module_open_count=1 source={nameof(MetaAnalyticsTests)}",
                $"meta:meta_rvm_open module_name=Shop module_open_id={second} module_open_count=2 source={nameof(MetaAnalyticsTests)}",
                $"meta:meta_item_collected item_name=Coins item={game.Assets.coins} pack= item_quantity=5 module_name=Shop module_open_id={second}",
                $"meta:meta_rvm_close module_name=Shop module_open_id={second}",
            ],
            game.Reports().Where(report => report.StartsWith("meta:", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_module_switched_off_and_on_before_the_observers_exist_reports_once_and_one_left_off_not_at_all()
    {
        using var game = new GameDriver();
        var (shop, closed) = (new Shop(), new Shop());
        game.Engine.Scenes.Add(new Node("Before the observers").With(shop, closed, new DontDestroyMeOnLoad()));
        game.Step();
        // Both modules have already run a step when they are switched off, and only shop comes
        // back. Its off and on must not make the observers listen to it twice.
        shop.Enabled = closed.Enabled = false;
        shop.Enabled = true;
        // Guards the premise: if analytics were already initialised here, the test would no longer
        // cover switching before the observers exist.
        Assert.False(AnalyticsFacade.IsInitialized);
        game.Booted();

        shop.FailVideo();
        closed.FailVideo();

        Assert.Single(game.Reports(), report => report.StartsWith("meta:", StringComparison.Ordinal));
    }

    private sealed class Shop : MetaScopeSingletonMB<Shop>, IMetaRVAnalytics, IMetaCollectorAnalytics
    {
        private bool _isOpen;

        public event RVEvent? onRVCompleted;

        /// <summary>
        /// The interface demands this event but nothing here raises it, so empty accessors stand in
        /// for a backing field.
        /// </summary>
        public event PackEvent? packCollected { add { } remove { } }

        public event ItemCollectEvent? itemCollected;

        public RewardedVideoType RVType { get; set; } = RewardedVideoType.Revive;

        public override bool VisibilityState => _isOpen;

        public override string ModuleName => "Shop";

        public int Open()
        {
            // The flag is set before OnShow, so VisibilityState is already true for whatever
            // OnShow triggers. The id is read back afterwards, which relies on the opening having
            // been stored by the time OnShow returns.
            _isOpen = true;
            OnShow();
            return BinaryPrefs.GetInt(MetaAnalyticsHelper.ModuleOpenId, 0);
        }

        public void Close()
        {
            _isOpen = false;
            OnHide();
        }

        public void FailVideo() => onRVCompleted?.Invoke(this, false);

        /// <summary>
        /// The null pack is what gives the empty "pack=" in the expected report, and 5 its
        /// item_quantity.
        /// </summary>
        public void GiveCoins(Item coins) => itemCollected?.Invoke(coins, null, 5, ModuleName);
    }
}

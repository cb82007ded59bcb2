/*
 * Loads in one pass, started on creation: items first, then packs, then the signal that lets
 * waiting code run. The currency and skin managers and the counters start their work through
 * WhenInitialized, so they don't depend on the order in which components are created. Until
 * loading is done the getters return empty lists. Pack events are relayed, so that a listener need
 * not subscribe to single packs.
 */
namespace Brenmoor.Game.Meta;

/// <summary>Knows every item and pack, and loads the items' saved state when it is created.</summary>
public sealed class ItemManager : Component
{
    private static readonly PerRun<ItemManager?> s_instance = new();

    public readonly Signal onInitializeSuccess = [];
    public List<Item> items = [];
    public List<Pack> packs = [];

    private bool isInitializing;

    public event Pack.PackEvent? OnPackCollectSuccessful;

    public event Pack.PackEvent? OnPackCollectFailed;

    public static ItemManager? Instance => s_instance.Value;

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        // The second flag turns away a call made while loading is still under way.
        if (IsInitialized || isInitializing)
        {
            return;
        }

        s_instance.Value = this;
        isInitializing = true;
        LoadItems();
        LoadPack();
        // Set before the signal, so that its handlers already get the full lists, and a
        // WhenInitialized call made by one of them runs at once.
        IsInitialized = true;
        onInitializeSuccess.Invoke();
        isInitializing = false;
    }

    /// <summary>Runs an action once the items are loaded: now, when they already are.</summary>
    public void WhenInitialized(Action action)
    {
        if (IsInitialized)
        {
            action();
        }
        else
        {
            onInitializeSuccess.Add(action);
        }
    }

    /// <summary>
    /// Once loaded, this is the manager's own list, so a caller that changes it changes what the
    /// manager knows. The overload with a predicate returns a new list.
    /// </summary>
    public List<Item> GetItems() => IsInitialized ? items : [];

    public List<Item> GetItems(Predicate<Item> match) => GetItems().FindAll(match);

    public Item? GetItem(Predicate<Item> match) => GetItems().Find(match);

    public List<Pack> GetPacks() => IsInitialized ? packs : [];

    public List<Pack> GetPacks(Predicate<Pack> match) => GetPacks().FindAll(match);

    public Pack? GetPack(Predicate<Pack> match) => GetPacks().Find(match);

    /// <summary>No item is sold for money, so there is nothing to load.</summary>
    public void LoadPayments() { }

    protected override void WhenCreated() => Initialize();

    protected override void WhenDestroyed()
    {
        // The packs would otherwise keep hold of this manager through their events.
        foreach (var pack in packs)
        {
            pack.onCollectSuccessful -= RelaySuccess;
            pack.onCollectFailed -= RelayFailure;
        }
    }

    private static void WarnIfNone(int count, string what)
    {
        if (count == 0)
        {
            Log.Warning($"There is no {what} in your game ! Please verify that everything is setup correctly");
        }
    }

    private void LoadItems()
    {
        WarnIfNone(items.Count, "item");
        foreach (var item in items)
        {
            if (BinaryPrefs.GetClass<SavedItem>(item.itemName) is { } saved)
            {
                item.LoadFrom(saved);
            }
            else if (item is Skin skin && !skin.name.Contains("default", StringComparison.OrdinalIgnoreCase))
            {
                // A skin without a record starts as not owned and is saved so, whatever the asset
                // held. Skins with "default" in their name, in any letter case, and other kinds of
                // items keep the asset's state.
                skin.isCollected = skin.isUsed = false;
                skin.Save();
            }
        }
    }

    private void LoadPack()
    {
        WarnIfNone(packs.Count, "pack");
        foreach (var pack in packs)
        {
            // Subscribed before OnInitialized, so that an event raised in there is relayed as
            // well.
            pack.onCollectSuccessful += RelaySuccess;
            pack.onCollectFailed += RelayFailure;
            pack.OnInitialized();
        }
    }

    private void RelaySuccess(Pack pack) => OnPackCollectSuccessful?.Invoke(pack);

    private void RelayFailure(Pack pack) => OnPackCollectFailed?.Invoke(pack);
}

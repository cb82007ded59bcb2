/*
 * Takes the enabled skins from the item manager, subscribes a relay to both events of each, so
 * that listeners need only this manager, and collects those that unlock at start. Initialize runs
 * from the callback set in WhenStarted or from an earlier filtered query, whichever first finds
 * the item manager ready.
 */
namespace Brenmoor.Game.Meta;

/// <summary>Keeps the enabled skins and relays their events.</summary>
public sealed class SkinManager : SingletonMB<SkinManager>
{
    private const string ProgressionKey = "CurrentSkinProgressionIndex";

    public required ItemManager itemManager;
    public Skin? currentSkin;
    public AnimationClip? previewIdleAnimation;

    private List<Skin> skins = [];
    private bool isInitialized;

    public event Skin.SkinEvent? OnSkinPurchasedSuccessfully;

    public event Skin.SkinEvent? OnSkinSelected;

    public int CurrentProgressionIndex { get => Engine.Prefs.GetInt(ProgressionKey); set => Engine.Prefs.SetInt(ProgressionKey, value); }

    public static void LoseSkin(Skin? skin)
    {
        if (skin is { IsCollected: true })
        {
            // IsUsed is cleared before IsCollected, so the save in the second setter stores both
            // flags as false. Neither raises an event.
            skin.IsCollected = skin.IsUsed = false;
        }
    }

    /// <summary>
    /// Hands out the manager's own list without trying to initialize, so it is empty before that;
    /// the overload returns a new list.
    /// </summary>
    public List<Skin> GetSkins() => skins;

    public List<Skin> GetSkins(Predicate<Skin> match)
    {
        Initialize();
        return skins.FindAll(match);
    }

    public Skin? GetSkin(Predicate<Skin> match) => GetSkins(match).FirstOrDefault();

    public void CollectSkin(Skin? skin) => skin?.Collect(1);

    public void CollectAllSkins() => skins.ForEach(CollectSkin);

    public void LoseAllSkins(bool areYouSure)
    {
        if (areYouSure)
        {
            skins.ForEach(LoseSkin);
        }
    }

    protected override void WhenStarted() => itemManager.WhenInitialized(Initialize);

    protected override void OnDestroySpecific()
    {
        foreach (var skin in skins)
        {
            skin.onSkinPurchasedSuccessfully -= RelayPurchased;
            skin.onSkinSelected -= RelaySelected;
        }
    }

    private void Initialize()
    {
        if (isInitialized || !itemManager.IsInitialized)
        {
            return;
        }

        // Set before any skin is collected, so that a listener that queries the skins meanwhile
        // does not start a second pass and subscribe twice.
        isInitialized = true;
        skins = [.. itemManager.GetItems().OfType<Skin>().Where(skin => skin.enabled)];
        foreach (var skin in skins)
        {
            // Subscribed before the unlock below, so that this purchase is relayed too.
            skin.onSkinPurchasedSuccessfully += RelayPurchased;
            skin.onSkinSelected += RelaySelected;
            if (skin is { unlockAtStart: true, IsCollected: false })
            {
                CollectSkin(skin);
                Log.Info("SkinManager Initialized 3");
            }
        }

        // Without a used skin, a currentSkin assigned beforehand stays.
        currentSkin = skins.Find(skin => skin.IsUsed) ?? currentSkin;
    }

    private void RelayPurchased(Skin skin) => OnSkinPurchasedSuccessfully?.Invoke(skin);

    private void RelaySelected(Skin skin) => OnSkinSelected?.Invoke(skin);
}

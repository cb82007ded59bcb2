/*
 * Ties a skin's collected and used flags to events and storage. The property setters change a
 * flag, raise the matching event and then save, while LoadFrom writes the fields directly, so that
 * loading neither announces nor stores anything. The record is stored under itemName.
 */
namespace Brenmoor.Game.Meta;

/// <summary>A look that the player can collect and select.</summary>
public sealed class Skin(string name) : Item(name)
{
    public Node? skin;
    public Node? playerPrefab;
    public int scaleInShopPreview = 3;
    public bool enabled = true;
    public bool unlockAtStart;
    public bool isCollected;
    public bool isUsed;

    public delegate void SkinEvent(Skin skin);

    public event SkinEvent? onSkinPurchasedSuccessfully;

    public event SkinEvent? onSkinSelected;

    public Node? previewPrefab => playerPrefab;

    /// <summary>
    /// Unlike IsUsed, this has no equality check: assigning true again raises the purchase event
    /// and saves once more.
    /// </summary>
    public bool IsCollected
    {
        get => isCollected;
        set
        {
            isCollected = value;
            Changed(value ? onSkinPurchasedSuccessfully : null);
        }
    }

    public bool IsUsed
    {
        get => isUsed;
        set
        {
            if (isUsed != value)
            {
                isUsed = value;
                Changed(value ? onSkinSelected : null);
            }
        }
    }

    public Node? GetSkinPrefab() => skin;

    public bool ShowIf() => skin is not null;

    public override void Reset()
    {
        if (skin is not null)
        {
            itemName = string.IsNullOrWhiteSpace(itemName) ? name : itemName;
            (color, enabled, unlockAtStart) = (color.WithAlpha(1), true, false);
        }
    }

    public override void LoadFrom(SavedItem saved)
    {
        if (saved is SavedSkin record)
        {
            (isCollected, isUsed) = record;
        }
    }

    public override void Collect(int amount)
    {
        // Tested before the setter below runs, so a repeated Collect sends no second analytics
        // event.
        if (!isCollected)
        {
            CRAnalytics.TrackCustomEvent("Skin_Unlocked", new() { ["name"] = itemName }, CRAnalytics.CustomType);
        }

        IsCollected = true;
    }

    public void Save() => BinaryPrefs.SetClass(itemName, new SavedSkin(isCollected, isUsed));

    private void Changed(SkinEvent? announcement)
    {
        // Listeners run first, so the save that follows also stores any flag they change on this
        // skin.
        announcement?.Invoke(this);
        Save();
    }
}

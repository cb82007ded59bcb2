namespace Brenmoor.Game.Meta;

/// <summary>A free pack. With a fallback, it offers its first item, a skin, until that is owned, and then becomes the fallback.</summary>
public sealed class Reward(string name) : Pack(name)
{
    public Reward? fallbackRewardForced;
    public ItemManager? itemManager;

    public override void OnInitialized() => UpdateContent();

    protected override bool OnCollect()
    {
        foreach (var (item, amount) in contents)
        {
            item?.Collect(amount);
        }

        return true;
    }

    private void OnSkinCollected(Skin skin)
    {
        skin.onSkinPurchasedSuccessfully -= OnSkinCollected;
        UpdateContent();
    }

    private void UpdateContent()
    {
        if (fallbackRewardForced is not { } fallback)
        {
            return;
        }

        itemManager ??= ItemManager.Instance;
        if (contents is [{ item: Skin { IsCollected: false } skin }, ..])
        {
            skin.onSkinPurchasedSuccessfully += OnSkinCollected;
        }
        else
        {
            // A new list, because this can happen in the middle of collecting the old one.
            (contents, image, color, packName) = ([.. fallback.contents], fallback.image, fallback.color, fallback.packName);
        }
    }
}

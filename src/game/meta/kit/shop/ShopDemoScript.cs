namespace Brenmoor.Game.Meta;

/// <summary>Shows where a shop hooks its own rewards onto the purchase of a skin.</summary>
public sealed class ShopDemoScript : Component
{
    private SkinManager? skinManager;

    public Task OnSkinAcquired()
    {
        var shown = new TaskCompletionSource();
        this.Delay(1.5f, shown.SetResult);
        return shown.Task;
    }

    protected override void WhenStarted()
    {
        skinManager = SkinManager.Instance;
        skinManager?.OnSkinPurchasedSuccessfully += OnPurchased;
    }

    protected override void WhenDestroyed() => skinManager?.OnSkinPurchasedSuccessfully -= OnPurchased;

    private void OnPurchased(Skin skin) => Log.Info("To implement : give reward specific for " + skin.name);
}

namespace Brenmoor.Game.Monetization;

/// <summary>A restore button for a screen that comes before the wrapper is up. On any later one it removes itself.</summary>
public sealed class ButtonRestoreNoAds : Component
{
    public void OnClicked() => Engine.Services.Store.Restore();

    protected override void WhenEnabled()
    {
        if (CRTovel.isInit)
        {
            Node.SetActive(false);
            Node.Destroy();
        }
    }

    protected override void WhenDisabled() => StopRoutines();
}

namespace Brenmoor.Game.Monetization;

/// <summary>Starts the banner on the wrapper's first frame, for a build that wants one whatever the remote record says.</summary>
public sealed class AdsManager : Component
{
    public bool showBanner;

    public void DOStart()
    {
        if (showBanner)
        {
            SHOW_BANNER();
        }
    }

    public void SHOW_BANNER() => Engine.Services.Ads.ShowBanner();
}

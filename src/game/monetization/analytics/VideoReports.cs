/*
 * Both methods send one custom event through CRAnalytics; the offer's event also records whether a
 * video is loaded at the moment of the call and the game count, which is 0 while there is no
 * CRAnalytics instance.
 */
namespace Brenmoor.Game.Monetization;

/// <summary>The two analytics events of an offer made for a rewarded video.</summary>
public static class VideoReports
{
    public static void Offered(string type)
    {
        var properties = new Dictionary<string, object>
        {
            ["rv_type"] = type,
            ["rv_loaded"] = CRTovel.IsRewardedVideoAvailable(),
            ["game_count"] = CRAnalytics.instance?.gameCount ?? 0,
        };
        CRAnalytics.TrackCustomEvent("rv_trigger", properties, null);
    }

    public static void Watched(string source) => CRAnalytics.TrackCustomEvent("RV_Watched", new() { ["source"] = source }, CRAnalytics.CustomType);
}

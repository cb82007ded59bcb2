/*
 * Plays the part of an advertising service with a banner strip and cards. The strip is made at
 * construction and also runs the routine that announces rewarded-video readiness. Interstitials,
 * rewarded videos and the list of other games go through OpenCard and Finish, which share
 * _isShowingCard so that one card is up at a time. A request for a video or interstitial that
 * cannot be met gets false at once.
 */
using System.Globalization;

namespace Brenmoor.Platform.Services;

/// <summary>Shows labelled placeholders where advertisements would be.</summary>
internal sealed class StandInAdvertising : IAdvertising
{
    private const string Title = "Advertisement";
    private const float SecondsBetweenInterstitials = 180;
    private const int RewardedVideoSeconds = 3;

    private readonly Engine _engine;
    private readonly AdvertisingStrip _strip;
    /// <summary>
    /// Negative infinity makes the elapsed time infinite, so the first interstitial needs no wait.
    /// </summary>
    private float _lastInterstitial = float.NegativeInfinity;
    private bool _isShowingCard;

    public StandInAdvertising(Engine engine)
    {
        _engine = engine;
        _strip = AdvertisingStrip.Create(Title, ShowMoreGames);
        _strip.StartRoutine(WatchReadiness());
    }

    public float BannerHeight => AdvertisingStrip.Height;

    public bool IsBannerAvailable => !IsPremium;

    /// <summary>
    /// Uses real time, because game time is held while a card is up. The wait counts from the
    /// closing of the last one: closed at second 100, the next is ready at 280.
    /// </summary>
    public bool IsInterstitialReady => !IsPremium && !_isShowingCard && _engine.Time.RealTime - _lastInterstitial >= SecondsBetweenInterstitials;

    public bool IsRewardedVideoReady => _engine.Options.Configuration.Services.RewardedVideoReady;

    public Signal<bool> RewardedVideoLoaded { get; } = [];

    private bool IsPremium => _engine.Services.Store.IsPremium;

    public void ShowBanner() => _strip.ShowsBanner = true;

    public void ShowCrossPromotion() => _strip.ShowsCrossPromotion = true;

    public void HideCrossPromotion() => _strip.ShowsCrossPromotion = false;

    public void ShowInterstitial(Action<bool>? onDone)
    {
        if (!IsInterstitialReady)
        {
            onDone?.Invoke(false);
            return;
        }

        var card = OpenCard();
        card.AddParagraph("An advertisement would be shown here.", 160);
        var close = card.AddButton("Close", isMain: true, () =>
        {
            _lastInterstitial = _engine.Time.RealTime;
            Finish(onDone, true);
        });
        card.StartRoutine(UnlockAfterASecond(close));
    }

    public void ShowRewardedVideo(Action<bool>? onDone, string placement)
    {
        if (!IsRewardedVideoReady || _isShowingCard)
        {
            onDone?.Invoke(false);
            return;
        }

        var card = OpenCard();
        var countdown = card.AddHeadline("");
        card.AddParagraph("Wait for the countdown to earn your reward.", 120);
        card.AddButton("Close", isMain: false, () => Finish(onDone, false));
        // Either the button or the countdown ends the card. ServiceCard.Close acts on the first
        // alone, so onDone is not called with both false and true.
        card.StartRoutine(CountDown(countdown, () => card.Close(() => Finish(onDone, true))));
    }

    public void ReportRewardedButtonShown(string placement) =>
        _engine.Services.Analytics.TrackEvent("rewarded_button_shown", new Dictionary<string, object> { ["placement"] = placement });

    private static IEnumerable<Wait> UnlockAfterASecond(Button button)
    {
        button.Interactable = false;
        yield return Wait.RealSeconds(1);
        button.Interactable = true;
    }

    private static IEnumerable<Wait> CountDown(Label label, Action atZero)
    {
        // Shows 3, 2 and 1 for a second each, in real time since the card holds game time, and
        // calls atZero after the third.
        for (var left = RewardedVideoSeconds; left > 0; left--)
        {
            label.Text = left.ToString(CultureInfo.InvariantCulture);
            yield return Wait.RealSeconds(1);
        }

        atZero();
    }

    /// <summary>What the cross-promotion tile opens: a card where other games would be listed.</summary>
    private void ShowMoreGames()
    {
        if (_isShowingCard)
        {
            return;
        }

        var card = OpenCard(AdvertisingStrip.CrossPromotionTitle);
        card.AddParagraph("Other games would be listed here.", 160);
        card.AddButton("Close", isMain: true, () => Finish(null, false));
    }

    private IEnumerable<Wait> WatchReadiness()
    {
        // The loop's step runs after each wait: it flips announced and raises the signal with the
        // new value. If a video is ready from the start, the first signal is true; nothing is
        // raised while the state stays the same.
        for (var announced = false; ; RewardedVideoLoaded.Invoke(announced = !announced))
        {
            yield return Wait.Until(() => IsRewardedVideoReady != announced);
        }
    }

    private ServiceCard OpenCard(string title = Title)
    {
        _isShowingCard = true;
        return new ServiceCard(title);
    }

    private void Finish(Action<bool>? onDone, bool result)
    {
        // Cleared before the callback, which may then ask for another card.
        _isShowingCard = false;
        onDone?.Invoke(result);
    }
}

/*
 * Watches the connection during a level and raises a modal popup when it stays lost. A level
 * registers two actions, which starts the Watch routine if the remote config allows it, and
 * unregisters to end it. Watch and the try-again button share _isCurrentlyOnline. ShowPopup and
 * HidePopup keep the popup, its flag and the level's actions in step, so a watched popup should be
 * opened and closed through them.
 */
using System.Globalization;

namespace Brenmoor.Game.Monetization;

/// <summary>The offline blocker: pauses a level under a popup while there is no connection. A premium player has none.</summary>
public sealed class PlaneModeController : Component, IPurchaseDelegate
{
    private const float ShakeSeconds = 0.5f;
    private const float ShakePeriod = 0.15f;
    private const float ShakeReach = 40;

    private static readonly PerRun<PlaneModeController?> s_instance = new();

    public required Node _popUpBlocker;
    public required Node _popupTryAgainButton;
    public required Node _popupNoAdsButton;
    public required Node _noAdsPurchaseNotAvailable;

    /// <summary>
    /// Stays null until the publisher is initialised, and for a premium player after that. A
    /// registration made while it is null does nothing.
    /// </summary>
    private PlaneModeConfig? _config;
    /// <summary>
    /// Starts as true, so a level begun offline is only noted at the first check and blocked at the
    /// second.
    /// </summary>
    private bool _isCurrentlyOnline = true;
    private bool _isInGamePopupOpen;
    private Routine? _watch;
    private Routine? _shake;
    /// <summary>
    /// The button's resting place. Shake adds its offset to this and not to the current position,
    /// so a shake cut short cannot shift the button for good.
    /// </summary>
    private Vector2 _popupTryAgainButtonAnchoredPos;

    // Signals, so that the actions go away with the level whose methods they are.
    private Signal _onInGameDisconnection = [];
    private Signal _onInGameReconnection = [];

    public static PlaneModeController? Instance => s_instance.Value;

    /// <summary>Whether the popup is up.</summary>
    public static bool Active => Instance is { _popUpBlocker.IsActiveInScene: true };

    private ServiceSet Services => Engine.Services;

    /// <summary>
    /// Decides two things: whether the popup has its no-ads button, and whether it waits for the
    /// player when the connection returns.
    /// </summary>
    private bool OffersNoAds => _config is { ShowNoAdsButton: true } && Services.Publisher.Settings.PurchasesEnabled;

    public static void RegisterToInGameDisconnection(Action onDisconnected, Action onReconnected)
    {
        if (Instance is { _config: { PlaneModeEnabled: true, InGamePopupEnabled: true } config } blocker
            && config.AllowedGames <= blocker.Services.Analytics.GameCount)
        {
            // The actions come first: the watch's first pass may already need them.
            (blocker._onInGameDisconnection, blocker._onInGameReconnection) = ([onDisconnected], [onReconnected]);
            // A second registration swaps the actions but keeps the running routine, so two
            // watches never run side by side.
            blocker._watch ??= blocker.StartRoutine(blocker.Watch(config));
        }
    }

    public static void UnregisterFromInGameDisconnection()
    {
        if (Instance is { _config.InGamePopupEnabled: true } blocker)
        {
            blocker.StopWatching();
        }
    }

    public void ManualRetryConnection()
    {
        // Watch reads this field as its previous state. After a successful retry its next pass
        // therefore counts as having been online, and a new loss again needs two checks.
        _isCurrentlyOnline = Services.Device.IsOnline;
        if (_isCurrentlyOnline)
        {
            HidePopup();
        }
        else
        {
            // Two shakes at once would both write the button's position.
            _shake?.Stop();
            _shake = StartRoutine(Shake());
        }
    }

    public void NoAdsPurchaseTry() => _noAdsPurchaseNotAvailable.SetActive(!Services.Device.IsOnline);

    public bool OnPurchaseComplete(Purchase purchase)
    {
        if (!NoAdsProduct.Is(purchase))
        {
            return false;
        }

        Services.Store.Unregister(this);
        // Comes before the node is destroyed, so that an open popup still runs the reconnection
        // action and the level resumes.
        StopWatching();
        Node.Destroy();
        return true;
    }

    public void OnInitializeSuccess()
    {
        if (Services.Store.IsPremium)
        {
            Node.Destroy();
        }
    }

    protected override void WhenCreated()
    {
        if (Instance is not null)
        {
            Log.Warning("Two Plane Mode Controllers present in scene.");
            Node.Destroy();
            return;
        }

        s_instance.Value = this;
        Node.KeepAcrossScenes();
        Services.Publisher.WhenInitialised(OnPublisherInitialised);
        Services.Store.Register(this);
    }

    protected override void WhenStarted()
    {
        _popupTryAgainButtonAnchoredPos = _popupTryAgainButton.AnchoredPosition;
        _noAdsPurchaseNotAvailable.SetActive(false);
        _popUpBlocker.SetActive(false);
    }

    private void OnPublisherInitialised()
    {
        if (Services.Store.IsPremium)
        {
            Node.Destroy();
        }
        else
        {
            _config = Services.RemoteConfig.Fetch<PlaneModeConfig>();
        }
    }

    // A loss is noted at one check and acted on at the next, so a short gap never stops the game.
    private IEnumerable<Wait> Watch(PlaneModeConfig config)
    {
        while (true)
        {
            var wasOffline = !_isCurrentlyOnline;
            _isCurrentlyOnline = Services.Device.IsOnline;
            // With the default intervals, a connection lost just after a check is noted 3 seconds
            // later and the popup opens after 3 more. From then on the checks come every second
            // until one finds a connection.
            var staysOffline = wasOffline && !_isCurrentlyOnline;
            if (staysOffline && !_isInGamePopupOpen)
            {
                ShowPopup();
            }
            else if (wasOffline && _isCurrentlyOnline && _isInGamePopupOpen && !OffersNoAds)
            {
                // Not reached while the no-ads button is on offer. Buying needs a connection, so
                // closing here would remove the button just as it starts to work; the player
                // closes the popup with a retry instead.
                HidePopup();
            }

            yield return Wait.RealSeconds(staysOffline ? config.AutoReconnectInterval : config.CheckConnectionInterval);
        }
    }

    private void StopWatching()
    {
        // Must run before the signals are emptied, or the reconnection action would be lost.
        // Setting _watch to null then lets the next registration start a new routine.
        HidePopup();
        _watch?.Stop();
        (_watch, _onInGameDisconnection, _onInGameReconnection) = (null, [], []);
    }

    private void ShowPopup()
    {
        _popupNoAdsButton.SetActive(OffersNoAds);
        Report("offline_mode_ingame_popup_on");
        _popUpBlocker.SetActive(_isInGamePopupOpen = true);
        _onInGameDisconnection.Invoke();
    }

    // Whatever closes the popup resumes the game: a level won under it, by a hint's video, would otherwise stay frozen.
    // Every win ends the watch and comes here; only a popup that was up is reported as gone.
    private void HidePopup()
    {
        var wasOpen = _isInGamePopupOpen;
        _popUpBlocker.SetActive(_isInGamePopupOpen = false);
        if (wasOpen)
        {
            Report("offline_mode_ingame_popup_off");
            _onInGameReconnection.Invoke();
        }
    }

    private void Report(string eventName) => CRAnalytics.TrackCustomEvent(
        eventName, new() { ["Game_count"] = Services.Analytics.GameCount.ToString(CultureInfo.InvariantCulture) }, CRAnalytics.CustomType);

    private IEnumerable<Wait> Shake()
    {
        for (float time = 0; time < ShakeSeconds; time += Engine.Time.RealDelta)
        {
            // A cosine that fades out in a straight line: 40 at the start, -34 after 0.075 seconds
            // (40 × -1 × 0.85) and 28 after 0.15 (40 × 1 × 0.7).
            var offset = ShakeReach * MathF.Cos(MathF.Tau * time / ShakePeriod) * (1 - (time / ShakeSeconds));
            _popupTryAgainButton.AnchoredPosition = _popupTryAgainButtonAnchoredPos + new Vector2(offset, 0);
            yield return Wait.NextFrame;
        }
    }
}

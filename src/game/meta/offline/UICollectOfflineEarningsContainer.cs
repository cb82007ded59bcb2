/*
 * Works out what was earned while the game was closed and runs the popup that pays it. WhenCreated
 * reads the stored clock, and the game manager's start then triggers the check, which opens the
 * popup, restarts the clock or leaves it running. Either button ends in the Claim routine, the
 * video one after multiplying the total. The clock is restarted only when time is paid out or
 * discarded, so its place in each path decides whether time is lost or counted twice.
 */
namespace Brenmoor.Game.Meta;

/// <summary>Offers, once a launch, the coins that were earned while the game was closed.</summary>
public sealed class UICollectOfflineEarningsContainer : UIPanelContainer
{
    private const string FirstTimeKey = "OfflineEarningsUpgradeButton_FIRST_TIME";
    private const string VideoType = "OfflineEarnings";
    private const int SecondsPerHour = 3600;
    /// <summary>
    /// 48 * 3600 = 172800 seconds; a longer absence earns no more than this.
    /// </summary>
    private const int MostSeconds = 48 * SecondsPerHour;
    private const float LowestRate = 0.01f;
    private const int SmallestOffer = 2;
    private const int VideoMultiplier = 5;
    private const int FlyingCoins = 50;

    /// <summary>
    /// Static, so that a popup built later in the same run knows that the check has been made.
    /// </summary>
    private static readonly PerRun<bool> s_aleadyChecked = new();

    public required Node container;
    public required GlobalInt totalCoinsEarned;
    public required GlobalInt spendTimeInSeconds;

    /// <summary>Raised with true when the popup opens and with false when it closes.</summary>
    public required CRGameEventBool onOpenHide;
    public required CurrentLevel _currentLevel;
    public required Image rewardIcon;
    public required Image imageRadialRayon;
    public required UIButtonClaim claimBtn;
    public required UIButtonClaim claimRvBtn;
    public required Label textCountCoins;
    public required Node targetUICoin;
    public required CRGameEvent OnUpdateCoinEvent;

    /// <summary>The coins earned in an hour.</summary>
    public required GlobalFloat VALUE_TO_USE;

    /// <summary>
    /// Read once in WhenCreated; later changes to the stored clock do not alter this launch's
    /// offer.
    /// </summary>
    private DateTimeOffset _lastOpenedTime;
    /// <summary>
    /// True unless Open has run, which lets Close be called at any time without raising a closing
    /// event for a popup that was not open.
    /// </summary>
    private bool _hidden = true;
    private bool wasFirstLaunch;

    /// <summary>For developers: makes the next launch count one hour more.</summary>
    public static void Add1Hour()
    {
        var before = OfflineClock.Start;
        OfflineClock.Start = before.AddHours(-1);
        Log.Info($"OFFLINE EARNINGS - {OfflineClock.Start}");
        Log.Info($"OFFLINE EARNINGS - _lastOpenedTime = {before}");
        Log.Info($"OFFLINE EARNINGS - spendTime.TotalSeconds = {(OfflineClock.Now - before).TotalSeconds}");
    }

    public void OnGameManagerHasStarted()
    {
        // Later starts in the same run only close the popup, in case it is still open.
        if (s_aleadyChecked.Value)
        {
            Close();
        }
        else
        {
            s_aleadyChecked.Value = true;
            GetOfflineEarnings();
        }
    }

    public void OnClickedClaimX5() => CRTovel.ShowRewardedVideo(OnVideoEnded, VideoType);

    public void OnClickedClaim()
    {
        // Both buttons go off before the routine starts, since it may wait and a second click
        // would start another payment.
        SUtil.DisableCG(claimBtn.canvasGroup);
        SUtil.DisableCG(claimRvBtn.canvasGroup);
        StartRoutine(Claim());
    }

    public override void Hide()
    {
        imageRadialRayon.Node.KillTweens();
        SUtil.DisableCGWithAnim(canvasGroup, 1, alpha: 1, callback: () =>
        {
            _hidden = true;
            base.Hide();
        });
    }

    protected override void WhenCreated()
    {
        spendTimeInSeconds.value = 0;
        // Must be read before the key is set to false below. A player still on level 1 counts as
        // new at each launch, so the clock restarts and no offer follows.
        wasFirstLaunch = _currentLevel.currentLevel <= 1 || Engine.Prefs.GetBool(FirstTimeKey, true);
        _lastOpenedTime = wasFirstLaunch ? OfflineClock.Restart() : OfflineClock.Start;
        Engine.Prefs.SetBool(FirstTimeKey, false);
        SUtil.DisableCG(canvasGroup);
        SetActive(UpgradeManagerSettings.instance.useUpgradeButtons.value);
    }

    private void GetOfflineEarnings()
    {
        // The added second makes exactly one hour enough: 3600 becomes 3601 and passes the test
        // below. The cap is applied before the cast, so a very long absence cannot overflow the
        // int. A device clock set back gives a negative span, which just restarts the clock.
        var seconds = (int)Math.Min((OfflineClock.Now - _lastOpenedTime).TotalSeconds + 1, MostSeconds);
        if (VALUE_TO_USE.value <= LowestRate || wasFirstLaunch || seconds <= SecondsPerHour)
        {
            OfflineClock.Restart();
            return;
        }

        spendTimeInSeconds.value = seconds;
        // At 40 coins an hour, 5400 seconds give 40 * 1.5 = 60; fractions are cut off.
        totalCoinsEarned.value = (int)(VALUE_TO_USE.value * (seconds / (float)SecondsPerHour));

        // The clock runs on under a smaller amount, which thus carries over to the next launch.
        if (totalCoinsEarned.value >= SmallestOffer)
        {
            Open();
        }
    }

    private void Open()
    {
        textCountCoins.Text = CoinText.Of(totalCoinsEarned.value);
        Show();
        SUtil.EnableCG(claimBtn.canvasGroup);
        SUtil.EnableCG(claimRvBtn.canvasGroup);
        // Each loop adds another full turn to the last, and real time keeps the rays turning while
        // game time stands still.
        imageRadialRayon.Node.TweenRotation(new Vector3(0, 0, 360), 5)
            .Relative().Eased(Ease.Linear).Looping(Tween.Forever, LoopKind.Incremental).InRealTime();
        VideoReports.Offered(VideoType);
        _hidden = false;
        onOpenHide.Raise(true);
    }

    private void Close()
    {
        container.SetActive(false);
        imageRadialRayon.Node.KillTweens();
        SUtil.DisableCG(canvasGroup);
        if (!_hidden)
        {
            _hidden = true;
            onOpenHide.Raise(false);
        }
    }

    private void OnVideoEnded(bool wasWatched)
    {
        // An unfinished video changes nothing, so the plain amount can still be claimed. A watched
        // one turns 60 coins into 300 before the common claim path reads the total.
        if (wasWatched)
        {
            VideoReports.Watched(VideoType);
            totalCoinsEarned.value *= VideoMultiplier;
            OnClickedClaim();
        }
    }

    // The coins are credited and the clock restarted in one frame, so that they reach the disk together.
    private IEnumerable<Wait> Claim()
    {
        // The popup stays open with its buttons off until there is a game manager. Put no further
        // wait between here and the save, or the coins and the clock could be stored apart.
        yield return Wait.Until(() => GameManager.instance is not null);
        IMenuManager.ForceCoinsEarned(totalCoinsEarned.value);
        IMenuManager.SpawnUICoins(
            rewardIcon.Node, targetUICoin, targetUICoin, OnUpdateCoinEvent.Raise, ForceStartPos: false, addToCurrency: true, FlyingCoins);
        OfflineClock.Restart();
        Engine.Prefs.Save();
        Close();
    }
}

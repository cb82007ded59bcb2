/*
 * Shows one month of days and starts the level of the selected one. Day taps and the month and
 * today buttons change the selection through Select, which has SetupDate redraw the page from the
 * stored dates. SetupDate also builds the grid on its first call, so it must run before anything
 * indexes _levelItems. Playing may first require a rewarded video; Play then turns the day into a
 * distance from the first launch, picks the level by it and passes that to GameManager. The
 * distance outlives the page, so a new copy can return to the same day.
 */
namespace Brenmoor.Game.Meta;

/// <summary>
/// The calendar of daily challenges. A day's level follows from its distance to the first launch,
/// so that every player meets the same levels in the same order.
/// </summary>
public sealed partial class DailyChallengeMenu : Component
{
    public const int OpeningLevel = 15;
    public const int DaysInWeek = 7;

    private const int LongestMonth = 31;

    /// <summary>How far the play button's caption keeps from its ends, beside the icons and without them.</summary>
    public const float CaptionInsetBesideIcons = 100;
    private const float CaptionInset = 40;

    private static readonly PerRun<int> s_distanceToInstallDate = new();

    public Node? iconRvOnButtonPlay;
    public required Node overlay15Levels;
    public required LevelItemButton levelItemPrefab;
    public required Label dayOfWeekItemPrefab;
    public required Label monthText;
    public required GridLayout monthLevelsLayout;
    public required Button playButton;
    public required Label playButtonText;
    public required Node prevMonthButton;
    public required Node todayButton;
    public required NotificationNumberIcon notificationAvailableLevels;
    public required Node energyCostContainer;
    public required Label energyCost;

    private readonly List<LevelItemButton> _levelItems = [];
    private readonly List<Node> _spaceItems = [];
    /// <summary>
    /// Null until first read or set. It holds a date at midnight, which the comparisons with Today
    /// and with the grid's dates rely on.
    /// </summary>
    private DateTime? _selected;

    /// <summary>The days from the first launch to the day played last. It outlives the page, for a level that is retried.</summary>
    public static int distanceToInstallDate => s_distanceToInstallDate.Value;

    public bool EnableOverlay15Levels => CurrentLevel.instance.GetLevelProgression() < OpeningLevel;

    public int SelectedYear => Selected.Year;

    public int SelectedMonth => Selected.Month;

    public int SelectedDay => Selected.Day;

    private static ABTestHandlerSO Remote => ABTestHandlerSO.instance;

    private DateTime Selected => _selected ??= Today;

    public void OnClickedTab()
    {
        Prefs.SetBool(PrefKeys.DailyTabOpened, !EnableOverlay15Levels);

        // Dismissing a hand that is not there would free the tabs that the other hand has locked.
        if (Engine.Scenes.Find<HandDailyChallengeMainMenu>() is { handContainer.IsActive: true } hand)
        {
            hand.OnClickedDailyChallengeButtonTab();
        }

        SetupDate();
        // A negative showPopupAfterDays offers the pack at every opening of the tab. Otherwise it
        // is offered only when no open day is left to win.
        if (Remote.packUnlockAllYearDailyChallenges is { Activated: true } pack
            && (pack.showPopupAfterDays < 0 || CountUnlockedNotCompletedLevels() == 0))
        {
            IAPPopup.instance?.Show();
        }
    }

    public void OnDailyLevelCompleted() => SetupDate();

    public void OnLevelButtonClicked(int day) => Select(DayOfMonth(day));

    /// <summary>
    /// AddMonths shortens the day to fit the month: from 31 March this selects the last day of
    /// February, and going forward again gives 28 or 29 March, not the 31st.
    /// </summary>
    public void OnClickedPreviousMonth() => Select(Selected.AddMonths(-1));

    public void OnClickedNextMonth() => Select(Selected.AddMonths(1));

    public void OnTodayButtonClicked() => Select(Today);

    public void OnPlayButtonClicked()
    {
        // The restart button comes here too, perhaps before this copy of the page was ever shown.
        SetupDate();
        // Taken before the video starts, so that the day played is the one selected at the tap.
        var date = Selected;
        if (Remote.rvToPlayAnyDailyPuzzle.Activated || IsPastDayBehindVideo(date))
        {
            CRTovel.ShowRewardedVideo(PlayIfWatched, "Default");
        }
        else
        {
            Play(date);
        }

        void PlayIfWatched(bool isWatched)
        {
            if (isWatched)
            {
                Play(date);
            }
        }
    }

    public void SetupDate()
    {
        if (_levelItems.Count == 0)
        {
            BuildGrid();
        }

        var accessible = AccessibleFirstDate.Date;
        playButtonText.Text = CRLocalizationManager.Translate(
            IsPastDayBehindVideo(Selected) ? "Unlock {0} {1}" : "Play {0} {1}", Engine.Translations.Date(Selected, "MMMM"), SelectedDay);
        // A day outside the accessible range can still be played if it has been unlocked singly,
        // as the yearly pack does for days to come.
        playButton.Interactable = (accessible <= Selected && Selected <= Today) || IsUnlocked(Selected);
        monthText.Text = Engine.Translations.Date(Selected, "MMMM yyyy");
        // With 30 April as the first accessible day, May offers the way back; with 1 May it does
        // not.
        prevMonthButton.SetActive(accessible < DayOfMonth(1));
        todayButton.SetActive((SelectedYear, SelectedMonth) != (Today.Year, Today.Month));
        overlay15Levels.SetActive(EnableOverlay15Levels);
        SetupDays(accessible);

        // Counted after SetupDays, because it reads the state that was just given to the items. It
        // covers the shown month only, unlike CountUnlockedNotCompletedLevels, which goes through
        // the days from the first accessible one to today.
        var available = _levelItems.Count(item => item.Node.IsActive && item.IsEnabled && !item.IsCompleted);
        notificationAvailableLevels.SetActive(available > 0 && !EnableOverlay15Levels);
        notificationAvailableLevels.Setup(available);
    }

    protected override void WhenCreated()
    {
        energyCostContainer.SetActive(Remote.energy is { Activated: true, costForDailyLevel: > 0 });
        energyCost.Text = $"x {Remote.energy.costForDailyLevel}";
        iconRvOnButtonPlay?.SetActive(Remote.rvToPlayAnyDailyPuzzle.Activated);

        // The caption keeps clear of the icons at its sides, and takes their room when neither is shown.
        var inset = energyCostContainer.IsActive || iconRvOnButtonPlay is { IsActive: true } ? CaptionInsetBesideIcons : CaptionInset;
        playButtonText.Node.Stretched(inset, 0, inset, 0);
        if (GlobalVariables.instance is { gameMode: GameMode.Daily, forceNextLevel: not null })
        {
            // Undoes the subtraction in Play: with a first launch on the 10th and a stored
            // distance of 3, the page opens on the 13th. The distance keeps its sign, so earlier
            // days come back correctly too.
            _selected = FirstLaunchDate.Date.AddDays(distanceToInstallDate);
        }
    }

    /// <summary>Left until the menu opens, because the page is made anew with every level and seldom seen.</summary>
    private void BuildGrid()
    {
        var grid = monthLevelsLayout.Node;
        // The order of children makes the calendar: seven headings from Sunday on, then the
        // spaces, then the days. Sunday is 0 in DayOfWeek, so a heading's place equals its number.
        foreach (var weekday in Enum.GetNames<DayOfWeek>())
        {
            dayOfWeekItemPrefab.Instantiate(grid).Text = weekday[..2];
        }

        // Six are enough, since a month that starts on a Saturday has six empty places before its
        // first day.
        _spaceItems.AddRange(Enumerable.Range(0, DaysInWeek - 1).Select(_ => new Node("SpaceItem")));
        grid.Holding(_spaceItems);
        foreach (var day in Enumerable.Range(1, LongestMonth))
        {
            var item = levelItemPrefab.Instantiate(grid);
            item.button.Node.Named($"Day {day}").OnClick(() => OnDayTapped(day));
            _levelItems.Add(item);
        }
    }

    private void SetupDays(DateTime accessible)
    {
        foreach (var (index, space) in _spaceItems.Index())
        {
            // A month that starts on a Wednesday, number 3, shows spaces 0 to 2, which moves day 1
            // to the fourth column.
            space.SetActive(index < (int)DayOfMonth(1).DayOfWeek);
        }

        foreach (var (index, item) in _levelItems.Index())
        {
            // Counting on from the first never asks for a day that the month lacks. In a month of
            // 30 days, index 30 gives the 1st of the next month, and the item is hidden.
            var date = DayOfMonth(1).AddDays(index);
            item.Node.SetActive(date.Month == SelectedMonth);
            if (item.Node.IsActive)
            {
                item.Setup(date.Day, exists: date >= accessible, isEnabled: date <= Today, isCurrent: date == Selected,
                    GetPlayerPrefIdDailyLevelCompleted(date), GetPlayerPrefIdDailyLevelUnlocked(date), isToday: date == Today);
            }
        }
    }

    private void OnDayTapped(int day)
    {
        // Midnight may have passed with the page open.
        SetupDate();
        if (_levelItems[day - 1].IsEnabled)
        {
            OnLevelButtonClicked(day);
            // Quick taps would otherwise start a pulse from a half-grown button. The two yoyo
            // loops grow it to 1.35 and bring it back to 1.
            playButton.Node.KillTweens();
            playButton.Node.Scaled(1).TweenScale(1.35f, 0.15f).Looping(2, LoopKind.Yoyo);
        }
        else
        {
            ToastManager.NewToast(CRLocalizationManager.Translate("Unlock in {0} days", (DayOfMonth(day) - Today).Days));
        }
    }

    private void Play(DateTime date)
    {
        // Negative for a day before the first launch, which the yearly pack can open. The path
        // uses the absolute value, so 3 days before and 3 days after lead to the same level.
        s_distanceToInstallDate.Value = (date - FirstLaunchDate.Date).Days;
        var path = SUtil.Get(LevelManagerInterface.instance.dailyChallengeLevelList._levelsPath, Math.Abs(distanceToInstallDate));
        // Loaded before the item is unlocked and the menu hidden, so a missing level throws while
        // the menu is still up.
        var level = Engine.Assets.Load<LevelInterface>(path) as Level ?? throw new InvalidOperationException($"There is no level \"{path}\".");
        // Found by the day of the month alone, so the grid has to be showing the month of this
        // date.
        var item = _levelItems[date.Day - 1];
        item.SetLevelUnlocked();
        MainMenu.instance?.Hide();
        GameManager.instance?.LoadLevel(level, GameMode.Daily, item.GetPlayerPrefCompletedId());
    }

    private void Select(DateTime date)
    {
        _selected = date;
        SetupDate();
    }

    private DateTime DayOfMonth(int day) => new(SelectedYear, SelectedMonth, day);
}

/*
 * Opens and closes the menu over the board: Show and Hide switch the tabs on and off, along with
 * the links, bars and badges around them. WhenStarted selects a page and leaves the menu hidden;
 * the static openers then go through OpenOn, which shows the menu and turns to one page. A page
 * opened that way is remembered across a scene reload: WhenDestroyed stores its index in
 * s_pageToReopen, and ReopenAfterReload reads it on the next menu. Show needs a selected page,
 * since CurrentPage indexes an array with CurrentIndex, which is -1 before the first selection.
 */
namespace Brenmoor.Game.UI;

/// <summary>The menu from which the player picks what to play. It covers the board, and is rebuilt with it after every level.</summary>
public sealed class MainMenu : Component
{
    private static readonly PerRun<MainMenu?> s_instance = new();
    /// <summary>
    /// Static, so that it outlives the menu, which is destroyed with its scene. Null means that
    /// ReopenAfterReload does nothing.
    /// </summary>
    private static readonly PerRun<int?> s_pageToReopen = new();

    public required MultiTabCanvas multiTabCanvas;
    public required DailyChallengeMenu dailyChallengeMenu;
    public required PixelKaveloPage pixelKaveloPage;
    public required Node leaderboardRankUpNotification;
    public required LeaderboardScrollerController leaderboardScrollerController;
    public required GridTopLeftSetCanvasOrder gridTopLeftSetCanvasOrder;
    public required DifficultySelectionMenu startButtonDifficultySelectionMenu;
    public required DifficultySelectionMenu difficultySelectionMenuInPage;
    public required ButtonCustomLevels buttonCustomLevels;
    public required TodaysGoalLink todaysGoalLink;

    /// <summary>The no-ads bar of the same scene, which the menu closes while it is open.</summary>
    public required BannerNoAdsController noAdsBar;

    private Vector3 leaderboardNotificationLocalPos;
    /// <summary>
    /// True from OpenOn until the next Hide, so a menu that was opened by Show alone is not
    /// reopened after a reload.
    /// </summary>
    private bool _wasOpenedOnPage;

    public static MainMenu? instance => s_instance.Value ??= Engine.Current.Scenes.Find<MainMenu>();

    public bool Active => multiTabCanvas.Node.IsActiveInScene;

    /// <summary>The one of the two pack menus that is in use.</summary>
    public DifficultySelectionMenu DifficultySelectionMenu =>
        Remote.groupLevelsInDifficulties.difficultiesGroupInMenu ? difficultySelectionMenuInPage : startButtonDifficultySelectionMenu;

    private static ABTestHandlerSO Remote => ABTestHandlerSO.instance;

    private BannerNoAdsController? NoAdsBar => BannerNoAdsController.IsEnabled && !noAdsBar.IsDestroyed ? noAdsBar : null;

    public static void OpenDailyChallenges() => instance?.OpenOn(instance.dailyChallengeMenu.Node.FindInParents<Page>());

    public static void OpenPixelPuzzles() => instance?.OpenOn(instance.pixelKaveloPage.Node.Get<Page>());

    /// <summary>Shows the page that was opened just before the scene was reloaded, if there was one.</summary>
    public void ReopenAfterReload()
    {
        if (s_pageToReopen.Value is { } index)
        {
            // The page is selected before Show, which raises onPageSelected for whichever page is
            // current. This has to run after WhenStarted, whose Hide would close the menu again.
            multiTabCanvas.SelectIndex(index, tween: false);
            Show();
        }
    }

    public void Show()
    {
        UIPanelSuccess.instance?.uiBandeau.Node.SetActive(false);
        gridTopLeftSetCanvasOrder.Node.SetActive(true);
        ButtonHomeTopLeft.instance?.gridTopLeftSetting.SetActive(false);
        GameManager.instance?.canTouchTheBord = false;
        multiTabCanvas.Node.FindInChildren<ButtonStartHomeTab>(includeInactive: true)?.Refresh();
        multiTabCanvas.Node.SetActive(true);
        ButtonHomeTopLeft.instance?.Hide();
        ButtonBackInGame.instance?.Hide();
        ButtonHint.instance?.Hide();
        SkipButtonHandler.instance?.ResetLastLevel();
        if (DifficultySelectionMenu.ArePacksInMenu)
        {
            difficultySelectionMenuInPage.Show();
        }

        dailyChallengeMenu.SetupDate();
        pixelKaveloPage.Setup();
        UpdateNotifications();
        Engine.Scenes.Find<ThemeButtonContainer>(includeInactive: true)?.HideThemeSelectionPopup();
        // SelectIndex returns early for the page that is already current, so the signal is raised
        // by hand here. Without it the settings column, which closes on this signal, would not be
        // told to when the menu opens.
        multiTabCanvas.CurrentPage.page.onPageSelected.Invoke();
        todaysGoalLink.Show();
        NoAdsBar?.Close();
        if (Remote.levelBuilder.Activated)
        {
            buttonCustomLevels.Show();
        }
        else
        {
            buttonCustomLevels.Hide();
        }
    }

    public void Hide()
    {
        _wasOpenedOnPage = false;
        multiTabCanvas.Node.SetActive(false);
        todaysGoalLink.Hide();
        leaderboardRankUpNotification.KillTweens();
        NoAdsBar?.Open();
    }

    /// <summary>Bobs a badge on the leaderboard's tab while there are points that the leaderboard has not shown.</summary>
    public void UpdateNotifications()
    {
        var badge = leaderboardRankUpNotification;
        badge.KillTweens();
        // With a last score of 300 and a cumulated one of 450 the badge shows; once both are 450
        // it is hidden.
        badge.SetActive(GlobalVariables.instance.lastScore < CumulatedScore.value);
        if (badge.IsActive)
        {
            // The bob is relative to where the badge stands, and a killed tween can leave it
            // partway. Without this return to the resting place, repeated calls would make it
            // drift.
            badge.LocalPosition = leaderboardNotificationLocalPos;
            badge.TweenLocalPosition(Axis.Y, 10, 0.25f).Relative().Looping(Tween.Forever, LoopKind.Yoyo);
        }
    }

    protected override void WhenCreated()
    {
        if (instance != this)
        {
            Node.Destroy();
        }

        s_instance.Value = this;
        leaderboardNotificationLocalPos = leaderboardRankUpNotification.LocalPosition;
        startButtonDifficultySelectionMenu.SetFirstDifficultyAsCurrent();
    }

    protected override void WhenStarted()
    {
        multiTabCanvas.EnsureSelection();
        Hide();
        // Hide leaves this flag alone, so the board stays closed to touch after the start,
        // although the menu is hidden.
        GameManager.instance?.canTouchTheBord = false;
    }

    // Passed on, because a hidden page gets no notices.
    protected override void WhenQuitting() => leaderboardScrollerController.UpdateRankIfDue();

    /// <summary>
    /// Takes the page that is current now, which differs from the one first opened if the player
    /// has turned pages since.
    /// </summary>
    protected override void WhenDestroyed() => s_pageToReopen.Value = _wasOpenedOnPage ? multiTabCanvas.CurrentIndex : null;

    private void OpenOn(Page? page)
    {
        // Show raises the signal of the page that was current, then SelectIndex raises that of the
        // target, unless they are the same. A null page leads to index 0.
        Show();
        multiTabCanvas.SelectIndex(multiTabCanvas.IndexOf(page), tween: true);
        _wasOpenedOnPage = true;
    }
}

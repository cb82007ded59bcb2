namespace Brenmoor.Game.UI;

/// <summary>
/// The menu's five pages. A page is 1080 wide and 1400 high, or 1550 without the banner;
/// the selected tab's disc reaches 65 into its bottom edge.
/// </summary>
public static class MainMenuLayout
{
    /// <param name="noAdsBar">The scene's no-ads bar, which the menu closes while it is open.</param>
    public static Node Build(Catalogue assets, BannerNoAdsController noAdsBar)
    {
        var ranking = TabsLayout.Tab("Ranking", Icons.Trophy);
        var daily = TabsLayout.Tab("Daily", Icons.Calendar);
        var home = TabsLayout.Tab("Home", Icons.Home);
        var pixel = TabsLayout.Tab("Pixel", Icons.Picture, new PixelKaveloTabPage());
        var packs = TabsLayout.Tab("Packs", Icons.Hourglass);

        home.page.Node.Holding(HomePage(assets));
        home.page.Node.Holding(CustomLevelsLayout.MainMenuButton().At(0, -190).Giving(out ButtonCustomLevels customLevels));
        home.page.Node.Holding(new Node("Goals link").At(0, 365).With(new TodaysGoalLink()).Giving(out TodaysGoalLink goals));

        packs.page.Node.Holding(PacksLayout.Page(packs.navigationButton, out var packsInPage));

        ranking.page.Node.Holding(LeaderboardLayout.Page(assets, out var leaderboard));
        ranking.page.onPageSelected.Add(leaderboard.OnLeaderboardShown);
        var rankUp = Ui.Badge(Icons.CaretUp, Palette.Danger, 44).At(46, 34);
        ranking.navigationButton.icon.Holding(rankUp);

        var tabs = TabsLayout.Tabs([ranking, daily, home, pixel, packs], defaultPage: 2, out var tabCanvas, out var tabBar);
        AddHands(tabs, tabBar, daily.navigationButton, pixel.navigationButton);
        var screen = Ui.Shape(Sprite.Square, Palette.Background).Named("Screen").Stretched().With(new TouchArea(), tabCanvas).Holding(
            SettingsGridLayout.Build(assets, out var settings),
            tabs.AboveBanner());

        // Left out over another page, the column would cover what the player came to see.
        Array.ForEach([ranking, daily, home, pixel, packs], tab => tab.page.onPageSelected.Add(settings.Close));

        // The menu comes after its pages, so that they are all created before it is.
        return Canvas.Create("Main menu", CanvasOrder.MainMenu, isModal: true).Holding(
            screen,
            PacksLayout.Sheet(out var packsOverMenu),
            new Node("Menu").With(new MainMenu
            {
                noAdsBar = noAdsBar,
                multiTabCanvas = tabCanvas,
                dailyChallengeMenu = DailyLayout.Fill(daily),
                pixelKaveloPage = PixelPageLayout.Fill(pixel),
                leaderboardRankUpNotification = rankUp,
                leaderboardScrollerController = leaderboard,
                gridTopLeftSetCanvasOrder = settings,
                startButtonDifficultySelectionMenu = packsOverMenu,
                difficultySelectionMenuInPage = packsInPage,
                buttonCustomLevels = customLevels,
                todaysGoalLink = goals,
            }));
    }

    private static IEnumerable<Node> HomePage(Catalogue assets)
    {
        // Today's goals take the upper part of the page, and leave room only for the game's name.
        var hasGoals = assets.abTests.todaysGoal.Activated;
        var noAds = NoAdsLayout.MainMenuButton(assets);
        return
        [
            // With the level builder on, the start button moves up and leaves its place to the custom levels.
            hasGoals ? Ui.Value("Brenmoor", 72).At(0, 640) : Ui.Logo().At(0, assets.abTests.levelBuilder.Activated ? 410 : 290),
            StartButton().At(0, -145),
            UpgradesLayout.Panel(assets).At(0, -450),
            hasGoals ? noAds.At(Anchor.Right, -140, -420) : noAds.At(Anchor.TopRight, -120, -90),
        ];
    }

    private static Node StartButton()
    {
        var start = new ButtonStartHomeTab
        {
            textHeader = Ui.Text("LEVEL", 42, Palette.OnAccent).At(0, 46).Sized(300, 56).Get<Label>(),
            textLevel = Ui.Value("", 92, Palette.OnAccent).At(0, -28).Sized(300, 110).Get<Label>(),
            textPlay = Ui.Text("PLAY", 80, Palette.OnAccent).Sized(340, 110),
            energyCostContainer = EnergyLayout.Cost(85, out var cost),
            energyCost = cost,
        };
        var button = Ui.RaisedButton(
            "Play", Sprite.Rounded(48), Palette.Action, out _,
            start.textHeader.Node, start.textLevel.Node, start.textPlay, start.energyCostContainer);

        button.Add(new AnimButton());

        // It plays its own sound, and only when the level does start.
        button.Get<ButtonOnClickedSound>().Destroy();
        return button.Sized(640, 200).With(start).OnClick(start.OnClicked);
    }

    private static void AddHands(Node tabs, Node tabBar, TabSelector daily, TabSelector pixel)
    {
        var dailyHand = daily.Node.Add(new HandDailyChallengeMainMenu
        {
            handContainer = HandOver(daily),
            imageHideEverything = Blocker(),
            canvasGroupOtherTabs = TabsBeside(daily),
        });
        var pixelHand = pixel.Node.Add(new HandPixelKaveloMainMenu
        {
            handContainer = HandOver(pixel),
            imageHideEverything = Blocker(),
            canvasGroupOtherTabs = TabsBeside(pixel),
        });

        // Bound to the tab itself, because tapping the tab that is already selected does not reach its page.
        pixel.button.Clicked.Add(pixelHand.OnClickedPixelKaveloButtonTab);
        tabs.Holding(dailyHand.imageHideEverything, pixelHand.imageHideEverything);
        tabBar.MoveToLastSibling();

        static Node HandOver(TabSelector tab) => tab.Node.Holding(TutorialLayout.PointingHand().At(0, 60).Turned(180).Inactive()).Children[^1];

        static Node Blocker() => Ui.Dimmer().Inactive();

        List<CanvasGroup> TabsBeside(TabSelector tab) =>
            [.. tabBar.Children.Where(other => other != tab.Node).Select(other => other.Get<CanvasGroup>())];
    }
}

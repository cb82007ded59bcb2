/*
 * Drives the main menu as a player would: launches, tabs, swipes, the settings column, and the
 * return from a won level. Most tests open the menu at a level high enough for it, act by tap or
 * drag, and then ask which page is shown or which controls can be tapped. Winning reloads the
 * game, so tests keep the played level and wait for it to be destroyed before they look at the
 * page.
 */
using Brenmoor.Game.Tests.Puzzle;
using static Brenmoor.Game.Tests.UI.MenuReading;

namespace Brenmoor.Game.Tests.UI;

public class MainMenuTests
{
    private static readonly Vector2 s_onPage = new(540, 1690);

    /// <summary>
    /// Level 4 goes straight to the board and has no page, while 5 opens at home. Winning either
    /// must lead to the next board without the menu.
    /// </summary>
    [Theory]
    [InlineData(4, null)]
    [InlineData(5, "Home page")]
    public void A_launch_opens_the_menu_from_level_five_on_and_the_next_level_does_not(int level, string? page)
    {
        using var game = new GameDriver().StartingAtLevel(level);
        // Either outcome ends the wait, so a wrong one fails at the checks below and not by
        // running out of time.
        game.WaitUntil(() => game.CanTap("Play") || game.IsBoardPlayable);
        Assert.Equal(page, game.ShownPage());
        Assert.Equal(page is null, game.IsBoardPlayable);

        var won = game.Playing().PlayedLevel;
        game.SolveBoard();
        game.WaitUntil(() => won.IsDestroyed);
        Assert.Null(game.ShownPage());
    }

    [Fact]
    public void Tabs_and_swipes_of_any_length_turn_the_pages()
    {
        using var game = AtMenu(5);
        string? Swipe(float by)
        {
            game.Drag(s_onPage, s_onPage + new Vector2(by, 0));
            return game.ShownPage();
        }

        // A swipe turns one page at most, however long it is. From home, -40 reaches Pixel and
        // -530 goes just one further, to Packs. That is the last page, so -200 stays there, and 40
        // goes back to Pixel.
        Assert.Equal<string?>(["Pixel page", "Packs page", "Packs page", "Pixel page"], [Swipe(-40), Swipe(-530), Swipe(-200), Swipe(40)]);
        game.Tap("Daily tab");
        Assert.Equal("Daily page", game.ShownPage());
        // Of the five tab titles, only that of the open tab is written out.
        Assert.Equal(["Daily"], game.Texts.Intersect(["Ranking", "Daily", "Home", "Pixel", "Packs"]));
    }

    /// <summary>
    /// The larger part of the movement decides. 25 across against 10 up turns the page and leaves
    /// the list still; 10 against 30 scrolls the list. At 15 against 15 neither happens.
    /// </summary>
    [Theory]
    [InlineData(-25, 10, "Pixel page", false)]
    [InlineData(-10, 30, "Home page", true)]
    [InlineData(-15, 15, "Home page", false)]
    public void A_vertical_list_hands_sideways_swipes_to_the_pages(float x, float y, string page, bool scrolls)
    {
        using var game = AtMenu(5);
        // The rows are far taller than the screen, so the list has somewhere to scroll to.
        var list = new OneSideScroller { Content = new Node("Rows").PivotedAt(Anchor.Top).At(Anchor.Top, 0, 0).Sized(1080, 5000) };
        var home = MainMenu.instance!.multiTabCanvas.CurrentPage.page.Node;
        game.Engine.Run(() => home.Holding(new Node("List").Stretched().With(list).Holding(list.Content)));

        game.Drag(Screen.Centre, Screen.Centre + new Vector2(x, y));
        Assert.Equal((page, scrolls), (game.ShownPage(), list.Content.AnchoredPosition.Y > 0));
    }

    [Theory]
    [InlineData(false, "Pixel page")]
    [InlineData(true, "Home page")]
    public void A_swipe_from_a_control_marked_to_keep_its_drags_leaves_the_pages_where_they_are(bool isMarked, string page)
    {
        using var game = AtMenu(5);
        // A button alone lets the drag through to the pages, so the unmarked case turns to Pixel.
        // The added marker is the one difference between the cases.
        var control = new Node("Dial").Sized(400, 400).With(new Button());
        if (isMarked)
        {
            control.Add(new NoMenuScrollOnSelect());
        }

        game.Engine.Run(() => MainMenu.instance!.multiTabCanvas.CurrentPage.page.Node.Holding(control));
        game.Drag(Screen.Centre, Screen.Centre - new Vector2(300, 0));
        Assert.Equal(page, game.ShownPage());
    }

    [Fact]
    public void Without_the_pixel_tab_the_packs_are_next_to_home()
    {
        using var game = AtMenu(6, Record("PixelLevelsAsBossLevels"));
        Assert.False(game.CanTap("Pixel tab"));
        // The swipe that would reach Pixel from home now has to land on Packs, with no empty page
        // between.
        game.Drag(s_onPage, s_onPage - new Vector2(100, 0));
        Assert.Equal("Packs page", game.ShownPage());
    }

    [Theory]
    [InlineData(GameMode.Daily, "Daily page")]
    [InlineData(GameMode.PixelPuzzle, "Pixel page")]
    public void The_page_of_a_won_side_level_is_shown_after_the_reload_and_only_once(GameMode mode, string page)
    {
        using var game = AtMenu(6, Record("ToastXPourcentSuccessForDailyChallenge", isOn: false)).Playing();
        // The side level is loaded directly from a tiny sketch, so the drag from cell 0,0 to 1,0
        // is enough to win it.
        game.Engine.Run(() => GameManager.instance!.LoadLevel(Level.CreateTemplate("Side", Sketch.Level("2 .")), mode, "Side_COMPLETED"));
        game.Step();
        var won = game.Playing().PlayedLevel;
        // The main level's title must be gone, which confirms that the side level has replaced it.
        Assert.DoesNotContain("LEVEL 6", game.Texts);
        game.Drag(0, 0, 1, 0);
        game.TapWhenShown("Next");
        game.WaitUntil(() => won.IsDestroyed);
        Assert.Equal(page, game.ShownPage());

        // A main level is won next. If the page to return to were still remembered, this reload
        // would open the menu again.
        game.Tap("Home tab");
        game.Wait(0.3);
        won = game.Playing().PlayedLevel;
        game.SolveBoard();
        game.WaitUntil(() => won.IsDestroyed);
        Assert.Null(game.ShownPage());
    }

    [Fact]
    public void With_both_hands_due_one_tab_can_be_tapped_and_then_the_other()
    {
        using var game = AtMenu(41).Playing();
        // A first key and two unopened tabs make both hands due at once.
        game.Engine.Prefs.SetBool(PrefKeys.GotFirstKey, true);
        game.Engine.Prefs.SetBool(PrefKeys.DailyTabOpened, false);
        game.Engine.Prefs.SetBool(PrefKeys.PixelTabOpened, false);

        // Pixel comes first. While a hand is up, its tab is the only one of Play and the tabs that
        // can be tapped, and once it has been opened the other tab gets its turn.
        foreach (var (tab, opened) in new[] { ("Pixel tab", PrefKeys.PixelTabOpened), ("Daily tab", PrefKeys.DailyTabOpened) })
        {
            game.TapWhenShown("Home");
            game.Wait(0.5);
            Assert.Equal([tab], game.Controls.Select(control => control.Name).Where(name => name == "Play" || name.EndsWith(" tab")));
            game.Tap(tab);
            game.Engine.Prefs.SetBool(opened, true);
            game.Wait(0.5);
            // This tap works only if the hand has let go of the menu.
            game.Tap("Home tab");
            game.Wait(0.5);
            game.Playing();
        }
    }

    [Fact]
    public void The_gear_spreads_out_the_sound_switch_and_a_level_start_gathers_it_in()
    {
        using var game = AtMenu(5);
        Assert.False(game.CanTap("Sound"));
        game.Tap("Settings");
        game.Wait(0.4);
        game.Tap("Sound");
        // The default of 1 stands for a missing entry, so 0 means that the tap was really stored.
        Assert.Equal(0, game.Engine.Prefs.GetInt("ButtonSound", 1));

        game.Playing().TapWhenShown("Home");
        // After a level the gear is back with its column closed, though the column was open when
        // play began.
        Assert.Equal((true, false), (game.CanTap("Settings"), game.CanTap("Sound")));
    }

    [Fact]
    public void Another_page_gathers_the_column_in()
    {
        using var game = AtMenu(41);
        game.Tap("Settings");
        game.Wait(0.4);
        game.Tap("Daily tab");
        game.Wait(0.4);
        Assert.Equal((false, true), (game.CanTap("Sound"), game.CanTap("Play day")));

        // One tap must open the column again. Had it only been hidden and still counted as open,
        // this tap would close it.
        game.Tap("Settings");
        game.Wait(0.4);
        Assert.True(game.CanTap("Sound"));
    }

    [Fact]
    public void The_countdown_waits_behind_the_menu()
    {
        using var game = AtMenu(6, Record("CountdownForLevel"));
        var level = game.PlayedLevel;
        // At a hundredfold speed a countdown running behind the menu would use up far more game
        // time than the wait suggests, ending or reloading the level.
        game.Engine.Time.Scale = 100;
        game.Wait(5);
        Assert.True(game.CanTap("Play") && !level.IsDestroyed && !GameManager.instance!.isGameOver);
    }
}

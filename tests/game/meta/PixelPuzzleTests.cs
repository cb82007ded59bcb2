/*
 * Tests the pixel puzzles, pictures made of several boards that are solved one after the other:
 * how they are unlocked, how the camera frames them, how they are coloured and what is stored.
 * WithKeys opens the page with a number of keys, and PlayingPuzzle goes on to unlock and start a
 * puzzle. Seen turns a cell's place in the world into play area units, and AssertFillsPlayArea
 * uses it to check that the camera fits the current board. The same puzzles are also played as
 * bosses of the main sequence.
 */
using Brenmoor.Game.Tests.Monetization;
using Brenmoor.Game.Tests.Puzzle;
using Brenmoor.Game.Tests.UI;

namespace Brenmoor.Game.Tests.Meta;

public class PixelPuzzleTests
{
    private const string PlayButton = "Play puzzle";

    /// <summary>
    /// The advice names what is missing: the level, a key or today's goals. With goals the same
    /// text is shown at both levels, but the page is open only at level 41.
    /// </summary>
    [Theory]
    [InlineData(20, false, "Pass Level 35 to unlock Pixel Puzzles", false)]
    [InlineData(41, false, "You need Keys to unlock Pixel Puzzles", false)]
    [InlineData(20, true, "Complete today's goals to unlock Pixel Puzzles", false)]
    [InlineData(41, true, "Complete today's goals to unlock Pixel Puzzles", true)]
    public void Before_the_first_key_the_page_says_how_to_get_a_puzzle(int level, bool hasGoals, string advice, bool isOpen)
    {
        using var game = OnPage(MenuReading.AtMenu(level, MenuReading.Record("TodaysGoal", hasGoals)));
        Assert.Contains(advice, game.Texts);
        Assert.False(game.CanTap(PlayButton));
        // Being open and being stored as opened go together, so a visit to the closed page leaves
        // no trace.
        Assert.Equal((isOpen, isOpen), (game.CanTap("Heart"), game.Engine.Prefs.GetBool(PrefKeys.PixelTabOpened)));

        game.Drag(Screen.Centre, Screen.Centre + new Vector2(200, 0));
        Assert.Equal("Home page", game.ShownPage());
    }

    [Fact]
    public void A_key_unlocks_a_puzzle_that_is_then_solved_board_by_board()
    {
        using var game = WithKeys(1);
        game.Tap("Mushroom");
        Assert.Contains("Unlock with 1 key", game.Texts);
        // This tap spends the key and unlocks. The same button then says Play, and a second tap
        // starts the puzzle.
        game.Tap(PlayButton);
        Assert.Equal((0, 1), (game.Stored("keyAmount"), game.Stored("pixel_mushroom_UNLOCK")));
        Assert.Contains("Play", game.Texts);

        game.Tap(PlayButton);
        var level = game.Playing().PlayedLevel;
        foreach (var board in level.BoardsManager!.boards)
        {
            AssertFillsPlayArea(game.Playing(), board);
            game.SolveBoard();
            // Right after a board is solved nothing can be played, as the camera moves on first.
            Assert.False(game.IsBoardPlayable);
        }

        game.Wait(1);
        Assert.Equal(3, game.Reports().Count(report => report.EndsWith("source=level pixel transition")));
        // The puzzle is stored as completed, while the level of the main sequence stays at 41.
        Assert.Equal((1, 41), (game.Stored("pixel_mushroom_COMPLETED"), game.Level));
        // After the last board the camera shows the whole picture, so the cells of all boards must
        // be in view.
        Assert.All(level.Node.FindAllInChildren<Cell>(), cell => Assert.True(PlayArea.Bounds.Contains(Seen(game, cell))));

        // With Mushroom and Heart both completed, the selection has to pass over them and land on
        // Apple.
        game.Engine.Prefs.SetBool("pixel_heart_COMPLETED", true);
        game.TapWhenShown("Next");
        game.WaitUntil(() => level.IsDestroyed);
        Assert.Equal(("Pixel page", "Apple"), (game.ShownPage(), Selection(game)));
    }

    [Fact]
    public void The_finished_picture_stays_clear_of_todays_goals_and_under_its_numbers()
    {
        using var game = MenuReading.AtMenu(41, MenuReading.Record("TodaysGoal"));
        // Unlocked directly, so a single tap on the button starts the puzzle.
        game.Engine.Prefs.SetBool("pixel_heart_UNLOCK", true);
        OnPage(game).Tap(PlayButton);
        foreach (var board in game.PlayedLevel.BoardsManager!.boards)
        {
            AssertFillsPlayArea(game.Playing(), board);
            game.SolveBoard();
        }

        game.WaitUntil(() => game.CanTap("Next"));
        game.Wait(1);
        var title = game.Engine.Scenes.FindAll<Label>().Single(label => label.ShownText == "Today's goals").Node;
        // The upper edge of the title, brought into play area units in the way Seen does it for
        // cells, so that the two can be compared.
        var goalsTop = (title.Position.Y + title.Size.Y - Screen.Centre.Y) / PlayArea.ScreenUnitsPerUnit;
        Assert.All(game.PlayedLevel.Node.FindAllInChildren<Cell>(), cell => Assert.InRange(Seen(game, cell).Y, goalsTop, PlayArea.Bounds.Max.Y));

        // Laid over the numbers, the picture would wash them out.
        var drawn = game.Here(() => new DisplayList(game.Engine).Collect().ToArray()).Select(item => item.Element).ToList();
        // A later place in the display list is drawn on top, so each number must come after the
        // background picture.
        var numbers = game.PlayedLevel.Node.FindAllInChildren<CCV_Number>().Select(number => drawn.IndexOf(number.m_Text)).ToList();
        // Assert.All passes on an empty list, so this makes sure that there are numbers to check.
        Assert.NotEmpty(numbers);
        Assert.All(numbers, number => Assert.True(number > drawn.IndexOf(game.PlayedLevel.BoardsManager!.backgroundSprite)));
    }

    [Fact]
    public void Hints_solve_every_board_in_the_colours_of_the_picture()
    {
        using var game = PlayingPuzzle("Heart");
        // More hints than the puzzle has moves, so that the loop can finish on hints alone.
        game.Engine.Run(() => ButtonHint.instance!.HintAmount = 100);
        var data = game.PlayedLevel.levelDatas;
        while (!game.IsWon())
        {
            game.Playing().TapWhenShown("Hint");
        }

        // One hint makes one move, so the stored rest also shows that no hint was wasted.
        Assert.Equal(100 - game.PlayedLevel.GetMinNumberOfMoves(), game.Stored("HintAmount"));
        game.Wait(1);
        using var picture = Texture.Decode(game.Engine.Content.ReadBytes(data.iconPixelKavelo!))!;
        Assert.All(game.PlayedLevel.Node.FindAllInChildren<Cell>(), cell =>
        {
            // Cell coordinates start again on each board, and the board's offset places them in
            // the picture. With an offset of (5, 0), cell (1, 2) is pixel (6, 2).
            var (column, row) = cell.coordinates + data.pixelLevelData!.boardsData[cell.Node.FindInParents<Board>()!.BoardIndex].pixelOffset;
            Assert.Equal(picture[column, row], cell.Content<CC_Link>()!.GetLinks().Single().LinkVisual!.Sprite.Color);
        });
    }

    [Fact]
    public void Without_a_key_only_a_video_watched_to_its_end_unlocks()
    {
        using var game = WithKeys(0);
        game.Tap(PlayButton);
        game.TapWhenShown("Close");
        Assert.Equal(0, game.Stored("pixel_heart_UNLOCK"));

        game.TapWhenShown(PlayButton);
        // This time the video runs to its end, and the kill shows that the unlocking is already
        // stored.
        game.Wait(3.5);
        game.KillAndRelaunch();
        Assert.Equal((0, 1), (game.Stored("keyAmount"), game.Stored("pixel_heart_UNLOCK")));
    }

    [Fact]
    public void Restart_replays_the_chosen_puzzle_and_a_level_started_from_home_gets_the_plain_camera()
    {
        using var game = PlayingPuzzle("Apple");
        var first = game.PlayedLevel;
        game.SolveBoard();
        game.Playing().Tap("Restart");
        // Until the first level is gone and the button is back, the checks below could still see
        // the puzzle that was left.
        game.WaitUntil(() => first.IsDestroyed && game.CanTap("Restart"));
        Assert.Equal(("pixel_apple", 0), (game.Playing().PlayedLevel.Node.Name, game.PlayedLevel.CurrentBoard!.BoardIndex));

        // Left while the camera is on its way to the second board.
        game.SolveBoard();
        game.Tap("Home");
        Assert.Equal("Apple", Selection(game));
        game.Tap("Home tab");
        // A camera still moving for the puzzle would put the normal board in the wrong place.
        AssertFillsPlayArea(game.Playing(), game.PlayedLevel.Board!);
        Assert.Equal(GameMode.Normal, game.Mode);
    }

    [Fact]
    public void As_a_boss_a_pixel_puzzle_is_a_level_of_the_main_sequence()
    {
        using var game = MenuReading.AtMenu(10, MenuReading.Record("PixelLevelsAsBossLevels")).Playing();
        var boss = game.PlayedLevel;
        Assert.Equal(("pixel_mushroom", true), (boss.Node.Name, boss.isBonusLevel));
        // The loop only counts: SolveBoard works on whichever board is current. No Next is tapped
        // at the end, as a boss leads on to level 11 by itself.
        foreach (var _ in boss.BoardsManager!.boards)
        {
            game.Playing().SolveBoard();
        }

        game.WaitUntil(() => boss.IsDestroyed);
        Assert.Equal((11, false), (game.Playing().Level, game.PlayedLevel.isPixelLevel));
    }

    [Fact]
    public void A_number_is_readable_on_every_colour_of_every_picture()
    {
        using var game = new GameDriver().Playing();
        var number = game.PlayedLevel.Node.FindInChildren<CCV_Number>()!;
        foreach (var file in Directory.GetFiles(game.Engine.Content.PathOf("pictures/pixel")))
        {
            using var picture = Texture.Decode(File.ReadAllBytes(file))!;
            // Walks through all pixels row by row. In a picture 16 wide, i = 17 is column 1 of row
            // 1.
            foreach (var color in Enumerable.Range(0, picture.Width * picture.Height).Select(i => picture[i % picture.Width, i / picture.Width]))
            {
                number.SetIsCorrect(true, color);
                // The contrast ratio of text and ground. Which of them is lighter is not known, so
                // the larger of the ratio and its inverse counts. Luminance 1 on 0.3 gives 1.05 /
                // 0.35 = 3, just enough.
                var ratio = (number.m_Text.Color.Luminance + 0.05f) / (color.Luminance + 0.05f);
                Assert.True(Math.Max(ratio, 1 / ratio) >= 3, $"{color} of {file}");
            }
        }
    }

    [Fact]
    public void A_solved_puzzle_gives_back_the_data_it_was_built_from()
    {
        using var game = PlayingPuzzle("Heart");
        game.SolveBoard();
        game.Playing().SolveBoard();
        game.Step();
        var (level, data) = (game.PlayedLevel, game.PlayedLevel.levelDatas);
        // Kept as the expected values. The next step assigns new ones instead of emptying these,
        // so they survive it.
        var (grid, owners, solution) = (data.levelGrid, data.gridData, data.linksToCompleteLevel);
        (data.pixelLevelData, data.levelGrid, data.gridData, data.linksToCompleteLevel) = (null, [], null, "");

        // With the data wiped, grid, owners and solution can only come from the solved boards
        // themselves.
        game.Engine.Run(level.GenerateLevelDataFromPrefabContent);
        game.Engine.Run(level.BuildLevelSolutionData);
        Assert.Equal(grid, data.levelGrid);
        Assert.Equal(owners, data.gridData);
        Assert.Equal(solution, data.linksToCompleteLevel);
    }

    private static GameDriver OnPage(GameDriver game)
    {
        game.Tap("Pixel tab");
        game.Wait(0.3);
        return game;
    }

    private static GameDriver WithKeys(int keys)
    {
        var game = MenuReading.AtMenu(41);
        // The page shows its advice instead of a puzzle to play until a first key was received,
        // even if keyAmount is above 0.
        game.Engine.Prefs.SetBool(PrefKeys.GotFirstKey, true);
        game.Engine.Prefs.SetInt("keyAmount", keys);
        return OnPage(game);
    }

    private static GameDriver PlayingPuzzle(string name)
    {
        var game = WithKeys(1);
        game.Tap(name);
        // The first tap spends the key, the second starts the puzzle.
        game.Tap(PlayButton);
        game.Tap(PlayButton);
        return game.Playing();
    }

    /// <summary>
    /// Single also checks that exactly one puzzle is selected.
    /// </summary>
    private static string Selection(GameDriver game) =>
        game.Engine.Scenes.FindAll<PixelKaveloUILevelElement>().Single(element => element.isSelected).Node.Name;

    /// <summary>Where a cell is on the screen, in the units of the play area.</summary>
    private static Vector2 Seen(GameDriver game, Cell cell) =>
        (game.Here(() => Camera.Main!.WorldToScreen(cell.Node.Position)) - Screen.Centre) / PlayArea.ScreenUnitsPerUnit;

    private static void AssertFillsPlayArea(GameDriver game, Board board)
    {
        // The cells that can be reached must be those of this board, in the same order, so no
        // other board of the picture is in play.
        Assert.Equal(board.AllCells, game.Cells.Select(reachable => reachable.Cell));
        // One corner cell is compared with the place that the fitting gives for a board of this
        // size. A camera that is off by more than a hundredth of a unit fails here.
        var corner = PlayArea.Fit(new Vector2Int(board.width, board.height)).Position.XY;
        Assert.InRange(Vector2.Distance(corner, Seen(game, board.Cells[0, 0]!)), 0, 0.01f);
    }
}

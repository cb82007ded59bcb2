using Brenmoor.Playtest;

namespace Brenmoor.Bench;

/// <summary>The real game under a finger.</summary>
internal static class Playing
{
    private const int FirstLevel = 231;

    /// <summary>The game as the window runs it, with its saves written away from the frames.</summary>
    private static readonly SimulationOptions AsInTheWindow = new() { WritesInBackground = true };

    /// <summary>A player who has seen every tab, so that no hand on the home button holds play up.</summary>
    public static GameDriver From(int level)
    {
        var game = new GameDriver(AsInTheWindow).StartingAtLevel(level);
        game.Engine.Prefs.SetBool(PrefKeys.DailyTabOpened, true);
        game.Engine.Prefs.SetBool(PrefKeys.PixelTabOpened, true);
        return game;
    }

    /// <summary>The largest boss board, nearly solved, with a rectangle stretched to and fro across it.</summary>
    public static string MovingFinger(Viewport window)
    {
        using var game = new GameDriver(AsInTheWindow).Booted();
        var largest = LargestBoard(Enumerable.Range(1, 250));
        game.StartingAtLevel(largest).Relaunch();
        game.Playing().Wait(3);
        var points = game.Cells.Select(reachable => reachable.Point).ToList();

        var meter = new FrameMeter(game, window);
        for (var round = 0; round < 12; round++)
        {
            if (round == 2)
            {
                meter.Reset();
            }

            game.SolveBoard(leaving: 1);
            var (from, to) = (points[round * 7 % points.Count], points[^(1 + (round * 5 % points.Count))]);
            game.Engine.Input.Press(from);
            for (var frame = 0; frame < 90; frame++)
            {
                game.Engine.Input.Move(Vector2.Lerp(from, to, MathF.Sin(frame * MathF.PI / 90)));
                meter.Frame();
            }

            game.Move(from);
            game.Up();
            ClearBoard(game);
        }

        return meter.Report($"finger on a {game.PlayedLevel.levelDatas.gridSize} board");
    }

    /// <summary>Every frame from the winning release, through the confetti and the reload, to the next board.</summary>
    public static string LevelChange(Viewport window)
    {
        using var game = From(FirstLevel);
        var meter = new FrameMeter(game, window);
        for (var level = 0; level < 20; level++)
        {
            if (level == 8)
            {
                meter.Reset();
            }

            var won = game.Playing().PlayedLevel;
            game.SolveBoard();
            while (!won.IsDestroyed)
            {
                meter.Frame();
            }

            meter.Frames(40);
        }

        return meter.Report("win, confetti and level change");
    }

    /// <summary>
    /// Every frame from the winning release on the level before the boss board that builds the most, through the reload, to
    /// that board. The level is set back before each win, so the same change comes round again.
    /// </summary>
    public static string LevelChangeIntoLargestBoss(Viewport window)
    {
        using var game = new GameDriver(AsInTheWindow).Booted();
        var boss = LargestBoard(Enumerable.Range(1, 50).Select(group => group * GridProgressionLevelData.GroupSize));
        game.Engine.Prefs.SetBool(PrefKeys.DailyTabOpened, true);
        game.Engine.Prefs.SetBool(PrefKeys.PixelTabOpened, true);
        game.StartingAtLevel(boss - 1).Relaunch();
        var meter = new FrameMeter(game, window);
        for (var round = 0; round < 20; round++)
        {
            if (round == 8)
            {
                meter.Reset();
            }

            var won = game.Playing().PlayedLevel;
            game.Engine.Run(() => CurrentLevel.instance.currentLevel = CurrentLevel.instance.levelProgression.value = boss - 1);
            game.SolveBoard();
            while (!won.IsDestroyed)
            {
                meter.Frame();
            }

            meter.Frames(40);
        }

        return meter.Report($"level change into the {game.PlayedLevel.levelDatas.gridSize} boss");
    }

    public static string StillBoard(Viewport window)
    {
        using var game = new GameDriver(AsInTheWindow).StartingAtLevel(FirstLevel).Playing();
        var meter = new FrameMeter(game, window);
        meter.Frames(600);
        meter.Reset();
        meter.Frames(600);
        return meter.Report("still board");
    }

    private static int LargestBoard(IEnumerable<int> levels) =>
        levels.MaxBy(level => LevelManagerInterface.instance.GetLevel(level, "")!.levelDatas.GridSize());

    private static void ClearBoard(GameDriver game)
    {
        foreach (var link in LinkManager.Instance!.Links.ToList())
        {
            game.Engine.Run(link.Break);
        }
    }
}

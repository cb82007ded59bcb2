namespace Brenmoor.Game.Tests.CustomLevels;

/// <summary>The game with the level builder on, and the ways through its custom-level screens.</summary>
internal static class Installation
{
    /// <summary>A player at the main menu, whose only lesson left is the custom levels.</summary>
    public static GameDriver AtMainMenu(int port, int level = 51, bool isOn = true, string moreRecords = "", params string[] levelFiles)
    {
        var game = new GameDriver($$"""
            { "records": { {{moreRecords}} "LevelBuilder": { "activatedOnAndroid": {{(isOn ? "true" : "false")}} } },
              "levelServer": { "host": "127.0.0.1", "port": {{port}} } }
            """).StartingAtLevel(level);
        game.Engine.Prefs.SetBool(PrefKeys.DailyTabOpened, true);
        foreach (var (index, json) in levelFiles.Index())
        {
            game.Engine.Data.Write($"Levels/Level_{index}.json", System.Text.Encoding.UTF8.GetBytes(json));
        }

        // The notice of the packs that such a save has unlocked.
        return game.Through("OK");
    }

    extension(GameDriver game)
    {
        public BuilderBoard Builder => game.Here(() => LevelBuilderManager.instance!.board!);

        /// <summary>Taps the controls one after another, each when it shows, and waits for the replies to what each of them asked.</summary>
        public GameDriver Through(params string[] controls)
        {
            foreach (var control in controls)
            {
                game.TapWhenShown(control);
                game.WaitForReplies();
                game.Wait(0.3);
            }

            return game;
        }

        /// <summary>From the list to an empty board of a size up to 5x5.</summary>
        public GameDriver Building(int width, int height) => game.Through(
            ["Create", .. Enumerable.Repeat("Width less", 5 - width), .. Enumerable.Repeat("Height less", 5 - height), "Start building"]);

        /// <summary>Plays strokes such as "Draw 00 21, Erase 10": a tool, the cell where the finger lands, and those it moves on to.</summary>
        public void Edit(string strokes)
        {
            foreach (var stroke in strokes.Split(", ").Select(stroke => stroke.Split(' ')))
            {
                game.Tap(stroke[0]);
                var way = stroke[1..].Select(cell => game.Builder.Cells[cell[0] - '0', cell[1] - '0']!)
                    .Select(cell => Camera.Main!.WorldToScreen(cell.Node.Position)).ToList();
                way[..Math.Min(way.Count, 1)].ForEach(game.Down);
                way.ForEach(game.Move);
                game.Up();
            }
        }

        /// <summary>The texts on screen that begin so, from the top down.</summary>
        public string[] Listed(string start) => [.. game.Texts.Where(text => text.StartsWith(start, StringComparison.Ordinal))];
    }
}

namespace Brenmoor.Game.Tests.UI;

/// <summary>What the tests of the menu and the rewards share.</summary>
public static class MenuReading
{
    /// <summary>A game at the main menu, with the given remote records and a player who has been shown all there is so far.</summary>
    public static GameDriver AtMenu(int level, string records = "")
    {
        var game = new GameDriver($$"""{ "records": { {{records}} } }""").StartingAtLevel(level);
        game.Engine.Prefs.SetBool(PrefKeys.DailyTabOpened, true);
        game.Engine.Prefs.SetBool(PrefKeys.PixelTabOpened, true);
        game.Engine.Prefs.SetBool("MEDIUM_UNLOCKED", level > 25);
        game.WaitUntil(() => game.CanTap("Home tab"));
        return game;
    }

    public static string Record(string name, bool isOn = true) => $$""" "{{name}}": { "activatedOnAndroid": {{(isOn ? "true" : "false")}} } """;

    /// <summary>The page that fills the screen once the pages have come to rest; null while the menu is hidden.</summary>
    public static string? ShownPage(this GameDriver game)
    {
        game.Wait(0.3);
        return game.Engine.Scenes.FindAll<Page>().SingleOrDefault(page => Math.Abs(page.Node.Position.X) < 0.1f)?.Node.Name;
    }

    /// <summary>Starts a pack from the open menu.</summary>
    public static GameDriver PlayingPack(this GameDriver game, string pack)
    {
        game.TapWhenShown("Packs tab");
        game.Wait(0.3);
        game.Tap(pack);
        return game.Playing();
    }

    public static int Stored(this GameDriver game, string key) => game.Engine.Prefs.GetInt(key);

    public static IEnumerable<int> StripLevels(this GameDriver game, Func<GridProgressionLevelData, bool> having, int from, int to) =>
        Enumerable.Range(from, to - from + 1).Where(level => having(game.Here(() => GridProgressionScrollerController.instance!).GetData(level)));
}

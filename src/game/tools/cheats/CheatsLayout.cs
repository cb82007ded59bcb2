/*
 * Builds the rows of the debug panel and hands them as templates to a CheatsManager, which later
 * adds them to the panel. Each builder makes its component first, because the buttons are bound to
 * that component's methods, and then puts it on the row's node. There are two shapes: Stepper,
 * with a value between a minus and a plus, and WideButton, which is pressed as a whole. What a
 * press does is left to the components, except for the capture row, which acts directly.
 */
namespace Brenmoor.Game.Tools;

/// <summary>The rows of the debug panel. No player sees them, so their texts are not translated.</summary>
public static class CheatsLayout
{
    private const float RowWidth = 860;
    private const float RowHeight = 104;

    public static Node Manager(Catalogue assets)
    {
        // The rows appear in the panel in this order. A new row needs a builder and an entry here.
        Func<Node>[] rows = [Level, Coins, Hints, Keys, FirstLaunch, FrameRate, Reload, Skins, GiveCoins, Cohort, Capture, Reset];
        return new Node("Cheats").With(new CheatsManager { CurrentLevel = assets.currentLevel, CheatsPrefabs = [.. rows.Select(Template.Of)] });
    }

    private static Node Level()
    {
        // The handler and the stepper share this label: the one writes its text, the other places
        // it between the buttons. The other stepper rows do the same.
        var row = new LevelCheatHandler { LevelText = new Label() };
        return Stepper("Level", row.LevelText, row.OnPreviousClicked, row.OnNextClicked).With(row);
    }

    private static Node Coins()
    {
        var row = new CoinsCheatHandler { CoinText = new Label() };
        return Stepper("Coins", row.CoinText, row.OnLessClicked, row.OnPlusClicked).With(row);
    }

    private static Node Hints()
    {
        var row = new HintsCheatHandler { HintText = new Label() };
        return Stepper("Hints", row.HintText, row.OnLess100Clicked, row.OnPlus100Clicked).With(row);
    }

    private static Node Keys()
    {
        var row = new KeysCheatHandler { KeyText = new Label() };
        return Stepper("Keys", row.KeyText, row.OnLessClicked, row.OnPlusClicked).With(row);
    }

    private static Node FirstLaunch()
    {
        var row = new DayCheatHandler { dateText = new Label() };
        return Stepper("First launch", row.dateText, row.OnLessClicked, row.OnPlusClicked).With(row);
    }

    private static Node FrameRate()
    {
        // The counter is passed as a template, so none exists until the row is first switched on.
        // Both icons sit in the same place, and FPSButton shows one at a time.
        var row = new FPSButton
        {
            FPSPrefab = Template.Of(Counter),
            OnIcon = Ui.Icon(Icons.Check, 48, Palette.Action).At(Anchor.Right, -70, 0),
            OffIcon = Ui.Icon(Icons.Close, 48, Palette.SoftInk).At(Anchor.Right, -70, 0),
        };
        return WideButton("Frame rate", row.ToggleValueChanged).With(row).Holding(row.OnIcon, row.OffIcon);
    }

    /// <summary>
    /// The label is assigned while the argument of Holding is built, so it is ready by the time
    /// With hands it to the counter.
    /// </summary>
    private static Node Counter() => Canvas.Create("Frame-rate counter", CanvasOrder.DeveloperTools).Holding(
            Ui.Shape(Sprite.Round, Palette.Dim).At(Anchor.Top, 0, -32).Sized(180, 52)
                .Holding(Ui.Value("", 34, Palette.OnAccent).Stretched().Giving(out Label text)))
        .With(new FrameRateCounter { text = text }, new DontDestroyMeOnLoad());

    private static Node Reload()
    {
        var row = new ReloadCheat();
        return WideButton("Reload", row.Reload).With(row);
    }

    private static Node Skins()
    {
        var row = new SkinCheatButton();
        return WideButton("Unlock all skins", row.OnUnlockAllSkinsClicked).With(row);
    }

    private static Node GiveCoins()
    {
        var row = new ButtonGive1000Coins();
        return WideButton("Give 1000 coins", row.OnClickedButtonGive1000Coins).With(row);
    }

    private static Node Cohort()
    {
        // The left margin of 0.6 * 860 = 516 keeps the value clear of the caption; with 40 on the
        // right, 304 remain for the text.
        var cohort = Ui.Value("", 40, Palette.SoftInk).Stretched(RowWidth * 0.6f, 0, 40, 0).Aligned(Anchor.Right);
        var row = new ButtonHestraABtestDebugMenu { text = cohort.Get<Label>() };
        return WideButton("Cohort", row.OnClicked).With(row).Holding(cohort);
    }

    /// <summary>
    /// Both objects are looked up at the press, not when the row is built. The debug panel closes
    /// in either case, but the sheet opens only once there is a game manager with its filming
    /// tools.
    /// </summary>
    private static Node Capture() => WideButton("Capture panel", static () =>
    {
        Engine.Current.Services.Publisher.DebugPanel?.Hide();
        GameManager.instance?._creativeTest?.panel.SetActive(true);
    });

    private static Node Reset()
    {
        var trigger = new AspectRatioUtilityTrigger();
        // The reset comes from the trigger itself, which receives the pointer's press and release
        // on this node and counts the seconds. The click action only stops the count, so a short
        // press does nothing.
        return WideButton("Hold 5 s to reset", trigger.OnClickedStart).With(trigger);
    }

    private static Node WideButton(string name, Action action) => ToolWidgets.Button(name, action, Palette.Surface).Sized(RowWidth, RowHeight);

    /// <summary>
    /// The buttons are 140 wide and centred 70 from the edges, so they fill both ends of the row.
    /// The value keeps margins of 140 and has 860 - 280 = 580 between them.
    /// </summary>
    private static Node Stepper(string name, Label value, Action less, Action more)
    {
        static Node Step(string name, Sprite icon) => Ui.FlatButton(name, Ui.Icon(icon, 48, Palette.Action)).Sized(140, RowHeight);

        return Ui.Shape(ToolWidgets.Plate, Palette.Surface).Named(name).Sized(RowWidth, RowHeight).Holding(
            Step($"{name} less", Icons.Minus).At(Anchor.Left, 70, 0).OnClick(less),
            new Node("Value").Stretched(140, 0, 140, 0).Painted(value, Palette.Ink),
            Step($"{name} more", Icons.Plus).At(Anchor.Right, -70, 0).OnClick(more));
    }
}

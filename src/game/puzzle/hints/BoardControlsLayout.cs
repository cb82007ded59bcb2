/*
 * Builds the canvas with the cell counter and the hint button, both placed at
 * GameManager.ControlsHeight. For each, the shapes come first, and their nodes and labels are then
 * handed to the component that drives them, TextCountCells or ButtonHint. Listeners on the outer
 * nodes pass the catalogue's events on to those components.
 */
namespace Brenmoor.Game.Puzzle;

/// <summary>The lasting controls under the board that belong to the puzzle itself.</summary>
public static class BoardControlsLayout
{
    public static Node Build(Catalogue assets) => Canvas.Create("Board controls", CanvasOrder.Hud).Holding(CellCount(assets), Hint(assets));

    private static Node CellCount(Catalogue assets)
    {
        var pill = Ui.Shape(Sprite.Rounded(30), Palette.Surface).Named("Cell count").At(Anchor.Bottom, 0, GameManager.ControlsHeight).Sized(130, 88)
            .Giving(out Image background).Holding(Ui.Value("", 52).Stretched().Giving(out Label count));
        var counter = pill.Add(new TextCountCells { countText = count, background = background });
        return new Node("Counting").Stretched().Holding(pill)
            .With(new CRGameEventListenerBool(assets.noAdsPurchasedCallBackSuccess, counter.NoAdsPurchasedCallback));
    }

    private static Node Hint(Catalogue assets)
    {
        // The locked and unlocked faces are both 160 in size, and ButtonHint.SetLocked keeps
        // exactly one of them active. On the unlocked face the stock count and the video badge
        // share the point 60, 60; the badge is on while the displayed count is 0 or less.
        var container = new Node("Container").Holding(
            Ui.RaisedButton("Hint", Sprite.Round, Palette.Reward, out _, Ui.Icon(Icons.Hint, 92, Palette.OnAccent)).Sized(160).As(out var unlocked)
                .Holding(
                    Ui.Shape(Sprite.Round, Palette.Ink).At(60, 60).Sized(68).As(out var stock)
                        .Holding(Ui.Value("", 38, Palette.Background).Stretched(4).Giving(out Label amount)),
                    Ui.VideoBadge(72).At(60, 60).As(out var video)),
            Ui.Shape(Sprite.Round, Palette.Cell).Sized(160).As(out var locked).Holding(
                Ui.Icon(Icons.Lock, 56, Palette.SoftInk).At(0, 24),
                Ui.Value("", 32, Palette.SoftInk).At(0, -30).Sized(140, 40).Giving(out Label unlockLevel)));

        var hint = new ButtonHint
        {
            container = container,
            canvas = new Canvas(),
            toHideIfLocked = unlocked,
            toHideIfUnlocked = locked,
            textLocked = unlockLevel,
            hintAmountParent = stock,
            hintAmountText = amount,
            rvIcon = video,
        };

        // Laying the hint plays the click.
        unlocked.OnClick(hint.OnClickedHintButton).Get<ButtonOnClickedSound>().Destroy();
        // The canvas added here must be the one that the button holds, as ButtonHint sets its
        // sorting order when created. Hiding switches off just the container, so this node stays
        // active with its listeners and can show the button at the next start.
        return new Node("Hint button").At(Anchor.BottomRight, -150, GameManager.ControlsHeight).Holding(container).With(
            hint.canvas,
            new CanvasGroup(),
            hint,
            new CRGameEventListener_OnGameManagerStarted(assets.onGameManagerStarted, hint.OnGameManagerStarted),
            new CRGameEventListener_OnGameStarted(assets.gameHasStartedEvent, hint.OnGameStarted));
    }
}

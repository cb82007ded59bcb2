namespace Brenmoor.Game.Puzzle;

/// <summary>The countdown and the move counter, which take the place of the level text, and the combo to their left.</summary>
public static class PressureLayout
{
    private const float Row = -235;

    public static Node Build(Catalogue assets)
    {
        var timer = Pill(260).Holding(
            Ui.Icon(Icons.Timer, 48, Palette.Danger).At(Anchor.Left, 48, 0),
            Ui.Value("", 52).Stretched(76, 0, 16, 0).Giving(out Label time));
        var allowance = Pill(290).Holding(Ui.Value("", 52).Stretched(16, 0, 16, 0).Giving(out Label moves));

        // The fill never passes one half, so the upper half of a ring is all the gauge there is.
        var gauge = Pill(120).At(Anchor.TopLeft, 105, Row).Sized(108).Holding(
            Ui.Shape(Sprite.Ring(12), Palette.Reward).Stretched().Turned(90).Giving(out Image fill),
            Ui.Value("", 40).Stretched(14).Giving(out Label count));
        (fill.Fill, fill.FillAmount) = (Fill.Radial, 0);

        var countdown = new CountdownController { container = timer, countdownText = time };
        var limit = new NumberOfMovesController { container = allowance, remainingMovesText = moves };
        var combo = new ComboController { container = gauge, centerFillImage = fill, comboCountText = count };
        return Canvas.Create("Pressure", CanvasOrder.Hud)
            .Holding(new Node("Limits").At(Anchor.Top, 0, Row).With(new RowLayout { Spacing = 20 }).Holding(timer, allowance), gauge)
            .With(
                countdown,
                limit,
                combo,
                new UpdateBoolEventListener(assets.onUpdateBool, countdown.OnUpdate),
                new UpdateBoolEventListener(assets.onUpdateBool, combo.OnUpdate),
                new CRGameEventListener_OnGameStarted(assets.gameHasStartedEvent, limit.OnGameStarted),
                new CRGameEventListener(assets.onLevelInit, limit.OnLevelInit),
                new CRGameEventListener(assets.onPlayerTouchUp, limit.OnPlayerTouchUp));
    }

    private static Node Pill(float width) => Ui.Shape(Sprite.Round, Palette.Surface).Sized(width, 80).Inactive();
}

/*
 * Builds the views of the energy system and joins them to the components that fill them: the
 * menu's counter with its controller, the play screen's copy, the recharge popup and the cost
 * shown on a start button. Both counters get the same Pill, which opens the popup when tapped.
 * Labels start empty and are passed out to the component or caller that writes them.
 */
namespace Brenmoor.Game.Meta;

public static class EnergyLayout
{
    /// <summary>The lasting counter. It shows in the menu's top bar, where the play screen has its theme button.</summary>
    public static Node Counter(Catalogue assets)
    {
        // The container has to be assigned first, because Pill's out variables fill the two labels
        // after it.
        var counter = new EnergyCounter
        {
            container = Pill(out var count, out var timer).At(Anchor.TopLeft, 305, -110),
            currentEnergyCounter = count,
            nextEnergyTimer = timer,
            onCurrentEnergyUpdated = assets.onCurrentEnergyUpdated,
        };
        return Canvas.Create("Energy counter", CanvasOrder.Counters)
            .With(counter, new EnergyCounterController { energyCounter = counter })
            .Holding(counter.container.InMenuBar());
    }

    /// <summary>The play screen's counter, under the stars. It makes way for the banner at the end of a level.</summary>
    public static Node CounterInGame(Catalogue assets)
    {
        var counter = new EnergyCounterInGame
        {
            container = Pill(out var count, out var timer).At(Anchor.TopLeft, 935, -235),
            currentEnergyCounter = count,
            nextEnergyCounter = timer,
            nextEnergyCounterContainer = timer.Node,
        };
        // The start event switches this parent, since the counter sets its own container's state
        // each frame and would undo a change made there. The pill shows only while both are
        // active.
        var duringPlay = new Node("During play").Stretched().Holding(counter.container);
        return Canvas.Create("Energy in game", CanvasOrder.Hud).Holding(duringPlay)
            .With(counter, new CRGameEventListener_OnGameStarted(assets.gameHasStartedEvent, duringPlay.SetActive));
    }

    public static Node RechargePopup()
    {
        var container = Ui.Popup("More energy", 880, out var card);
        var video = OfferButton("Refill with video", Palette.Video, Ui.VideoIcon(72));
        var stars = OfferButton("Refill with stars", Palette.Action, Price(out var starCost));
        var pack = OfferButton("Buy stars", Palette.Action, Price(out var packPrice));
        // Rows are 186 high, so 210 between the two refills leaves a gap of 24, and 230 before the
        // star pack leaves 44, which sets apart the offer that sells stars instead of energy.
        card.Holding(
            Offer(Icons.Energy, video, out var videoAmount).At(Anchor.Top, 0, -295),
            Offer(Icons.Energy, stars, out var starsAmount).At(Anchor.Top, 0, -505),
            Offer(Icons.Star, pack, out var packAmount).At(Anchor.Top, 0, -735),
            Ui.CloseButton().As(out var close));
        // This amount is a constant, so it is written here; the other amounts and prices come from
        // the rules and the store in the popup's WhenCreated.
        packAmount.Text = $"x {EnergyRechargePopup.StarsInPack}";
        // The popup writes the cost with a sprite tag, which needs these inline sprites to show as
        // a picture.
        starCost.InlineSprites = Icons.Inline;

        var popup = new EnergyRechargePopup
        {
            container = container,
            popupContent = card,
            coinsButton = stars,
            rechargeWithRvEnergyAmountText = videoAmount,
            rechargeWithStarsEnergyAmountText = starsAmount,
            rechargeWithStarsCostText = starCost,
            buyStarsCostText = packPrice,
            buyStarsButton = pack.Get<Button>(),
        };
        video.OnClick(popup.RechargeWithRv);
        stars.OnClick(popup.RechargeWithCoins);
        pack.OnClick(popup.BuyStarsPack);
        close.OnClick(popup.Hide);
        return Canvas.Create("Energy recharge", CanvasOrder.Popup, isModal: true)
            .With(new ProductOnSale(EnergyRechargePopup.StarsPack), popup).Holding(container);
    }

    /// <summary>What a level costs, for the right end of the button that starts it.</summary>
    public static Node Cost(float inset, out Label cost) => new Node("Energy cost").At(Anchor.Right, -inset, 0).Holding(
        Ui.Icon(Icons.Energy, 54, Palette.Reward).At(0, 24),
        Ui.Value("", 36, Palette.OnAccent).At(0, -30).Sized(90, 46).Giving(out cost));

    private static Node Pill(out Label count, out Label timer)
    {
        var lines = new Node("Lines").At(25, 0).With(new RowLayout { IsColumn = true }).Holding(
            Ui.Value("", 34).Sized(122, 36).Giving(out count),
            Ui.Value("", 30, Palette.SoftInk).Sized(122, 32).Giving(out timer));

        // Refills know no limit. Four digits still read at the smallest size of text; only more shrink further.
        count.MinFontSize = 24;
        var bolt = Ui.Icon(Icons.Energy, 50, Palette.Reward).At(Anchor.Left, 40, 0);
        // The button is 96 high around a shape of 80, so taps just above and below also count.
        // ShowInstance looks the popup up at the tap, so the pill may be built before it.
        return Ui.FlatButton("Energy", Ui.Shape(Sprite.Round, Palette.Surface).Sized(190, 80).Holding(bolt, lines))
            .Sized(190, 96).OnClick(EnergyRechargePopup.ShowInstance);
    }

    /// <summary>
    /// Across 720 units the icon ends at 142, the amount runs from 160 to 380, and the button from
    /// 410 to 690.
    /// </summary>
    private static Node Offer(Sprite goods, Node button, out Label amount) =>
        Ui.Shape(Sprite.Rounded(40), Palette.Background).Sized(720, 186).Holding(
            Ui.Icon(goods, 104, Palette.Reward).At(Anchor.Left, 90, 0),
            Ui.Value("", 64).At(Anchor.Left, 270, 0).Sized(220, 90).Aligned(Anchor.Left).Giving(out amount),
            button.At(Anchor.Right, -170, 5).Sized(280, 116));

    private static Node OfferButton(string name, Color color, Node price) => Ui.RaisedButton(name, Sprite.Rounded(34), color, out _, price);

    private static Node Price(out Label price) => Ui.Value("", 54, Palette.OnAccent).Stretched(16, 0, 16, 0).Giving(out price);
}

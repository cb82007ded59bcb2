/*
 * Builds the node tree for filming the game: a sheet with two columns of controls, a thumb marker,
 * a hand cursor and a booster prop. Build makes the components first, because the rows are wired
 * to their methods as they are created. After that, control runs only through callbacks: a slider,
 * switch or button changes, and the handler bound to it acts on the scene. The sheet, the marker
 * and the booster's button begin inactive, and the sheet is opened from elsewhere through
 * CreativeTest.panel.
 */
namespace Brenmoor.Game.Tools;

/// <summary>The tools for filming the game scene: a sheet of controls, and the props that they bring on.</summary>
public static class CaptureLayout
{
    private const float RowHeight = 88;
    /// <summary>
    /// The height that shows. The card is twice as tall and centred on the bottom edge, so 890 of
    /// its 1780 lie above it.
    /// </summary>
    private const float SheetHeight = 890;

    public static Node Build(Catalogue assets)
    {
        // Only the upper half of the card is on the screen.
        var sheet = Ui.Card(Screen.Width, 2 * SheetHeight).At(Anchor.Bottom, 0, 0).Inactive();
        var thumb = Ui.Shape(Sprite.Ring(14), Palette.Danger).Named("Thumb marker").At(0, 200).Sized(150).Inactive();
        var creative = new CreativeTest { panel = sheet, playerTrackingPoint = thumb };
        var (cameraRows, camera) = CameraControls();
        var hand = Hand();

        sheet.Holding(
            Ui.Value("Capture", 52).At(Anchor.Top, 0, -66).Sized(600, 80),
            Ui.CloseButton().Named("Capture close").OnClick(() => sheet.SetActive(false)),
            Column(-260, [.. cameraRows, Flag(assets.HAND_CURSOR, hand.SetShown), Flag(assets.BONUS_LEVEL)]),
            Column(260, [.. ColourControls(creative), Switch("Thumb marker", creative.ShowThumbTracking), BoosterSwitch(out var booster)]));

        // The camera controls stay on the top node: each time they are enabled they take the zoomed rig for the neutral one.
        return new Node("Capture tools")
            .With(creative, camera, new CRGameEventListener_OnGameManagerStarted(assets.onGameManagerStarted, () =>
            {
                // Subscribing comes first: when the flag is off, the next line disables the hand,
                // whose WhenDisabled takes the subscriptions away again. The other way round, a
                // hidden hand would go on answering touches.
                hand.OnGameManagerStarted();
                hand.Node.SetActive(assets.HAND_CURSOR.value);
            }))
            .Holding(hand.Node, booster, Canvas.Create("Capture panel", CanvasOrder.DeveloperTools, isModal: true).Holding(thumb, sheet));
    }

    /// <summary>
    /// The columns are 500 wide and centred at -260 and 260, which leaves a gap of 20 between them.
    /// The height starts at 0 and grows with the rows: seven rows take 7 * 88 + 6 * 8 = 664, so
    /// they end 790 below the top of the sheet, within its 890.
    /// </summary>
    private static Node Column(float x, Node[] rows) => new Node("Column").At(Anchor.Top, x, -126).PivotedAt(Anchor.Top).Sized(500, 0)
        .With(new GridLayout { Columns = 1, CellSize = new Vector2(500, RowHeight), Spacing = new Vector2(0, 8), FitsContent = true })
        .Holding(rows);

    private static (Node[] Rows, CreativeTestCamera Camera) CameraControls()
    {
        // The ranges stop short of a view that is scaled to nothing or sees the board edge on.
        Node[] sliders =
        [
            ToolWidgets.Slider("Zoom", 0.25f, out var zoom),
            ToolWidgets.Slider("Tilt", 0.4f, out var tilt),
            ToolWidgets.Slider("Turn", 0.4f, out var turn),
            ToolWidgets.Slider("View", 0.4f, out var view),
        ];
        var camera = new CreativeTestCamera { cameraZoomSlider = zoom, cameraRotXSlider = tilt, cameraRotYSlider = turn, cameraFOVSlider = view };
        // Every slider reports to the camera, which in turn holds the sliders. Reset relies on
        // this: it only writes the slider values for rotation and view, and these notices carry
        // them to the rig.
        zoom.Changed.Add(camera.ChangeCameraZoom);
        tilt.Changed.Add(camera.ChangeCameraRotX);
        turn.Changed.Add(camera.ChangeCameraRotY);
        view.Changed.Add(camera.ChangeCameraFOV);
        return ([.. sliders, ToolWidgets.Button("Reset camera", camera.Reset, Palette.Cell)], camera);
    }

    /// <summary>
    /// Typing a colour changes just its swatch; the scene takes the three colours when the button
    /// is pressed. The fog switch acts at once.
    /// </summary>
    private static Node[] ColourControls(CreativeTest creative)
    {
        var (top, bottom, fog) = (ColourField("Top", "9AD0F5"), ColourField("Bottom", "FDE2C4"), ColourField("Fog", "FFFFFF"));
        var hideFog = Switch("Hide fog", creative.HideFog);
        // Reads the fields and the switch at the moment of the click. An emptied field gives null,
        // which keeps the background's present colour or leaves the fog as it is. The switch is
        // passed along because painting the fog also sets whether its gradient is active.
        void Paint() => creative.ChangeGradientColors(top.Entered, bottom.Entered, fog.Entered, hideFog.Get<Toggle>().IsOn);

        return [top.Node, bottom.Node, fog.Node, ToolWidgets.Button("Apply colours", Paint, Palette.Cell), hideFog];
    }

    private static CreativeInputColor ColourField(string name, string initial)
    {
        var text = Ui.Value(initial, 34).Stretched(170, 0, 96, 0).Aligned(Anchor.Left).Giving(out Label label);
        var swatch = new Node("Swatch").At(Anchor.Right, -50, 0).Sized(56);
        var input = new CreativeInputColor { backgroundImage = swatch.Add(new Image(Sprite.Rounded(14))), currentColor = label };
        // The field and the CreativeInputColor share one label, so what is typed is what Entered
        // reads. The limit is 9 characters: the sign and four pairs of digits.
        var field = new TextField { Label = label, CharacterLimit = "#RRGGBBAA".Length, Text = initial, Changed = { input.UpdateColor } };
        return Ui.Shape(ToolWidgets.Plate, Palette.Cell).Named($"{name} colour")
            .Holding(ToolWidgets.Caption(name), text, swatch).With(field).Add(input);
    }

    private static Node Switch(string name, Action<bool> changed)
    {
        var row = ToolWidgets.Switch(name, Palette.Cell, out var toggle).Holding(ToolWidgets.Caption(name));
        // The toggle can be fetched again from the returned row, which Paint uses to read it and
        // BoosterSwitch to set it.
        toggle.Changed.Add(changed);
        return row;
    }

    private static Node Flag(GlobalBool asset, Action<bool>? changed = null)
    {
        // The caption covers the toggle and takes its clicks. Grey is the one ground that both its green and its blue can be read on.
        var caption = new Node(asset.name).Stretched().With(new Label("", 34));
        var row = ToolWidgets.Switch("Flag", Color.Grey, out var toggle).Holding(caption);
        // Init runs before the notice below is added, so a change that it makes to the toggle does
        // not reach the callback.
        row.Add(new ButtonSOCreativeTestApp { toggle = toggle, label = caption.Get<Label>() }).Init(asset);
        toggle.Changed.Add(isOn => changed?.Invoke(isOn));
        return row;
    }

    /// <summary>
    /// Gives back the row for the sheet and, through the out parameter, the prop, which Build hangs
    /// beside the sheet's canvas so that closing the sheet leaves it in view.
    /// </summary>
    private static Node BoosterSwitch(out Node prop)
    {
        var button = Ui.RaisedButton("Boost", Sprite.Round, Palette.Reward, out _, Ui.Icon(Icons.Energy, 76, Palette.OnAccent))
            .At(Anchor.TopRight, -96, -290).Sized(130).With(new ButtonEventHandler()).Inactive();
        prop = Canvas.Create("Booster", CanvasOrder.Celebration, isModal: true).Holding(button);
        var booster = prop.Add(new BoosterButton { canvas = prop.Get<Canvas>(), objectToHide = button });
        var row = Switch("Booster", isOn =>
        {
            if (isOn)
            {
                booster.ShowButton();
            }
            else
            {
                booster.HideButton(fast: false, desactivate: false);
            }
        });
        // A press on the prop turns the switch off instead of hiding the button itself. The
        // switch's notice then calls HideButton, so the row and the prop agree.
        button.OnClick(() => row.Get<Toggle>().IsOn = false);
        return row;
    }

    private static HandCursor Hand()
    {
        // Both pictures get the same pivot and size, so the hand covers its shadow exactly once
        // their local positions are equal.
        static Image Picture(Node node, Sprite sprite, Color color) => node.PivotedAt(new Vector2(0.42f, 0.94f)).Sized(190)
            .Add(new Image(sprite, color) { SortingLayer = Layered.OverInterface });

        var shadow = Picture(new Node("Shadow"), Icons.Hand, Color.Black.WithAlpha(0.25f));
        // The offset from the shadow, which stays at the origin, is the distance that the hand
        // travels in a press.
        var hand = Picture(new Node("Hand").At(14, 22), Icons.Hand, Palette.Reward);
        // Brings sizes given in screen units down to world units, as HandCursor places this node
        // in front of the camera. The component reads this scale as its full size.
        return new Node("Hand cursor").Scaled(1 / PlayArea.ScreenUnitsPerUnit).Holding(shadow.Node, hand.Node)
            .Add(new HandCursor { hand = hand, shadow = shadow });
    }
}

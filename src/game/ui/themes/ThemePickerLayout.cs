/*
 * Builds the nodes of the theme picker and wires them to a ThemeButtonContainer. The nodes come
 * first because the picker requires them, and the clicks are attached last because they call its
 * methods. The picker and its game-start listener sit on the outer node, not on the container that
 * they switch on and off.
 */
namespace Brenmoor.Game.UI;

public static class ThemePickerLayout
{
    private const float ButtonX = 235;

    public static Node Picker(Catalogue assets)
    {
        // Stays inactive until the picker's Show. The swatch row is 460 wide: three swatches of
        // 124 with two gaps of 20 take 412, which leaves 48 for the margins.
        var container = new Node("Container").Stretched().Inactive().Holding(
            Ui.RoundButton("Theme", Icons.Theme).At(Anchor.TopLeft, ButtonX, -110).Giving(out Button open),
            Ui.Layer("Popup", CanvasOrder.FullScreenMenu, isModal: true).Holding(
                new Node("Close themes").Stretched().With(new Button()).Giving(out Button outside),
                Ui.Shape(Sprite.Rounded(8), Palette.Line).At(Anchor.TopLeft, ButtonX, -200).Sized(44).Turned(45).As(out var cursor),
                Ui.Shape(Sprite.Rounded(44), Palette.Line).At(Anchor.TopLeft, ButtonX + 45, -280).Sized(460, 168)
                    .With(new TouchArea(), new RowLayout { Spacing = 20 }).As(out var swatches)));
        // Each swatch gets the Background colour of its own theme, whichever theme is current.
        var picker = new ThemeButtonContainer
        {
            container = container,
            themePopupContainer = swatches,
            popupCursor = cursor,
            bgHidePopup = outside.Node,
            themeElementPrefab = Template.Of<ThemeUIElement>(Swatch),
            colors = Enum.GetValues<Const.COLOR_THEME>().ToDictionary(theme => theme, Palette.Background.In),
        };
        open.Clicked.Add(picker.ShowThemeSelectionPopup);
        outside.Clicked.Add(picker.HideThemeSelectionPopup);
        return new Node("Theme picker").Stretched().Holding(container)
            .With(picker, new CRGameEventListener_OnGameStarted(assets.gameHasStartedEvent, picker.OnGameStarted));
    }

    private static Node Swatch()
    {
        // The circle is white only until Init gives it the theme's colour; Init also decides
        // whether the ring shows.
        var swatch = Ui.FlatButton(
            "Swatch",
            Ui.Shape(Sprite.Round, Color.White).Stretched(8).Giving(out Image color),
            Ui.Shape(Sprite.Ring(10), Palette.Action).Stretched().Holding(Ui.Icon(Icons.Check, 52, Palette.Action)).As(out var border));
        return swatch.Sized(124).With(new ThemeUIElement { themeBgImage = color, selectedBorderImage = border, button = swatch.Get<Button>() });
    }
}

namespace Brenmoor.Game.UI;

public static class SettingsGridLayout
{
    private const float ButtonSize = 108;

    /// <summary>The gear in the top left corner of its parent, with its column of buttons.</summary>
    public static Node Build(Catalogue assets, out GridTopLeftSetCanvasOrder settings)
    {
        var corner = new Node("Settings corner").At(Anchor.TopLeft, 105, -110);
        Node[] buttons =
        [
            // The two with captions come first: lower down these would reach over the menu's title or the board.
            NoAdsLayout.ColumnButton(assets, corner).As(out var noAds),
            NoAdsLayout.RestoreButton(assets).As(out var restore),
            Sound().With(new Internal.ButtonAnimation()),
            .. Vibration(assets.vibrationEnabled),
            .. SocialPage(assets.socialPageAddress),
            PrivacyLayout.ColumnButton(assets, corner),
        ];

        var gear = Ui.RoundButton("Settings", Icons.Gear);
        settings = new GridTopLeftSetCanvasOrder
        {
            noAds = noAds,
            restoreNoAds = restore,
            grid = new GridLayout { Columns = 1, CellSize = new Vector2(ButtonSize), Alignment = Anchor.Top },
            openValue = 22,
            closeValue = -ButtonSize,
            imageEngrenage = gear.FindAllInChildren<Image>()[^1],
            canvases = Array.ConvertAll(buttons, button => button.Add(new Canvas())),
            canvaGroups = Array.ConvertAll(buttons, button => button.Add(new CanvasGroup { Alpha = 0 })),
        };

        foreach (var element in buttons.Select(button => button.Find<GridTopLeftElement>()).OfType<GridTopLeftElement>())
        {
            (element.canvas, element.canvasGroup) = (element.Node.Get<Canvas>(), element.Node.Get<CanvasGroup>());
        }

        // The listeners are outside the grid, which they have to be able to switch back on.
        return corner
            .Holding(new Node("Grid").Sized(ButtonSize).With(settings.grid, settings).Holding([gear.OnClick(settings.OnClicked), .. buttons]))
            .With(
                new CRGameEventListener_OnGameManagerStarted(assets.onGameManagerStarted, settings.OnGameManagerStarted),
                new CRGameEventListener_OnGameStarted(assets.gameHasStartedEvent, settings.OnGameHasStarted));
    }

    // Without an address there is no button.
    private static IEnumerable<Node> SocialPage(GlobalString address)
    {
        if (address.value.Length > 0)
        {
            var social = new ButtonInstagram { address = address };
            yield return Ui.RoundButton("Social page", Icons.Heart).With(social, new Internal.ButtonAnimation()).OnClick(social.OnClicked);
        }
    }

    // The switch would remove itself from a device that cannot vibrate, so there it is not built.
    private static IEnumerable<Node> Vibration(GlobalPlayerPrefsBool isOn)
    {
        static Node Stroke(float x) => Ui.Shape(Sprite.Round, Palette.Ink).At(x, 0).Sized(5, 28);

        if (Engine.Current.Services.Haptics.CanVibrate)
        {
            var vibrate = new ButtonVibrate { vibrateLeft = Stroke(-28), vibrateRight = Stroke(28), vibrationEnabled = isOn };
            Node[] picture = [vibrate.phone = Ui.Icon(Icons.Phone, 54), vibrate.vibrateLeft, vibrate.vibrateRight];
            yield return Ui.RaisedButton("Vibration", Sprite.Round, Palette.Surface, out _, picture)
                .With(vibrate, new Internal.ButtonAnimation()).OnClick(vibrate.OnClicked);
        }
    }

    private static Node Sound()
    {
        var sound = new ButtonFX { imageYES = Ui.Icon(Icons.SoundOn, 54), imageNO = Ui.Icon(Icons.SoundOff, 54, Palette.SoftInk).Inactive() };
        return Ui.RaisedButton("Sound", Sprite.Round, Palette.Surface, out _, sound.imageYES, sound.imageNO).With(sound).OnClick(sound.OnClicked);
    }
}

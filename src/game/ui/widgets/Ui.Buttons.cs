namespace Brenmoor.Game.UI;

// A button's name is the one that the playtest console lists it by. They all dip when pressed and play the click sound.
public static partial class Ui
{
    private const float LipHeight = 10;

    /// <summary>A wide button with a text, in the action colour unless told otherwise.</summary>
    public static Node PrimaryButton(string name, string english, Color? color = null, Sprite? icon = null) =>
        RaisedButton(name, Sprite.Rounded(44), color ?? Palette.Action, out _, Caption(english, icon)).Sized(620, 150);

    /// <summary>A button that offers something for a rewarded video.</summary>
    public static Node VideoButton(string name, string english) => PrimaryButton(name, english, Palette.Video, Icons.Video);

    /// <summary>The mark of a rewarded video: a spinner until one is ready. Every button that offers a video carries it.</summary>
    public static Node VideoIcon(float size, ThemeColor? color = null)
    {
        var icon = Icon(Icons.Video, size, color ?? Palette.OnAccent);
        var spinner = Icon(Icons.Spinner, size, color ?? Palette.OnAccent).Named("Spinner");
        var loading = new RVLoadingIcon { iconToHideIfNoRv = icon, loadingIcon = spinner.Get<Image>() };
        return new Node("Video icon").Sized(size).With(loading).Holding(icon, spinner);
    }

    /// <summary>A <see cref="VideoIcon"/> on a small disc, for the corner of a round button.</summary>
    public static Node VideoBadge(float size = 56) => Shape(Sprite.Round, Palette.Video).Named("Badge").Sized(size).Holding(VideoIcon(size * 0.62f));

    /// <summary>A disc with an icon, as in the corners of the screen.</summary>
    public static Node RoundButton(string name, Sprite icon, float size = 108) =>
        RaisedButton(name, Sprite.Round, Palette.Surface, out _, Icon(icon, size * 0.5f)).Sized(size);

    /// <summary>A quiet way out, such as "No thanks".</summary>
    public static Node TextButton(string name, string english) =>
        FlatButton(name, Text(english, 44, Palette.SoftInk).Stretched()).Sized(420, 96);

    /// <summary>The cross in the top right corner of a card.</summary>
    public static Node CloseButton() => FlatButton("Close", Icon(Icons.Close, 52, Palette.SoftInk)).At(Anchor.TopRight, -70, -70).Sized(110);

    /// <summary>A button that stands on a darker lip. <paramref name="top"/> is its coloured face.</summary>
    public static Node RaisedButton(string name, Sprite shape, ThemeColor color, out Image top, params Node[] contents)
    {
        var isSurface = color == Palette.Surface;
        var lip = isSurface ? LipHeight * 0.6f : LipHeight;
        var underside = Shape(shape, isSurface ? Palette.Line : color.Map(LipOf)).Named("Lip").Stretched(0, lip, 0, -lip);
        var button = FlatButton(name, underside, Shape(shape, color).Stretched().Giving(out top).Holding(contents));
        button.Get<Button>().Underside = underside;
        return button;
    }

    public static Color LipOf(Color face) => face.Darkened(0.2f);

    /// <summary>A button that looks like nothing but its contents.</summary>
    public static Node FlatButton(string name, params Node[] contents)
    {
        var face = new Node("Face").Stretched().With(new CanvasGroup()).Holding(contents);
        return new Node(name).With(new Button { Face = face }, new ButtonOnClickedSound()).Holding(face);
    }

    /// <summary>Binds the click of the button on this node.</summary>
    public static Node OnClick(this Node button, Action action)
    {
        button.Get<Button>().Clicked.Add(action);
        return button;
    }

    private static Node[] Caption(string english, Sprite? icon) => icon is null
        ? [Text(english, 60, Palette.OnAccent).Stretched(30, 0, 30, 0)]
        :
        [
            (icon == Icons.Video ? VideoIcon(72) : Icon(icon, 72, Palette.OnAccent)).At(Anchor.Left, 90, 0),
            Text(english, 60, Palette.OnAccent).Stretched(140, 0, 50, 0),
        ];
}

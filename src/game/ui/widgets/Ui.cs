namespace Brenmoor.Game.UI;

/// <summary>The shared widgets that layouts are put together from. Each is a node, centred in its parent until it is placed.</summary>
public static partial class Ui
{
    /// <summary>Adds a graphic that follows the theme.</summary>
    public static Node Painted(this Node node, Graphic graphic, ThemeColor color)
    {
        graphic.Color = color.Current;
        return color.IsFixed ? node.With(graphic) : node.With(graphic, new ColorizeWithTheme(color) { graphic = graphic });
    }

    /// <summary>Gives a graphic another colour, which goes on following the theme.</summary>
    public static void Repaint(this Graphic graphic, ThemeColor color)
    {
        graphic.Color = color.Current;
        if (graphic.Node.Find<ColorizeWithTheme>() is { } themed)
        {
            themed.Use(color);
        }
        else if (!color.IsFixed)
        {
            graphic.Node.Add(new ColorizeWithTheme(color) { graphic = graphic });
        }
    }

    /// <summary>A fixed text, given in English and shown translated. Give it a size, and a long translation shrinks to fit.</summary>
    public static Node Text(string english, float size, ThemeColor? color = null) =>
        Value(english, size, color).Giving(out Label label).With(new CRLocalize { text = label });

    /// <summary>A text that code writes.</summary>
    public static Node Value(string text, float size, ThemeColor? color = null) =>
        new Node("Text").Painted(new Label(text, size), color ?? Palette.Ink);

    /// <summary>Lets a text break into lines within its size.</summary>
    public static Node Wrapping(this Node text)
    {
        text.Get<Label>().Wraps = true;
        return text;
    }

    public static Node Aligned(this Node text, Vector2 alignment)
    {
        text.Get<Label>().Alignment = alignment;
        return text;
    }

    public static Node Shape(Sprite sprite, ThemeColor color) => new Node("Shape").Painted(new Image(sprite), color);

    public static Node Icon(Sprite icon, float size, ThemeColor? color = null) => Shape(icon, color ?? Palette.Ink).Named("Icon").Sized(size);

    /// <summary>A canvas inside another: it fills its parent and draws at an order of its own.</summary>
    public static Node Layer(string name, int order, bool isModal = false) =>
        new Node(name).Stretched().With(new Canvas { SortingOrder = order, IsModal = isModal });

    /// <summary>A panel that catches the touches on it.</summary>
    public static Node Card(float width, float height) =>
        Shape(Sprite.Rounded(48), Palette.Surface).Named("Card").Sized(width, height).With(new TouchArea());

    /// <summary>Darkens its parent's whole rectangle and catches every touch on it.</summary>
    public static Node Dimmer() => Shape(Sprite.Square, Palette.Dim).Named("Dimmer").Stretched().With(new TouchArea());

    /// <summary>A card with a title over a dimmed screen. The card's contents go into <paramref name="card"/>.</summary>
    public static Node Popup(string title, float height, out Node card) =>
        new Node("Popup").Stretched().With(new CanvasGroup()).Holding(
            Dimmer(),
            card = Card(820, height).At(0, 40).Holding(Text(title, 72).At(Anchor.Top, 0, -110).Sized(600, 100)));

    /// <summary>The pill that shows how much the player has of something.</summary>
    public static Node Counter(Sprite icon, out Label amount) =>
        Shape(Sprite.Round, Palette.Surface).Named("Counter").Sized(190, 80).Holding(
            Icon(icon, 50, Palette.Reward).At(Anchor.Left, 46, 0),
            Value("0", 42).Stretched(76, 0, 14, 0).Giving(out amount));

    /// <summary>Makes a lasting node, placed left of the keys, part of the main menu's top bar.</summary>
    public static Node InMenuBar(this Node node)
    {
        var group = new CanvasGroup();
        return new Node("In the menu").Stretched().With(group, new ShownWithMainMenu { group = group }).Holding(node);
    }

    /// <summary>A small disc with an icon, for the corner of something else.</summary>
    public static Node Badge(Sprite icon, ThemeColor color, float size = 56) =>
        Shape(Sprite.Round, color).Named("Badge").Sized(size).Holding(Icon(icon, size * 0.62f, Palette.OnAccent));

    /// <summary>A small disc with a count, for the corner of something else.</summary>
    public static Node NumberBadge(out NotificationNumberIcon badge) =>
        Shape(Sprite.Round, Palette.Danger).Named("Badge").Sized(58)
            .Holding(Value("", 34, Palette.OnAccent).Stretched(4).Giving(out Label number))
            .With(badge = new NotificationNumberIcon { numberText = number });

    /// <summary>The game's mark, a solved little board, over its name.</summary>
    public static Node Logo()
    {
        static Node Tile(string clue, int color) =>
            Shape(Sprite.Rounded(30), Palette.Rectangles[color]).Holding(Value(clue, 72, Palette.OnAccent));

        return new Node("Logo").Holding(
            Tile("4", 0).At(-60, 160).Sized(232),
            Tile("3", 1).At(120, 100).Sized(112, 352),
            Tile("2", 2).At(-60, -20).Sized(232, 112),
            Value("Brenmoor", 116).At(0, -190));
    }

    /// <summary>The logo on the theme's background, covering the screen.</summary>
    public static Node LogoScreen() => Shape(Sprite.Square, Palette.Background).Named("Logo screen").Stretched().Holding(Logo().At(0, 100));
}

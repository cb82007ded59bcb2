namespace Brenmoor.Game.Tools;

/// <summary>The plain controls that the developer panels are made of.</summary>
public static class ToolWidgets
{
    public static readonly Sprite Plate = Sprite.Rounded(32);

    /// <summary>A button that is captioned with its name.</summary>
    public static Node Button(string name, Action action, ThemeColor color) =>
        Ui.FlatButton(name, Ui.Shape(Plate, color).Stretched(), Ui.Value(name, 40).Stretched()).OnClick(action);

    /// <summary>A caption at the left end of a row.</summary>
    public static Node Caption(string text) => Ui.Value(text, 34).Stretched(24, 0, 24, 0).Aligned(Anchor.Left);

    /// <summary>A row that is switched as a whole, with a tick at its right end.</summary>
    public static Node Switch(string name, ThemeColor color, out Toggle toggle)
    {
        var tick = Ui.Icon(Icons.Check, 40, Palette.Action);
        return Ui.Shape(Plate, color).Named(name).With(toggle = new Toggle { Mark = tick })
            .Holding(Ui.Shape(Sprite.Rounded(14), Palette.Surface).At(Anchor.Right, -50, 0).Sized(56).Holding(tick));
    }

    /// <summary>A captioned slider over a range around one half, where it starts.</summary>
    public static Node Slider(string name, float reach, out Slider slider)
    {
        var handle = Ui.Shape(Sprite.Round, Palette.Action).Sized(52);
        slider = new Slider { Min = 0.5f - reach, Max = 0.5f + reach, Value = 0.5f, Handle = handle };
        return new Node("Row").Holding(
            Caption(name),
            new Node(name).Stretched(160, 0, 30, 0).With(slider).Holding(Ui.Shape(Sprite.Round, Palette.Line).Stretched(0, 38, 0, 38), handle));
    }
}

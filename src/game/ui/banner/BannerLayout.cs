namespace Brenmoor.Game.UI;

/// <summary>The banner that announces the end of a level, or a bonus level.</summary>
public static class BannerLayout
{
    private const float Radius = 48;

    /// <summary>Its glint rests just out of sight to the left.</summary>
    public static Node Banner(string english, Color color, out UIBandeauSuccessGameOver banner)
    {
        static Node Streak(float x, float width) => Ui.Shape(Sprite.Square, Palette.OnAccent.WithAlpha(0.22f)).At(x, 0).Sized(width, 320).Turned(-20);

        return new Node("Banner").Sized(900, 200)
            .Holding(
                Ui.Shape(Sprite.Rounded(Radius), Ui.LipOf(color)).Stretched(0, 12, 0, -12),
                Ui.Shape(Sprite.Rounded(Radius), color).Stretched().With(new Mask { CornerRadius = Radius }).Holding(
                    new Node("Glint").At(-620, 0).As(out var glint).Holding(Streak(0, 90), Streak(90, 30)),
                    Ui.Text(english, 88, Palette.OnAccent).Stretched(40, 10, 40, 10).Giving(out Label text)))
            .With(banner = new UIBandeauSuccessGameOver { text = text, reflectImagesParent = glint });
    }
}

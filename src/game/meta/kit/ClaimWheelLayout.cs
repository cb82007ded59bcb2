/*
 * Assembles the claim wheel: two buttons, the settings of the slices and the arrow, all handed to
 * one UIClaimWheel. A click on either button ends in the local Claim, which reports the multiplier
 * under the arrow or plain 1.
 */
namespace Brenmoor.Game.Meta;

public static class ClaimWheelLayout
{
    /// <summary>The wheel over its two buttons. <paramref name="onClaimed"/> hears, once, the multiplier that the player took.</summary>
    public static Node Wheel(Action<int> onClaimed, out UIClaimWheel wheel)
    {
        var multiplied = ClaimButton("Claim multiplied", Palette.Video);
        var plain = ClaimButton("Claim", Palette.Action);
        // Makes room for the coin line at -40, which the wheel fills in only on this button.
        multiplied.text.Node.At(0, 26);
        // ratios and textCoefs pair up by index. The sizes sum to 11.5, so the middle slice, worth
        // 5, spans 1.5 / 11.5 of 180 degrees, about 23.5, and each end, worth 2, about 47.
        var built = wheel = new UIClaimWheel
        {
            buttonClaimXX = multiplied,
            buttonClaimX1 = plain,
            pieParent = new Node("Pie").At(0, 250).Scaled(2),
            arcPrefab = Template.Of<Image>(() => new Node("Slice").At(0, -125).Sized(340).With(new Image(Sprite.Round))),
            textPrefab = Template.Of<Label>(() => Ui.Value("", 32, Palette.OnAccent)),
            colors = [Palette.Rectangles[1], Palette.Rectangles[3], Palette.Rectangles[0], Palette.Rectangles[3]],
            ratios = [3, 2, 1.5f, 2, 3],
            textCoefs = [2, 3, 5, 3, 2],
            arrowTransform = new Node("Arrow").Holding(
                Ui.Shape(Sprite.Round, Palette.Ink).At(85, 0).Sized(200, 24),
                Ui.Shape(Sprite.Round, Palette.Ink).Sized(64)),
        };
        // The lambda uses built because C# does not let it capture the out parameter wheel.
        multiplied.Node.At(0, -170).OnClick(() => Claim(built.OnClick()));
        plain.Node.At(0, -370).OnClick(() => Claim(1));
        return new Node("Claim wheel").Holding(wheel.pieParent, wheel.arrowTransform, multiplied.Node, plain.Node).With(wheel);

        void Claim(int multiplier)
        {
            // Both buttons are disabled and hidden before onClaimed runs, so that one claim is not
            // followed by another.
            built.StopAllButtons(stopArrow: true);
            multiplied.Hide();
            plain.Hide();
            onClaimed(multiplier);
        }
    }

    private static UIButtonClaimWheel ClaimButton(string name, Color color)
    {
        var button = Ui.RaisedButton(
            name, Sprite.Rounded(44), color, out var top,
            Ui.Value("", 52, Palette.OnAccent).Sized(560, 80).Giving(out Label text),
            Ui.Value("", 42, Palette.OnAccent).At(0, -40).Giving(out Label coins));
        text.InlineSprites = coins.InlineSprites = Icons.Inline;
        // The first Image found counts as the outline, so this depends on the order in which
        // RaisedButton builds its parts.
        return button.Sized(620, 160).Add(new UIButtonClaimWheel
        {
            canvasGroup = button.Add(new CanvasGroup()),
            imageOutline = button.FindAllInChildren<Image>()[0],
            imageMain = top,
            text = text,
            textCoin = coins,
        });
    }
}

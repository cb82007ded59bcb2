/*
 * Builds the node tree of a claim panel and wires its parts into a PanelClaim, which then runs it.
 * The out variables carry the label and the icon from inside the claim button to the component.
 */
namespace Brenmoor.Game.Meta;

public static class ClaimLayout
{
    /// <summary>The buttons "Claim" and "No thanks".</summary>
    public static Node Panel(out PanelClaim panel)
    {
        var claim = Ui.RaisedButton(
            "Claim", Sprite.Rounded(44), Palette.Video, out _,
            Ui.VideoIcon(72).At(Anchor.Left, 80, 0).As(out var videoIcon),
            Ui.Value("", 60, Palette.OnAccent).Stretched(140, 0, 140, 0).Giving(out Label claimText)).Sized(680, 150);
        var noThanks = Ui.FlatButton(
            "No thanks",
            Ui.Shape(Sprite.Round, Palette.Surface).Stretched(),
            Ui.Text("No thanks", 44, Palette.SoftInk).Stretched(30, 0, 30, 0)).At(0, -160).Sized(440, 96);
        // Both buttons share one parent, so that PanelClaim can scale them together.
        var buttons = new Node("Buttons").Holding(claim, noThanks);
        panel = new PanelClaim
        {
            container = new Node("Container").Holding(buttons),
            buttonsContainer = buttons,
            claimButton = claim.Get<Button>(),
            claimButtonText = claimText,
            noThanksButton = noThanks.Get<Button>(),
            claimButtonRvIcon = videoIcon,
        };
        // The component sits on the outer node, so switching the container off leaves the
        // component's own node active.
        return new Node("Claim panel").With(panel).Holding(panel.container);
    }
}

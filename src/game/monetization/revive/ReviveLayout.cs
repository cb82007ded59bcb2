/*
 * Builds the two views that trade a video for another chance: the "Continue?" popup and the
 * game-over button. Each method creates the component, fills its required fields from the nodes
 * just made, connects the clicks and hands the component back through its out parameter.
 */
namespace Brenmoor.Game.Monetization;

public static class ReviveLayout
{
    public static Node Popup(out ContinueScreen screen)
    {
        var popup = Ui.Popup("Continue?", 790, out var card);
        card.Holding(
            Ui.Shape(Sprite.Ring(28), Palette.Cell).At(Anchor.Top, 0, -325).Sized(236).Holding(
                Ui.Shape(Sprite.Ring(28), Palette.Danger).Stretched().Giving(out Image countdown),
                Ui.Icon(Icons.Restart, 100)),
            Ui.VideoButton("Revive", "Revive").At(Anchor.Bottom, 0, 225).As(out var revive),
            Ui.TextButton("No thanks", "No thanks").At(Anchor.Bottom, 0, 76).As(out var refuse));
        // ContinueScreen tweens FillAmount from 1 to 0, and the radial fill makes that run round
        // the ring.
        countdown.Fill = Fill.Radial;
        screen = new ContinueScreen { canvasGroup = popup.Get<CanvasGroup>(), fillImageCountdown = countdown };
        revive.OnClick(screen.OnClickedRevive);
        refuse.OnClick(screen.OnClickedSkip);
        // The screen sits on the layer, so when it deactivates its own node the whole modal layer
        // goes with the popup.
        return Ui.Layer("Revive popup", CanvasOrder.Popup, isModal: true).With(screen).Holding(popup);
    }

    /// <summary>The game-over panel's button, in a parent that undoes the scale it pops in to.</summary>
    public static Node Button(Catalogue assets, Label bannerText, out ReviveButtonAtGameOver revive)
    {
        var button = Ui.VideoButton("Revive", "Revive").With(new CanvasGroup { Alpha = 0 });
        revive = button.Add(new ReviveButtonAtGameOver
        {
            canvasGroup = button.Get<CanvasGroup>(),
            textBandeauGameOver = bannerText,
            onClickedReviveButtonAtGameOver = assets.onClickedReviveButtonAtGameOver,
        });
        // The parent's scale is 1 / 1.35, about 0.74, so a button popped in to 1.35 ends at its
        // drawn size.
        return new Node("Revive button").Scaled(1 / ReviveButtonAtGameOver.ShownScale).Holding(button.OnClick(revive.DoRevive));
    }
}

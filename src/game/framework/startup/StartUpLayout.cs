/*
 * Builds the node trees of start-up and wires components to the nodes they steer. A node or group
 * a component must control is made first, then given both to the component and to the tree.
 */
namespace Brenmoor.Game.Framework;

/// <summary>The screens and overlays of start-up.</summary>
public static class StartUpLayout
{
    public static Node Bootstrap()
    {
        var logo = Ui.LogoScreen();
        return Canvas.Create("Bootstrap", CanvasOrder.Loading).With(new LoadNextScene { loadingUI = logo }).Holding(logo);
    }

    public static Node Splash() => Canvas.Create("Splash", CanvasOrder.Loading).Holding(Ui.LogoScreen());

    public static Node LogoOverlay()
    {
        var group = new CanvasGroup();
        // The group sits on the logo, not the canvas, so hiding it leaves the listening
        // component's own node active.
        return Canvas.Create("Logo overlay", CanvasOrder.Loading).With(new LoadingLogoMossbury { canvasGroup = group })
            .Holding(Ui.LogoScreen().With(group));
    }

    public static Node Fade()
    {
        var debugPanel = Ui.Card(760, 300).At(Anchor.Top, 0, -220).Inactive().Holding(
            Ui.Value("", 40).At(0, 80).Sized(700, 60).Giving(out Label sceneName),
            Ui.PrimaryButton("Load Level", "Load Level").At(0, -50).Giving(out Button load));
        var fade = new FadeManager
        {
            overlay = new Image(color: Color.Clear),
            touchBlocker = new Node("Blocker").Stretched().With(new TouchArea()).Inactive(),
            debugPanel = debugPanel,
            debugText = sceneName,
        };
        // Attached last because the handler belongs to fade, which itself needs the finished
        // panel.
        load.Clicked.Add(fade.LoadDebugScene);
        return Canvas.Create("Fade", CanvasOrder.Fade).With(fade.overlay, fade).Holding(fade.touchBlocker, debugPanel);
    }
}

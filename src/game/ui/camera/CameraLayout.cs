/*
 * Builds the node tree of the camera rig and binds four game events to the rig's handlers. The
 * camera hangs on a child node, so scaling the rig's own node, as its upgrade zoom does, acts on
 * the camera through its parent.
 */
namespace Brenmoor.Game.UI;

public static class CameraLayout
{
    /// <summary>The rig at the world's origin, its camera on the theme's background.</summary>
    public static Node Rig(Catalogue assets)
    {
        // Half the screen's height is turned into world units: a centre at 960 with 100 screen
        // units per world unit would give 9.6.
        var camera = new Camera { HalfHeight = Screen.Centre.Y / PlayArea.ScreenUnitsPerUnit, Color = Palette.Background.Current };
        var rig = new MainCameraParent { mainCamera = camera, OnAnimCamUpgradeUICompleted = assets.onAnimCamUpgradeUICompleted };
        return new Node("Camera rig").Holding(new Node("Camera").With(camera, new ColorizeWithThemeCamera(Palette.Background))).With(
            rig,
            new CRGameEventListenerString(assets.onUpgradeCompetence, rig.OnUpgradeCompetence),
            new CRGameEventListener_OnGameManagerStarted(assets.onGameManagerStarted, rig.OnGameManagerStarted),
            new CRGameEventListener_OnGameStarted(assets.gameHasStartedEvent, rig.OnGameHasStarted),
            new CRGameEventListener_OnLevelCompleted(assets.levelCompletedEvent, rig.OnLevelCompleted));
    }
}

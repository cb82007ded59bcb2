/*
 * Builds the ammunition row from a canvas group, a row layout, the panel and three listeners that
 * connect game events to the panel's methods. The panel is also handed out, since nothing here
 * calls its Init or DOUseOneMunition.
 */
namespace Brenmoor.Game.UI;

/// <summary>The row of ammunition, for a game that counts shots.</summary>
public static class MunitionLayout
{
    public static Node Panel(Catalogue assets, CRGameEvent whenEmpty, out PanelMunition panel)
    {
        // The panel fades this very group, so the same object must also sit on the node below.
        var group = new CanvasGroup();
        panel = new PanelMunition
        {
            settings = new() { usePanelMunition = true, itemPrefab = Template.Of<MunitionItem>(Item) },
            panelMunitionEmptyEvent = whenEmpty,
            canvasGroup = group,
        };
        return new Node("Munition").Sized(1000, 60).With(
            group,
            new RowLayout { Spacing = 20 },
            panel,
            new CRGameEventListener_OnGameStarted(assets.gameHasStartedEvent, panel.OnGameStarted),
            new CRGameEventListener_OnLevelCompleted(assets.levelCompletedEvent, panel.OnLevelCompleted),
            new CRGameEventListener_OnMainSceneWillBeReloaded(assets.onMainSceneWillBeReload, panel.OnMainSceneWillBeReloaded));
    }

    /// <summary>
    /// Serves as the template from which the panel fills its pool.
    /// </summary>
    private static Node Item() =>
        Ui.Shape(Sprite.Round, Palette.Reward).Sized(28, 60).Giving(out Image image).With(new MunitionItem { image = image });
}

namespace Brenmoor.Game.Scenes;

/// <summary>Scene 3: one level and the menus around it. It is built anew after every level.</summary>
public static class GameScene
{
    // The game manager comes last: its start loads the level, and calls on everything before it.
    public static IEnumerable<Node> Build()
    {
        var assets = Catalogue.Current;
        return
        [
            CameraLayout.Rig(assets),
            PressureLayout.Build(assets),
            NoAdsBarLayout.Build(),
            GameManagerLayout.Build(assets),
        ];
    }
}

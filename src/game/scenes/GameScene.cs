namespace Brenmoor.Game.Scenes;

/// <summary>Scene 3: one level and the menus around it. It is built anew after every level.</summary>
public static class GameScene
{
    // The menu comes early: it says which pack is played, and its start hides it.
    // The game manager comes last: its start loads the level, and calls on everything before it.
    public static IEnumerable<Node> Build()
    {
        var assets = Catalogue.Current;
        var capture = Engine.Current.IsDevelopment ? CaptureLayout.Build(assets) : null;
        var noAdsBar = NoAdsBarLayout.Build(out var bar);
        return
        [
            CameraLayout.Rig(assets),
            MainMenuLayout.Build(assets, bar),
            LevelRewardsLayout.Build(assets),
            .. assets.abTests.todaysGoal.Activated ? [GoalsLayout.Build(assets)] : Array.Empty<Node>(),
            KeysAndStarsLayout.Counters(),
            EnergyLayout.CounterInGame(assets),
            PressureLayout.Build(assets),
            noAdsBar,
            TutorialLayout.FirstLevel(assets),
            InGameToastLayout.Message(),
            .. capture is null ? Array.Empty<Node>() : [capture],
            GameManagerLayout.Build(assets, capture?.Get<CreativeTest>()),
        ];
    }
}

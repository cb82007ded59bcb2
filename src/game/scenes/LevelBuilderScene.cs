namespace Brenmoor.Game.Scenes;

/// <summary>Scene 4: the level builder, seen through the same camera as a level in play.</summary>
public static class LevelBuilderScene
{
    public static IEnumerable<Node> Build()
    {
        var rig = CameraLayout.Rig(Catalogue.Current);
        return [rig, BuilderLayout.Build(rig.Get<MainCameraParent>().mainCamera)];
    }
}

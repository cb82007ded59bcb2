namespace Brenmoor.Game.UI;

/// <summary>Gives a lasting element its scale back at every change of scene, whatever animation it was in the middle of.</summary>
public sealed class ResetMenuManagerElementSceneLoaded : Component
{
    public required Node rect;
    public required Node t;
    public Vector3 scale = Vector3.One;

    public void DOAwake() => (rect, t, scale) = (Node, Node, Node.LocalScale);

    protected override void WhenStarted()
    {
        Engine.Scenes.Loaded.Add(Restore);
        Engine.Scenes.Unloaded.Add(Restore);
    }

    private void Restore(Scene scene)
    {
        rect.KillTweens();
        t.KillTweens();
        Node.LocalScale = scale;
    }
}

namespace Brenmoor.Platform.Tests.Scenes;

public class SceneLoadTests
{
    [Fact]
    public void A_load_clears_all_but_kept_nodes_and_gives_its_notices_in_order()
    {
        var story = new List<string>();
        using var stage = new Stage(null, new SceneDefinition("Next", () => [new Probe("new", story).OnNode()]));
        var scenes = stage.Engine.Scenes;
        stage.Add(new Probe("old", story));
        stage.Add(new Probe("kept", story)).Node.KeepAcrossScenes();
        scenes.Unloaded.Add(scene => story.Add($"unloaded {scene.Name}"));
        scenes.ActiveChanged.Add(scene => story.Add($"active {scene.Name}"));
        scenes.Loaded.Add(scene => story.Add($"loaded {scene.Name}"));
        stage.Step();
        story.Clear();

        scenes.Load(1).Completed.Add(() => story.Add("completed"));
        stage.Step();

        Assert.Equal(
            "old disabled, old destroyed, unloaded Stage, new created, new enabled, active Next, loaded Next, "
            + "completed, new started, kept frame, new frame",
            string.Join(", ", story));
    }

    [Fact]
    public void A_creation_hook_finds_the_whole_scene()
    {
        Camera? found = null;
        var seeker = () => new Probe { OnHook = (probe, hook) => found = hook == "created" ? probe.Engine.Scenes.Find<Camera>() : found };
        using var stage = new Stage(null, new SceneDefinition("Next", () => [seeker().OnNode(), new Node("Later").With(new Camera())]));

        stage.Engine.Scenes.Load(1);
        stage.Step();

        Assert.NotNull(found);
    }

    [Fact]
    public void A_held_load_waits_to_be_allowed_and_is_dropped_when_another_overtakes_it()
    {
        using var stage = new Stage(null, new SceneDefinition("One", () => []), new SceneDefinition("Two", () => []));
        var scenes = stage.Engine.Scenes;
        var loaded = new List<int>();
        scenes.Loaded.Add(scene => loaded.Add(scene.BuildIndex));
        SceneLoad Held()
        {
            var load = scenes.Load(1);
            load.AllowActivation = false;
            stage.Step(5);
            return load;
        }

        var first = Held();
        Assert.Empty(loaded);
        first.AllowActivation = true;
        stage.Step();

        var overtaken = Held();
        scenes.Load(2);
        scenes.Load(2);
        stage.Step();
        overtaken.AllowActivation = true;
        stage.Step(2);

        Assert.Equal([1, 2], loaded);
    }
}

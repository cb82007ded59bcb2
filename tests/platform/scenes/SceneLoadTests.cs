/*
 * Follows a scene load from the request to the first frame of the new nodes, including loads that
 * are held back, overtaken or changed halfway. The definitions given to the Stage get the build
 * indices from 1 on, as its own scene comes before them. A requested scene is entered by a step of
 * the stage, so the tests ask for a load, step, and compare the notices or nodes collected on the
 * way.
 */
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

        // Asked for between frames, the load is carried out whole by the next step. The old scene
        // is taken down before the new one is created, the notices come before the new nodes
        // start, and the kept node shows nothing but its usual frame.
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
        // The seeker stands before the camera in the scene, so it can find it only if all the
        // nodes are in place before the first created hook. The other hooks pass the found value
        // on unchanged, so they cannot hide a failure.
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
            // Several frames, to show that the load is really held and not just slow.
            stage.Step(5);
            return load;
        }

        var first = Held();
        Assert.Empty(loaded);
        first.AllowActivation = true;
        stage.Step();

        var overtaken = Held();
        scenes.Load(2);
        // Asking twice for the same scene still enters it once, as the single 2 in the result
        // shows.
        scenes.Load(2);
        stage.Step();
        // Allowing the overtaken load comes too late: scene 1 is not entered a second time.
        overtaken.AllowActivation = true;
        stage.Step(2);

        Assert.Equal([1, 2], loaded);
    }

    [Fact]
    public void A_scene_let_in_during_a_frame_is_made_at_its_end_and_comes_to_life_in_the_next()
    {
        var story = new List<string>();
        using var stage = new Stage(null, new SceneDefinition("Next", () =>
        {
            story.Add("built");
            return [new Probe("new", story).OnNode()];
        }));
        var loads = false;
        stage.Add(new Probe
        {
            OnHook = (probe, hook) =>
            {
                // The flag keeps the first step, which brings the probe to life, free of the load,
                // so that the request falls into an ordinary frame.
                if (hook == "frame" && loads)
                {
                    story.Add("old frame");
                    probe.Engine.Scenes.Load(1);
                }
            },
        });
        stage.Step();
        loads = true;

        stage.Step();
        // This mark separates the two halves of the load: the nodes are built before it, at the
        // end of the requesting frame, and their hooks run after it.
        story.Add("between frames");
        stage.Step();

        Assert.Equal("old frame, built, between frames, new created, new enabled, new started, new frame", string.Join(", ", story));
    }

    [Theory]
    [InlineData("another load", "two")]
    [InlineData("relaunch", "one")]
    [InlineData("held back for a frame", "one")]
    public void Nodes_made_for_a_load_that_is_changed_between_frames_are_destroyed_and_the_scene_is_made_anew(string change, string entered)
    {
        var made = new List<Node>();
        Node Made(string name)
        {
            made.Add(new Node(name));
            return made[^1];
        }

        using var stage = new Stage(null, new SceneDefinition("One", () => [Made("one")]), new SceneDefinition("Two", () => [Made("two")]));
        var engine = stage.Engine;
        SceneLoad? load = null;
        // The ??= asks for the load once, in the first frame, and keeps it for the case that holds
        // it back.
        stage.Add(new Probe { OnHook = (probe, hook) => load ??= hook == "frame" ? probe.Engine.Scenes.Load(1) : null });
        stage.Step();
        // The nodes exist already, but their scene has not been entered. This is the gap in which
        // the change is made.
        Assert.Equal(["one"], made.Select(node => node.Name));

        switch (change)
        {
            case "another load":
                engine.Run(() => engine.Scenes.Load(2));
                break;
            case "relaunch":
                engine.Relaunch();
                break;
            default:
                engine.Run(() => load!.AllowActivation = false);
                // A frame passes while the load is held, so the nodes already made are given up
                // and the scene has to be built again once it is allowed.
                stage.Step();
                engine.Run(() => load!.AllowActivation = true);
                break;
        }

        stage.Step();

        Assert.True(made[0].IsDestroyed);
        // Whatever was made along the way, one node may be left, and it has to be a root of the
        // scene that was entered.
        var live = Assert.Single(made, node => !node.IsDestroyed);
        Assert.Contains(live, engine.Scenes.Roots);
        Assert.Equal(entered, live.Name);
    }
}

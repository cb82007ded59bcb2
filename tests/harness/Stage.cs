namespace Brenmoor.Harness;

/// <summary>A simulation of an empty scene, for trying a few nodes by themselves.</summary>
public sealed class Stage : Simulation
{
    /// <param name="moreScenes">They take the build indices from 1.</param>
    public Stage(SimulationOptions? options = null, params SceneDefinition[] moreScenes)
        : base(new Sketch([new SceneDefinition("Stage", () => []), .. moreScenes]), options) => Step();

    /// <summary>Puts a node at the top of the scene.</summary>
    public Node Add(Node node)
    {
        Engine.Run(() => Engine.Scenes.Add(node));
        return node;
    }

    /// <summary>Puts a component on a node of its own.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Add(new Node(typeof(T).Name).With(component));
        return component;
    }

    /// <summary>Puts nodes on a new canvas, and plays a frame so that they have started.</summary>
    public Node Show(params Node[] nodes)
    {
        var canvas = Add(Canvas.Create("Canvas", 0).Holding(nodes));
        Step();
        return canvas;
    }

    private sealed record Sketch(IReadOnlyList<SceneDefinition> Scenes) : IGame
    {
        public void Launch() { }
    }
}

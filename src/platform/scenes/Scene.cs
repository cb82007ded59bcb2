namespace Brenmoor.Platform.Scenes;

/// <summary>A scene's name and the code that builds its top nodes, in the order their hooks are to run.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<Node>> Build);

/// <summary>A scene as the notices name it. Before the first load the build index is -1.</summary>
public readonly record struct Scene(int BuildIndex, string Name);

/// <summary>A scene load that has been asked for. It happens at the start of the first frame in which it is allowed.</summary>
public sealed class SceneLoad(int buildIndex)
{
    public int BuildIndex { get; } = buildIndex;

    public bool AllowActivation { get; set; } = true;

    public Signal Completed { get; } = [];
}

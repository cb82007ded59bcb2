namespace Brenmoor.Game.Scenes;

/// <summary>The top nodes that live for the whole run.</summary>
public static class Lasting
{
    private static readonly PerRun<HashSet<string>> s_built = new(() => []);

    /// <summary>Builds a group of them the first time its scene loads, and nothing should that scene load again.</summary>
    public static IEnumerable<Node> Once(string group, Func<IEnumerable<Node>> build) =>
        s_built.Value.Add(group) ? build().Select(node => node.With(new DontDestroyMeOnLoad())) : [];
}

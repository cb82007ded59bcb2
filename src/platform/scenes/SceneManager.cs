namespace Brenmoor.Platform.Scenes;

/// <summary>Holds the active scene and the nodes kept from earlier ones, and changes scenes between frames.</summary>
public sealed class SceneManager(IReadOnlyList<SceneDefinition> definitions)
{
    private readonly List<SceneLoad> _pending = [];

    public Scene Active { get; private set; } = new(-1, "");

    /// <summary>Raised when the old scene's nodes are gone and the new scene is not built yet.</summary>
    public Signal<Scene> Unloaded { get; } = [];

    /// <summary>Raised with the new scene after its creation and enable hooks, before <see cref="Loaded"/>.</summary>
    public Signal<Scene> ActiveChanged { get; } = [];

    /// <summary>Raised before the new scene's start hooks.</summary>
    public Signal<Scene> Loaded { get; } = [];

    public IReadOnlyList<Node> Roots => MutableRoots;

    internal List<Node> MutableRoots { get; } = [];

    /// <summary>Asks for a scene to replace the active one. Loads that are still held back when it does are dropped.</summary>
    public SceneLoad Load(int buildIndex)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)buildIndex, (uint)definitions.Count, nameof(buildIndex));
        var load = new SceneLoad(buildIndex);
        _pending.Add(load);
        return load;
    }

    /// <summary>The build index of the scene with this name, or -1.</summary>
    public int IndexOf(string name) => definitions.Select(definition => definition.Name).ToList().IndexOf(name);

    /// <summary>Puts a node at the top of the active scene.</summary>
    public Node Add(Node node)
    {
        node.SetParent(null);
        return node;
    }

    /// <summary>The first one in tree order, kept nodes before the active scene's.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in MutableRoots)
        {
            if ((includeInactive || root.IsActive) && root.FindInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [.. MutableRoots.Where(root => includeInactive || root.IsActive).SelectMany(root => root.FindAllInChildren<T>(includeInactive))];

    /// <summary>Whether the next frame starts by building a scene.</summary>
    internal bool IsActivationDue => _pending.Exists(static load => load.AllowActivation);

    internal void ActivatePendingLoad()
    {
        if (_pending.FindLast(static load => load.AllowActivation) is { } latest)
        {
            Activate(latest.BuildIndex);
        }
    }

    private void Activate(int buildIndex)
    {
        var answered = _pending.FindAll(load => load.AllowActivation && load.BuildIndex == buildIndex);
        _pending.Clear();

        var leaving = MutableRoots.FindAll(root => !root.IsKeptAcrossScenes);
        leaving.ForEach(root => root.SetActive(false));
        leaving.ForEach(root => root.DestroyNow());
        if (Active.BuildIndex >= 0)
        {
            Unloaded.Invoke(Active);
        }

        var definition = definitions[buildIndex];
        Active = new Scene(buildIndex, definition.Name);
        Log.Guard(() => Node.EnterScene([.. definition.Build()]));
        ActiveChanged.Invoke(Active);
        Loaded.Invoke(Active);
        answered.ForEach(load => load.Completed.Invoke());
    }
}

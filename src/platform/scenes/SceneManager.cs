namespace Brenmoor.Platform.Scenes;

/// <summary>Holds the active scene and the nodes kept from earlier ones, and changes scenes between frames.</summary>
public sealed class SceneManager(IReadOnlyList<SceneDefinition> definitions)
{
    private readonly List<SceneLoad> _pending = [];

    // The top nodes of the scene that the next frame lets in, made at the end of the frame before, and the run they were made in.
    private (object Run, int BuildIndex, Node[] Roots)? _prepared;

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
    internal bool IsActivationDue => DueLoad is not null;

    /// <summary>The load that the next frame lets in: the last one asked for of those allowed.</summary>
    private SceneLoad? DueLoad => _pending.FindLast(static load => load.AllowActivation);

    /// <summary>
    /// Makes the nodes of the scene that the next frame lets in, none of whose hooks runs before then. Between the end of one
    /// frame and the start of the next the window only draws, so the nodes are those that the next frame would have made, and
    /// that frame is spared their making.
    /// </summary>
    internal void PrepareDueLoad(object run)
    {
        if (_prepared is null && DueLoad is { } latest)
        {
            _prepared = (run, latest.BuildIndex, Build(latest.BuildIndex));
        }
    }

    internal void ActivatePendingLoad(object run)
    {
        var latest = DueLoad;
        var prepared = TakePrepared(latest?.BuildIndex, run);
        if (latest is not null)
        {
            Activate(latest.BuildIndex, prepared);
        }
    }

    /// <summary>
    /// The prepared nodes, if they were made in this run for the scene that this frame lets in. Others, made for a load that was
    /// overtaken or held back since, are destroyed, so that nothing keeps them and they cannot come in later with old values.
    /// </summary>
    private Node[]? TakePrepared(int? buildIndex, object run)
    {
        var prepared = _prepared;
        _prepared = null;
        if (prepared is { } made && (made.BuildIndex != buildIndex || made.Run != run))
        {
            Array.ForEach(made.Roots, static root => root.DestroyNow());
            return null;
        }

        return prepared?.Roots;
    }

    private Node[] Build(int buildIndex)
    {
        Node[] roots = [];
        Log.Guard(() => roots = [.. definitions[buildIndex].Build()]);
        return roots;
    }

    private void Activate(int buildIndex, Node[]? prepared)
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

        Active = new Scene(buildIndex, definitions[buildIndex].Name);
        var roots = prepared ?? Build(buildIndex);
        Log.Guard(() => Node.EnterScene(roots));
        ActiveChanged.Invoke(Active);
        Loaded.Invoke(Active);
        answered.ForEach(load => load.Completed.Invoke());
    }
}

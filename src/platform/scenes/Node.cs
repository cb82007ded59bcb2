namespace Brenmoor.Platform.Scenes;

/// <summary>
/// A place in the scene tree that carries components. A new node is in no scene and nothing on it runs
/// until it is added to one, directly or under a parent that is in one.
/// </summary>
public sealed partial class Node(string name) : SceneObject
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isRoot;

    public string Name { get; set; } = name;

    /// <summary>The layer, 0 to 31, by which physics queries pick their targets.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the node is in a scene and switched on, as are all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                RequestRedraw();
            }
        }
    }

    internal bool IsKeptAcrossScenes { get; private set; }

    /// <summary>How to build another one like it; see <see cref="Template"/>.</summary>
    internal Func<Node>? Recipe { get; set; }

    /// <summary>Counts deactivations, by which routines notice that they were cut short.</summary>
    internal int Deactivations { get; private set; }

    public void SetActive(bool isActive)
    {
        if (IsActive != isActive)
        {
            IsActive = isActive;
            RefreshActivity();
        }
    }

    /// <summary>Moves the node under <paramref name="parent"/>, or with null to the top of the active scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        if (IsDestroyed || (parent == Parent && (parent is not null || _isRoot)))
        {
            return;
        }

        var placement = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Relink(parent);
        if (keepWorldPlacement)
        {
            (Position, Rotation, WorldScale) = placement;
        }

        RequestRedraw();
        RefreshActivity();
    }

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Lets a node at the top of its scene outlive scene loads. A child lives as long as its parent does.</summary>
    public void KeepAcrossScenes() => IsKeptAcrossScenes = true;

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Synchronise();
        return component;
    }

    /// <summary>The first component of this node that is a <typeparamref name="T"/>.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that the layout is known to have put here.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The nearest one on this node or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first one on this node or below it, in tree order.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            found = includeInactive || _children[i].IsActive ? _children[i].FindInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Asks for a new picture, unless nothing of this node can be seen.</summary>
    public void RequestRedraw()
    {
        if (IsActiveInScene && !Engine.Renderer.NeedsRedraw && !IsHidden())
        {
            Engine.Renderer.NeedsRedraw = true;
        }
    }

    public override string ToString() => Name;

    /// <summary>Puts whole trees into the scene before any of their hooks runs, so that each can find the others.</summary>
    internal static void EnterScene(IReadOnlyList<Node> roots)
    {
        var lifeCycle = Engine.Current.LifeCycle;
        var affected = lifeCycle.BorrowList();
        foreach (var root in roots)
        {
            root.Relink(null);
            root.PropagateActivity(affected);
        }

        affected.ForEach(static component => component.Synchronise());
        lifeCycle.GiveBack(affected);
    }

    internal void Detach(Component component) => _components.Remove(component);

    internal override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        // Everything is disabled before anything is destroyed, so disable hooks still find their neighbours.
        SetActive(false);
        var doomed = Engine.LifeCycle.BorrowList();
        CollectAll(doomed);
        doomed.ForEach(static component => component.DestroyNow());
        Engine.LifeCycle.GiveBack(doomed);
        Unlink();
        MarkDestroyed();
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.IsActive)
            {
                child.Collect(found, includeInactive);
            }
        }
    }

    /// <summary>Every component of the subtree, inactive nodes too, without the type test that a search makes of each.</summary>
    private void CollectAll(List<Component> found)
    {
        found.AddRange(_components);
        foreach (var child in _children)
        {
            child.CollectAll(found);
        }
    }

    private bool IsHidden() =>
        Find<CanvasGroup>() is { Enabled: true, Alpha: <= 0 } || Find<Canvas>() is { Enabled: false } || Parent?.IsHidden() == true;

    private void Relink(Node? parent)
    {
        Unlink();
        Parent = parent;
        _isRoot = parent is null;
        (parent?._children ?? Engine.Scenes.MutableRoots).Add(this);
        InvalidatePlacement();
    }

    private void Unlink()
    {
        (_isRoot ? Engine.Scenes.MutableRoots : Parent?._children)?.Remove(this);
        Engine.Renderer.NeedsRedraw |= IsActiveInScene;
        Parent = null;
        _isRoot = false;
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        _children.ForEach(static child => child.MarkDestroyed());
    }

    private bool ShouldBeActive() => IsActive && (Parent?.IsActiveInScene ?? _isRoot);

    private void RefreshActivity()
    {
        if (ShouldBeActive() != IsActiveInScene)
        {
            var affected = Engine.LifeCycle.BorrowList();
            PropagateActivity(affected);
            affected.ForEach(static component => component.Synchronise());
            Engine.LifeCycle.GiveBack(affected);
        }
    }

    private void PropagateActivity(List<Component> affected)
    {
        if (ShouldBeActive() == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = !IsActiveInScene;
        Deactivations += IsActiveInScene ? 0 : 1;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.PropagateActivity(affected);
        }
    }
}

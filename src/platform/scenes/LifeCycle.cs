namespace Brenmoor.Platform.Scenes;

/// <summary>Keeps the running components in the order they were enabled, and what waits to start or to be destroyed.</summary>
internal sealed class LifeCycle
{
    // A component that stops leaves a gap, so that stopping is cheap and safe in the middle of a visit.
    private readonly List<Component?> _running = [];
    private readonly Queue<Component> _newcomers = new();
    private readonly Queue<SceneObject> _doomed = new();

    // Lists lent to one change of activity each: a hook that changes activity again borrows another.
    private readonly Stack<List<Component>> _spareLists = new();
    private bool _hasGaps;

    public void Add(Component component)
    {
        component.RunningIndex = _running.Count;
        _running.Add(component);
        if (!component.HasStarted)
        {
            _newcomers.Enqueue(component);
        }
    }

    public void Remove(Component component)
    {
        _running[component.RunningIndex] = null;
        _hasGaps = true;
    }

    public void Doom(SceneObject sceneObject) => _doomed.Enqueue(sceneObject);

    public List<Component> BorrowList() => _spareLists.TryPop(out var list) ? list : [];

    public void GiveBack(List<Component> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, HasStarted: false, IsDoomed: false, Node.IsDoomed: false })
            {
                component.HasStarted = true;
                Log.Guard(static component => component.WhenStarted(), component);
            }
        }
    }

    public void Visit(Action<Component> hook)
    {
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (_running[i] is { HasStarted: true } component)
            {
                Log.Guard(hook, component);
            }
        }
    }

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var sceneObject))
        {
            sceneObject.DestroyNow();
        }

        if (_hasGaps)
        {
            _hasGaps = false;
            _running.RemoveAll(static component => component is null);
            for (var i = 0; i < _running.Count; i++)
            {
                _running[i]!.RunningIndex = i;
            }
        }
    }
}

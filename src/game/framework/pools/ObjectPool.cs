/*
 * Keeps two lists for one template: every copy made, and those waiting for reuse. GetObject takes
 * a waiting copy or creates one, and AddObject deactivates a returned copy and parents it to the
 * pool's node. The pool's node outlives scenes but handed-out copies may not, so destroyed ones
 * are pruned from both lists.
 */
namespace Brenmoor.Game.Framework;

/// <summary>The copies of one template. The one returned last is handed out first; the pool grows on demand and never shrinks.</summary>
public sealed class ObjectPool(PooledPrefabMonobehavior template) : Component
{
    public readonly List<PooledPrefabMonobehavior> availableObjects = [];
    public readonly List<PooledPrefabMonobehavior> allObjects = [];

    public int allObjectCount { get; private set; }

    public static ObjectPool GetPool(PooledPrefabMonobehavior template, Node? poolParent)
    {
        var node = new Node($"{template.Node.Name} Pool").Stretched();
        node.KeepAcrossScenes();
        node.SetParent(poolParent);
        var pool = node.Add(new ObjectPool(template));
        // Copies parented into a scene are destroyed with it, so the lists are cleaned after each
        // unload.
        pool.Engine.Scenes.Unloaded.Add(pool, _ => pool.Prune());
        return pool;
    }

    public PooledPrefabMonobehavior GetObject()
    {
        availableObjects.RemoveAll(static waiting => waiting.IsDestroyed);
        var instance = availableObjects is [.., var last] ? last : Create();
        // A copy fresh from Create was never in the waiting list, so Remove returns false and the
        // activation is skipped.
        if (availableObjects.Remove(instance))
        {
            instance.Node.SetActive(true);
        }

        instance.OnSpawned();
        return instance;
    }

    public PooledPrefabMonobehavior GetObject(Node parent, bool worldPositionStay) => Placed(node => node.SetParent(parent, worldPositionStay));

    public PooledPrefabMonobehavior GetObject(Vector3 pos) => Placed(node => node.Position = pos);

    public PooledPrefabMonobehavior GetObject(Quaternion rot) => Placed(node => node.Rotation = rot);

    public PooledPrefabMonobehavior GetObject(Vector3 pos, Quaternion rot) => Placed(node => (node.Position, node.Rotation) = (pos, rot));

    /// <summary>Takes a copy back. One that is already back is left as it is.</summary>
    public void AddObject(PooledPrefabMonobehavior obj)
    {
        // Without the Contains check, a copy returned twice would be listed twice and handed to
        // two users.
        if (!obj.IsDestroyed && !availableObjects.Contains(obj))
        {
            availableObjects.Add(obj);
            obj.Node.SetActive(false);
            // The canvas test is evaluated before the parent changes, so it looks at the place the
            // copy is leaving. A copy from under a canvas doesn't keep its world placement.
            obj.Node.SetParent(Node, keepWorldPlacement: obj.Node.FindInParents<Canvas>() is null);
            obj.OnDespawned();
        }
    }

    /// <summary>Makes one more copy straight into the pool.</summary>
    public void DOInstantiate() => availableObjects.Add(Create());

    internal void DespawnAll()
    {
        Prune();
        // Create raises the count, but pruning alone doesn't lower it; it is matched to the list
        // here.
        allObjectCount = allObjects.Count;
        // FindAll builds a separate list of active copies, so waiting ones are skipped.
        allObjects.FindAll(instance => instance.Node.IsActive).ForEach(instance => instance.ReturnToPool());
    }

    internal void FillInAdvance()
    {
        if (template.frameBetweenSpawn > 0)
        {
            StartRoutine(Fill());
            return;
        }

        // Without waits the steps need no routine, and so no active node.
        foreach (var _ in Fill())
        {
        }
    }

    private IEnumerable<Wait> Fill()
    {
        var made = new List<PooledPrefabMonobehavior>();
        for (var i = 0; i < template.prepoolTotal; i++)
        {
            // The copies are held until the loop ends. Returning each one at once would make
            // GetObject hand out the same copy again.
            made.Add(GetObject());
            // With numOfInstanceWithNoWait at 2, indices 0 to 2 run straight through and the first
            // wait follows index 3.
            if (i > template.numOfInstanceWithNoWait)
            {
                yield return Wait.Frames(template.frameBetweenSpawn);
            }
        }

        made.ForEach(instance => instance.ReturnToPool());
    }

    private PooledPrefabMonobehavior Create()
    {
        var instance = template.Copy();
        instance.Pool = this;
        allObjects.Add(instance);
        allObjectCount++;
        instance.Node.SetParent(Node);
        return instance;
    }

    private PooledPrefabMonobehavior Placed(Action<Node> place)
    {
        // OnSpawned has already run when the copy is placed, so an override of it can't rely on
        // the new position or parent.
        var instance = GetObject();
        place(instance.Node);
        return instance;
    }

    private void Prune()
    {
        allObjects.RemoveAll(static instance => instance.IsDestroyed);
        availableObjects.RemoveAll(static instance => instance.IsDestroyed);
    }
}

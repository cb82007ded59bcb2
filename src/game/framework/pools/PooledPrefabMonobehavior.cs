namespace Brenmoor.Game.Framework;

/// <summary>A component that lives on a template.</summary>
public class PrefabMonoBehavior : CRMonoBehaviour;

/// <summary>On a template it hands out copies from the template's pool; on a copy it gives that copy back.</summary>
public class PooledPrefabMonobehavior : PrefabMonoBehavior
{
    /// <summary>How many copies are made in advance.</summary>
    public int prepoolTotal;

    /// <summary>Above 0, the advance copies are spread out with this many frames between them.</summary>
    public int frameBetweenSpawn;
    public int numOfInstanceWithNoWait;

    private ObjectPool? poolInstanceForPrefab;

    /// <summary>On a copy: the pool it belongs to.</summary>
    public ObjectPool? Pool { get; set; }

    // A template that is asked before it has a pool gets one at the top of the scene.
    private ObjectPool OwnPool => InitPool(null);

    /// <summary>Makes the template's pool, unless it has one.</summary>
    public ObjectPool InitPool(Node? allPoolParent)
    {
        if (poolInstanceForPrefab is not { IsDestroyed: false })
        {
            poolInstanceForPrefab = ObjectPool.GetPool(this, allPoolParent);
            poolInstanceForPrefab.FillInAdvance();
        }

        return poolInstanceForPrefab;
    }

    public T GetPooledInstance<T>()
        where T : PooledPrefabMonobehavior => (T)OwnPool.GetObject();

    public T GetPooledInstance<T>(Node parent, bool worldPositionStay)
        where T : PooledPrefabMonobehavior => (T)OwnPool.GetObject(parent, worldPositionStay);

    public T GetPooledInstance<T>(Vector3 pos)
        where T : PooledPrefabMonobehavior => (T)OwnPool.GetObject(pos);

    public T GetPooledInstance<T>(Quaternion rotation)
        where T : PooledPrefabMonobehavior => (T)OwnPool.GetObject(rotation);

    public T GetPooledInstance<T>(Vector3 pos, Quaternion rotation)
        where T : PooledPrefabMonobehavior => (T)OwnPool.GetObject(pos, rotation);

    public void DespawnAll() => poolInstanceForPrefab.IfAlive()?.DespawnAll();

    public List<PooledPrefabMonobehavior> GetAllObjects() => [.. OwnPool.allObjects];

    public void ReturnToPool()
    {
        if (Pool is { IsDestroyed: false })
        {
            Pool.AddObject(this);
        }
        else
        {
            Node.Destroy();
        }
    }

    public virtual void OnSpawned() { }

    public virtual void OnDespawned() { }
}

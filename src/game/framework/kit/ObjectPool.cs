namespace Brenmoor.Game.Framework;

/// <summary>A pool of a fixed size, for any kind of component.</summary>
public class ObjectPool<T> : Component
    where T : Component
{
    public required T m_prefab;
    public int m_size;

    private readonly List<T> m_freeList = [];
    private readonly List<T> m_usedList = [];

    /// <summary>A copy that is still inactive; null when all are in use.</summary>
    public T? Get()
    {
        if (m_freeList is not [.., var last])
        {
            return null;
        }

        m_freeList.RemoveAt(m_freeList.Count - 1);
        m_usedList.Add(last);
        return last;
    }

    public void ReturnObject(T pooledObject)
    {
        if (m_usedList.Remove(pooledObject))
        {
            Store(pooledObject);
            pooledObject.Node.LocalPosition = Vector3.Zero;
        }
    }

    protected override void WhenCreated()
    {
        for (var i = 0; i < m_size; i++)
        {
            Store(m_prefab.Copy());
        }
    }

    private void Store(T copy)
    {
        m_freeList.Add(copy);
        copy.Node.Inactive().SetParent(Node);
    }
}

/*
 * Stores pairs in two lists, where the key and the value at the same index belong together.
 * Insert, RemoveAt and Clear change both lists, and that keeps them aligned. Access by key
 * searches the key list from the start, so it slows down as the list grows. The key indexer
 * overwrites or appends, while Insert refuses a key that is already there.
 */
using System.Collections;

namespace Brenmoor.Game.Framework;

/// <summary>A dictionary that keeps its order, as two parallel lists. Most of the untyped list interface is refused.</summary>
public sealed class KeyValueList<K, V>(List<K> keyList, List<V> valList) : IEnumerable<KeyValuePair<K, V>>, IList
{
    /// <summary>
    /// Starts with fresh lists. The primary constructor instead keeps the lists it is given,
    /// unchecked: they must be equally long and without duplicate keys, and whoever still holds
    /// them can change this object.
    /// </summary>
    public KeyValueList()
        : this([], [])
    {
    }

    /// <summary>
    /// Copies the pairs into lists of its own, so keys added to the other list later do not appear
    /// here.
    /// </summary>
    public KeyValueList(KeyValueList<K, V> other)
        : this() => AddRange(other);

    public int Count => valList.Count;

    public bool IsFixedSize => false;

    public bool IsReadOnly => false;

    bool ICollection.IsSynchronized => throw new NotImplementedException();

    object ICollection.SyncRoot => throw new NotImplementedException();

    /// <summary>Writing a new key appends it; an existing one keeps its place.</summary>
    public V this[K key]
    {
        get => valList[PlaceOf(key)];
        set
        {
            if (IndexOf(key) is >= 0 and var index)
            {
                valList[index] = value;
            }
            else
            {
                Insert(Count, key, value);
            }
        }
    }

    object? IList.this[int index] { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public bool TryGetValue(K key, out V? value)
    {
        var index = IndexOf(key);
        value = index >= 0 ? valList[index] : default;
        return index >= 0;
    }

    public bool ContainsKey(K key) => keyList.Contains(key);

    public bool Contains(V value) => valList.Contains(value);

    public int IndexOf(K key) => keyList.IndexOf(key);

    public V GetAt(int index) => valList[Checked(index)];

    public void SetAt(int index, V value) => valList[Checked(index)] = value;

    public void Insert(int index, KeyValuePair<K, V> pair) => Insert(index, pair.Key, pair.Value);

    public void Insert(int index, K key, V value)
    {
        // The duplicate check throws before either list is touched. A bad index also fails here,
        // before the value list changes, so the two stay aligned.
        keyList.Insert(index, ContainsKey(key) ? throw new ArgumentException("Cannot insert duplicate key.") : key);
        valList.Insert(index, value);
    }

    public void Remove(K key) => RemoveAt(PlaceOf(key));

    public void RemoveAt(int index)
    {
        // A bad index throws at this first removal and leaves both lists whole.
        keyList.RemoveAt(index);
        valList.RemoveAt(index);
    }

    public void Clear()
    {
        keyList.Clear();
        valList.Clear();
    }

    public void AddRange(KeyValueList<K, V> other)
    {
        // Merges by key: {a:1, b:2} with {b:5, c:3} added becomes {a:1, b:5, c:3}.
        foreach (var (key, value) in other)
        {
            this[key] = value;
        }
    }

    public void CopyTo(V[] array, int index) => valList.CopyTo(array, index);

    /// <summary>Writes the pairs by their keys, so <paramref name="index"/> has no say.</summary>
    public void CopyTo(KeyValueList<K, V> other, int index) => other.AddRange(this);

    /// <summary>
    /// Walks the keys and looks each value up again, so a full pass takes quadratic time. Adding or
    /// removing a key during the walk makes it throw; overwriting a value does not.
    /// </summary>
    public IEnumerator<KeyValuePair<K, V>> GetEnumerator() => keyList.Select(key => KeyValuePair.Create(key, this[key])).GetEnumerator();

    public override string ToString() => $"[{string.Join(", ", this.Select(pair => $"{pair.Key}:{pair.Value}"))}]";

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    int IList.Add(object? value) => throw new NotImplementedException("Use KeyValueList[key] = value or insert");

    void IList.Insert(int index, object? value) => throw new NotImplementedException("Use Insert(K key, V value) or Insert(KeyValuePair<K, V>)");

    void IList.Remove(object? value) => throw new NotImplementedException("Use Remove(K key)");

    bool IList.Contains(object? value) => throw new NotImplementedException();

    int IList.IndexOf(object? value) => throw new NotImplementedException();

    void ICollection.CopyTo(Array array, int index) => throw new NotImplementedException();

    private int PlaceOf(K key) => IndexOf(key) is >= 0 and var index ? index : throw new KeyNotFoundException($"There is no key {key}.");

    /// <summary>
    /// Stops an index at or past the end, such as 3 with three pairs; a negative one is left for
    /// the list itself to refuse.
    /// </summary>
    private int Checked(int index) => index < Count ? index : throw new IndexOutOfRangeException();
}

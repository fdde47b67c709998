/*
 * Pairs a dictionary for lookup with a linked list whose front is the most recently used entry.
 * Evict is the one way out for an entry, which keeps map, order and Used in step. Even a lookup
 * rewrites the list, so reads need the same lock as writes; TextEngine makes its calls while
 * holding its gate.
 */
namespace Varnorix.Engine.Text;

/// <summary>Least-recently-used cache bounded by a total cost (bytes, or any unit the caller counts).</summary>
internal sealed class LruCache<TKey, TValue> where TKey : notnull
{
    readonly Dictionary<TKey, LinkedListNode<(TKey Key, TValue Value, long Cost)>> map = new();
    readonly LinkedList<(TKey Key, TValue Value, long Cost)> order = new();
    readonly Func<TValue, long> costOf;
    readonly Action<TValue>? evicted;

    public LruCache(long capacity, Func<TValue, long> costOf, Action<TValue>? evicted = null)
    {
        Capacity = capacity;
        this.costOf = costOf;
        this.evicted = evicted;
    }

    public long Capacity { get; }
    public long Used { get; private set; }
    public int Count => map.Count;

    public bool TryGet(TKey key, out TValue value)
    {
        if (map.TryGetValue(key, out var node))
        {
            order.Remove(node);
            order.AddFirst(node);
            value = node.Value.Value;
            return true;
        }
        value = default!;
        return false;
    }

    /// <summary>Adds or replaces; an item costing more than the whole capacity is not kept.</summary>
    public void Add(TKey key, TValue value)
    {
        // Going first, this drops an old value even if the new one is then refused, and its cost
        // is not counted twice.
        Remove(key);
        // The floor of 1 means free items still use up capacity.
        long cost = Math.Max(1, costOf(value));
        if (cost > Capacity) return;
        while (Used + cost > Capacity && order.Last is { } last) Evict(last);
        map[key] = order.AddFirst((key, value, cost));
        Used += cost;
    }

    public void Remove(TKey key)
    {
        if (map.TryGetValue(key, out var node)) Evict(node);
    }

    public void Clear()
    {
        while (order.Last is { } last) Evict(last);
    }

    void Evict(LinkedListNode<(TKey Key, TValue Value, long Cost)> node)
    {
        order.Remove(node);
        map.Remove(node.Value.Key);
        Used -= node.Value.Cost;
        // Runs after the bookkeeping, for replaced and cleared values too.
        evicted?.Invoke(node.Value.Value);
    }
}

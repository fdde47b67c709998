using System.Collections;

namespace Varnorix.Engine.Scene;

/// <summary>
/// A read-only view of a node's list (its children, its components) that a foreach walks without allocating;
/// it is still an <see cref="IReadOnlyList{T}"/> for everything else.
/// </summary>
public readonly struct ReadOnlyItems<T> : IReadOnlyList<T>
{
    private readonly List<T> _items;

    internal ReadOnlyItems(List<T> items) => _items = items;

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _items.GetEnumerator();
}

namespace Varnorix.Engine.World;

/// <summary>
/// Where a drawable stands in the draw order: sorting order first, then its place in the hierarchy
/// (a depth-first index; later is drawn later, so on top).
/// </summary>
public readonly record struct DrawOrder(int SortingOrder, int HierarchyIndex) : IComparable<DrawOrder>
{
    public int CompareTo(DrawOrder other)
    {
        var bySorting = SortingOrder.CompareTo(other.SortingOrder);
        return bySorting != 0 ? bySorting : HierarchyIndex.CompareTo(other.HierarchyIndex);
    }

    public static bool operator <(DrawOrder a, DrawOrder b) => a.CompareTo(b) < 0;
    public static bool operator <=(DrawOrder a, DrawOrder b) => a.CompareTo(b) <= 0;
    public static bool operator >(DrawOrder a, DrawOrder b) => a.CompareTo(b) > 0;
    public static bool operator >=(DrawOrder a, DrawOrder b) => a.CompareTo(b) >= 0;

    /// <summary>The item drawn last, so seen on top; ties cannot happen between distinct hierarchy places.</summary>
    public static T? Topmost<T>(IEnumerable<(T Item, DrawOrder Order)> candidates) where T : class
    {
        T? best = null;
        var bestOrder = default(DrawOrder);
        foreach (var (item, order) in candidates)
            if (best is null || order.CompareTo(bestOrder) > 0)
            {
                best = item;
                bestOrder = order;
            }
        return best;
    }
}

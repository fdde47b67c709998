using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;

namespace Varnorix.Engine.Window;

/// <summary>
/// This frame's drawn world items, bottom first: by sorting order, then hierarchy order across the loaded scenes
/// (the order of <c>runtime.WorldDrawList()</c>), gathered in one walk that skips inactive branches and keeps its lists.
/// </summary>
internal sealed class WorldItems
{
    private readonly List<(WorldDrawable Drawable, int SortingOrder, int Index)> _items = new();
    private readonly List<WorldDrawable> _ordered = new();
    private readonly List<Node> _roots = new();
    private int _index;

    public IReadOnlyList<WorldDrawable> Collect(EngineRuntime runtime)
    {
        _items.Clear();
        _ordered.Clear();
        _index = 0;
        foreach (Node root in runtime.Scenes.Roots(_roots)) Walk(root);
        _items.Sort(static (a, b) => a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.Index.CompareTo(b.Index));
        foreach (var item in _items) _ordered.Add(item.Drawable);
        return _ordered;
    }

    private void Walk(Node node)
    {
        if (!node.ActiveSelf) return;
        int index = _index++;
        ReadOnlyItems<Component> components = node.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is WorldDrawable drawable && drawable.IsDrawn) _items.Add((drawable, drawable.SortingOrder, index));
        ReadOnlyItems<Node> children = node.Children;
        for (int i = 0; i < children.Count; i++) Walk(children[i]);
    }
}

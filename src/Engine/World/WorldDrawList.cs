/*
 * Gathers the drawables under a root and sorts them by DrawOrder, which Walk builds from the
 * sorting order and a running node number, counted parent before children.
 */
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.World;

/// <summary>The world pass: every drawn sprite, shape, text and particle effect, bottom first.</summary>
public static class WorldDrawList
{
    public static List<(WorldDrawable Drawable, DrawOrder Order)> Collect(Node root)
    {
        var items = new List<(WorldDrawable, DrawOrder)>();
        var index = 0;
        if (root.IsAlive && root.ActiveInHierarchy) Walk(root, items, ref index);
        items.Sort((a, b) => a.Item2.CompareTo(b.Item2));
        return items;
    }

    private static void Walk(Node node, List<(WorldDrawable, DrawOrder)> items, ref int index)
    {
        if (!node.ActiveSelf || !node.IsAlive) return;
        // Components of one node share its number; a skipped node takes none and leaves out its
        // whole subtree.
        index++;
        foreach (var component in node.Components)
            if (component is WorldDrawable { Enabled: true, IsAlive: true, Visible: true } drawable)
                items.Add((drawable, new DrawOrder(drawable.SortingOrder, index)));
        foreach (var child in node.Children) Walk(child, items, ref index);
    }
}

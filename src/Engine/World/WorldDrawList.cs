using Varnorix.Engine.Scene;

namespace Varnorix.Engine.World;

/// <summary>The world pass: every drawn sprite, shape, text and particle effect, bottom first.</summary>
public static class WorldDrawList
{
    public static List<(WorldDrawable Drawable, DrawOrder Order)> Collect(Node root)
    {
        var items = new List<(WorldDrawable, DrawOrder)>();
        var index = 0;
        foreach (var node in new[] { root }.Concat(root.Descendants()))
        {
            index++;
            foreach (var drawable in node.GetComponents<WorldDrawable>())
                if (drawable.IsDrawn) items.Add((drawable, new DrawOrder(drawable.SortingOrder, index)));
        }
        items.Sort((a, b) => a.Item2.CompareTo(b.Item2));
        return items;
    }
}

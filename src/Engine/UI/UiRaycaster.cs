using System.Numerics;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>
/// Finds the UI elements under a screen point: every drawn graphic that is a raycast target, whose rect
/// holds the point, whose canvas groups block raycasts and whose masks above let the point through. Topmost first: higher canvas sort order first,
/// among equal sort orders the canvas later in the hierarchy, and within a canvas the element drawn last
/// (later in hierarchy order).
/// </summary>
public static class UiRaycaster
{
    public static List<UiRaycastHit> Raycast(IEnumerable<Canvas> canvases, Vector2 screenPoint)
    {
        var hits = new List<UiRaycastHit>();
        foreach (var canvas in OrderTopmostFirst(canvases))
        {
            var graphics = new List<Graphic>();
            Collect(canvas.Node, graphics);
            for (var i = graphics.Count - 1; i >= 0; i--)
            {
                var graphic = graphics[i];
                if (!graphic.RaycastTarget || !graphic.IsDrawn) continue;
                if (!CanvasGroup.StateAt(graphic.Node).BlocksRaycasts) continue;
                if (!graphic.Rect.ContainsScreenPoint(screenPoint)) continue;
                if (!RectMask.Passes(graphic.Node, screenPoint)) continue;
                hits.Add(new UiRaycastHit(graphic, canvas));
            }
        }
        return hits;
    }

    /// <summary>The live, enabled canvases of a scene tree in the order they are drawn (bottom first).</summary>
    public static List<Canvas> CanvasesInDrawOrder(IEnumerable<Node> roots)
    {
        var found = new List<Canvas>();
        foreach (var root in roots)
        {
            if (!root.IsAlive || !root.ActiveInHierarchy) continue;
            foreach (var node in new[] { root }.Concat(root.Descendants()))
                if (node.GetComponent<Canvas>() is { Enabled: true } canvas) found.Add(canvas);
        }
        // A stable sort keeps hierarchy order among equal sort orders.
        return found.Select((canvas, index) => (canvas, index))
            .OrderBy(c => c.canvas.SortOrder).ThenBy(c => c.index)
            .Select(c => c.canvas).ToList();
    }

    public static IEnumerable<Canvas> OrderTopmostFirst(IEnumerable<Canvas> canvasesInDrawOrder) =>
        canvasesInDrawOrder.Select((canvas, index) => (canvas, index))
            .OrderByDescending(c => c.canvas.SortOrder).ThenByDescending(c => c.index)
            .Select(c => c.canvas);

    /// <summary>The graphics of one canvas in draw order (hierarchy order, active nodes only).</summary>
    /// <summary>A nested canvas's subtree belongs to that canvas, not to this one.</summary>
    public static void Collect(Node canvasNode, List<Graphic> into)
    {
        foreach (var graphic in canvasNode.GetComponents<Graphic>()) into.Add(graphic);
        foreach (var child in canvasNode.Children) CollectBelow(child, into);
    }

    private static void CollectBelow(Node node, List<Graphic> into)
    {
        if (!node.ActiveSelf || !node.IsAlive || node.GetComponent<Canvas>() is not null) return;
        foreach (var graphic in node.GetComponents<Graphic>()) into.Add(graphic);
        foreach (var child in node.Children) CollectBelow(child, into);
    }

    /// <summary>The nearest component of type <typeparamref name="T"/> on the node or above it, within its canvas.</summary>
    public static T? NearestHandler<T>(Node node) where T : class
    {
        for (Node? current = node; current is not null; current = current.Parent)
        {
            foreach (var component in current.Components)
                if (component is T handler && component.IsAlive && component.Enabled) return handler;
            if (current.GetComponent<Canvas>() is not null) break;
        }
        return null;
    }
}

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
        var underPoint = new List<Graphic>();
        foreach (var canvas in OrderTopmostFirst(canvases)) HitsIn(canvas, screenPoint, underPoint, hits);
        return hits;
    }

    /// <summary>The same over canvases already in draw order (topmost last), with a scratch list the caller keeps.</summary>
    public static List<UiRaycastHit> Raycast(List<Canvas> canvasesInDrawOrder, Vector2 screenPoint, List<Graphic> scratch) =>
        Raycast(canvasesInDrawOrder, screenPoint, scratch, new List<UiRaycastHit>());

    /// <summary>The same into a hit list the caller keeps (cleared first).</summary>
    public static List<UiRaycastHit> Raycast(List<Canvas> canvasesInDrawOrder, Vector2 screenPoint, List<Graphic> scratch, List<UiRaycastHit> hits)
    {
        hits.Clear();
        for (var i = canvasesInDrawOrder.Count - 1; i >= 0; i--) HitsIn(canvasesInDrawOrder[i], screenPoint, scratch, hits);
        return hits;
    }

    private static void HitsIn(Canvas canvas, Vector2 screenPoint, List<Graphic> underPoint, List<UiRaycastHit> hits)
    {
        underPoint.Clear();
        CollectUnder(canvas.Node, ScreenFrame.Of(canvas.Node), screenPoint, underPoint, isCanvasRoot: true);
        for (var i = underPoint.Count - 1; i >= 0; i--)
        {
            var graphic = underPoint[i];
            if (!RectMask.Passes(graphic.Node, screenPoint)) continue;
            if (!CanvasGroup.StateAt(graphic.Node).BlocksRaycasts) continue;
            hits.Add(new UiRaycastHit(graphic, canvas));
        }
    }

    /// <summary>The raycast targets whose rects hold the point, in hierarchy order, placing each node once.</summary>
    private static void CollectUnder(Node node, ScreenFrame frame, Vector2 screenPoint, List<Graphic> into, bool isCanvasRoot)
    {
        if (!node.ActiveSelf || !node.IsAlive) return;
        RectTransform? rect = null;
        var hasTarget = false;
        foreach (var component in node.Components)
        {
            if (!isCanvasRoot && component is Canvas) return;
            if (component is RectTransform r) rect = r;
            else if (component is Graphic { RaycastTarget: true, Enabled: true, IsAlive: true }) hasTarget = true;
        }
        if (hasTarget && rect is not null && rect.Rect.Contains(frame.ToLocal(screenPoint)))
            foreach (var component in node.Components)
                if (component is Graphic { RaycastTarget: true, Enabled: true, IsAlive: true } graphic) into.Add(graphic);
        foreach (var child in node.Children)
            CollectUnder(child, frame.Child(child), screenPoint, into, isCanvasRoot: false);
    }

    /// <summary>The live, enabled canvases of a scene tree in the order they are drawn (bottom first).</summary>
    public static List<Canvas> CanvasesInDrawOrder(IEnumerable<Node> roots)
    {
        var found = new List<Canvas>();
        foreach (var root in roots)
            if (root.IsAlive && root.ActiveInHierarchy) FindCanvases(root, found);
        SortStable(found);
        return found;
    }

    /// <summary>The same canvases into a list the caller keeps (a renderer asks every frame).</summary>
    public static List<Canvas> CanvasesInDrawOrder(List<Node> roots, List<Canvas> into)
    {
        into.Clear();
        foreach (var root in roots)
            if (root.IsAlive && root.ActiveInHierarchy) FindCanvases(root, into);
        SortStable(into);
        return into;
    }

    // By sort order; an insertion sort is stable, so hierarchy order stays among equal sort orders.
    private static void SortStable(List<Canvas> canvases)
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            var j = i - 1;
            for (; j >= 0 && canvases[j].SortOrder > canvas.SortOrder; j--) canvases[j + 1] = canvases[j];
            canvases[j + 1] = canvas;
        }
    }

    private static void FindCanvases(Node node, List<Canvas> found)
    {
        if (!node.ActiveSelf || !node.IsAlive) return;
        foreach (var component in node.Components)
            if (component is Canvas { Enabled: true, IsAlive: true } canvas) found.Add(canvas);
        foreach (var child in node.Children) FindCanvases(child, found);
    }

    public static IEnumerable<Canvas> OrderTopmostFirst(IEnumerable<Canvas> canvasesInDrawOrder) =>
        canvasesInDrawOrder.Select((canvas, index) => (canvas, index))
            .OrderByDescending(c => c.canvas.SortOrder).ThenByDescending(c => c.index)
            .Select(c => c.canvas);

    /// <summary>The graphics of one canvas in draw order (hierarchy order, active nodes only).</summary>
    /// <summary>The drawn graphics of one canvas in draw order (hierarchy order, active nodes only); a nested canvas's subtree belongs to that canvas.</summary>
    public static void Collect(Node canvasNode, List<Graphic> into) => CollectBelow(canvasNode, into, isCanvasRoot: true);

    private static void CollectBelow(Node node, List<Graphic> into, bool isCanvasRoot)
    {
        if (!node.ActiveSelf || !node.IsAlive) return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!isCanvasRoot && component is Canvas) return;
        }
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { Enabled: true, IsAlive: true } graphic) into.Add(graphic);
        foreach (var child in node.Children) CollectBelow(child, into, isCanvasRoot: false);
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

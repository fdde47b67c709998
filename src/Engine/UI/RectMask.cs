using System.Numerics;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>
/// Clips everything beneath its node to its rect (a scroll view's viewport): nothing outside is drawn
/// or hit by a raycast.
/// </summary>
public sealed class RectMask : Component
{
    /// <summary>True when no enabled mask above the node (or on it) cuts the screen point away.</summary>
    public static bool Passes(Node node, Vector2 screenPoint)
    {
        for (Node? current = node; current is not null; current = current.Parent)
        {
            if (current.GetComponent<RectMask>() is { Enabled: true } && current.GetComponent<RectTransform>() is { } rect
                && !rect.ContainsScreenPoint(screenPoint))
                return false;
            if (current.GetComponent<Canvas>() is not null) break;
        }
        return true;
    }

    /// <summary>The screen rects of the enabled masks above the node, innermost first (a renderer intersects them).</summary>
    public static List<RectF> ClipRects(Node node)
    {
        var rects = new List<RectF>();
        for (Node? current = node.Parent; current is not null; current = current.Parent)
        {
            if (current.GetComponent<RectMask>() is { Enabled: true } && current.GetComponent<RectTransform>() is { } rect)
                rects.Add(rect.ScreenRect);
            if (current.GetComponent<Canvas>() is not null) break;
        }
        return rects;
    }
}

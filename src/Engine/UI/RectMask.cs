using System.Numerics;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>
/// Clips the drawing and the pointer hits of the node's descendants to the node's rect (a scroll view's
/// viewport). Nested masks all apply.
/// </summary>
public sealed class RectMask : Component
{
    public RectF ScreenRect => (Node.GetComponent<RectTransform>() ?? Node.AddComponent(new RectTransform())).ScreenRect;

    /// <summary>The nearest mask above a node (the node's own included), or null.</summary>
    public static RectMask? Above(Node node)
    {
        for (Node? current = node; current is not null; current = current.Parent)
            if (current.GetComponent<RectMask>() is { IsAlive: true, Enabled: true } mask) return mask;
        return null;
    }

    /// <summary>True when no enabled mask on the node or above it (within its canvas) cuts the screen point away.</summary>
    public static bool Passes(Node node, Vector2 screenPoint)
    {
        for (Node? current = node; current is not null; current = current.Parent)
        {
            if (current.GetComponent<RectMask>() is { Enabled: true } mask && !mask.ScreenRect.Contains(screenPoint))
                return false;
            if (current.GetComponent<Canvas>() is not null) break;
        }
        return true;
    }

    /// <summary>The intersection of the enabled masks' screen rects on the node and above it; false when none clips it.</summary>
    public static bool TryClip(Node node, out Vector2 min, out Vector2 max)
    {
        bool clipped = false;
        min = new Vector2(float.NegativeInfinity);
        max = new Vector2(float.PositiveInfinity);
        for (Node? current = node; current is not null; current = current.Parent)
        {
            if (current.GetComponent<RectMask>() is { Enabled: true } mask)
            {
                RectF rect = mask.ScreenRect;
                min = Vector2.Max(min, rect.Min);
                max = Vector2.Min(max, rect.Max);
                clipped = true;
            }
            if (current.GetComponent<Canvas>() is not null) break;
        }
        max = Vector2.Max(max, min);
        return clipped;
    }

    /// <summary>The screen rects of the enabled masks on the node and above it, innermost first (a renderer intersects them).</summary>
    public static List<RectF> ClipRects(Node node)
    {
        var rects = new List<RectF>();
        for (Node? current = node; current is not null; current = current.Parent)
        {
            if (current.GetComponent<RectMask>() is { Enabled: true } mask) rects.Add(mask.ScreenRect);
            if (current.GetComponent<Canvas>() is not null) break;
        }
        return rects;
    }
}

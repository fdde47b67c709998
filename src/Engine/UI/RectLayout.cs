using System.Numerics;

namespace Varnorix.Engine.UI;

/// <summary>
/// Anchored rectangle maths. Every point is in the parent's local units with the origin at the parent's
/// pivot, x to the right and y up. Anchors and pivots are fractions of a rect (0,0 = bottom left, 1,1 = top right).
/// </summary>
public static class RectLayout
{
    /// <summary>The element's size: the anchor span of the parent plus the size delta.</summary>
    public static Vector2 Size(Vector2 parentSize, Vector2 anchorMin, Vector2 anchorMax, Vector2 sizeDelta) =>
        (anchorMax - anchorMin) * parentSize + sizeDelta;

    /// <summary>The size delta that gives <paramref name="size"/> under the given anchors.</summary>
    public static Vector2 SizeDeltaFor(Vector2 size, Vector2 parentSize, Vector2 anchorMin, Vector2 anchorMax) =>
        size - (anchorMax - anchorMin) * parentSize;

    /// <summary>Where the element's pivot lies when its anchored position is zero.</summary>
    public static Vector2 AnchorReference(Vector2 parentSize, Vector2 parentPivot, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot)
    {
        var parentMin = -parentPivot * parentSize;
        var spanMin = parentMin + anchorMin * parentSize;
        var spanMax = parentMin + anchorMax * parentSize;
        return spanMin + (spanMax - spanMin) * pivot;
    }

    /// <summary>The element's local rect around its own pivot.</summary>
    public static RectF LocalRect(Vector2 size, Vector2 pivot) => new(-pivot * size, size);

    /// <summary>The element's rect in its parent's local units.</summary>
    public static RectF RectInParent(Vector2 parentSize, Vector2 parentPivot, Vector2 anchorMin, Vector2 anchorMax,
        Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        var size = Size(parentSize, anchorMin, anchorMax, sizeDelta);
        var pivotPoint = AnchorReference(parentSize, parentPivot, anchorMin, anchorMax, pivot) + anchoredPosition;
        return new RectF(pivotPoint - pivot * size, size);
    }
}

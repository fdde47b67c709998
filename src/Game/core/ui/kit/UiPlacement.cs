using System.Numerics;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Kit;

/// <summary>Points of a parent rect, as anchor and pivot.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>Fluent placement of template nodes (canvas units; y grows upwards).</summary>
public static class UiPlacement
{
    static RectTransform RectOf(Node node) => node.GetComponent<RectTransform>() ?? node.AddComponent(new RectTransform());

    /// <summary>Pins the node to a point of its parent, keeping its size (or setting a new one).</summary>
    public static Node At(this Node node, Vector2 anchor, Vector2 offset, Vector2? size = null)
    {
        var rect = RectOf(node);
        rect.Place(anchor, offset, size ?? rect.SizeDelta);
        return node;
    }

    public static Node At(this Node node, Vector2 anchor, float x, float y, float width, float height) =>
        node.At(anchor, new Vector2(x, y), new Vector2(width, height));

    /// <summary>Fills the parent, minus the given margins.</summary>
    public static Node Fill(this Node node, float left = 0, float right = 0, float top = 0, float bottom = 0)
    {
        var rect = RectOf(node);
        rect.Stretch();
        rect.SizeDelta = new Vector2(-(left + right), -(top + bottom));
        rect.AnchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
        return node;
    }

    /// <summary>A row of a vertical list: full width, a fixed height.</summary>
    public static Node Row(this Node node, float height)
    {
        var rect = RectOf(node);
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = new Vector2(0, height);
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }
}

using System.Numerics;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>
/// Stacks the active child rects from the top down, each at its own height (or its preferred height
/// when <see cref="ControlChildHeight"/> is on), spaced by <see cref="Spacing"/> inside the padding.
/// </summary>
public sealed class VerticalLayoutGroup : Component, ILayoutElement, ILayoutGroup
{
    public Padding Padding { get; set; } = Padding.None;

    public float Spacing { get; set; }

    /// <summary>Children take the group's inner width.</summary>
    public bool ControlChildWidth { get; set; } = true;

    /// <summary>Children take their preferred heights.</summary>
    public bool ControlChildHeight { get; set; } = true;

    public float PreferredHeight
    {
        get
        {
            var total = Padding.Top + Padding.Bottom;
            var count = 0;
            foreach (var node in Node.Children)
            {
                if (LaidOut(node) is not { } child) continue;
                total += HeightOf(child);
                count++;
            }
            return total + Spacing * Math.Max(0, count - 1);
        }
    }

    /// <summary>Places the children now.</summary>
    public void Arrange()
    {
        var rect = Node.GetComponent<RectTransform>();
        if (rect is null) return;
        var innerWidth = rect.Width - Padding.Left - Padding.Right;
        var y = Padding.Top;
        var top = new Vector2(0, 1);
        foreach (var node in Node.Children)
        {
            if (LaidOut(node) is not { } child) continue;
            child.AnchorMin = top;
            child.AnchorMax = top;
            child.Pivot = top;
            if (ControlChildWidth) child.SizeDelta = new Vector2(innerWidth, child.SizeDelta.Y);
            var height = HeightOf(child);
            child.SizeDelta = new Vector2(child.SizeDelta.X, height);
            child.AnchoredPosition = new Vector2(Padding.Left, -y);
            y += height + Spacing;
        }
    }

    private float HeightOf(RectTransform child)
    {
        if (!ControlChildHeight) return child.Height;
        foreach (var component in child.Node.Components)
            if (component is ILayoutElement element && component.IsAlive && component.Enabled) return element.PreferredHeight;
        return child.Height;
    }

    // The child's rect when the group places it: active, alive and not marked to be left alone.
    private static RectTransform? LaidOut(Node child) =>
        child.ActiveSelf && child.IsAlive && child.GetComponent<LayoutIgnore>() is null ? child.GetComponent<RectTransform>() : null;
}

/// <summary>Marks a child that a layout group leaves where it is.</summary>
public sealed class LayoutIgnore : Component
{
}

using System.Numerics;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>
/// A vertically scrolling view: <see cref="Content"/> slides inside <see cref="Viewport"/>, its top edge at
/// the viewport's top when the position is 1 and its bottom edge at the viewport's bottom when it is 0.
/// The scroll bar and the position follow each other; the wheel scrolls while the pointer is over the view.
/// </summary>
public sealed class ScrollView : Component, IScrollHandler, IDragHandler
{
    private float _position = 1f;
    private Scrollbar? _bar;

    public RectTransform? Viewport { get; set; }

    public RectTransform? Content { get; set; }

    /// <summary>Rows moved by one notch of the wheel.</summary>
    public const float RowsPerNotch = 3f;

    /// <summary>The height of a row when the content has no rows to measure, in canvas units.</summary>
    public const float DefaultRowHeight = 60f;

    /// <summary>The height of one row for the wheel (0: the content's height shared by its active children).</summary>
    public float RowHeight { get; set; }

    public Scrollbar? VerticalScrollbar
    {
        get => _bar;
        set
        {
            _bar?.OnValueChanged.RemoveListener(FromBar);
            _bar = value;
            if (_bar is null) return;
            _bar.SetValueWithoutNotify(_position);
            _bar.OnValueChanged.AddListener(FromBar);
        }
    }

    /// <summary>1 shows the top of the content, 0 its bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => _position;
        set
        {
            _position = Math.Clamp(value, 0f, 1f);
            _bar?.SetValueWithoutNotify(_position);
            Refresh();
        }
    }

    public UiEvent<float> OnValueChanged { get; } = new();

    /// <summary>How far the content reaches beyond the viewport, in canvas units (0 when it fits).</summary>
    public float Overflow => Content is null || ViewportRect is null ? 0 : Math.Max(0, Content.Height - ViewportRect.Height);

    private RectTransform? ViewportRect => Viewport ?? Owner?.GetComponent<RectTransform>();

    /// <summary>Puts the content where the position says (layout runs it too).</summary>
    public void Refresh()
    {
        var viewport = ViewportRect;
        if (Content is null || viewport is null) return;
        var top = new Vector2(Content.Pivot.X, 1);
        Content.AnchorMin = new Vector2(Content.AnchorMin.X, 1);
        Content.AnchorMax = new Vector2(Content.AnchorMax.X, 1);
        Content.Pivot = top;
        Content.AnchoredPosition = new Vector2(Content.AnchoredPosition.X, Overflow * (1 - _position));
        if (_bar is not null) _bar.Size = Content.Height <= 0 ? 1f : Math.Clamp(viewport.Height / Content.Height, 0f, 1f);
    }

    /// <summary>One notch of the wheel moves about three rows.</summary>
    public void OnScroll(PointerEventData eventData) =>
        ScrollBy(-eventData.ScrollDelta / Scene.InputState.WheelPerNotch * RowsPerNotch * WheelRowHeight());

    /// <summary>The row height the wheel moves by.</summary>
    public float WheelRowHeight()
    {
        if (RowHeight > 0) return RowHeight;
        if (Content is null) return DefaultRowHeight;
        // A recycled list has nodes only for the rows in sight: its own count says how many rows share the height.
        if (Content.Node.GetComponent<RecycledRows>() is { Count: > 0 } list) return Math.Max(1f, Content.Height / list.Count);
        int rows = 0;
        foreach (var child in Content.Node.Children)
            if (child.ActiveSelf) rows++;
        return rows == 0 ? DefaultRowHeight : Math.Max(1f, Content.Height / rows);
    }

    public void OnDrag(PointerEventData eventData)
    {
        var scale = eventData.CanvasScale <= 0 ? 1 : eventData.CanvasScale;
        ScrollBy(eventData.Delta.Y / scale);
    }

    /// <summary>Moves the content up by <paramref name="units"/> canvas units (negative moves it down).</summary>
    public void ScrollBy(float units)
    {
        var overflow = Overflow;
        if (overflow <= 0) return;
        Change(_position - units / overflow);
    }

    private void FromBar(float value) => Change(value);

    private void Change(float value)
    {
        var clamped = Math.Clamp(value, 0f, 1f);
        if (clamped == _position) { Refresh(); return; }
        _position = clamped;
        _bar?.SetValueWithoutNotify(_position);
        Refresh();
        OnValueChanged.Invoke(_position);
    }
}

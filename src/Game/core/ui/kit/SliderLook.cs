/*
 * Each late update turns a control's current state into the anchors of a child rect, so the drawn
 * part follows without change events. Ui builds the nodes and sets the references; while one is
 * null, the update does nothing.
 */
using System.Numerics;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Kit;

/// <summary>Keeps a slider's fill as wide as its value.</summary>
public sealed class SliderLook : Component
{
    public Slider? Slider { get; set; }
    public RectTransform? Fill { get; set; }

    protected override void LateUpdate()
    {
        if (Slider is null || Fill is null) return;
        Fill.AnchorMin = Vector2.Zero;
        Fill.AnchorMax = new Vector2(Slider.NormalizedValue, 1);
        Fill.Pivot = new Vector2(0, 0.5f);
        // The builder gives the fill the track's full size, which would add to the anchored width
        // if not zeroed.
        Fill.SizeDelta = Vector2.Zero;
        Fill.AnchoredPosition = Vector2.Zero;
    }
}

/// <summary>Sizes and moves a scroll bar's handle with the view; the handle shows only while there is something to scroll.</summary>
public sealed class ScrollbarLook : Component
{
    public ScrollView? View { get; set; }
    public RectTransform? Handle { get; set; }

    protected override void LateUpdate()
    {
        if (View?.Content is null || View.Viewport is null || Handle is null) return;
        bool scrolls = View.Content.Height > View.Viewport.Height;
        // This component sits on the scroll view's node, so it still runs to show the handle
        // again.
        if (Handle.Node.ActiveSelf != scrolls) Handle.Node.SetActive(scrolls);
        // A 300-high view over 1200 of content gives 0.25; the 0.08 floor keeps the handle from
        // vanishing on long lists.
        float visible = View.Content.Height <= 0 ? 1 : Math.Clamp(View.Viewport.Height / View.Content.Height, 0.08f, 1f);
        float pos = View.VerticalNormalizedPosition;
        // The handle travels over what its own length leaves free: at 0.25, position 1 spans 0.75
        // to 1, position 0 spans 0 to 0.25.
        Handle.AnchorMin = new Vector2(0, (1 - visible) * pos);
        Handle.AnchorMax = new Vector2(1, (1 - visible) * pos + visible);
        Handle.Pivot = new Vector2(0.5f, 0.5f);
        Handle.SizeDelta = new Vector2(-4, 0);
        Handle.AnchoredPosition = Vector2.Zero;
    }
}

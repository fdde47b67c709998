/*
 * Checks the node trees that UiParts builds: where their parts sit, and how scroll views and
 * sliders behave once they are under a canvas. MessageBox builds the sample tree, and BodyView and
 * BodyText walk down it by child index, so the index constants and the order of children in
 * MessageBox must change together. The behaviour tests set a value or send pointer events through
 * the kit, step a frame where layout has to run, and then compare screen rects, in which Y grows
 * upward.
 */
using System.Numerics;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Engine.Tests;

public class UiBuilderTests
{
    /// <summary>
    /// The order of children matters: the lookups use positions, not names, so a part inserted
    /// before another shifts every index after it.
    /// </summary>
    private static Node MessageBox() =>
        UiParts.Panel("SPAN_MSG", size: new(900, 560), children:
            UiParts.Group("box",
                UiParts.Button("kapat", size: new(80, 80)).Offset(400, 220),
                UiParts.Text("baslik", size: new(700, 80)).Offset(0, 220),
                UiParts.Scroll("govde", UiParts.Text("metin", fontSize: 30), size: new(800, 400)).Offset(0, -60)));

    // The message box above: its group, and in it the close button, the title and the scroll body.
    private const int Group = 0, Close = 0, Title = 1, Body = 2;

    private static Node BodyView(Node box) => box.Child(Group).Child(Body);

    /// <summary>
    /// Goes from the scroll part through its viewport to the content, which is the text node
    /// itself.
    /// </summary>
    private static Node BodyText(Node box) => BodyView(box).Child(UiParts.ScrollParts.Viewport).Child(UiParts.ScrollParts.Content);

    [Fact]
    public void Built_trees_keep_their_parts_at_fixed_child_positions()
    {
        using var kit = new UiTestKit();
        var box = kit.Canvas.AddChild(MessageBox());

        Assert.NotNull(box.Child(Group).Child(Close).GetComponent<Button>());
        Assert.NotNull(box.Child(Group).Child(Title).GetComponent<RichText>());
        Assert.Equal("metin", BodyText(box).Name);
        Assert.NotNull(BodyView(box).Child(UiParts.ScrollParts.Bar).GetComponent<Scrollbar>());
        Assert.NotNull(box.GetComponent<CanvasGroup>());

        // The toggle and the dropdown are never added to the canvas; their parts can be looked up
        // as soon as they are built.
        var toggle = UiParts.Toggle("Toggle1", "Agents");
        Assert.Equal("Agents", toggle.Child(UiParts.ToggleParts.Label).GetComponent<RichText>()!.Text);
        var dropdown = UiParts.Dropdown("drop");
        // It must be the very same component, since the dropdown writes its chosen option into
        // CaptionText.
        Assert.Same(dropdown.Child(UiParts.DropdownParts.Caption).GetComponent<RichText>(), dropdown.GetComponent<Dropdown>()!.CaptionText);
    }

    [Fact]
    public void A_long_text_in_a_scroll_view_starts_at_the_top_and_hides_what_is_scrolled_out()
    {
        using var kit = new UiTestKit();
        var box = kit.Canvas.AddChild(MessageBox());
        var body = BodyText(box).GetComponent<RichText>()!;
        body.Text = string.Join("\n", Enumerable.Range(1, 40).Select(i => "# entry " + i));
        var view = BodyView(box).GetComponent<ScrollView>()!;
        var bar = BodyView(box).Child(UiParts.ScrollParts.Bar).GetComponent<Scrollbar>()!;

        // Value 1 is the top. It is set before the step, so the view must still be at the top
        // after the text has grown to its full height.
        bar.Value = 1;
        kit.Step();

        var viewport = BodyView(box).Child(UiParts.ScrollParts.Viewport).GetComponent<RectTransform>()!.ScreenRect;
        // Forty lines at size 30, none of them wrapped. No measurer was given to this runtime, so
        // the height is the estimate.
        Assert.Equal(40 * 30 * EstimatingTextMeasurer.LineHeightFactor, body.Rect.Height, 2);
        Assert.Equal(viewport.Max.Y, body.Rect.ScreenRect.Max.Y, 2);
        Assert.True(view.Overflow > 0);
        // The bar's size is the share of the content that fits in the view, so a text a few times
        // taller than the view gives a small fraction.
        Assert.InRange(bar.Size, 0.1f, 0.5f);

        // below the viewport the text goes on, but a raycast there does not reach it
        var below = new Vector2(viewport.Center.X, viewport.Min.Y - 5);
        Assert.True(body.Rect.ContainsScreenPoint(below));
        Assert.DoesNotContain(kit.Ui.Raycast(below), h => h.Name == "metin");
        Assert.Contains(kit.Ui.Raycast(viewport.Center), h => h.Name == "metin");
    }

    /// <summary>
    /// The anchors hold the value as a fraction of the range: (10 - 1) / (10 - 1) = 1 and (1 - 1) /
    /// 9 = 0. They are read without a step in between, so they must be right as soon as the value
    /// is set.
    /// </summary>
    [Fact]
    public void Slider_and_scrollbar_parts_follow_their_values()
    {
        using var kit = new UiTestKit();
        var sliderNode = kit.Canvas.AddChild(UiParts.Slider("cubuk_adet", 1, 10, wholeNumbers: true));
        var slider = sliderNode.GetComponent<Slider>()!;
        slider.Value = 10;
        Assert.Equal(1f, sliderNode.Child(UiParts.SliderParts.Fill).GetComponent<RectTransform>()!.AnchorMax.X);
        slider.Value = 1;
        Assert.Equal(0f, sliderNode.Child(UiParts.SliderParts.Handle).GetComponent<RectTransform>()!.AnchorMin.X);
    }

    [Fact]
    public void The_slider_handle_stays_inside_its_track_and_takes_a_drag_anywhere_on_it()
    {
        using var kit = new UiTestKit();
        var node = kit.Canvas.AddChild(UiParts.Slider("adet", 0, 10, wholeNumbers: true, new Vector2(500, 40)));
        var slider = node.GetComponent<Slider>()!;
        RectTransform track = node.GetComponent<RectTransform>()!, handle = node.Child(UiParts.SliderParts.Handle).GetComponent<RectTransform>()!;
        kit.Step();
        // Both ends and the middle are tried, because a handle centred on the bare fraction would
        // stick out by half its width at 0 and 10. The 0.01 allows for float rounding.
        foreach (float value in new[] { 0f, 5f, 10f })
        {
            slider.Value = value;
            kit.Step();
            Assert.InRange(handle.ScreenRect.Min.X, track.ScreenRect.Min.X - 0.01f, track.ScreenRect.Max.X);
            Assert.InRange(handle.ScreenRect.Max.X, track.ScreenRect.Min.X, track.ScreenRect.Max.X + 0.01f);
        }
        slider.Value = 0;
        kit.Step();
        Assert.Equal(track.ScreenRect.Min.X, handle.ScreenRect.Min.X, 2);

        // Pressed on the handle's left half, above the track where only the handle is, and dragged to the right end.
        Vector2 grip = new(handle.ScreenRect.Min.X + 5, handle.ScreenRect.Max.Y - 3);
        // Shows that the press below can reach the slider only through its handle.
        Assert.False(track.ContainsScreenPoint(grip));
        kit.Ui.PointerDown(grip);
        // Taking hold of the handle off its centre must not move the value.
        Assert.Equal(0f, slider.Value);
        // Eleven moves of 50 units, the first with no movement. The pointer ends 505 units from
        // the left end of a 500-unit track, so the value has to stop at its maximum.
        for (int x = 0; x <= 500; x += 50)
            kit.Ui.PointerMove(grip + new Vector2(x, 0), new Vector2(x == 0 ? 0 : 50, 0));
        kit.Ui.PointerUp(grip + new Vector2(500, 0));
        Assert.Equal(10f, slider.Value);
        Assert.Equal(track.ScreenRect.Max.X, handle.ScreenRect.Max.X, 2);

        // The middle of the track is the middle value: the handle's centre follows the pointer.
        kit.Ui.ClickAt(track.ScreenCenter);
        Assert.Equal(5f, slider.Value);
    }
}

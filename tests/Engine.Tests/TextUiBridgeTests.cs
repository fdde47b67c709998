/*
 * Compares what the UI reports about a text (size, style, direction and caret stops) with what the
 * text engine makes of the same markup. The engine comes from the class fixture, so the tests
 * share one instance. Size and placement checks call its Layout directly and hold the result
 * against ShapedTextMeasurer, or against a RichText whose style went through RichTextStyles. Tests
 * that need a canvas build a UiTestKit and give its runtime the measurer or the reading direction
 * before they read anything from the text.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.Text;
using Varnorix.Engine.UI;

namespace Varnorix.Engine.Tests;

public class TextUiBridgeTests(TextEngineFixture fixture) : IClassFixture<TextEngineFixture>
{
    /// <summary>
    /// The second case passes a width of 120 with wrapping off, and the expected layout then uses a
    /// box width of 0, so the measurer has to ignore the width unless it wraps. The third wraps at
    /// width 0 with mixed Arabic and Latin text.
    /// </summary>
    [Theory]
    [InlineData("one two three four", 32f, false, 120f, true, false)]
    [InlineData("one two three four", 32f, true, 120f, false, false)]
    [InlineData("مرحبا Istanbul", 28f, false, 0f, true, true)]
    public void The_measurer_gives_the_shaped_size(string markup, float size, bool bold, float maxWidth, bool wrap, bool rtl)
    {
        var request = new TextMeasureRequest(markup, size, bold, maxWidth, wrap, rtl);
        var style = new TextStyle
        {
            Size = size,
            Bold = bold,
            Wrap = wrap,
            Direction = rtl ? TextDirection.RightToLeft : TextDirection.Auto,
        };
        var expected = fixture.Engine.Layout(markup, style, new TextBox(wrap ? maxWidth : 0));
        var measured = new ShapedTextMeasurer(fixture.Engine).Measure(request);
        // An integer third argument is a number of decimals, so both sizes must agree to two
        // places.
        Assert.Equal(expected.ContentWidth, measured.X, 2);
        Assert.Equal(expected.ContentHeight, measured.Y, 2);
    }

    // The letters page: a wrapped text whose height a fitter sets must be as tall as the text drawn at the canvas's
    // scale, at every window size (measured at the unscaled size, the lines broke elsewhere and the last ones were cut).
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1600, 900)]
    [InlineData(1280, 720)]
    [InlineData(1024, 600)]
    [InlineData(1366, 768)]
    public void A_fitted_text_is_as_tall_as_it_is_drawn(int width, int height)
    {
        using var kit = new UiTestKit();
        // The measurer has to be in place before the steps below, because the fitter takes the
        // text's height from it during layout.
        kit.Runtime.UseTextMeasurer(new ShapedTextMeasurer(fixture.Engine));
        kit.Canvas.GetComponent<Canvas>()!.ScreenSizeOverride = new System.Numerics.Vector2(width, height);
        Node page = UiTestKit.Box(kit.Canvas, "page", System.Numerics.Vector2.Zero, new System.Numerics.Vector2(517, 100), image: false);
        // Thirty long paragraphs make any difference in line breaks add up to a height error well
        // above the tolerance.
        var text = page.AddComponent(new RichText { FontSize = 27, Text = string.Join("\n", Enumerable.Repeat("# [12] Day Completed: the northern regions paid their taxes and the army grew", 30)) });
        page.AddComponent(new ContentSizeFitter());
        kit.Step(2);

        // The rect's height is in canvas units while the drawn layout is at screen scale, hence
        // the multiplication by the scale factor. A float third argument is a tolerance, here half
        // a pixel.
        float scale = kit.Canvas.GetComponent<Canvas>()!.ScaleFactor;
        TextLayout drawn = fixture.Engine.Layout(text.Text, RichTextStyles.Drawn(text, scale), RichTextStyles.DrawnBox(text.Rect.ScreenRect));
        Assert.Equal(drawn.ContentHeight, text.Rect.Height * scale, 0.5f);
        Assert.Equal(TextFitFaults.None, TextFit.Check(drawn));
    }

    /// <summary>
    /// The scale is applied to the font size alone: 30 at 0.5 gives 15. The label has no canvas
    /// above it, so the style can only come from the text's own properties and the scale passed in.
    /// </summary>
    [Fact]
    public void A_ui_text_maps_to_a_text_style()
    {
        var text = new Node("label").AddComponent(new RichText
        {
            Text = "x",
            FontSize = 30,
            Bold = true,
            Alignment = HorizontalAlignment.Right,
            VerticalAlignment = VerticalAlignment.Middle,
            WordWrap = false,
            RightToLeft = true,
            Color = Color.Red,
        });
        var style = RichTextStyles.For(text, scale: 0.5f);
        Assert.Equal(new TextStyle
        {
            Size = 15,
            Bold = true,
            Align = HorizontalAlignment.Right,
            VerticalAlign = VerticalAlignment.Middle,
            Wrap = false,
            Direction = TextDirection.RightToLeft,
            Color = Color.Red,
        }, style);
    }

    /// <summary>
    /// A text runs right to left here only when the UI reads that way and the alignment is Start;
    /// either condition alone leaves it as it was.
    /// </summary>
    [Theory]
    [InlineData("12/03/2025", HorizontalAlignment.Start, true, true)]      // figures at the start side read from the right
    [InlineData("Armenia", HorizontalAlignment.Start, true, true)]
    [InlineData("Armenia", HorizontalAlignment.Start, false, false)]
    [InlineData("\u00AB", HorizontalAlignment.Center, true, false)]      // a centred arrow keeps its own direction
    [InlineData("12/03/2025", HorizontalAlignment.Left, true, false)]     // a text set to the left stays there
    public void A_text_at_the_start_side_runs_the_way_its_ui_reads(string markup, HorizontalAlignment align, bool uiRtl, bool runsRtl)
    {
        using var kit = new UiTestKit();
        bool reads = false;
        // The callback reads the local variable on each call, so changing the variable later acts
        // as a language switch without touching the text.
        kit.Runtime.UseReadingDirection(() => reads);
        var text = UiTestKit.Box(kit.Canvas, "text", System.Numerics.Vector2.Zero, new System.Numerics.Vector2(400, 60), image: false)
            .AddComponent(new RichText { Text = markup, FontSize = 30, Alignment = align });
        // Lays the text out afresh on each call, so the style picks up the reading direction of
        // that moment.
        TextLine Line() => fixture.Engine.Layout(markup, RichTextStyles.For(text), new TextBox(400, 60)).Lines[0];
        Assert.False(text.RunsRightToLeft);
        float before = Line().X;

        reads = uiRtl;   // the language changes; the text itself does not
        Assert.Equal(runsRtl, text.RunsRightToLeft);
        // The measure request has to carry the same direction as the drawn style, or measuring and
        // drawing would disagree.
        Assert.Equal(runsRtl, text.MeasureRequest(400).RightToLeft);
        TextLine line = Line();
        // A line that runs from the right ends at the box's right edge, 400. Any other line must
        // keep exactly the X it had before the switch.
        if (runsRtl) Assert.Equal(400, line.X + line.Width, 0.5f);
        else Assert.Equal(before, line.X);
        Assert.Equal(runsRtl, line.RightToLeft);
    }

    /// <summary>
    /// Each order string chains caret indices by their horizontal position. "0&gt;4&gt;5&gt;6&lt;7"
    /// says that stop 0 is right of 4, 4 right of 5, 5 right of 6, and 6 left of 7. Indices that
    /// are left out are not compared.
    /// </summary>
    [Theory]
    [InlineData("Ab cd ", false, "0<1<2<3<4<5<6")]      // left to right, the trailing blank moves the caret on
    [InlineData("لاعب", false, "0>1>2>3>4")]            // Arabic runs leftward
    [InlineData("لاعب Ab", true, "0>4>5>6<7")]          // after a Latin letter the caret is at its right edge
    [InlineData("Ab لاعب", false, "0<2<3<6<5<4")]       // inside the Arabic word it runs leftward again
    public void Caret_stops_follow_the_glyphs_as_placed(string text, bool rtl, string order)
    {
        float[] stops = new ShapedTextMeasurer(fixture.Engine).CaretStops(new TextMeasureRequest(text, 30f, false, 0f, false, rtl));
        // There is one stop before each character and one more after the last.
        Assert.Equal(text.Length + 1, stops.Length);
        var parts = System.Text.RegularExpressions.Regex.Split(order, "([<>])");
        // The capturing group makes Split keep the signs, so indices sit at even places and signs
        // at odd ones: "0<1<2" becomes 0, <, 1, <, 2. Stepping by two from 1 visits each sign with
        // its two neighbours.
        for (int k = 1; k < parts.Length; k += 2)
        {
            int a = int.Parse(parts[k - 1], System.Globalization.CultureInfo.InvariantCulture);
            int b = int.Parse(parts[k + 1], System.Globalization.CultureInfo.InvariantCulture);
            if (parts[k] == "<") Assert.True(stops[a] < stops[b], $"{order}: stop {a} ({stops[a]}) should be left of stop {b} ({stops[b]})");
            else Assert.True(stops[a] > stops[b], $"{order}: stop {a} ({stops[a]}) should be right of stop {b} ({stops[b]})");
        }
    }
}

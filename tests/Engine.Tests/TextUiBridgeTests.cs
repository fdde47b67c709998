using Varnorix.Engine.Scene;
using Varnorix.Engine.Text;
using Varnorix.Engine.UI;

namespace Varnorix.Engine.Tests;

public class TextUiBridgeTests(TextEngineFixture fixture) : IClassFixture<TextEngineFixture>
{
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
        Assert.Equal(expected.ContentWidth, measured.X, 2);
        Assert.Equal(expected.ContentHeight, measured.Y, 2);
    }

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

    [Theory]
    [InlineData("Ab cd ", false, "0<1<2<3<4<5<6")]      // left to right, the trailing blank moves the caret on
    [InlineData("لاعب", false, "0>1>2>3>4")]            // Arabic runs leftward
    [InlineData("لاعب Ab", true, "0>4>5>6<7")]          // after a Latin letter the caret is at its right edge
    [InlineData("Ab لاعب", false, "0<2<3<6<5<4")]       // inside the Arabic word it runs leftward again
    public void Caret_stops_follow_the_glyphs_as_placed(string text, bool rtl, string order)
    {
        float[] stops = new ShapedTextMeasurer(fixture.Engine).CaretStops(new TextMeasureRequest(text, 30f, false, 0f, false, rtl));
        Assert.Equal(text.Length + 1, stops.Length);
        var parts = System.Text.RegularExpressions.Regex.Split(order, "([<>])");
        for (int k = 1; k < parts.Length; k += 2)
        {
            int a = int.Parse(parts[k - 1], System.Globalization.CultureInfo.InvariantCulture);
            int b = int.Parse(parts[k + 1], System.Globalization.CultureInfo.InvariantCulture);
            if (parts[k] == "<") Assert.True(stops[a] < stops[b], $"{order}: stop {a} ({stops[a]}) should be left of stop {b} ({stops[b]})");
            else Assert.True(stops[a] > stops[b], $"{order}: stop {a} ({stops[a]}) should be right of stop {b} ({stops[b]})");
        }
    }
}

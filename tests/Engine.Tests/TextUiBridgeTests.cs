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
            Size = size, Bold = bold, Wrap = wrap,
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
            Text = "x", FontSize = 30, Bold = true, Alignment = HorizontalAlignment.Right,
            VerticalAlignment = UI.VerticalAlignment.Middle, WordWrap = false, RightToLeft = true,
            Color = Color.Red,
        });
        var style = RichTextStyles.For(text, scale: 0.5f);
        Assert.Equal(new TextStyle
        {
            Size = 15, Bold = true, Align = HorizontalAlign.Right, VerticalAlign = VerticalAlign.Middle,
            Wrap = false, Direction = TextDirection.RightToLeft, Color = Color.Red,
        }, style);
    }

    [Theory]
    [InlineData(HorizontalAlignment.Start, HorizontalAlign.Start)]     // right for a right-to-left paragraph
    [InlineData(HorizontalAlignment.Left, HorizontalAlign.Left)]
    [InlineData(HorizontalAlignment.Center, HorizontalAlign.Center)]
    [InlineData(HorizontalAlignment.Right, HorizontalAlign.Right)]
    [InlineData(HorizontalAlignment.Justified, HorizontalAlign.Left)]
    public void Ui_alignments_map_to_text_alignments(HorizontalAlignment ui, HorizontalAlign expected)
    {
        var text = new Node("label").AddComponent(new RichText { Text = "x", Alignment = ui });
        Assert.Equal(expected, RichTextStyles.For(text).Align);
    }
}

/*
 * Checks how TextEngine.Layout turns markup, a style and a box into lines, glyphs and icons: where
 * lines break, how they align, how heights add up and which values are refused. Many tests first
 * measure a word with the same engine and build the box width from it, so they do not depend on
 * fixed glyph widths. Line starts are indexes into the visible text, after tags are taken out. The
 * engine comes from the class fixture and keeps its layout cache between tests.
 */
using Varnorix.Engine.Text;

namespace Varnorix.Engine.Tests;

public class TextLayoutTests(TextEngineFixture fixture) : IClassFixture<TextEngineFixture>
{
    static readonly TextStyle Style = new() { Size = 32 };
    TextEngine Engine => fixture.Engine;

    // Where each line starts in the visible text.
    int[] LineStarts(string text, float width, TextStyle? style = null) =>
        Engine.Layout(text, style ?? Style, new TextBox(width)).Lines.Select(l => l.Start).ToArray();

    [Fact]
    public void No_break_space_never_ends_a_line()
    {
        // The no-break spaces stand at 4 and 14. A line starting at 5 or 15 would mean a break
        // after one, a line starting at 4 or 14 a break before one.
        const string text = "aaaa\u00A0bbbb cccc\u00A0dd";
        // The narrowest widths do not hold even one word, so words get cut there too, and the cut
        // must still avoid both sides of the no-break space.
        for (float width = 5; width < 400; width += 5)
        {
            var starts = LineStarts(text, width);
            Assert.DoesNotContain(5, starts);
            Assert.DoesNotContain(4, starts);
            Assert.DoesNotContain(15, starts);
            Assert.DoesNotContain(14, starts);
        }
    }

    [Fact]
    public void Zero_width_space_allows_a_break()
    {
        float word = Engine.Measure("aaaa", Style).X;
        // The zero width space at index 4 stays with the first line, so the second starts at 5.
        // The extra 2 units keep rounding from pushing the word itself out.
        Assert.Equal([0, 5], LineStarts("aaaa\u200Baaaa", word + 2));
        Assert.Equal([0], LineStarts("aaaaaaaa", 2 * word + 2));
        // The word has five letters, followed by a blank and two zero width spaces at 5 to 7. All
        // three stay on the first line and the next starts at 8.
        Assert.Equal([0, 8], LineStarts("متوسط \u200B\u200Bمتوسط", Engine.Measure("متوسط", Style).X + 2));
    }

    [Fact]
    public void Lines_wrap_at_blanks_and_keep_inside_the_width()
    {
        const string text = "one two three four five six";
        float width = Engine.Measure("one two three", Style).X + 1;
        var layout = Engine.Layout(text, Style, new TextBox(width));

        // "one two three" covers 0 to 12 and the blank at 13 ends the line, so "four" starts the
        // second line at 14.
        Assert.Equal([0, 14], layout.Lines.Select(l => l.Start));
        Assert.All(layout.Lines, l => Assert.True(l.Width <= width));
        Assert.Single(Engine.Layout(text, Style with { Wrap = false }, new TextBox(width)).Lines);
        // Without a box there is no width limit, so nothing wraps even though the style allows it.
        Assert.Single(Engine.Layout(text, Style).Lines);
    }

    [Fact]
    public void A_word_wider_than_the_line_is_cut_between_clusters_only()
    {
        const string text = "किकिकिकिकिकि";
        var layout = Engine.Layout(text, Style, new TextBox(30));
        Assert.True(layout.Lines.Count > 1);
        // Each syllable is a consonant and a vowel sign, two UTF-16 units, so an odd start would
        // tear a sign from its consonant.
        Assert.All(layout.Lines, l => Assert.Equal(0, l.Start % 2)); // every cut falls between consonant and next
    }

    [Fact]
    public void Line_breaks_and_empty_lines_count()
    {
        Assert.Equal(2, Engine.Layout("a\nb", Style).Lines.Count);
        Assert.Equal(2, Engine.Layout("a<br>b", Style).Lines.Count);
        Assert.Equal(3, Engine.Layout("a\n\nb", Style).Lines.Count);
        // The pair \r\n counts as one break, while a break at the very end still opens an empty
        // last line.
        Assert.Equal(2, Engine.Layout("a\r\nb", Style).Lines.Count);
        Assert.Equal(2, Engine.Layout("a\n", Style).Lines.Count);
    }

    [Theory]
    [InlineData(HorizontalAlignment.Left, TextDirection.Auto, 0f)]
    [InlineData(HorizontalAlignment.Start, TextDirection.Auto, 0f)]
    [InlineData(HorizontalAlignment.Center, TextDirection.Auto, 0.5f)]
    [InlineData(HorizontalAlignment.Right, TextDirection.Auto, 1f)]
    [InlineData(HorizontalAlignment.Start, TextDirection.RightToLeft, 1f)]
    [InlineData(HorizontalAlignment.Left, TextDirection.RightToLeft, 0f)]
    public void Lines_align_in_the_box(HorizontalAlignment align, TextDirection direction, float share)
    {
        var style = Style with { Align = align, Direction = direction };
        var line = Engine.Layout("abc", style, new TextBox(400)).Lines.Single();
        Assert.Equal((400 - line.Width) * share, line.X, 2);
        // Compared to whole units only, since a glyph may sit a fraction away from the start of
        // its line.
        Assert.Equal(line.X, Engine.Layout("abc", style, new TextBox(400)).Glyphs.First().X, 0);
    }

    [Theory]
    [InlineData(VerticalAlignment.Top, 0f)]
    [InlineData(VerticalAlignment.Middle, 0.5f)]
    [InlineData(VerticalAlignment.Bottom, 1f)]
    public void Text_aligns_vertically_in_the_box(VerticalAlignment align, float share)
    {
        var layout = Engine.Layout("a\nb", Style with { VerticalAlign = align }, new TextBox(300, 300));
        Assert.Equal((300 - layout.ContentHeight) * share, layout.Lines[0].Top, 2);
        // Height is that of the box; ContentHeight covers only the lines.
        Assert.Equal(300, layout.Height);
    }

    [Fact]
    public void Align_markup_sets_the_alignment_of_its_lines()
    {
        var layout = Engine.Layout("<align=center>middle</align>\nleft\n<align=right>right", Style, new TextBox(500));
        Assert.Equal((500 - layout.Lines[0].Width) / 2, layout.Lines[0].X, 2);
        // The closed tag no longer applies here, so the line falls back to the style's alignment.
        Assert.Equal(0, layout.Lines[1].X);
        Assert.Equal(500 - layout.Lines[2].Width, layout.Lines[2].X, 2);
    }

    [Fact]
    public void Preferred_height_grows_by_whole_lines()
    {
        var latin = fixture.Font(FontScript.Latin);
        float one = Engine.PreferredHeight("one", Style, 1000);
        // Ascent and descent are fractions of the font size, hence the factor 32.
        Assert.Equal((latin.Ascent + latin.Descent) * 32, one, 2);
        Assert.Equal(2 * one, Engine.PreferredHeight("one two", Style, Engine.Measure("one", Style).X + 1), 2);
        // The spacing scales all three lines, the last one included, so the total is 4.5 plain
        // lines.
        Assert.Equal(3 * one * 1.5f, Engine.PreferredHeight("a\nb\nc", Style with { LineSpacing = 1.5f }, 1000), 2);
    }

    [Fact]
    public void Inline_icons_take_a_place_in_the_line()
    {
        var layout = Engine.Layout("<sprite index=3 color=#FF0000>12", Style);
        var icon = Assert.Single(layout.Icons);
        Assert.Equal(3, icon.Index);
        Assert.Equal(Color.FromBytes(255, 0, 0), icon.Tint);
        Assert.Equal(32, icon.Size);
        Assert.True(layout.Glyphs.First().X >= icon.X + icon.Size);
        Assert.True(icon.Y >= 0 && icon.Y + icon.Size <= layout.Height + 0.01f);
    }

    [Fact]
    public void Layouts_of_the_same_text_style_and_box_are_reused()
    {
        var first = Engine.Layout("reused text", Style, new TextBox(300));
        // The second box is a new but equal value, so the cache must compare by value to return
        // the same object.
        Assert.Same(first, Engine.Layout("reused text", Style, new TextBox(300)));
        Assert.NotSame(first, Engine.Layout("reused text", Style, new TextBox(200)));
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-3f, 1f)]
    [InlineData(float.NaN, 1f)]
    [InlineData(5000f, 1f)]
    [InlineData(32f, 0f)]
    [InlineData(32f, float.PositiveInfinity)]
    public void Sizes_and_spacings_that_cannot_be_drawn_are_refused(float size, float spacing)
    {
        // Each row pairs one bad value with a good one, so a refusal can only come from the bad
        // one.
        var style = Style with { Size = size, LineSpacing = spacing };
        Assert.Throws<ArgumentOutOfRangeException>(() => Engine.Layout("x", style));
        Assert.Throws<ArgumentOutOfRangeException>(() => Engine.Render("x", style));
    }

    [Theory]
    [InlineData("Japan", HorizontalAlignment.Left)]
    [InlineData("Jordan", HorizontalAlignment.Start)]
    public void A_first_letter_reaching_left_of_its_pen_moves_into_the_box(string text, HorizontalAlignment align)
    {
        var style = Style with { Size = 48, Align = align };
        var layout = Engine.Layout(text, style, new TextBox(400, 80));
        Assert.True(layout.Lines[0].X > 0, "the J reaches left of its pen, so the line moves in");
        // Measures the drawn ink and not the pen position, because the ink is what must stay
        // inside the box.
        Assert.True(TextFit.Ink(layout)!.Value.Left >= -0.01f);
        Assert.Equal(TextFitFaults.None, TextFit.Check(layout));
        // The mask picks out WordCut alone, as the narrow box may raise other faults as well.
        Assert.Equal(TextFitFaults.WordCut, TextFit.Check(Engine.Layout("Geheimdienstzentrum", Style, new TextBox(60, 400))) & TextFitFaults.WordCut);
    }
}

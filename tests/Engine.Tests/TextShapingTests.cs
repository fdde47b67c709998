/*
 * Checks which glyphs a layout picks and where it puts them for Arabic, Hindi, Turkish and mixed
 * text. The tests compare glyph ids with NominalGlyph, the font's plain glyph for a character, to
 * see whether shaping changed it, and compare fonts by reference with those of the fixture.
 * Cluster ties a glyph back to its character in the visible text, while X gives its place on the
 * line, so the two together show reading order against drawing order.
 */
using Varnorix.Engine.Text;

namespace Varnorix.Engine.Tests;

public class TextShapingTests(TextEngineFixture fixture) : IClassFixture<TextEngineFixture>
{
    static readonly TextStyle Rtl = new() { Size = 40, Direction = TextDirection.RightToLeft };
    static readonly TextStyle Ltr = new() { Size = 40 };

    PlacedGlyph[] Glyphs(string markup, TextStyle style) => fixture.Engine.Layout(markup, style).Glyphs.ToArray();

    [Fact]
    public void Arabic_letters_join_and_run_right_to_left()
    {
        var arabic = fixture.Font(FontScript.Arabic);
        ushort isolated = arabic.NominalGlyph('\u0628');
        var glyphs = Glyphs("ببب", Rtl);

        // Glyphs come in order from left to right on the line, so in right-to-left text the
        // clusters run backwards.
        Assert.Equal([2, 1, 0], glyphs.Select(g => g.Cluster));          // the last letter is drawn leftmost
        Assert.All(glyphs, g => Assert.Same(arabic, g.Font));
        // Joined letters must not use the isolated form, which is right only for the single letter
        // tested below.
        Assert.All(glyphs, g => Assert.NotEqual(isolated, g.Glyph));
        Assert.Equal(3, glyphs.Select(g => g.Glyph).Distinct().Count()); // final, medial and initial forms differ
        Assert.Equal(isolated, Glyphs("ب", Rtl).Single().Glyph);
        Assert.True(glyphs[0].X < glyphs[1].X && glyphs[1].X < glyphs[2].X);
    }

    [Fact]
    public void A_latin_name_inside_arabic_stays_left_to_right_in_noto_sans()
    {
        const string text = "مرحبا Istanbul نص";
        var glyphs = Glyphs(text, Rtl);
        // Blanks are left out because the test makes no claim about which font draws them.
        var latin = glyphs.Where(g => g.Font == fixture.Font(FontScript.Latin)).Where(g => text[g.Cluster] != ' ').ToArray();

        // The Arabic word takes 0 to 4 and a blank 5, so the eight letters of the name are 6 to
        // 13.
        Assert.Equal(Enumerable.Range(6, 8), latin.Select(g => g.Cluster));
        // Pairs each glyph with its right neighbour, so the name must read left to right although
        // the line runs the other way.
        Assert.True(latin.Zip(latin.Skip(1)).All(p => p.First.X < p.Second.X));
        Assert.Equal(text.Length - 1, glyphs.First().Cluster);   // the last Arabic word is leftmost
        Assert.Equal(0, glyphs.Last().Cluster);                  // the first letter is rightmost
        var arabicWord = glyphs.Where(g => g.Cluster < 5).ToArray();
        Assert.All(arabicWord, g => Assert.Same(fixture.Font(FontScript.Arabic), g.Font));
        // The word that is read first must stand to the right of the whole name.
        Assert.True(arabicWord.Min(g => g.X) > latin.Max(g => g.X));
    }

    [Fact]
    public void Hindi_vowel_sign_i_is_drawn_before_its_consonant()
    {
        var devanagari = fixture.Font(FontScript.Devanagari);
        var glyphs = Glyphs("कि", Ltr);

        Assert.Equal(2, glyphs.Length);
        Assert.All(glyphs, g => Assert.Equal(0, g.Cluster));        // one cluster: no line may cut it
        Assert.All(glyphs, g => Assert.Same(devanagari, g.Font));
        // The consonant comes first in the text but second on the line, since this vowel sign is
        // drawn to its left.
        Assert.Equal(devanagari.NominalGlyph('क'), glyphs[1].Glyph);
        Assert.NotEqual(devanagari.NominalGlyph('क'), glyphs[0].Glyph);
        Assert.True(glyphs[0].X < glyphs[1].X);
    }

    [Fact]
    public void Latin_inside_hindi_falls_back_to_noto_sans()
    {
        const string text = "हिन्दी Germany में";
        var glyphs = Glyphs(text, Ltr);
        Assert.All(glyphs.Where(g => char.IsAsciiLetter(text[g.Cluster])), g => Assert.Same(fixture.Font(FontScript.Latin), g.Font));
        // U+0900 to U+097F is the Devanagari block. Blanks fall in neither check, so their font is
        // left open.
        Assert.All(glyphs.Where(g => text[g.Cluster] is >= '\u0900' and <= '\u097F'), g => Assert.Same(fixture.Font(FontScript.Devanagari), g.Font));
    }

    [Fact]
    public void Turkish_letters_keep_their_own_glyphs()
    {
        const string text = "İstanbul ğüşöç";
        var latin = fixture.Font(FontScript.Latin);
        var layout = fixture.Engine.Layout(text, Ltr);

        Assert.Equal(text, layout.Text);
        // Compares the whole sequence, so a ligature, a split letter or a changed case would all
        // fail.
        Assert.Equal(text.Select(c => latin.NominalGlyph(c)), layout.Glyphs.Select(g => g.Glyph));
        Assert.NotEqual(latin.NominalGlyph('I'), layout.Glyphs.First().Glyph);
        // Glyph 0 is the one a font shows for a character it lacks.
        Assert.DoesNotContain(layout.Glyphs, g => g.Glyph == 0);
    }

    [Fact]
    public void A_malformed_tag_is_drawn_letter_for_letter()
    {
        const string text = "<color=#zz>x";
        var latin = fixture.Font(FontScript.Latin);
        // All 12 characters of the markup must come out as 12 plain glyphs.
        Assert.Equal(text.Select(c => latin.NominalGlyph(c)), Glyphs(text, Ltr).Select(g => g.Glyph));
    }

    [Fact]
    public void Zero_width_space_has_no_width()
    {
        float plain = fixture.Engine.Measure("abcd", Ltr).X;
        Assert.Equal(plain, fixture.Engine.Measure("ab\u200Bcd", Ltr).X, 2);
        Assert.Equal(plain, fixture.Engine.Measure("ab\u200B\u200Bcd", Ltr).X, 2);
        float arabic = fixture.Engine.Measure("متوسط المدى", Rtl).X;
        // The two zero width spaces follow a real blank here, so the blank must keep its width and
        // the joined letters around it their shapes.
        Assert.Equal(arabic, fixture.Engine.Measure("متوسط \u200B\u200Bالمدى", Rtl).X, 2);
    }

    [Fact]
    public void Bold_markup_picks_the_bold_font_and_size_markup_the_glyph_size()
    {
        var glyphs = Glyphs("a<b>b</b><size=50%>c</size>ب", Ltr);
        Assert.Same(fixture.Font(FontScript.Latin), glyphs[0].Font);
        Assert.Same(fixture.Font(FontScript.Latin, bold: true), glyphs[1].Font);
        // Half of the style's size of 40.
        Assert.Equal(20f, glyphs[2].Size);
        // The Arabic letter stands after both closing tags, so it takes the regular font of its
        // own script; the bold one is used only when the style asks for it.
        Assert.Same(fixture.Font(FontScript.Arabic), glyphs[3].Font);
        Assert.Same(fixture.Font(FontScript.Arabic, bold: true), Glyphs("ب", Ltr with { Bold = true }).Single().Font);
    }

    [Fact]
    public void Colour_markup_colours_the_glyphs()
    {
        var glyphs = Glyphs("a<color=#FF0000>b</color>c", Ltr with { Color = Color.Black });
        // Glyphs outside the tag take the colour of the style.
        Assert.Equal([Color.Black, Color.FromBytes(255, 0, 0), Color.Black], glyphs.Select(g => g.Color));
    }
}

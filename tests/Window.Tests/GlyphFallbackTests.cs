using Varnorix.Engine.Text;

namespace Varnorix.Window.Tests;

/// <summary>Symbols the script fonts lack come from the shipped symbol fonts instead of an empty box.</summary>
public sealed class GlyphFallbackTests
{
    [Theory]
    [InlineData("≡", false)]
    [InlineData("▼", true)]
    [InlineData("Menü ▶ 3", false)]
    [InlineData("مرحبا ← ٣", false)]
    public void A_symbol_no_script_font_has_is_drawn_from_a_symbol_font(string text, bool bold)
    {
        using FontLibrary fonts = FontLibrary.Load();
        using var engine = new TextEngine(fonts);
        TextLayout layout = engine.Layout(text, new TextStyle { Size = 32, Bold = bold });
        PlacedGlyph[] glyphs = layout.Lines.SelectMany(l => l.Glyphs).ToArray();
        Assert.DoesNotContain(glyphs, g => g.Glyph == 0);
        Assert.Contains(glyphs, g => g.Font.Name is "NotoSansSymbols2-Regular" or "NotoSansMath-Regular");
        // Letters stay with their script's font.
        Assert.All(glyphs.Where(g => char.IsLetter(text[g.Cluster])),
            g => Assert.DoesNotContain(g.Font.Name, new[] { "NotoSansSymbols2-Regular", "NotoSansMath-Regular" }));
    }
}

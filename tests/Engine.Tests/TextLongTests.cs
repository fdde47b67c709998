using System.Diagnostics;
using System.Text;
using Varnorix.Engine.Text;

namespace Varnorix.Engine.Tests;

/// <summary>Layout of very long texts: cost in proportion to the length, and the same lines as a short text.</summary>
public class TextLongTests(TextEngineFixture fixture) : IClassFixture<TextEngineFixture>
{
    static readonly TextStyle Style = new() { Size = 24 };

    // Latin, Arabic and digits, so lines hold runs of both directions and shared characters; a lone '<' too.
    const string Unit = "word مرحبا بكم 2025 a<b ";

    static string Text(int length, int seed)
    {
        var sb = new StringBuilder(length + Unit.Length);
        sb.Append(seed).Append(' ');
        while (sb.Length < length) sb.Append(Unit);
        return sb.ToString(0, length);
    }

    [Fact]
    public void Layout_time_grows_in_proportion_to_the_length()
    {
        using var engine = TextEngine.CreateDefault(limits: new TextCacheLimits(1, 1, 1));
        double Seconds(int length)
        {
            double best = double.MaxValue;
            for (int seed = 0; seed < 3; seed++)
            {
                string text = Text(length, seed);
                var watch = Stopwatch.StartNew();
                var layout = engine.Layout(text, Style, new TextBox(600));
                best = Math.Min(best, watch.Elapsed.TotalSeconds);
                Assert.True(layout.Lines.Count > length / 200);
            }
            return best;
        }

        Seconds(10_000); // warm up
        double small = Seconds(10_000), middle = Seconds(100_000), large = Seconds(1_000_000);
        Console.WriteLine($"layout of 10k / 100k / 1M characters: {small * 1000:F1} / {middle * 1000:F1} / {large * 1000:F1} ms");
        // Ten times the length: a linear layout takes about ten times as long, a quadratic one a hundred. The margin
        // covers a loaded machine's collections and cache misses on the large text.
        Assert.True(large < 30 * middle, $"1M characters took {large / middle:F1} times as long as 100k");
    }

    [Fact]
    public void A_long_text_breaks_into_the_same_lines_as_its_pieces()
    {
        // Paragraphs repeat, so every paragraph of the long text must lay out exactly like the short one.
        string paragraph = Text(2_000, 7);
        var one = fixture.Engine.Layout(paragraph, Style, new TextBox(600));
        var many = fixture.Engine.Layout(string.Join('\n', Enumerable.Repeat(paragraph, 50)), Style, new TextBox(600));

        Assert.Equal(50 * one.Lines.Count, many.Lines.Count);
        for (int p = 0; p < 50; p++)
            for (int l = 0; l < one.Lines.Count; l++)
            {
                var a = one.Lines[l];
                var b = many.Lines[p * one.Lines.Count + l];
                Assert.Equal(a.Width, b.Width, 3);
                Assert.Equal(a.Glyphs.Select(g => (g.Glyph, g.X)), b.Glyphs.Select(g => (g.Glyph, g.X)));
            }
    }
}

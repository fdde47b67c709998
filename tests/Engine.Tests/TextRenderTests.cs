/*
 * Checks the pixels that TextEngine.Render produces, the bitmap cache behind it and the icon
 * sheets it draws from. A TextBitmap carries its Layout and an origin; adding the origin to a
 * layout position gives the pixel, which is how the tests find icons and line ends. Tests that
 * need their own icons or cache limits create a separate engine over the fixture's fonts and
 * dispose only that engine. The fonts stay with the fixture, for use by the other tests.
 */
using SkiaSharp;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Text;
using Varnorix.Testing;

namespace Varnorix.Engine.Tests;

public class TextRenderTests(TextEngineFixture fixture) : IClassFixture<TextEngineFixture>
{
    static readonly TextStyle Style = new() { Size = 40 };

    sealed class SolidIcons : IIconSheet
    {
        /// <summary>
        /// Only index 0 exists, an opaque white square. White takes on the tint unchanged, so a
        /// test can expect the exact tint colour, and any other index leads to the missing-icon
        /// path.
        /// </summary>
        public RgbaImage? Get(int index) => index == 0 ? new RgbaImage(8, 8, Enumerable.Repeat((byte)255, 8 * 8 * 4).ToArray()) : null;
    }

    static (int X, int Y) Centre(TextBitmap bitmap, PlacedIcon icon) =>
        ((int)(bitmap.OriginX + icon.X + icon.Size / 2), (int)(bitmap.OriginY + icon.Y + icon.Size / 2));

    [Fact]
    public void Glyphs_are_drawn_in_their_colour_with_straight_alpha()
    {
        var bitmap = fixture.Engine.Render("<color=#FF0000>HH</color>", Style);
        // Four bytes a pixel, with no padding at the end of a row.
        Assert.Equal(bitmap.Width * bitmap.Height * 4, bitmap.Pixels.Length);
        var inked = Enumerable.Range(0, bitmap.Width * bitmap.Height)
            .Select(i => bitmap.PixelAt(i % bitmap.Width, i / bitmap.Width)).Where(p => p.A8 > 0).ToArray();
        Assert.Contains(inked, p => p.A8 == 255);
        // With straight alpha a half-covered edge pixel keeps full red and only its alpha drops.
        // Premultiplied pixels would show a red near 128 there and fail.
        Assert.All(inked, p => Assert.True(p.R8 >= 250 && p.G8 <= 5 && p.B8 <= 5, $"pixel {p}"));
        Assert.Equal(0, bitmap.PixelAt(0, 0).A);
    }

    [Fact]
    public void Inline_icons_are_tinted_and_a_missing_one_shows_a_box()
    {
        using var engine = new TextEngine(fixture.Fonts, new SolidIcons());
        var bitmap = engine.Render("<sprite index=0 color=#00FF00><sprite index=7 color=#0000FF>", Style);
        var (tinted, missing) = (bitmap.Layout.Icons.First(), bitmap.Layout.Icons.Last());

        var (x, y) = Centre(bitmap, tinted);
        Assert.Equal(Color.FromBytes(0, 255, 0), bitmap.PixelAt(x, y));

        (x, y) = Centre(bitmap, missing);
        Assert.Equal(0, bitmap.PixelAt(x, y).A);                       // hollow box
        // The column passes through the centre of the box, so it crosses the top and bottom edges,
        // which must show the blue tint even though the middle is empty.
        var column = Enumerable.Range((int)(bitmap.OriginY + missing.Y), (int)missing.Size).Select(row => bitmap.PixelAt(x, row));
        Assert.Contains(column, p => p is { B8: > 200, A8: > 200 });
    }

    [Fact]
    public void Texts_rendered_together_on_several_threads_match_the_same_texts_rendered_alone()
    {
        string[] texts =
        [
            "<color=#FF0000>HH</color> plain", "<b>Bold</b> <size=70%>small</size>", "مرحبا بالعالم", "नमस्ते दुनिया",
            "<sprite index=0 color=#00FF00> icon", "wrapped words over a narrow box\nand a second paragraph", "HH",
        ];
        // Only entry 5 wraps, in a box 120 wide; the others have wrapping off and a box of width
        // 0.
        var batch = texts.Select((t, i) => (t, Style with { Wrap = i == 5 }, new TextBox(i == 5 ? 120 : 0, 0))).ToList();
        batch.Add(batch[0]);   // the same text twice is rendered once
        using var together = new TextEngine(fixture.Fonts, new SolidIcons());
        using var alone = new TextEngine(fixture.Fonts, new SolidIcons());

        // A text Render refuses is skipped here, not thrown for the whole batch.
        together.Prerender([.. batch, ("refused", Style with { Size = 0 }, default)]);

        // Nine entries go in, but the repeated one and the refused one add nothing, so seven
        // bitmaps remain.
        Assert.Equal(texts.Length, together.BitmapCache.Count);
        foreach (var (markup, style, box) in batch)
        {
            TextBitmap expected = alone.Render(markup, style, box), got = together.Render(markup, style, box);
            // The origin is compared too, since equal pixels with another origin would be drawn in
            // the wrong place.
            Assert.Equal((expected.Width, expected.Height, expected.OriginX, expected.OriginY), (got.Width, got.Height, got.OriginX, got.OriginY));
            Assert.True(expected.Pixels.AsSpan().SequenceEqual(got.Pixels), markup);
        }
        Assert.Equal(texts.Length, together.BitmapCache.Count);   // every later render was a cache hit
    }

    [Fact]
    public void Setting_the_icon_sheet_later_redraws_icons()
    {
        using var engine = new TextEngine(fixture.Fonts);
        const string text = "<sprite index=0 color=#FFFFFF>";
        var before = engine.Render(text, Style);
        var (x, y) = Centre(before, before.Layout.Icons.Single());
        // With no sheet the icon is drawn as the hollow box, so its centre is transparent.
        Assert.Equal(0, before.PixelAt(x, y).A);

        // Text and style stay the same, so setting the sheet must also make the cached bitmap
        // invalid, or the next Render would return the old box. The icon keeps its place, so x and
        // y still hold.
        engine.Icons = new SolidIcons();
        var after = engine.Render(text, Style);
        Assert.Equal(255, after.PixelAt(x, y).A8);
    }

    [Fact]
    public void Bitmaps_are_cached_by_text_style_and_box_within_the_memory_cap()
    {
        using var engine = new TextEngine(fixture.Fonts, limits: new TextCacheLimits(BitmapBytes: 200_000));
        var first = engine.Render("cached", Style);
        Assert.Same(first, engine.Render("cached", Style));
        Assert.NotSame(first, engine.Render("cached", Style with { Color = Color.Black }));
        Assert.NotSame(first, engine.Render("cached", Style, new TextBox(400)));

        // The labels all differ, so each adds a bitmap and together they push the oldest ones out.
        for (int i = 0; i < 200; i++) engine.Render($"label number {i}", Style);
        // The lower bound of 1 makes sure the cache was trimmed and not simply emptied.
        Assert.InRange(engine.BitmapCache.Bytes, 1, 200_000);
        Assert.NotSame(first, engine.Render("cached", Style));         // evicted long ago
    }

    [Fact]
    public void Grid_icon_sheet_cuts_cells_in_index_order()
    {
        using var folder = new TempFolder("icons");
        string path = folder.File("icons.png");
        // The picture holds two cells of 4 by 4, red on the left and blue on the right.
        using (var sheet = new SKBitmap(new SKImageInfo(8, 4, SKColorType.Rgba8888, SKAlphaType.Unpremul)))
        {
            for (int y = 0; y < 4; y++)
                for (int x = 0; x < 8; x++)
                    sheet.SetPixel(x, y, x < 4 ? SKColors.Red : SKColors.Blue);
            using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(path, data.ToArray());
        }
        // The layout is read from a file beside the picture with the same name and the extension
        // .json. With two columns the third cell would start at row 4, below a picture only 4
        // high.
        File.WriteAllText(Path.ChangeExtension(path, ".json"), "{\"cell\":4,\"columns\":2,\"count\":3}");
        var icons = GridIconSheet.FromPngWithLayout(path);
        Assert.Equal(2, icons.Count);                                  // the third cell lies outside the picture
        Assert.Equal([255, 0, 0, 255], icons.Get(0)!.Pixels.Take(4));
        Assert.Equal([0, 0, 255, 255], icons.Get(1)!.Pixels.Take(4));
        Assert.Null(icons.Get(2));
        Assert.Null(icons.Get(-1));
    }

    [Theory]
    [InlineData(VerticalAlignment.Top)]
    [InlineData(VerticalAlignment.Middle)]
    [InlineData(VerticalAlignment.Bottom)]
    public void Text_overflowing_its_box_is_kept_in_the_bitmap(VerticalAlignment align)
    {
        var style = Style with { VerticalAlign = align, Align = HorizontalAlignment.Center };
        // Three lines of eight wide letters at size 40 run far beyond a box of 60 by 30, on the
        // sides as well as in height.
        var bitmap = fixture.Engine.Render("<color=#FF0000>WWWWWWWW\nWWWWWWWW\nWWWWWWWW</color>", style, new TextBox(60, 30));
        var layout = bitmap.Layout;
        Assert.True(bitmap.Width >= layout.Lines.Max(l => l.Width) && bitmap.Height >= layout.ContentHeight);
        foreach (var line in layout.Lines) // some ink at both ends of every line
        {
            // Ten units above the baseline the row runs through the body of the letters.
            int y = (int)(bitmap.OriginY + line.Baseline - 10);
            // Either of two columns will do, because the slanted strokes of a W can miss one of
            // them at this height.
            Assert.True(bitmap.PixelAt((int)(bitmap.OriginX + line.X + 3), y).A8 > 0 || bitmap.PixelAt((int)(bitmap.OriginX + line.X + 6), y).A8 > 0);
            Assert.True(bitmap.PixelAt((int)(bitmap.OriginX + line.X + line.Width - 4), y).A8 > 0 || bitmap.PixelAt((int)(bitmap.OriginX + line.X + line.Width - 8), y).A8 > 0);
        }
    }
}

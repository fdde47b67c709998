using System.Runtime.InteropServices;
using SkiaSharp;

namespace Varnorix.Engine.Text;

/// <summary>
/// Draws a laid-out text with Skia into an RGBA bitmap, inline icons tinted. <see cref="Render"/> may run on
/// several threads at once; the icons may only change while none is running.
/// </summary>
internal sealed class TextRasterizer : IDisposable
{
    /// <summary>Longest side of a text bitmap (64 MB at most); text beyond it is cut off.</summary>
    public const int MaxSide = 4096;
    readonly Dictionary<int, SKImage?> iconImages = new();
    IIconSheet? icons;

    public IIconSheet? Icons
    {
        get => icons;
        set
        {
            icons = value;
            foreach (var image in iconImages.Values) image?.Dispose();
            iconImages.Clear();
        }
    }

    public TextBitmap Render(TextLayout layout, TextStyle? style = null)
    {
        float largest = layout.Lines.SelectMany(l => l.Glyphs.Select(g => g.Size).Concat(l.Icons.Select(i => i.Size))).DefaultIfEmpty(0).Max();
        var outline = style is { Outline: > 0 } ? (Share: style.Outline, Color: ToSkia(style.OutlineColor)) : ((float Share, SKColor Color)?)null;
        int margin = Math.Max(2, (int)MathF.Ceiling(largest * (0.25f + (outline?.Share ?? 0f))));
        // The bitmap covers the box and any text that overflows it, plus the margin.
        var lines = layout.Lines;
        float left = Math.Min(0, lines.Count == 0 ? 0 : lines.Min(l => l.X));
        float right = Math.Max(layout.Width, lines.Count == 0 ? 0 : lines.Max(l => l.X + l.Width));
        float top = Math.Min(0, lines.Count == 0 ? 0 : lines[0].Top);
        float bottom = Math.Max(layout.Height, lines.Count == 0 ? 0 : lines[^1].Top + lines[^1].Height);
        int originX = margin + (int)MathF.Ceiling(-left), originY = margin + (int)MathF.Ceiling(-top);
        int width = Math.Clamp(originX + (int)MathF.Ceiling(right) + margin, 1, MaxSide);
        int height = Math.Clamp(originY + (int)MathF.Ceiling(bottom) + margin, 1, MaxSide);

        // Skia draws straight into the managed pixels, pinned while it works.
        var pixels = GC.AllocateUninitializedArray<byte>(width * height * 4);
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = new SKBitmap();
            if (!surface.InstallPixels(info, handle.AddrOfPinnedObject(), width * 4))
                throw new InvalidOperationException("text bitmap could not be set up");
            using var canvas = new SKCanvas(surface);
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(originX, originY);
            // Only what lands in the bitmap is drawn: a huge text costs no more than the bitmap it fills.
            float visibleLeft = -originX - largest, visibleRight = width - originX + largest;
            foreach (var line in layout.Lines)
            {
                if (line.Top > height - originY || line.Top + line.Height < -originY) continue;
                DrawGlyphs(canvas, line.Glyphs, visibleLeft, visibleRight, outline);
                foreach (var icon in line.Icons) DrawIcon(canvas, icon);
            }
            canvas.Flush();
        }
        finally { handle.Free(); }
        Unpremultiply(pixels);
        return new TextBitmap(new Platform.RgbaImage(width, height, pixels), originX, originY, layout);
    }

    // Skia draws premultiplied; the bitmap is handed out with straight alpha. (Skia's own
    // conversion on read-back costs several times the drawing.)
    // Compiled optimised at its first call, so a large text later in play does not recompile its loop mid-frame.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    internal static void Unpremultiply(Span<byte> rgba)
    {
        var words = MemoryMarshal.Cast<byte, uint>(rgba);
        for (int p = 0; p < words.Length; p++)
        {
            if (words[p] == 0) continue;                     // transparent, the common case
            int i = p * 4, a = rgba[i + 3], half = a / 2;
            if (a is 0 or 255) continue;
            rgba[i] = (byte)Math.Min(255, (rgba[i] * 255 + half) / a);
            rgba[i + 1] = (byte)Math.Min(255, (rgba[i + 1] * 255 + half) / a);
            rgba[i + 2] = (byte)Math.Min(255, (rgba[i + 2] * 255 + half) / a);
        }
    }

    // Consecutive glyphs of one font, size and colour go into one positioned run.
    static void DrawGlyphs(SKCanvas canvas, IReadOnlyList<PlacedGlyph> glyphs, float left, float right, (float Share, SKColor Color)? outline)
    {
        int i = 0;
        while (i < glyphs.Count)
        {
            if (!Within(glyphs[i], left, right)) { i++; continue; }
            int j = i + 1;
            while (j < glyphs.Count && Within(glyphs[j], left, right) && glyphs[j].Font == glyphs[i].Font
                && glyphs[j].Size == glyphs[i].Size && glyphs[j].Color == glyphs[i].Color) j++;
            var first = glyphs[i];
            using var font = new SKFont(first.Font.Typeface, first.Size)
            {
                Edging = SKFontEdging.Antialias,
                Subpixel = true,
                Hinting = SKFontHinting.Slight,
            };
            var ids = new ushort[j - i];
            var points = new SKPoint[j - i];
            for (int k = i; k < j; k++)
            {
                ids[k - i] = glyphs[k].Glyph;
                points[k - i] = new SKPoint(glyphs[k].X, glyphs[k].Y);
            }
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(ids, font, points);
            using var blob = builder.Build();
            if (blob != null && outline is { } ring)
            {
                using var stroke = new SKPaint
                {
                    Color = ring.Color,
                    IsAntialias = true,
                    Style = SKPaintStyle.Stroke,
                    StrokeWidth = 2 * ring.Share * first.Size,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                canvas.DrawText(blob, 0, 0, stroke);
            }
            using var paint = new SKPaint { Color = ToSkia(first.Color), IsAntialias = true };
            if (blob != null) canvas.DrawText(blob, 0, 0, paint);
            i = j;
        }
    }

    static bool Within(PlacedGlyph glyph, float left, float right) => glyph.X >= left && glyph.X <= right;

    void DrawIcon(SKCanvas canvas, PlacedIcon icon)
    {
        var rect = SKRect.Create(icon.X, icon.Y, icon.Size, icon.Size);
        var tint = ToSkia(icon.Tint);
        var image = IconImage(icon.Index);
        if (image == null)
        {
            // No sheet or no such icon: a box in the tint colour shows where it belongs.
            float stroke = Math.Max(1f, icon.Size / 10f);
            using var box = new SKPaint { Color = tint, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = stroke };
            rect.Inflate(-stroke / 2 - icon.Size * 0.08f, -stroke / 2 - icon.Size * 0.08f);
            canvas.DrawRect(rect, box);
            return;
        }
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter, IsAntialias = true };
        canvas.DrawImage(image, rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }

    SKImage? IconImage(int index)
    {
        lock (iconImages) return IconImageLocked(index);
    }

    SKImage? IconImageLocked(int index)
    {
        if (iconImages.TryGetValue(index, out var cached)) return cached;
        SKImage? image = null;
        if (icons?.Get(index) is { } rgba)
        {
            var info = new SKImageInfo(rgba.Width, rgba.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            image = SKImage.FromPixelCopy(info, rgba.Pixels);
        }
        iconImages[index] = image;
        return image;
    }

    static SKColor ToSkia(Color color) => new(color.R8, color.G8, color.B8, color.A8);

    public void Dispose() => Icons = null;
}

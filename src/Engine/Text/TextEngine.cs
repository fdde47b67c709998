using System.Numerics;

namespace Varnorix.Engine.Text;

/// <summary>Limits of the text caches.</summary>
public sealed record TextCacheLimits(long BitmapBytes = 64L << 20, long ShapedBytes = 16L << 20, long LayoutBytes = 16L << 20);

/// <summary>
/// The rich-text path: markup, bidi, font fallback, shaping, line breaking, layout and drawing.
/// Shaped paragraphs, layouts and bitmaps are cached (least recently used first out, each cache
/// bounded in bytes). Safe to call from any thread; calls are serialised.
/// </summary>
public sealed class TextEngine : IDisposable
{
    readonly object gate = new();
    readonly FontLibrary fonts;
    readonly bool ownsFonts;
    readonly TextShaper shaper;
    readonly TextRasterizer rasterizer = new();
    readonly LruCache<ShapeKey, Shaped> shaped;
    readonly LruCache<LayoutKey, TextLayout> layouts;
    readonly LruCache<LayoutKey, TextBitmap> bitmaps;

    readonly record struct ShapeKey(string Markup, float Size, bool Bold, TextDirection Direction);
    readonly record struct LayoutKey(string Markup, TextStyle Style, TextBox Box);
    sealed record Shaped(StyledText Styled, ShapedParagraph[] Paragraphs);

    public TextEngine(FontLibrary fonts, IIconSheet? icons = null, TextCacheLimits? limits = null)
        : this(fonts, ownsFonts: false, icons, limits) { }

    TextEngine(FontLibrary fonts, bool ownsFonts, IIconSheet? icons, TextCacheLimits? limits)
    {
        limits ??= new TextCacheLimits();
        this.fonts = fonts;
        this.ownsFonts = ownsFonts;
        shaper = new TextShaper(fonts);
        rasterizer.Icons = icons;
        shaped = new LruCache<ShapeKey, Shaped>(limits.ShapedBytes, s => ShapedCost(s));
        layouts = new LruCache<LayoutKey, TextLayout>(limits.LayoutBytes, l => 64 + l.Lines.Sum(x => 64 + 40L * (x.Glyphs.Count + x.Icons.Count)));
        bitmaps = new LruCache<LayoutKey, TextBitmap>(limits.BitmapBytes, b => b.Pixels.LongLength);
    }

    /// <summary>An engine over the fonts shipped beside the program (assets/fonts).</summary>
    public static TextEngine CreateDefault(IIconSheet? icons = null, TextCacheLimits? limits = null) =>
        new(FontLibrary.Load(), ownsFonts: true, icons, limits);

    public FontLibrary Fonts => fonts;

    /// <summary>The sheet inline icons come from; setting it drops the rendered bitmaps.</summary>
    public IIconSheet? Icons
    {
        get { lock (gate) return rasterizer.Icons; }
        set { lock (gate) { rasterizer.Icons = value; bitmaps.Clear(); } }
    }

    /// <summary>Bytes held by rendered bitmaps, and how many there are.</summary>
    public (long Bytes, int Count) BitmapCache { get { lock (gate) return (bitmaps.Used, bitmaps.Count); } }

    /// <summary>Layouts made so far (a cache hit makes none).</summary>
    public int LayoutsMade { get { lock (gate) return layoutsMade; } }

    int layoutsMade;

    public TextLayout Layout(string markup, TextStyle style, TextBox box = default)
    {
        Check(markup, style);
        lock (gate) return LayoutLocked(new LayoutKey(markup, style, box));
    }

    /// <summary>The preferred size: widest line and total height, wrapping at maxWidth when above zero.</summary>
    public Vector2 Measure(string markup, TextStyle style, float maxWidth = 0)
    {
        var layout = Layout(markup, style, new TextBox(maxWidth, 0));
        return new Vector2(layout.ContentWidth, layout.ContentHeight);
    }

    /// <summary>The height a size fitter gives the text at this width.</summary>
    public float PreferredHeight(string markup, TextStyle style, float width) => Measure(markup, style, width).Y;

    public TextBitmap Render(string markup, TextStyle style, TextBox box = default)
    {
        Check(markup, style);
        lock (gate)
        {
            var key = new LayoutKey(markup, style, box);
            if (bitmaps.TryGet(key, out var bitmap)) return bitmap;
            bitmap = rasterizer.Render(LayoutLocked(key), style);
            bitmaps.Add(key, bitmap);
            return bitmap;
        }
    }

    /// <summary>
    /// Makes the bitmap of a text on a worker thread: its layout here, under the engine's lock, its pixels there,
    /// outside it, so a frame that changes a long text waits for neither the pixels nor the worker. The bitmap
    /// also goes into the cache when it fits there.
    /// </summary>
    public Task<TextBitmap> RenderInBackground(string markup, TextStyle style, TextBox box = default)
    {
        Check(markup, style);
        var key = new LayoutKey(markup, style, box);
        TextLayout layout;
        lock (gate)
        {
            if (bitmaps.TryGet(key, out var known)) return Task.FromResult(known);
            layout = LayoutLocked(key);
            pending++;
        }
        return Task.Run(() =>
        {
            try
            {
                TextBitmap bitmap = rasterizer.Render(layout, style);
                lock (gate) bitmaps.Add(key, bitmap);
                return bitmap;
            }
            finally
            {
                lock (gate)
                {
                    pending--;
                    Monitor.PulseAll(gate);
                }
            }
        });
    }

    int pending;

    /// <summary>
    /// Renders the texts that have no bitmap yet, on several threads at once, into the bitmap cache, so that a
    /// frame showing many new texts pays for the longest of them rather than for all; <see cref="Render"/> then
    /// finds them. Layout runs one text at a time; other callers wait until the whole batch is done.
    /// </summary>
    public void Prerender(IReadOnlyList<(string Markup, TextStyle Style, TextBox Box)> texts)
    {
        lock (gate)
        {
            var keys = new HashSet<LayoutKey>();
            var work = new List<(LayoutKey Key, TextLayout Layout)>();
            foreach (var (markup, style, box) in texts)
            {
                // A text Render would refuse is left for Render to refuse when it is drawn.
                if (markup is null || style is null || !SizeValid(style) || !LineSpacingValid(style)) continue;
                var key = new LayoutKey(markup, style, box);
                if (!keys.Add(key) || bitmaps.TryGet(key, out _)) continue;
                work.Add((key, LayoutLocked(key)));
            }
            var done = new TextBitmap[work.Count];
            Parallel.For(0, work.Count, i => done[i] = rasterizer.Render(work[i].Layout, work[i].Key.Style));
            for (int i = 0; i < work.Count; i++) bitmaps.Add(work[i].Key, done[i]);
        }
    }

    /// <summary>Drops what the caches keep of one text drawn in this style and box (a text replaced for good).</summary>
    public void Forget(string markup, TextStyle style, TextBox box = default)
    {
        lock (gate)
        {
            var key = new LayoutKey(markup, style, box);
            bitmaps.Remove(key);
            layouts.Remove(key);
            shaped.Remove(new ShapeKey(markup, style.Size, style.Bold, style.Direction));
        }
    }

    public void ClearCaches()
    {
        lock (gate)
        {
            shaped.Clear();
            layouts.Clear();
            bitmaps.Clear();
        }
    }

    TextLayout LayoutLocked(LayoutKey key)
    {
        if (layouts.TryGet(key, out var layout)) return layout;
        var shapeKey = new ShapeKey(key.Markup, key.Style.Size, key.Style.Bold, key.Style.Direction);
        if (!shaped.TryGet(shapeKey, out var s))
        {
            var styled = MarkupParser.Parse(key.Markup);
            s = new Shaped(styled, shaper.Shape(styled, key.Style.Size, key.Style.Bold, key.Style.Direction));
            shaped.Add(shapeKey, s);
        }
        layout = TextLayouter.Layout(s.Styled, s.Paragraphs, key.Style, key.Box);
        layoutsMade++;
        layouts.Add(key, layout);
        return layout;
    }

    static void Check(string markup, TextStyle style)
    {
        ArgumentNullException.ThrowIfNull(markup);
        ArgumentNullException.ThrowIfNull(style);
        if (!SizeValid(style))
            throw new ArgumentOutOfRangeException(nameof(style), style.Size, "text size must lie in (0, 2048] pixels");
        if (!LineSpacingValid(style))
            throw new ArgumentOutOfRangeException(nameof(style), style.LineSpacing, "line spacing must be positive");
    }

    static bool SizeValid(TextStyle style) => style.Size > 0 && style.Size <= 2048;

    static bool LineSpacingValid(TextStyle style) => style.LineSpacing > 0 && float.IsFinite(style.LineSpacing);

    static long ShapedCost(Shaped s) =>
        128 + s.Styled.Text.Length * 4L + s.Paragraphs.Sum(p => 128 + p.Length * 12L + p.Runs.Sum(r => 64 + 20L * r.Glyphs.Length));

    public void Dispose()
    {
        lock (gate)
        {
            // Bitmaps still being made on workers read the fonts: they finish first.
            while (pending > 0) Monitor.Wait(gate);
            rasterizer.Dispose();
            if (ownsFonts) fonts.Dispose();
        }
    }
}

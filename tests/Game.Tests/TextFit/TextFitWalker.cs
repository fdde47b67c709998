using System.Globalization;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.Text;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Tests;

/// <summary>
/// Lays out every text the window would draw, as the window draws it (the real shaper, its box and style at the
/// canvas scale), and collects each one that does not sit in its box: a line wider than the box, a word cut inside,
/// a glyph outside the box, cut sideways by a clip, or drawn outside the scroll page that holds it.
/// </summary>
internal sealed class TextFitWalker : IDisposable
{
    public TextEngine Engine { get; } = TextEngine.CreateDefault();

    /// <summary>Texts laid out so far.</summary>
    public int Checked { get; private set; }

    /// <summary>Each text that does not fit, once (the first screen it was seen on names it).</summary>
    public IReadOnlyCollection<string> Faults => _faults.Values;

    private readonly Dictionary<string, string> _faults = new(StringComparer.Ordinal);

    /// <summary>Fitters in the game measure with the same shaper: give it to the runtime walked.</summary>
    public TextFitWalker() => Measurer = new ShapedTextMeasurer(Engine);

    public ITextMeasurer Measurer { get; }

    public void Walk(EngineRuntime runtime, string screen)
    {
        DisplaySize window = Services.Display.CurrentSize;
        var view = new Box(0, 0, window.Width, window.Height);
        foreach (var (canvas, graphics) in UiDrawList.Collect(runtime.Scenes.Roots()))
            foreach (RichText text in graphics.OfType<RichText>())
                Check(text, canvas.ScaleFactor, window.Height, view, screen);
    }

    // Pixel rectangles, y down, as the window draws.
    private readonly record struct Box(float Left, float Top, float Right, float Bottom)
    {
        public bool Overlaps(Box o) => Left < o.Right && o.Left < Right && Top < o.Bottom && o.Top < Bottom;
        public Box Intersect(Box o) => new(MathF.Max(Left, o.Left), MathF.Max(Top, o.Top), MathF.Min(Right, o.Right), MathF.Min(Bottom, o.Bottom));
        public static Box Of(RectF r, int height) => new(r.Min.X, height - r.Max.Y, r.Max.X, height - r.Min.Y);
    }

    private void Check(RichText text, float scale, int height, Box view, string screen)
    {
        if (text.Text.Length == 0 || text.FontSize <= 0 || text.DrawColor.A <= 0) return;
        RectF rect = text.Rect.ScreenRect;
        float x = MathF.Round(rect.Min.X), y = MathF.Round(height - rect.Max.Y);
        TextStyle style = RichTextStyles.For(text, scale) with { Color = text.Color.WithAlpha(1f) };
        style = style with { Size = MathF.Round(style.Size * 2) / 2 };
        TextLayout layout = Engine.Layout(text.Text, style, new TextBox(MathF.Round(rect.Width), MathF.Round(rect.Height)));
        Checked++;

        Box? clip = null;
        foreach (RectF r in RectMask.ClipRects(text.Node)) clip = clip is { } c ? c.Intersect(Box.Of(r, height)) : Box.Of(r, height);
        List<Box> pages = ScrollPages(text.Node, height);
        var textBox = new Box(x, y, x + layout.Width, y + layout.Height);
        const float t = TextFit.Tolerance;

        var faults = new SortedSet<string>(StringComparer.Ordinal);
        bool seen = false;
        foreach (InkBox ink in TextFit.Glyphs(layout))
        {
            var g = new Box(x + ink.Left, y + ink.Top, x + ink.Right, y + ink.Bottom);
            if (!g.Overlaps(view) || (clip is { } c0 && !g.Overlaps(c0))) continue;   // not on screen
            seen = true;
            Box shown = clip is { } c1 ? g.Intersect(c1) : g;
            if (g.Left < textBox.Left - t || g.Right > textBox.Right + t || g.Top < textBox.Top - t || g.Bottom > textBox.Bottom + t)
                faults.Add("glyph outside its box");
            if (clip is { } c && (g.Left < c.Left - t || g.Right > c.Right + t))
                faults.Add("glyph cut by a clip");
            if (clip is { } cv && pages.Count == 0 && (g.Top < cv.Top - t || g.Bottom > cv.Bottom + t))
                faults.Add("glyph cut by a clip");
            if (pages.Any(p => shown.Left < p.Left - t || shown.Right > p.Right + t || shown.Top < p.Top - t || shown.Bottom > p.Bottom + t))
                faults.Add("drawn outside its scroll page");
            if (shown.Left < view.Left - t || shown.Right > view.Right + t || shown.Top < view.Top - t || shown.Bottom > view.Bottom + t)
                faults.Add("glyph outside the window");
        }
        if (!seen) return;
        TextFitFaults lines = TextFit.Check(layout);
        if (lines.HasFlag(TextFitFaults.LineTooWide)) faults.Add("line wider than its box");
        if (lines.HasFlag(TextFitFaults.WordCut)) faults.Add("word cut inside");
        if (faults.Count == 0) return;
        string visible = layout.Text.Replace('\n', ' ');
        _faults.TryAdd(PathOf(text.Node) + "\n" + layout.Text, string.Create(CultureInfo.InvariantCulture,
            $"{screen}: {PathOf(text.Node)} \"{(visible.Length > 60 ? visible[..60] + "…" : visible)}\" ({string.Join(", ", faults)}; box {layout.Width:F0}x{layout.Height:F0} at {style.Size:F1} px)"));
    }

    // The viewports of the scroll views the text sits in: a text there must not be drawn outside them.
    private static List<Box> ScrollPages(Node node, int height)
    {
        var pages = new List<Box>();
        for (Node? n = node.Parent; n != null; n = n.Parent)
            if (n.GetComponent<ScrollView>() is { Viewport: { } viewport }) pages.Add(Box.Of(viewport.ScreenRect, height));
        return pages;
    }

    private static string PathOf(Node node)
    {
        var names = new List<string>();
        for (Node? n = node; n != null && n.Parent != null; n = n.Parent) names.Add(n.Name);
        names.Reverse();
        return string.Join("/", names);
    }

    public void Dispose()
    {
        Engine.Dispose();
    }
}

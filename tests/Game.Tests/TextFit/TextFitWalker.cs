using System.Globalization;
using System.Reflection;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.Text;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Tests;

/// <summary>A pixel rectangle of the window, y down.</summary>
public readonly record struct PixelBox(float Left, float Top, float Right, float Bottom)
{
    public float Width => Right - Left;

    public bool Overlaps(PixelBox o) => Left < o.Right && o.Left < Right && Top < o.Bottom && o.Top < Bottom;

    public PixelBox Intersect(PixelBox o) => new(MathF.Max(Left, o.Left), MathF.Max(Top, o.Top), MathF.Min(Right, o.Right), MathF.Min(Bottom, o.Bottom));

    /// <summary>Whether the box lies inside <paramref name="o"/>, give or take <paramref name="tolerance"/> pixels.</summary>
    public bool Inside(PixelBox o, float tolerance) =>
        Left >= o.Left - tolerance && Right <= o.Right + tolerance && Top >= o.Top - tolerance && Bottom <= o.Bottom + tolerance;

    public static PixelBox Of(RectF r, int windowHeight) => new(r.Min.X, windowHeight - r.Max.Y, r.Max.X, windowHeight - r.Min.Y);
}

/// <summary>
/// One text as the window draws it on one screen: its box, its layout at the drawn size (lines, glyphs, alignment),
/// the clip, the scroll pages (viewports) and scroll contents around it, and the outlines of its glyphs that show on
/// the screen.
/// </summary>
public sealed record ShownText(
    string Screen,
    RichText Text,
    string Path,
    TextStyle Style,
    TextLayout Layout,
    PixelBox Box,
    PixelBox? Clip,
    IReadOnlyList<PixelBox> Pages,
    IReadOnlyList<PixelBox> Contents,
    PixelBox Window,
    IReadOnlyList<PixelBox> Ink)
{
    /// <summary>Graphics of the same layer of a panel drawn after the text whose boxes reach over some of its glyphs.</summary>
    public IReadOnlyList<(Graphic Graphic, PixelBox Box)> Above { get; init; } = [];

    /// <summary>Pictures of the same layer of a panel drawn before the text, not behind it as its own parents, under some of its glyphs.</summary>
    public IReadOnlyList<(Graphic Graphic, PixelBox Box)> Below { get; init; } = [];

    public HorizontalAlignment Alignment => Style.Align;

    /// <summary>The handles of the sliders in the same layer of a panel as the text, but for one the text belongs to.</summary>
    public IReadOnlyList<(Slider Slider, PixelBox Box)> Handles { get; init; } = [];

    /// <summary>The same text in the same box laid out again in another style, by the walker's shaper.</summary>
    public required Func<TextStyle, TextLayout> Relayout { get; init; }

    /// <summary>The lines as drawn, in window pixels (each its own width, placed by the alignment), with their layout.</summary>
    public IEnumerable<(TextLine Line, PixelBox Box)> Lines =>
        Layout.Lines.Select(l => (l, new PixelBox(Box.Left + l.X, Box.Top + l.Top, Box.Left + l.X + l.Width, Box.Top + l.Top + l.Height)));
}

/// <summary>
/// A check of each shown text; every class in this assembly that implements it (with a constructor taking nothing)
/// runs on every text the walker visits, so a new check is a new file.
/// </summary>
public interface IShownTextCheck
{
    /// <summary>What is wrong with the text, in a few words each; nothing when it is right.</summary>
    IEnumerable<string> Faults(ShownText text, int language);
}

/// <summary>
/// Visits every text the window would draw on the screens it is shown, laid out as the window lays it out (the real
/// shaper, its drawn size and box at the canvas scale), and collects what the checks find, each text once (the first
/// screen it was seen on names it).
/// </summary>
public sealed partial class TextFitWalker : IDisposable
{
    public TextEngine Engine { get; } = TextEngine.CreateDefault();

    /// <summary>Texts laid out so far.</summary>
    public int Checked { get; private set; }

    /// <summary>Screens walked so far.</summary>
    public int Screens => ScreenNames.Count;

    /// <summary>The names of the screens walked, in order.</summary>
    public List<string> ScreenNames { get; } = [];

    public IReadOnlyCollection<string> Faults => _faults.Values;

    public int Language { get; set; }

    private readonly Dictionary<string, string> _faults = new(StringComparer.Ordinal);
    private readonly IReadOnlyList<IShownTextCheck> _checks = AllChecks();

    /// <summary>The checks this walker runs, one of each kind.</summary>
    public IReadOnlyList<IShownTextCheck> Checks => _checks;

    /// <summary>Fitters in the game measure with the same shaper: give it to the runtime walked.</summary>
    public TextFitWalker() => Measurer = new ShapedTextMeasurer(Engine);

    public ITextMeasurer Measurer { get; }

    public static IReadOnlyList<IShownTextCheck> AllChecks() =>
        typeof(IShownTextCheck).Assembly.GetTypes()
            .Where(t => typeof(IShownTextCheck).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false } && t.GetConstructor(Type.EmptyTypes) != null)
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (IShownTextCheck)Activator.CreateInstance(t)!)
            .ToList();

    /// <summary>Every text shown on the screen now, as drawn; texts with nothing on the screen are left out.</summary>
    public IEnumerable<ShownText> Visit(EngineRuntime runtime, string screen)
    {
        DisplaySize window = Services.Display.CurrentSize;
        var view = new PixelBox(0, 0, window.Width, window.Height);
        foreach (var (canvas, graphics) in UiDrawList.Collect(runtime.Scenes.Roots()))
        {
            var panels = graphics.Select(g => PanelOf(canvas.Node, g.Node)).ToList();
            var boxes = graphics.Select(g => Clipped(g.Node, PixelBox.Of(g.Rect.ScreenRect, window.Height), window.Height)).ToList();
            var handles = canvas.Node.GetComponentsInChildren<Slider>().Where(s => s.Enabled && s.HandleRect is { Node.ActiveInHierarchy: true })
                .Select(s => (s, Panel: PanelOf(canvas.Node, s.Node), Box: Clipped(s.HandleRect!.Node, PixelBox.Of(s.HandleRect.ScreenRect, window.Height), window.Height))).ToList();
            for (int i = 0; i < graphics.Count; i++)
            {
                if (graphics[i] is not RichText text || Shown(text, canvas.ScaleFactor, window.Height, view, screen) is not { } shown) continue;
                // The part of each glyph that shows, within the clip.
                List<PixelBox> ink = shown.Clip is { } clip ? shown.Ink.Select(k => k.Intersect(clip)).ToList() : [.. shown.Ink];
                var above = new List<(Graphic, PixelBox)>();
                var below = new List<(Graphic, PixelBox)>();
                for (int j = 0; j < graphics.Count; j++)
                {
                    Graphic g = graphics[j];
                    if (j == i || panels[j] != panels[i] || g is RichText || g.DrawColor.A < 0.5f || !ink.Any(k => Overlap(k, boxes[j]))) continue;
                    // A page or pop-up laid over the whole text, or anything far larger than it, is drawn over it on purpose.
                    if (j > i && !Within(g.Node, text.Node) && !ink.All(k => k.Inside(boxes[j], 0)) && Area(boxes[j]) < 3 * Area(shown.Box))
                        above.Add((g, boxes[j]));
                    else if (j < i && g is Image { HasSprite: true } && !Within(text.Node, g.Node)) below.Add((g, boxes[j]));
                }
                yield return shown with { Above = above, Below = below, Handles = handles.Where(h => h.Panel == panels[i] && !Within(text.Node, h.s.Node)).Select(h => (h.s, h.Box)).ToList() };
            }
        }
    }

    /// <summary>
    /// Runs every check on every text shown now, and looks for buttons partly covered; <paramref name="acrossCanvases"/>
    /// for a screen where nothing is popped up, so that what one canvas draws over another's buttons counts too.
    /// </summary>
    public void Walk(EngineRuntime runtime, string screen, bool acrossCanvases = false)
    {
        ScreenNames.Add(screen);
        foreach (ShownText shown in Visit(runtime, screen))
        {
            Checked++;
            var faults = new SortedSet<string>(_checks.SelectMany(c => c.Faults(shown, Language)), StringComparer.Ordinal);
            if (faults.Count == 0) continue;
            string visible = shown.Layout.Text.Replace('\n', ' ');
            // Keyed by the path and text with their figures blanked, so a counter that moves between screens counts once.
            _faults.TryAdd(Figures().Replace(shown.Path + "\n" + shown.Layout.Text, "0"), string.Create(CultureInfo.InvariantCulture,
                $"{screen}: {shown.Path} \"{(visible.Length > 60 ? visible[..60] + "…" : visible)}\" ({string.Join(", ", faults)}; box {shown.Layout.Width:F0}x{shown.Layout.Height:F0} at {shown.Style.Size:F1} px)"));
        }
        foreach (string covered in CoveredButtons(runtime, acrossCanvases))
            _faults.TryAdd(Figures().Replace(covered, "0"), screen + ": " + covered);
    }

    // A usable button partly covered by something the same layer of its panel draws after it (an edge of a box laid
    // over it); a page or pop-up over the whole button is meant. On a screen where nothing pops up, anything drawn
    // after it on any canvas counts (the letters window over the side buttons).
    private static IEnumerable<string> CoveredButtons(EngineRuntime runtime, bool acrossCanvases)
    {
        int height = Services.Display.CurrentSize.Height;
        var drawn = new List<(Graphic Graphic, Node? Layer, int Canvas)>();
        foreach (var (canvas, graphics) in UiDrawList.Collect(runtime.Scenes.Roots()))
            drawn.AddRange(graphics.Select(g => (g, PanelOf(canvas.Node, g.Node), drawn.Count == 0 ? 0 : drawn[^1].Canvas + 1)));
        for (int i = 0; i < drawn.Count; i++)
        {
            var (graphic, layer, canvas) = drawn[i];
            if (graphic.GetComponent<Button>() is not { IsInteractable: true } button || graphic.DrawColor.A < 0.5f) continue;
            PixelBox box = Clipped(button.Node, PixelBox.Of(button.Node.GetComponent<RectTransform>()!.ScreenRect, height), height);
            if (box.Width <= 0) continue;
            for (int j = i + 1; j < drawn.Count; j++)
            {
                var (g, otherLayer, otherCanvas) = drawn[j];
                bool near = otherCanvas == canvas ? otherLayer == layer : acrossCanvases;
                if (!near || g.DrawColor.A < 0.5f || Within(g.Node, button.Node) || g is RichText) continue;
                PixelBox over = Clipped(g.Node, PixelBox.Of(g.Rect.ScreenRect, height), height);
                if (Overlap(box, over) && !box.Inside(over, 0))
                    yield return PathOf(button.Node) + " (button partly covered by " + PathOf(g.Node) + ")";
            }
        }
    }

    private static float Area(PixelBox b) => MathF.Max(0, b.Right - b.Left) * MathF.Max(0, b.Bottom - b.Top);

    private static PixelBox Clipped(Node node, PixelBox box, int height)
    {
        foreach (RectF r in RectMask.ClipRects(node)) box = box.Intersect(PixelBox.Of(r, height));
        return box;
    }

    private static bool Within(Node node, Node ancestor)
    {
        for (Node? n = node; n != null; n = n.Parent) if (n == ancestor) return true;
        return false;
    }

    // More than a sliver of a glyph under the box.
    private static bool Overlap(PixelBox ink, PixelBox box)
    {
        PixelBox both = ink.Intersect(box);
        return both.Right - both.Left > 2 && both.Bottom - both.Top > 2;
    }

    // The layer of a panel the node belongs to, two levels below the canvas: a page or pop-up of a panel is laid over
    // the panel's other pages on purpose.
    private static Node? PanelOf(Node canvas, Node node)
    {
        var chain = new List<Node>();
        for (Node? n = node; n != null && n != canvas; n = n.Parent) chain.Add(n);
        return chain.Count == 0 ? null : chain[Math.Max(0, chain.Count - 2)];
    }

    [System.Text.RegularExpressions.GeneratedRegex("[0-9]+")]
    private static partial System.Text.RegularExpressions.Regex Figures();

    private ShownText? Shown(RichText text, float scale, int height, PixelBox view, string screen)
    {
        if (text.Text.Length == 0 || text.FontSize <= 0 || text.DrawColor.A <= 0) return null;
        RectF rect = text.Rect.ScreenRect;
        float x = MathF.Round(rect.Min.X), y = MathF.Round(height - rect.Max.Y);
        TextStyle style = RichTextStyles.Drawn(text, scale);
        TextBox drawnBox = RichTextStyles.DrawnBox(rect);
        TextLayout layout = Engine.Layout(text.Text, style, drawnBox);

        PixelBox? clip = null;
        foreach (RectF r in RectMask.ClipRects(text.Node)) clip = clip is { } c ? c.Intersect(PixelBox.Of(r, height)) : PixelBox.Of(r, height);
        var ink = new List<PixelBox>();
        foreach (InkBox g in TextFit.Glyphs(layout))
        {
            var box = new PixelBox(x + g.Left, y + g.Top, x + g.Right, y + g.Bottom);
            if (box.Overlaps(view) && (clip is not { } c || box.Overlaps(c))) ink.Add(box);
        }
        if (ink.Count == 0) return null;
        return new ShownText(screen, text, PathOf(text.Node), style, layout, new PixelBox(x, y, x + layout.Width, y + layout.Height),
            clip, ScrollPages(text.Node, height, s => s.Viewport), ScrollPages(text.Node, height, s => s.Content), view, ink)
        {
            Relayout = other => Engine.Layout(text.Text, other, drawnBox),
        };
    }

    // The viewports or contents of the scroll views the text sits in.
    private static List<PixelBox> ScrollPages(Node node, int height, Func<ScrollView, RectTransform?> part)
    {
        var pages = new List<PixelBox>();
        for (Node? n = node.Parent; n != null; n = n.Parent)
            if (n.GetComponent<ScrollView>() is { } scroll && part(scroll) is { } rect) pages.Add(PixelBox.Of(rect.ScreenRect, height));
        return pages;
    }

    public static string PathOf(Node node)
    {
        var names = new List<string>();
        for (Node? n = node; n != null && n.Parent != null; n = n.Parent) names.Add(n.Name);
        names.Reverse();
        return string.Join("/", names);
    }

    public void Dispose() => Engine.Dispose();
}

/// <summary>
/// A text sits in its box: no line wider than the box, no word cut inside, no glyph outside the box, cut sideways by
/// a clip, drawn outside the scroll page that holds it, past the end of the scroll content or outside the window.
/// </summary>
public sealed class FitsItsBox : IShownTextCheck
{
    public IEnumerable<string> Faults(ShownText text, int language)
    {
        const float t = TextFit.Tolerance;
        var faults = new HashSet<string>(StringComparer.Ordinal);
        foreach (PixelBox g in text.Ink)
        {
            PixelBox shown = text.Clip is { } c1 ? g.Intersect(c1) : g;
            if (!g.Inside(text.Box, t)) faults.Add("glyph outside its box");
            if (text.Clip is { } c && (g.Left < c.Left - t || g.Right > c.Right + t)) faults.Add("glyph cut by a clip");
            if (text.Clip is { } cv && text.Pages.Count == 0 && (g.Top < cv.Top - t || g.Bottom > cv.Bottom + t)) faults.Add("glyph cut by a clip");
            if (text.Pages.Any(p => !shown.Inside(p, t))) faults.Add("drawn outside its scroll page");
            if (!shown.Inside(text.Window, t)) faults.Add("glyph outside the window");
        }
        // What lies past the end of a scroll view's content can never be scrolled into view.
        foreach (InkBox g in TextFit.Glyphs(text.Layout))
        {
            var box = new PixelBox(text.Box.Left + g.Left, text.Box.Top + g.Top, text.Box.Left + g.Right, text.Box.Top + g.Bottom);
            if (text.Contents.Any(c => box.Top > c.Top && !box.Inside(c, t))) faults.Add("past the end of its scroll content");
        }
        TextFitFaults lines = TextFit.Check(text.Layout);
        if (lines.HasFlag(TextFitFaults.LineTooWide)) faults.Add("line wider than its box");
        if (lines.HasFlag(TextFitFaults.WordCut)) faults.Add("word cut inside");
        return faults;
    }
}

/// <summary>Nothing of its own panel is drawn over a text, and it is not drawn over a picture that is not its background.</summary>
public sealed class NothingCoversIt : IShownTextCheck
{
    public IEnumerable<string> Faults(ShownText text, int language)
    {
        foreach (var (g, _) in text.Above) yield return "covered by " + TextFitWalker.PathOf(g.Node);
        foreach (var (g, _) in text.Below) yield return "drawn over the picture " + TextFitWalker.PathOf(g.Node);
    }
}

/// <summary>No text is drawn smaller than a readable size, in pixels of the window, whatever its box shrank it to.</summary>
public sealed class ReadableSize : IShownTextCheck
{
    public const float Floor = 8f;

    public IEnumerable<string> Faults(ShownText text, int language)
    {
        float smallest = text.Layout.Lines.SelectMany(l => l.Glyphs).Select(g => g.Size).DefaultIfEmpty(text.Style.Size).Min();
        if (smallest < Floor - 0.01f) yield return string.Create(CultureInfo.InvariantCulture, $"drawn at {smallest:F1} px, below {Floor:F0}");
    }
}

/// <summary>A text keeps clear of a slider's handle: no glyph reaches over it or touches it.</summary>
public sealed class ClearOfSliderHandles : IShownTextCheck
{
    /// <summary>The least gap between a glyph and a handle, in window pixels.</summary>
    private const float Gap = 1f;

    public IEnumerable<string> Faults(ShownText text, int language)
    {
        foreach (var (slider, h) in text.Handles)
        {
            var near = new PixelBox(h.Left - Gap, h.Top - Gap, h.Right + Gap, h.Bottom + Gap);
            if (text.Ink.Any(k => k.Overlaps(near))) yield return "touches the handle of " + TextFitWalker.PathOf(slider.Node);
        }
    }
}

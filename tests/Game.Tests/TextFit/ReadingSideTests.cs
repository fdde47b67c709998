using System.Globalization;
using Varnorix.Engine;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.Text;
using Varnorix.Engine.UI;
using Varnorix.Testing;
using Xunit.Abstractions;

namespace Varnorix.Game.Tests;

/// <summary>
/// Every screen and panel in Arabic, each text laid out as the window lays it out: a text that reads right to left
/// must start every line at the right edge of its box. Centred texts (and lines centred by their markup) are left
/// alone; the guillemet arrows must come out as written whatever was drawn before them.
/// </summary>
public sealed class ReadingSideTests(ITestOutputHelper output)
{
    private const int Arabic = 9;
    private const string Country = "kongo";

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void Every_right_to_left_text_starts_at_the_right_edge_of_its_box(int width, int height)
    {
        using var fit = new TextFitWalker();
        var side = new ReadingSide(fit.Engine);
        var size = new DisplaySize(width, height);
        FrontEnd(fit, side, size);
        MapScreen(fit, side, size);
        string report = string.Create(CultureInfo.InvariantCulture,
            $"Arabic at {width}x{height}: {side.Checked} right-to-left texts and {side.Arrows} arrows laid out, {side.Faults.Count} at the wrong side or mirrored");
        output.WriteLine(report);
        foreach (string fault in side.Faults) output.WriteLine(fault);
        foreach (var (screen, count) in side.Screens) output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {screen}: {count}"));
        Assert.True(side.Checked > 200 && side.Arrows > 4, report);
        Assert.True(side.Faults.Count == 0, report + "\n" + string.Join("\n", side.Faults));
    }

    [Fact]
    public void The_guillemet_arrows_come_out_as_written_after_any_text()
    {
        using var fit = new TextFitWalker();
        using var game = new FrontEndGame(env =>
        {
            Services.Display = new HeadlessDisplay(new DisplaySize(1920, 1080));
            SetLanguage(Arabic);
            KaydetSpecial.Oyuncu_flush(KaydetSpecial.AYAR);
        }, measurer: fit.Measurer);
        game.Step(5.1f);
        Node giris = game.Node("Giris");
        RichText onceki = GirisYolu.OncekiDugmesi.Of(giris).Node.GetComponentInChildren<RichText>()!;
        RichText sonraki = GirisYolu.SonrakiDugmesi.Of(giris).Node.GetComponentInChildren<RichText>()!;
        var sides = new (RichText Text, char Written)[] { (onceki, '\u00AB'), (sonraki, '\u00BB') };

        // The same arrows drawn cold, after a right-to-left text, after a left-to-right one and after themselves laid
        // out right to left (where they are mirrored, as they should be), in either order.
        (string Markup, TextDirection Direction)[] before =
        [
            ("", TextDirection.Auto),
            ("\u0627\u0644\u0644\u063A\u0629 \u00AB\u0627\u0644\u0639\u0631\u0628\u064A\u0629\u00BB", TextDirection.RightToLeft),
            ("Back \u00AB", TextDirection.LeftToRight),
            ("\u00AB", TextDirection.RightToLeft),
            ("\u00BB", TextDirection.RightToLeft),
        ];
        foreach (var (first, direction) in before)
            foreach (var (text, written) in sides.Concat(sides.Reverse()))
            {
                if (first.Length > 0) fit.Engine.Layout(first, RichTextStyles.For(text) with { Direction = direction }, new TextBox(text.Rect.Width, text.Rect.Height));
                TextStyle style = RichTextStyles.For(text);
                TextLayout layout = fit.Engine.Layout(text.Text, style, new TextBox(text.Rect.Width, text.Rect.Height));
                PlacedGlyph glyph = Assert.Single(layout.Glyphs);
                Assert.True(glyph.Font.NominalGlyph(written) == glyph.Glyph,
                    $"\"{text.Text}\" after \"{first}\" is drawn as glyph {glyph.Glyph} of {glyph.Font}, not as {written}");
                fit.Engine.ClearCaches();
            }
    }

    private static void SetLanguage(int language)
    {
        GlobalVariables.kaydet_lang = language;
        LangData.SozlukDoldur();
        KaydetSpecial.Oyuncu_set(AyarAnahtarlari.Dil, language.ToString(CultureInfo.InvariantCulture), KaydetSpecial.AYAR);
    }

    private static void FrontEnd(TextFitWalker fit, ReadingSide side, DisplaySize size)
    {
        using var game = new FrontEndGame(env =>
        {
            Services.Display = new HeadlessDisplay(size);
            SetLanguage(Arabic);
            KaydetSpecial.Oyuncu_flush(KaydetSpecial.AYAR);
            NewMapGame.Seed(Country);
            Services.Settings.Set(OnYuzAdresleri.WebHostAyari, "https://updates.example");
            var web = new ScriptedWebClient(() => Services.MainThread);
            web.ReplyOk("https://updates.example" + OnYuzAdresleri.SurumYolu, "7");
            web.ReplyOk("https://updates.example" + OnYuzAdresleri.GuncellemeYolu, "45#1.2");
            Services.Web = web;
            env.Relaunch();
        }, measurer: fit.Measurer);
        void Walk(string screen) { game.Step(); side.Walk(game.Runtime, screen); }
        void Lists(Node panel, string screen)
        {
            foreach (Dropdown list in panel.GetComponentsInChildren<Dropdown>().ToList())
            {
                list.Show();
                game.Step(0.5f);
                Walk(screen + ", list " + list.Node.Name);
                list.Hide();
            }
        }

        Node giris = game.Node("Giris");
        game.Step(5.1f);
        Walk("entry screen");
        FrontEndGame.Press(GirisYolu.BaslatDugmesi.Of(giris).Node);
        game.Step(1f);
        Walk("entry screen, consent warning");
        foreach (Node box in giris.Children.Where(c => c.Name == "SPAN_MSG").ToList()) box.Destroy();
        GirisYolu.OnaySecimi.Of(giris).IsOn = true;
        FrontEndGame.Press(GirisYolu.BaslatDugmesi.Of(giris).Node);
        game.Step(2f);
        Walk("main menu with the update notice");
        foreach (Node notice in game.Canvas.Children.Where(c => c.Name == "CanvasFAB_GUNCELLEME_VAR").ToList()) notice.Destroy();

        FrontEndGame.Press(game.Panel("CanvasFAB_MENU")!.Child(2));
        game.Step(1f);
        Walk("about box");
        game.Panel("PANEL_KUTULAR_3X")!.Destroy();

        FrontEndGame.Press(game.Panel("CanvasFAB_MENU")!.Child(0));
        game.Step(1f);
        Walk("load game");
        FrontEndGame.Press(game.Panel("CanvasFAB_YUKLE")!.Child(0));
        game.Step(1f);

        FrontEndGame.Press(game.Panel("CanvasFAB_MENU")!.Child(4));
        game.Step(1f);
        Walk("settings");
        Lists(game.Panel("CanvasFAB_AYARLAR")!, "settings");
        game.Panel("CanvasFAB_AYARLAR")!.Destroy();
        game.Menu.POPUP_CANVAS_MENU();
        game.Step(1f);

        FrontEndGame.Press(game.Panel("CanvasFAB_MENU")!.Child(1));
        game.Step(1f);
        Walk("new game");
        Lists(game.Panel("CanvasFAB_BASLAT")!, "new game");
    }

    private static void MapScreen(TextFitWalker fit, ReadingSide side, DisplaySize size)
    {
        using var game = new MapScreenGame(Country, before: () =>
        {
            Services.Display = new HeadlessDisplay(size);
            SetLanguage(Arabic);
        }, measurer: fit.Measurer);
        Yonetici y = game.Yonetici;
        void Run(float seconds)
        {
            for (float t = 0; t < seconds; t += 0.1f)
            {
                game.Runtime.Step(0.1f);
                Assert.True(game.Runtime.Worker.WaitIdle(TimeSpan.FromSeconds(10)), "the worker did not go idle");
            }
        }
        void Walk(string screen) { Run(0.2f); side.Walk(game.Runtime, screen); }
        void Close(string name) { foreach (Node n in game.Named(name).ToList()) n.Destroy(); Run(0.2f); }

        game.SkipIntro();
        Services.Random = new SystemRandomSource(1);
        Walk("map screen");
        for (int i = 0; i < ArayuzYolu.MetinSayisi; i++)
        {
            game.Click(ArayuzYolu.Metin.Of(game.Bar, i).Node);
            Run(0.4f);
            side.Walk(game.Runtime, "status bar tooltip " + (i + 1));
            Run(1.5f);
        }

        y.DESTEK_PANEL_BASLAT(y.CanvasFAB_SECENEKLER, false);
        Walk("layer options");
        Close("CanvasFAB_SECENEKLER");

        string oyuncu = Fonksiyonlar.Devlet_yonetici_isim_getir(Country, 1);
        y.HaberEkranGoster(LangData.LangGET("dez372_haber"), LangData.LangGET("dez372_a1").Replace("11111", oyuncu, StringComparison.Ordinal));
        Run(1.5f);
        side.Walk(game.Runtime, "news banner");
        Run(12f);

        Fonksiyonlar.MSG_GOSTER(game.Genel, LangData.LangGET("dikkat"), LangData.LangGET("dez372_a2"), false);
        Walk("message box");
        Close("SPAN_MSG");

        SablonRef[] paneller = [y.CanvasFAB_YONETIM, y.CanvasFAB_TEKNO, y.CanvasFAB_CASUS, y.CanvasFAB_ASKER,
            y.CanvasFAB_PUANLAR, y.CanvasFAB_DURDUR, y.CanvasFAB_REHBER];
        foreach (SablonRef panel in paneller.Where(p => game.Runtime.Resources.Contains(p.Yol)))
            WalkPanel(panel.Ad, () => y.DESTEK_PANEL_BASLAT(panel, false), presses: panel != y.CanvasFAB_DURDUR);
        string own = y.Dunya_dizi_bolge_text.First(b => b.StartsWith(Country + "_", StringComparison.Ordinal));
        string foreign = y.Dunya_dizi_bolge_text.First(b => !b.StartsWith(Country + "_", StringComparison.Ordinal));
        foreach (string region in new[] { own, foreign })
            WalkPanel("target panel on " + region, () =>
            {
                y.BolgeyeDokun(y.Bolge(region)!.WorldPosition);
                return game.Named(y.CanvasFAB_HEDEF.Ad).LastOrDefault();
            }, presses: true);

        // The panel as it opens, with each of its toggles on, and after each of its buttons is pressed.
        void WalkPanel(string name, Func<Node?> open, bool presses)
        {
            var before = new HashSet<Node>(game.Genel.Children);
            void CloseAll()
            {
                y.HEDEF_PANEL_KAPAT();
                foreach (Node n in game.Genel.Children.Where(c => !before.Contains(c)).ToList()) n.Destroy();
                Run(0.3f);
            }
            Node? root = open();
            if (root == null) return;
            Walk(name);
            List<Node> toggles = Controls<Toggle>(root).ToList();
            List<string> buttons = presses ? Controls<Button>(root).Select(b => Path(root, b)).ToList() : [];
            foreach (Node node in toggles)
            {
                if (!node.IsAlive || node.GetComponent<Toggle>() is not { } toggle) continue;
                toggle.IsOn = true;
                Walk(name + ", " + node.Name);
            }
            CloseAll();
            string scene = game.Runtime.Scenes.Active!.Name;
            foreach (string path in buttons)
            {
                root = open();
                if (root?.Path(path)?.GetComponent<Button>() is { } button && button.Press())
                {
                    Run(1f);
                    if (game.Runtime.QuitRequested || game.Runtime.Scenes.Active?.Name != scene) break;
                    side.Walk(game.Runtime, name + ", after pressing " + button.Node.Name);
                }
                CloseAll();
            }
        }
    }

    private static IEnumerable<Node> Controls<T>(Node root) where T : Selectable =>
        root.GetComponentsInChildren<T>().Where(c => c.Node.ActiveInHierarchy && c.IsInteractable).Select(c => c.Node);

    // Where a control sits below the panel, so the same control is found again once the panel opens anew.
    private static string Path(Node root, Node node)
    {
        var steps = new List<string>();
        for (Node n = node; n != root; n = n.Parent!) steps.Add(n.SiblingIndex.ToString(CultureInfo.InvariantCulture));
        steps.Reverse();
        return string.Join("/", steps);
    }
}

/// <summary>
/// Lays out each drawn text as the window does (its style at the canvas scale, size to a half pixel, box to whole
/// pixels) and collects the right-to-left texts whose lines do not reach the right edge of the box. A text reads
/// right to left when it is set at the start side, when one of its paragraphs runs right to left or when it holds an
/// Arabic letter; a centred text, and a line that its markup centres, is not asked to.
/// </summary>
internal sealed class ReadingSide(TextEngine engine)
{
    /// <summary>How far short of the right edge a line may stop (rounding of pixel positions).</summary>
    private const float Slack = 1.5f;

    private readonly Dictionary<string, string> _faults = new(StringComparer.Ordinal);

    public int Checked { get; private set; }

    /// <summary>Right-to-left texts laid out on each screen walked.</summary>
    public Dictionary<string, int> Screens { get; } = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Faults => _faults.Values;

    public void Walk(EngineRuntime runtime, string screen)
    {
        DisplaySize window = Services.Display.CurrentSize;
        foreach (var (canvas, graphics) in UiDrawList.Collect(runtime.Scenes.Roots()))
            foreach (RichText text in graphics.OfType<RichText>())
                Check(text, canvas.ScaleFactor, window, screen);
    }

    private void Check(RichText text, float scale, DisplaySize window, string screen)
    {
        if (text.Text.Length == 0 || text.FontSize <= 0 || text.DrawColor.A <= 0) return;
        RectF rect = text.Rect.ScreenRect;
        if (rect.Max.X <= 0 || rect.Min.X >= window.Width || rect.Max.Y <= 0 || rect.Min.Y >= window.Height) return;
        TextStyle style = RichTextStyles.For(text, scale) with { Color = text.Color.WithAlpha(1f) };
        style = style with { Size = MathF.Round(style.Size * 2) / 2 };
        var box = new TextBox(MathF.Round(rect.Width), MathF.Round(rect.Height));
        TextLayout layout = engine.Layout(text.Text, style, box);
        CheckArrow(text, layout, screen);
        if (text.Alignment == HorizontalAlignment.Center) return;
        bool readsRightToLeft = text.Alignment == HorizontalAlignment.Start || layout.Lines.Any(l => l.RightToLeft) || HasArabicLetter(layout.Text);
        if (!readsRightToLeft) return;
        Checked++;
        Screens[screen] = Screens.GetValueOrDefault(screen) + 1;

        // A line its markup centres sits where it would sit if the whole text were centred.
        TextLayout centred = engine.Layout(text.Text, style with { Align = HorizontalAlignment.Center }, box);
        var wrong = new List<int>();
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            TextLine line = layout.Lines[i];
            if (line.Glyphs.Count == 0 && line.Icons.Count == 0) continue;
            if (MathF.Abs(centred.Lines[i].X - line.X) < 0.01f) continue;
            if (RightEdge(line) < layout.Width - Slack) wrong.Add(i + 1);
        }
        if (wrong.Count == 0) return;
        string visible = layout.Text.Replace('\n', ' ');
        _faults.TryAdd(PathOf(text.Node) + "\n" + layout.Text, string.Create(CultureInfo.InvariantCulture,
            $"{screen}: {PathOf(text.Node)} \"{(visible.Length > 60 ? visible[..60] + "…" : visible)}\" (line {string.Join(", ", wrong)} of {layout.Lines.Count} ends {layout.Width - RightEdge(layout.Lines[wrong[0] - 1]):F0} px short of the right edge; {text.Alignment}, box {layout.Width:F0} px)"));
    }

    // A back or forward arrow is a lone guillemet: it points the way it is written, never mirrored by its paragraph.
    private void CheckArrow(RichText text, TextLayout layout, string screen)
    {
        if (layout.Text is not ("\u00AB" or "\u00BB") || layout.Glyphs.SingleOrDefault() is not { Font: not null } glyph) return;
        Arrows++;
        if (glyph.Font.NominalGlyph(layout.Text[0]) != glyph.Glyph)
            _faults.TryAdd(PathOf(text.Node) + "\n" + layout.Text, $"{screen}: {PathOf(text.Node)} \"{layout.Text}\" is drawn mirrored");
    }

    /// <summary>Guillemet arrows laid out so far.</summary>
    public int Arrows { get; private set; }

    // Where the line's ink or pen stops on the right, whichever lies further right.
    private static float RightEdge(TextLine line)
    {
        float right = line.X + line.Width;
        foreach (PlacedGlyph g in line.Glyphs) right = MathF.Max(right, g.X + g.Font.GlyphBounds(g.Glyph, g.Size).Right);
        foreach (PlacedIcon icon in line.Icons) right = MathF.Max(right, icon.X + icon.Size);
        return right;
    }

    private static bool HasArabicLetter(string text) =>
        text.Any(c => char.IsLetter(c) && c is >= '\u0600' and <= '\u06FF' or >= '\u0750' and <= '\u077F' or >= '\u08A0' and <= '\u08FF'
            or >= '\uFB50' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF');

    private static string PathOf(Node node)
    {
        var names = new List<string>();
        for (Node? n = node; n != null && n.Parent != null; n = n.Parent) names.Add(n.Name);
        names.Reverse();
        return string.Join("/", names);
    }
}

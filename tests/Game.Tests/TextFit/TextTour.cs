using System.Globalization;
using System.Reflection;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.FrontEnd;
using Varnorix.Testing;

namespace Varnorix.Game.Tests;

/// <summary>
/// Shows every screen and panel of the game to a walker, in one language at one window size: the front end, the map
/// screen after 40 days with every letters tab, the status bar's tooltips, reports, message boxes and news, then with
/// 12-digit money and 6-digit points every panel the map controller has a template for, each with its controls
/// pressed up to <see cref="Depth"/> deep (a control a press brings up is pressed in turn), every list scrolled to its
/// end and every dropdown opened.
/// </summary>
internal sealed class TextTour(TextFitWalker walker, int language, DisplaySize size, int depth = 3)
{
    public const string Country = "kongo";   // the longest name of the world

    /// <summary>How many presses deep the panels are walked.</summary>
    public int Depth { get; } = depth;

    /// <summary>The templates of the map controller that were opened and walked.</summary>
    public HashSet<string> PanelsWalked { get; } = new(StringComparer.Ordinal);

    /// <summary>The names of the templates the map controller refers to.</summary>
    public List<string> Templates { get; } = [];

    /// <summary>The map controller's template references, by field name.</summary>
    public static IReadOnlyList<(string Field, SablonRef Ref)> ControllerTemplates(Yonetici y) =>
        typeof(Yonetici).GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(f => f.FieldType == typeof(SablonRef))
            .Select(f => (f.Name, (SablonRef)f.GetValue(y)!))
            .ToList();

    public void Run()
    {
        walker.Language = language;
        FrontEnd();
        MapScreen();
    }

    private static string Name(DisplaySize s) => string.Create(CultureInfo.InvariantCulture, $"{s.Width}x{s.Height}");

    private void SetLanguage()
    {
        GlobalVariables.kaydet_lang = language;
        LangData.SozlukDoldur();
        KaydetSpecial.Oyuncu_set(AyarAnahtarlari.Dil, language.ToString(CultureInfo.InvariantCulture), KaydetSpecial.AYAR);
    }

    // The screen as shown, with every scrolled list at its end and every dropdown open in turn.
    // With a scope, only the lists and dropdowns under its nodes (what a panel opened) are worked.
    private void WalkAll(EngineRuntime runtime, Action<float> run, string screen, IReadOnlyList<Node>? scope = null, bool bare = false)
    {
        screen = Name(size) + " " + screen;
        walker.Walk(runtime, screen, acrossCanvases: bare);
        bool InScope(Component c) => scope == null || scope.Any(root => Within(c.Node, root));
        List<ScrollView> scrolls = Shown<ScrollView>(runtime).Where(s => s.Overflow > 0.5f && InScope(s)).ToList();
        foreach (ScrollView scroll in scrolls)
        {
            float was = scroll.VerticalNormalizedPosition;
            scroll.VerticalNormalizedPosition = 0f;
            run(0.1f);
            walker.Walk(runtime, screen + ", " + TextFitWalker.PathOf(scroll.Node) + " at its end");
            scroll.VerticalNormalizedPosition = was;
        }
        foreach (Dropdown dropdown in Shown<Dropdown>(runtime).Where(d => d.IsInteractable && InScope(d)).ToList())
        {
            dropdown.Show();
            run(0.2f);
            string list = screen + ", " + TextFitWalker.PathOf(dropdown.Node) + " open";
            walker.Walk(runtime, list);
            foreach (ScrollView scroll in Shown<ScrollView>(runtime).Where(s => s.Overflow > 0.5f && !scrolls.Contains(s)).ToList())
            {
                scroll.VerticalNormalizedPosition = 0f;
                run(0.1f);
                walker.Walk(runtime, list + " at its end");
            }
            dropdown.Hide();
            run(0.1f);
        }
    }

    private static bool Within(Node node, Node ancestor)
    {
        for (Node? n = node; n != null; n = n.Parent) if (n == ancestor) return true;
        return false;
    }

    private static IEnumerable<T> Shown<T>(EngineRuntime runtime) where T : Component =>
        runtime.Scenes.Roots().SelectMany(r => r.GetComponentsInChildren<T>()).Where(c => c.Node.ActiveInHierarchy && c.Enabled);

    private void FrontEnd()
    {
        using var game = new FrontEndGame(env =>
        {
            Services.Display = new HeadlessDisplay(size);
            SetLanguage();
            KaydetSpecial.Oyuncu_flush(KaydetSpecial.AYAR);
            NewMapGame.Seed(Country);
            Services.Settings.Set(OnYuzAdresleri.WebHostAyari, "https://updates.example");
            var web = new ScriptedWebClient(() => Services.MainThread);
            web.ReplyOk("https://updates.example" + OnYuzAdresleri.SurumYolu, "7");
            web.ReplyOk("https://updates.example" + OnYuzAdresleri.GuncellemeYolu, "45#1.2");
            Services.Web = web;
            env.Relaunch();
        }, measurer: walker.Measurer);
        void Run(float seconds) => game.Step(seconds);
        void Walk(string screen) { game.Step(); WalkAll(game.Runtime, Run, screen); }

        Node giris = game.Node("Giris");
        game.Step(5.1f);
        Walk("entry screen");
        FrontEndGame.Press(GirisYolu.BaslatDugmesi.From(giris));
        game.Step(1f);
        Walk("entry screen, consent warning");
        foreach (Node box in giris.Children.Where(c => c.Name == "SPAN_MSG").ToList()) box.Destroy();
        GirisYolu.OnaySecimi.Of(giris).IsOn = true;
        FrontEndGame.Press(GirisYolu.BaslatDugmesi.From(giris));
        game.Step(2f);
        Walk("main menu with the update notice");
        foreach (Node notice in game.Canvas.Children.Where(c => c.Name == "CanvasFAB_GUNCELLEME_VAR").ToList()) notice.Destroy();

        FrontEndGame.Press(MenuYolu.Dugme.From(game.Panel("CanvasFAB_MENU")!, MenuYolu.Bilgi));
        game.Step(1f);
        Walk("about box");
        game.Panel("PANEL_KUTULAR_3X")!.Destroy();

        FrontEndGame.Press(MenuYolu.Dugme.From(game.Panel("CanvasFAB_MENU")!, MenuYolu.Devam));
        game.Step(1f);
        Walk("load game");
        FrontEndGame.Press(YukleYolu.GeriDugmesi.From(game.Panel("CanvasFAB_YUKLE")!));
        game.Step(1f);

        FrontEndGame.Press(MenuYolu.Dugme.From(game.Panel("CanvasFAB_MENU")!, MenuYolu.Ayarlar));
        game.Step(1f);
        Walk("settings");
        game.Panel("CanvasFAB_AYARLAR")!.Destroy();
        game.Menu.POPUP_CANVAS_MENU();
        game.Step(1f);

        FrontEndGame.Press(MenuYolu.Dugme.From(game.Panel("CanvasFAB_MENU")!, MenuYolu.Yeni));
        game.Step(1f);
        Node yeni = game.Panel("CanvasFAB_BASLAT")!;
        var ulkeler = BaslatYolu.UlkeListesi.Of(yeni);
        ulkeler.Value = game.Menu.fuzDATA.FindIndex(r => r.StartsWith(Country + "#", StringComparison.Ordinal)) + 1;
        game.Step(1f);
        Walk("new game");
    }

    private void MapScreen()
    {
        using var game = new MapScreenGame(Country, before: () =>
        {
            Services.Display = new HeadlessDisplay(size);
            SetLanguage();
        }, measurer: walker.Measurer);
        Yonetici y = game.Yonetici;
        // At least two frames (a list is laid out the frame after it fills), of up to a fifth of a second each.
        void Run(float seconds)
        {
            float frame = MathF.Min(0.2f, seconds / 2);
            for (float t = 0; t < seconds - 1e-4f; t += frame)
            {
                game.Runtime.Step(frame);
                Assert.True(game.Runtime.Worker.WaitIdle(TimeSpan.FromSeconds(10)), "the worker did not go idle");
            }
        }
        void Walk(string screen, bool bare = false) { Run(0.2f); WalkAll(game.Runtime, Run, screen, bare: bare); }
        void Days(int button)
        {
            DayRunTests.Press(game, button);
            for (int i = 0; i < 20 * 60 && (y.GunZinciriCalisiyor || !y.harita_oynat); i++) Run(0.1f);
        }
        void Close(string name) { foreach (Node n in game.Named(name).ToList()) n.Destroy(); Run(0.2f); }

        game.SkipIntro();
        Services.Random = new SystemRandomSource(language + 1);
        Walk("map screen, day 1", bare: true);
        Days(3);
        Days(2);
        Days(2);
        Days(2);
        Days(0);
        Assert.True(KaydetSpecial.Veri_getir(PlayerKeys.DunyaTarih, "0") == "41", string.Join("\n", game.Env.Log.Lines.Where(l => l.Contains("stopped") || l.Contains("failed")).Take(5)) + string.Join("\n", game.Runtime.Errors.Take(3)));
        var mektup = game.Mektup.GetComponentInChildren<PopupMEKTUP>()!;
        for (int tab = 0; tab < 4; tab++)
        {
            mektup.SekmeSec(tab);
            Walk("map screen after 40 days, letters tab " + (tab + 1), bare: true);
        }
        mektup.SekmeSec(0);

        string oyuncu = Fonksiyonlar.Devlet_yonetici_isim_getir(Country, 1);
        string rakip = Fonksiyonlar.Devlet_yonetici_isim_getir("afrika", 1);
        foreach (string haber in new[] { "dez372_a1", "dez372_a2" })
        {
            y.HaberEkranGoster(LangData.LangGET("dez372_haber"),
                LangData.LangGET(haber).Replace("11111", oyuncu, StringComparison.Ordinal) + "\n" + oyuncu + " >>> " + rakip);
            Run(1.5f);
            walker.Walk(game.Runtime, Name(size) + " news banner " + haber);
            Run(12f);
        }
        PanelsWalked.Add(y.CanvasFAB_HABERLER.Ad);

        for (int k = 1; k <= 3; k++)
        {
            string baslik = Fonksiyonlar.BasitTMP("#f7ba0b", LangData.LangGET("hedef7461_spy_bb" + k), false)
                + Fonksiyonlar.BasitTMP("#f7ba0b", "\n" + PopupARAYUZ.sp_dizi[21] + "12 " + LangData.LangGET("sadece_gun"), false);
            DestekFonksiyon2.MSG_RAPOR(game.Genel, "sprite_menu/beyaz/hapis1", Varnorix.Engine.Color.Parse("#9b9b9b"), baslik,
                string.Join("\n", Enumerable.Repeat(LangData.LangGET("dez372_a1"), 12)));
            Walk("report window " + k);
            Close("SPAN_RAPOR");
        }

        Fonksiyonlar.MSG_GOSTER(game.Genel, LangData.LangGET("dikkat"), string.Join("\n", Enumerable.Repeat(LangData.LangGET("dez372_a2"), 20)), false);
        Walk("message box");
        Close("SPAN_MSG");

        // Large figures from here on: 12-digit money, 6-digit points and a four-digit day.
        KaydetSpecial.Oyuncu_set(PlayerKeys.DevletPara, "999999999999");
        foreach (string puan in new[] { PlayerKeys.PuanTekno, PlayerKeys.PuanDiplomasi, PlayerKeys.PuanCasus, PlayerKeys.PuanSavas })
            KaydetSpecial.Oyuncu_set(puan, "999999");
        KaydetSpecial.Oyuncu_set(PlayerKeys.DunyaTarih, "1119");
        Fonksiyonlar.OYUNCU_UST_BOLUM_GUNCELLE(game.Genel);
        Walk("map screen with large figures", bare: true);
        StatusBarTooltips();

        string own = y.Dunya_dizi_bolge_text.First(b => b.StartsWith(Country + "_", StringComparison.Ordinal));
        string foreign = y.Dunya_dizi_bolge_text.First(b => !b.StartsWith(Country + "_", StringComparison.Ordinal));
        Templates.AddRange(ControllerTemplates(y).Select(t => t.Ref.Ad));
        foreach (var (field, panel) in ControllerTemplates(y))
        {
            if (!game.Runtime.Resources.Contains(panel.Yol)) continue;
            if (panel == y.CanvasFAB_HEDEF)
            {
                foreach (string region in new[] { own, foreign })
                    WalkPanel(panel, "target panel on " + region, () =>
                    {
                        y.BolgeyeDokun(y.Bolge(region)!.WorldPosition);
                        return game.Named(y.CanvasFAB_HEDEF.Ad).LastOrDefault();
                    });
            }
            else if (Standing(panel) is { } standing)
            {
                // Always on the map screen: walked there, its tabs and lists walked here; its buttons open the other
                // panels (walked on their own) or run days.
                if (standing() is not { } node) continue;
                PanelsWalked.Add(panel.Ad);
                if (panel == y.CanvasFAB_ARAYUZ) BarButtons(node);
                if (panel != y.CanvasFAB_MEKTUP) continue;
                foreach (string path in Controls<Toggle>(node, node).ToList())
                    if (node.Path(path)?.GetComponent<Toggle>() is { } toggle)
                    {
                        toggle.IsOn = true;
                        Walk(field + ", " + path);
                    }
            }
            else if (panel == y.CanvasFAB_HABERLER) continue;
            else WalkPanel(panel, field, () => y.DESTEK_PANEL_BASLAT(panel, false), LeavesTheMap);
            Assert.True(game.Runtime.Scenes.Active?.Name == Yonetici.SahneAdi, field + " left the map screen");
        }

        OrderPages();

        // With every model researched, each production line's order page with its longest-named model chosen and
        // the most units set: the summary over the quantity slider at its longest, every need row shown.
        void OrderPages()
        {
            foreach (UretimHatti line in UretimHatti.Hepsi.Where(h => h.Open))
                KaydetSpecial.Oyuncu_set(line.TechKey, string.Join('#', Enumerable.Repeat("1", PopupTEKNO.Satirlar[line.TechRow].Levels)));
            foreach (UretimHatti line in UretimHatti.Hepsi.Where(h => h.ModelCount > 0))
            {
                if (y.DESTEK_PANEL_BASLAT(y.CanvasFAB_ASKER, false)?.GetComponent<PopupASKER>() is not { } asker) return;
                Run(0.2f);
                asker.ORDU_DETAY_YUKLE(line.N, line.StockKey, line.TechRow, line.FirstSlot, AskerUretimYolu.Yol);
                Run(0.2f);
                Node page = asker.UretimSayfasi!;
                int longest = Enumerable.Range(0, line.ModelCount).MaxBy(i => LangData.LangGET(PopupTEKNO.Satirlar[line.TechRow].LevelKey(i)).Length);
                Assert.True(AskerUretimYolu.Modeller.Of(page).Node.Child(longest).GetComponent<Button>()!.Press(), "model " + longest + " of line " + line.N);
                Slider adet = AskerUretimYolu.Adet.Of(page);
                adet.Value = adet.MaxValue;
                Walk("military production order, line " + line.N.ToString(CultureInfo.InvariantCulture) + " at its longest");
                Close(y.CanvasFAB_ASKER.Ad);
            }
        }

        // The pause menu's main-menu button ends the map screen; the front end is walked on its own.
        bool LeavesTheMap(Node control) =>
            control.Parent?.Parent?.GetComponent<PopupDURDUR>() is { } durdur && control == DurdurYeri.Dugme.Of(durdur.Node, DurdurYeri.AnaMenu).Node;

        Func<Node?>? Standing(SablonRef panel) =>
            panel == y.CanvasFAB_ARAYUZ ? () => game.Named(panel.Ad).FirstOrDefault()
            : panel == y.CanvasFAB_SONRA ? () => y.CerceveSONRA.Children.FirstOrDefault(c => c.Name == panel.Ad)
            : panel == y.CanvasFAB_MEKTUP ? () => y.CerceveMEKTUP.Children.FirstOrDefault(c => c.Name == panel.Ad)
            : null;

        // Each button of the status bar pressed once: what it opens as it opens (the panels are walked deeper below).
        void BarButtons(Node bar)
        {
            var before = new HashSet<Node>(game.Genel.Children);
            foreach (Button button in bar.GetComponentsInChildren<Button>().Where(b => b.Node.ActiveInHierarchy && b.IsInteractable).ToList())
            {
                if (!button.Press()) continue;
                Run(0.6f);
                WalkAll(game.Runtime, Run, "status bar, after pressing " + button.Node.Name);
                y.HEDEF_PANEL_KAPAT();
                foreach (Node n in game.Genel.Children.Where(c => !before.Contains(c)).ToList()) n.Destroy();
                Run(0.3f);
            }
        }

        void StatusBarTooltips()
        {
            foreach (Node element in game.Bar.Descendants(includeInactive: false).Where(n => PopupARAYUZ.IpucuTablosu.ContainsKey(n.Name)).ToList())
            {
                game.Click(element);
                Run(0.4f);
                walker.Walk(game.Runtime, Name(size) + " status bar tooltip " + element.Name);
                Run(1.2f);
            }
        }

        // The panel as it opens; then every control in it pressed, and every control a press brings up pressed in
        // turn, up to the tour's depth, each sequence from a freshly opened panel. A state whose texts were all
        // seen before is not walked or pressed into again.
        void WalkPanel(SablonRef template, string name, Func<Node?> open, Func<Node, bool>? skip = null)
        {
            var before = new HashSet<Node>(game.Genel.Children);
            var seen = new HashSet<string>(StringComparer.Ordinal);
            string scene = game.Runtime.Scenes.Active!.Name;
            void CloseAll()
            {
                y.HEDEF_PANEL_KAPAT();
                foreach (Node n in game.Genel.Children.Where(c => !before.Contains(c)).ToList()) n.Destroy();
                Run(0.1f);
            }
            List<Node> Opened() => game.Genel.Children.Where(c => !before.Contains(c) && c.IsAlive && !c.IsDestroyPending).ToList();
            // The shown, usable controls in what the panel opened, as paths from the general canvas.
            HashSet<string> ControlsNow() => Opened().SelectMany(o => Controls<Selectable>(o, game.Genel))
                .Where(p => skip == null || game.Genel.Path(p) is not { } c || !skip(c)).ToHashSet(StringComparer.Ordinal);
            // What the screen shows, as the texts drawn on it.
            string Signature() => string.Join("\u0001", UiDrawList.Collect(game.Runtime.Scenes.Roots()).SelectMany(c => c.Graphics).OfType<RichText>()
                .Where(t => t.Text.Length > 0 && t.DrawColor.A > 0).Select(t => TextFitWalker.PathOf(t.Node) + "\u0002" + t.Text).Order(StringComparer.Ordinal));
            // Opens the panel and presses the sequence; false when a step could not be pressed or left the map screen.
            bool Replay(IReadOnlyList<string> sequence)
            {
                if (open() == null) return false;
                Run(0.1f);
                foreach (string path in sequence)
                {
                    if (game.Genel.Path(path) is not { } node || !node.ActiveInHierarchy) return false;
                    if (node.GetComponent<Toggle>() is { } toggle) toggle.IsOn = true;
                    else if (node.GetComponent<Button>() is { } button) { if (!button.Press()) return false; }
                    else return false;
                    Run(0.3f);
                    if (game.Runtime.QuitRequested || game.Runtime.Scenes.Active?.Name != scene) return false;
                }
                return true;
            }

            if (open() is not { } root) return;
            PanelsWalked.Add(template.Ad);
            Run(0.2f);
            WalkAll(game.Runtime, Run, name, Opened());
            seen.Add(Signature());
            // Each sequence with the controls shown before its last press and after it.
            var frontier = new List<(List<string> Sequence, HashSet<string> Before, HashSet<string> After)> { ([], [], ControlsNow()) };
            CloseAll();
            for (int level = 1; level <= Depth && frontier.Count > 0; level++)
            {
                var next = new List<(List<string>, HashSet<string>, HashSet<string>)>();
                foreach (var (sequence, was, now) in frontier)
                {
                    // At the first level every control; deeper only those the last press brought up.
                    foreach (string path in now.Where(c => !was.Contains(c)).Order(StringComparer.Ordinal))
                    {
                        List<string> longer = [.. sequence, path];
                        if (Replay(longer))
                        {
                            Run(0.2f);
                            if (seen.Add(Signature()))
                            {
                                WalkAll(game.Runtime, Run, name + ", after pressing " + string.Join(" then ", longer), Opened());
                                if (level < Depth) next.Add((longer, now, ControlsNow()));
                            }
                        }
                        CloseAll();
                    }
                }
                frontier = next;
            }
        }
    }

    // The child-index paths, from the base, of the shown, usable controls of a kind under a node.
    private static IEnumerable<string> Controls<T>(Node node, Node from) where T : Selectable =>
        node.GetComponentsInChildren<T>().Prepend(node.GetComponent<T>()).OfType<T>()
            .Where(c => c.Node.ActiveInHierarchy && c.IsInteractable && c is Button or Toggle)
            .Select(c => IndexPath(from, c.Node));

    private static string IndexPath(Node root, Node node)
    {
        var steps = new List<string>();
        for (Node n = node; n != root; n = n.Parent!) steps.Add(n.SiblingIndex.ToString(CultureInfo.InvariantCulture));
        steps.Reverse();
        return string.Join("/", steps);
    }
}

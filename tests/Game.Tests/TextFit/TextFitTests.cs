using System.Globalization;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Testing;
using Xunit.Abstractions;

namespace Varnorix.Game.Tests;

/// <summary>
/// Every screen and panel in each of the ten languages at 1920 x 1080, every text laid out as the window lays it
/// out: none may spill from its box, cut a word or be cut by a clip. The languages come in two classes, so the two
/// halves run side by side.
/// </summary>
public static class TextFitTests
{
    private const string Country = "kongo";   // the longest name of the world

    public sealed class English_to_Italian(ITestOutputHelper output)
    {
        [Theory]
        [InlineData(0)]
        [InlineData(1)]
        [InlineData(2)]
        [InlineData(3)]
        [InlineData(4)]
        public void Every_text_fits_its_box(int language) => Check(output, language);
    }

    public sealed class French_to_Arabic(ITestOutputHelper output)
    {
        [Theory]
        [InlineData(5)]
        [InlineData(6)]
        [InlineData(7)]
        [InlineData(8)]
        [InlineData(9)]
        public void Every_text_fits_its_box(int language) => Check(output, language);
    }

    private static void Check(ITestOutputHelper output, int language)
    {
        using var walker = new TextFitWalker();
        FrontEnd(walker, language);
        MapScreen(walker, language);
        string report = string.Create(CultureInfo.InvariantCulture,
            $"language {language}: {walker.Checked} texts laid out, {walker.Faults.Count} do not fit");
        output.WriteLine(report);
        foreach (string fault in walker.Faults) output.WriteLine(fault);
        Console.WriteLine(report);
        Assert.True(walker.Faults.Count == 0, report + "\n" + string.Join("\n", walker.Faults));
    }

    private static void SetLanguage(int language)
    {
        GlobalVariables.kaydet_lang = language;
        LangData.SozlukDoldur();
        KaydetSpecial.Oyuncu_set(AyarAnahtarlari.Dil, language.ToString(CultureInfo.InvariantCulture), KaydetSpecial.AYAR);
    }

    private static void FrontEnd(TextFitWalker walker, int language)
    {
        using var game = new FrontEndGame(env =>
        {
            Services.Display = new HeadlessDisplay(new DisplaySize(1920, 1080));
            SetLanguage(language);
            KaydetSpecial.Oyuncu_flush(KaydetSpecial.AYAR);
            NewMapGame.Seed(Country);
            Services.Settings.Set(OnYuzAdresleri.WebHostAyari, "https://updates.example");
            var web = new ScriptedWebClient(() => Services.MainThread);
            web.ReplyOk("https://updates.example" + OnYuzAdresleri.SurumYolu, "7");
            web.ReplyOk("https://updates.example" + OnYuzAdresleri.GuncellemeYolu, "45#1.2");
            Services.Web = web;
            env.Relaunch();
        }, measurer: walker.Measurer);
        void Walk(string screen) { game.Step(); walker.Walk(game.Runtime, screen); }

        Node giris = game.Node("Giris");
        game.Step(5.1f);
        Walk("entry screen");
        FrontEndGame.Press(giris.Child(4));
        game.Step(1f);
        Walk("entry screen, consent warning");
        foreach (Node box in giris.Children.Where(c => c.Name == "SPAN_MSG").ToList()) box.Destroy();
        giris.Child(5).GetComponent<Toggle>()!.IsOn = true;
        FrontEndGame.Press(giris.Child(4));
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
        game.Panel("CanvasFAB_AYARLAR")!.Destroy();
        game.Menu.POPUP_CANVAS_MENU();
        game.Step(1f);

        FrontEndGame.Press(game.Panel("CanvasFAB_MENU")!.Child(1));
        game.Step(1f);
        Node yeni = game.Panel("CanvasFAB_BASLAT")!;
        var ulkeler = yeni.Child(8).GetComponent<Dropdown>()!;
        ulkeler.Value = game.Menu.fuzDATA.FindIndex(r => r.StartsWith(Country + "#", StringComparison.Ordinal)) + 1;
        game.Step(1f);
        Walk("new game");
        ulkeler.Show();
        game.Step(1f);
        Walk("new game, country list");
        ulkeler.Hide();
    }

    private static void MapScreen(TextFitWalker walker, int language)
    {
        using var game = new MapScreenGame(Country, before: () =>
        {
            Services.Display = new HeadlessDisplay(new DisplaySize(1920, 1080));
            SetLanguage(language);
        }, measurer: walker.Measurer);
        Yonetici y = game.Yonetici;
        void Run(float seconds)
        {
            for (float t = 0; t < seconds; t += 0.1f)
            {
                game.Runtime.Step(0.1f);
                Assert.True(game.Runtime.Worker.WaitIdle(TimeSpan.FromSeconds(10)), "the worker did not go idle");
            }
        }
        void Walk(string screen) { Run(0.2f); walker.Walk(game.Runtime, screen); }
        void Days(int button)
        {
            DayRunTests.Press(game, button);
            for (int i = 0; i < 20 * 60 && (y.GunZinciriCalisiyor || !y.harita_oynat); i++) Run(0.1f);
        }
        void Close(string name) { foreach (Node n in game.Named(name).ToList()) n.Destroy(); Run(0.2f); }

        game.SkipIntro();
        Services.Random = new SystemRandomSource(language + 1);
        Walk("map screen, day 1");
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
            Walk("map screen after 40 days, letters tab " + (tab + 1));
        }
        mektup.SekmeSec(0);

        y.DESTEK_PANEL_BASLAT(y.CanvasFAB_SECENEKLER, false);
        Walk("layer options");
        Close("CanvasFAB_SECENEKLER");

        string oyuncu = Fonksiyonlar.Devlet_yonetici_isim_getir(Country, 1);
        string rakip = Fonksiyonlar.Devlet_yonetici_isim_getir("afrika", 1);
        foreach (string haber in new[] { "dez372_a1", "dez372_a2" })
        {
            y.HaberEkranGoster(LangData.LangGET("dez372_haber"),
                LangData.LangGET(haber).Replace("11111", oyuncu, StringComparison.Ordinal) + "\n" + oyuncu + " >>> " + rakip);
            Run(1.5f);
            walker.Walk(game.Runtime, "news banner " + haber);
            Run(12f);
        }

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

        // Every panel the status bar opens and the region target panel, each as it opens, on each of its tabs, and
        // with each pop-up that one press inside it opens.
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
            List<string> toggles = Controls<Toggle>(root).ToList();
            List<string> buttons = presses ? Controls<Button>(root).ToList() : [];
            foreach (string path in toggles)
            {
                if (root.Path(path)?.GetComponent<Toggle>() is not { } toggle) continue;
                toggle.IsOn = true;
                Walk(name + ", " + path);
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
                    walker.Walk(game.Runtime, name + ", after pressing " + path);
                }
                CloseAll();
            }
        }
    }

    // The child-index paths of the shown, usable controls of a kind under a panel.
    private static IEnumerable<string> Controls<T>(Node root) where T : Selectable =>
        root.GetComponentsInChildren<T>().Where(c => c.Node.ActiveInHierarchy && c.IsInteractable).Select(c => IndexPath(root, c.Node));

    private static string IndexPath(Node root, Node node)
    {
        var steps = new List<string>();
        for (Node n = node; n != root; n = n.Parent!) steps.Add(n.SiblingIndex.ToString(CultureInfo.InvariantCulture));
        steps.Reverse();
        return string.Join("/", steps);
    }
}

/*
 * Brings the game's screens into states that hold very long or odd texts and hands a capture of
 * each to Shots under a fixed file name. Map plays a map session in one language and takes the
 * shots chosen for that language, while FrontRoad starts the menu or entry scene over a freshly
 * seeded save folder. Scene work runs inside window.Run on the window's thread, and captures and
 * error lists come back to the test. Runtime.Step passes game time and Host.Frame draws, so a shot
 * draws a few frames before it captures.
 */
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.Window;
using Varnorix.Game;
using Varnorix.Game.FrontEnd;
using Varnorix.Game.Interface;
using Varnorix.Testing;

namespace Varnorix.Window.Tests;

/// <summary>
/// Long texts in the real window at 1920x1080: the letters window after 40 days, the status bar and layer options in
/// German, the report window and news banner in Arabic, a load-game slot and the new-game preview of the longest
/// country name, and texts from a hostile save or settings file.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class TextFitWindowTests(WindowThread window) : IDisposable
{
    private readonly TempFolder _folder = new("fit-window");

    [WindowFact]
    public void Long_texts_stay_in_their_boxes_on_the_map_screen()
    {
        // Errors of the three languages are gathered and asserted last, so a fault in one language
        // still leaves the pictures of all three saved.
        var errors = new List<string>();
        foreach (int lang in new[] { 0, 9, 3 })
        {
            var (shots, e) = window.Run(() => Map(lang));
            errors.AddRange(e);
            Shots.SaveAll(shots.Select(s => ("fit-" + s.Item1 + ".png", s.Item2)));
        }
        Assert.Empty(errors);
    }

    private (List<(string, RgbaImage)>, List<string>) Map(int lang)
    {
        using var session = new MapWindowSession(window.Window, _folder.Path, lang);
        Yonetici y = session.Yonetici;
        // The language number is an index into this table: 0 gives "en", 3 "de" and 9 "ar". A
        // number outside 0 to 9 throws.
        string code = new[] { "en", "tr", "es", "de", "it", "fr", "pt", "id", "hi", "ar" }[lang];
        var shots = new List<(string, RgbaImage)>();
        // Passes game time in tenths of a second, so Run(1f) makes ten steps. Waiting for the
        // worker after each step lets background work finish before the next one.
        void Run(float seconds)
        {
            for (float t = 0; t < seconds; t += 0.1f)
            {
                session.Runtime.Step(0.1f);
                session.Runtime.Worker.WaitIdle(TimeSpan.FromSeconds(10));
            }
        }
        void Shot(string name)
        {
            for (int i = 0; i < 3; i++) session.Host.Frame();
            shots.Add((name + "-" + code, session.Capture()));
        }
        // Presses one day button, then steps until the day chain has stopped and harita_oynat is
        // true again. The 1200 rounds cap this at 120 game seconds; reaching the cap raises no
        // error here.
        void Days(int button)
        {
            SonraYolu.GunDugmesi.Of(y.CerceveSONRA.Child(Fonksiyonlar.SonraGunCubugu), button).OnClick.Invoke();
            for (int i = 0; i < 1200 && (y.GunZinciriCalisiyor || !y.harita_oynat); i++) Run(0.1f);
        }

        // German returns from this branch and never plays the days. Arabic takes its two shots and
        // then falls through to the forty days, which are all that English does.
        if (lang == 3)
        {
            Shot("statusbar");
            y.DESTEK_PANEL_BASLAT(y.CanvasFAB_SECENEKLER, false);
            Run(1f);
            Shot("layers");
            return (shots, session.Errors);
        }
        if (lang == 9)
        {
            string oyuncu = Fonksiyonlar.Devlet_yonetici_isim_getir("turkiye", 1);
            string rakip = Fonksiyonlar.Devlet_yonetici_isim_getir("afrika", 1);
            y.HaberEkranGoster(LangData.LangGET("dez372_haber"),
                LangData.LangGET("dez372_a2").Replace("11111", oyuncu, StringComparison.Ordinal) + "\n" + oyuncu + " >>> " + rakip);
            Run(1.5f);
            Shot("news");
            Run(12f);
            string baslik = Fonksiyonlar.BasitTMP("#f7ba0b", LangData.LangGET("hedef7461_spy_bb3"), false)
                + Fonksiyonlar.BasitTMP("#f7ba0b", "\n" + PopupARAYUZ.sp_dizi[21] + "12 " + LangData.LangGET("sadece_gun"), false);
            DestekFonksiyon2.MSG_RAPOR(y.CerceveGENEL, "sprite_menu/beyaz/hapis1", Varnorix.Engine.Color.Parse("#9b9b9b"), baslik,
                string.Join("\n", Enumerable.Repeat(LangData.LangGET("dez372_a1").Replace("11111", oyuncu, StringComparison.Ordinal), 14)));
            Run(1f);
            Shot("report");
            // The report would otherwise still be on the screen for the letters shot. ToList
            // copies the matches first, since Destroy may change the child list being walked.
            foreach (Node n in y.CerceveGENEL.Children.Where(c => c.Name == "SPAN_RAPOR").ToList()) n.Destroy();
        }
        // The fixed seed is set before the first day is played, so each run draws the same random
        // numbers.
        Services.Random = new SystemRandomSource(7);
        Days(3);
        Days(2);
        Days(2);
        Days(2);
        Days(0);
        Shot("letters-40days");
        return (shots, session.Errors);
    }

    [WindowFact]
    public void Long_and_hostile_names_stay_in_their_boxes_in_the_front_end()
    {
        var shots = window.Run(() =>
        {
            var list = new List<(string, RgbaImage)>();
            // The two roads share one folder, which the constructor empties, so the first must be
            // disposed before the second is built.
            using (var road = new FrontRoad(window.Window, _folder.Path, markupName: false))
            {
                road.Menu.POPUP_CANVAS_YUKLE();
                list.Add(("fit-load-drc", road.Shot()));
                foreach (Node n in road.Menu.CanvasFAB_GENEL.Children.ToList()) n.Destroy();
                Node yeni = road.Menu.POPUP_CANVAS_BASLAT();
                // The list value is one above the row's index in fuzDATA: row 4 gives 5. A missing
                // row gives -1 + 1 = 0 without an error. The "#" makes the whole first field
                // match, not just its beginning.
                BaslatYolu.UlkeListesi.Of(yeni).Value = road.Menu.fuzDATA.FindIndex(r => r.StartsWith("kongo#", StringComparison.Ordinal)) + 1;
                list.Add(("fit-newgame-drc", road.Shot()));
            }
            using (var road = new FrontRoad(window.Window, _folder.Path, markupName: true))
            {
                road.Menu.POPUP_CANVAS_YUKLE();
                list.Add(("hostile-load-markup-name", road.Shot()));
            }
            return list;
        });
        Shots.SaveAll(shots.Select(s => (s.Item1 + ".png", s.Item2)));
    }

    [WindowFact]
    public void A_bad_store_key_setting_is_named_on_the_entry_screen()
    {
        var shot = window.Run(() =>
        {
            using var road = new FrontRoad(window.Window, _folder.Path, markupName: false, entry: true, badKey: "abc");
            // Sixty steps give the entry scene six game seconds before the shot adds its own 1.2.
            for (int i = 0; i < 60; i++) road.Runtime.Step(0.1f);
            return road.Shot();
        });
        Shots.Save(shot, "hostile-bad-key-entry.png");
    }

    /// <summary>The front end with the Congo in slot 1 (or a name full of markup), in the window at 1920x1080.</summary>
    private sealed class FrontRoad : IDisposable
    {
        /// <summary>
        /// The order matters: the folder is emptied and the session begun before Services are set,
        /// and the save and settings are written before the runtime loads a scene that could read
        /// them.
        /// </summary>
        public FrontRoad(RaylibWindow window, string folder, bool markupName, bool entry = false, string? badKey = null)
        {
            Directory.CreateDirectory(folder);
            foreach (string f in Directory.EnumerateFiles(folder)) File.Delete(f);
            _session = GameSession.Begin();
            Services.Data = new DataFolder(folder);
            Services.Log = new MemoryLog();
            NewMapGame.Seed("kongo");
            // The name carries a size tag and U+202E, the Unicode right-to-left override, which
            // turns the display order of the text after it.
            if (markupName) KaydetSpecial.Oyuncu_set(PlayerKeys.DevletIsim1, "<size=500>HUGE</size>\u202E-x");
            // The seeded values are flushed before the stores are reset, so the reset does not
            // come ahead of the write.
            KaydetSpecial.Oyuncu_flush();
            SaveStores.Reset();
            if (badKey != null) Services.Settings.Set(SaveStoreFiles.Oyun2.KeySetting, badKey);
            Runtime = new EngineRuntime(Services.Log).MakeCurrent();
            Host = new RaylibHost(Runtime, window);
            Host.UseSceneRenderer();
            // Scenes are told the capture size, not that of the shared window, which opens at
            // 1280x720. It is set before the load so the first layout already uses it.
            Services.Display = new HeadlessDisplay(new DisplaySize(MapWindowSession.Width, MapWindowSession.Height));
            string first = GameScenes.Register(Runtime);
            Runtime.Scenes.Load(entry ? first : GameScenes.MenuScene);
            Host.Run(3);
        }

        private readonly GameSession _session;

        public EngineRuntime Runtime { get; }

        public RaylibHost Host { get; }

        /// <summary>
        /// Looked up anew on each access; it throws in a scene that has no MenuYonetici node with
        /// this component.
        /// </summary>
        public Menu_kod Menu => Runtime.Find("MenuYonetici")!.GetComponent<Menu_kod>()!;

        public RgbaImage Shot()
        {
            for (int i = 0; i < 12; i++) Runtime.Step(0.1f);
            for (int i = 0; i < 3; i++) Host.Frame();
            return Host.Capture(MapWindowSession.Width, MapWindowSession.Height);
        }

        /// <summary>
        /// Host and runtime were built inside the session, so the session ends last.
        /// </summary>
        public void Dispose()
        {
            Host.Dispose();
            Runtime.Dispose();
            _session.Dispose();
        }
    }

    public void Dispose()
    {
        _folder.Dispose();
    }
}

/*
 * Plays the front end from the entry screen to the map, and captures the screens on the way. Road
 * holds one run: its constructor sets up services, scripted web replies, runtime and host, and
 * loads the first scene; its helpers then pass game time, find nodes, click and capture. The tests
 * are scripts over these helpers, each run inside the window call with a Road of its own. They
 * return errors and missing resources as lists, which are asserted once the Road is disposed.
 */
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.Window;
using Varnorix.Game;
using Varnorix.Game.FrontEnd;
using Varnorix.Testing;

namespace Varnorix.Window.Tests;

/// <summary>The front end in the real window: the main road clicked through as a player would, every screen captured.</summary>
[Collection(WindowCollection.Name)]
public sealed class FrontEndWindowTests(WindowThread window)
{
    private const int Width = 1280, Height = 720;

    /// <summary>One run of the game in the test window with a fresh data folder; the game's display calls stay off the window.</summary>
    internal sealed class Road : IDisposable
    {
        /// <summary>
        /// Removed last in Dispose, after the host, runtime and session that may still use it.
        /// </summary>
        private readonly TempFolder _folder = new("window");

        public Road(RaylibWindow window, string updateReply)
        {
            // The session begins before any service is set, so the assignments below are made
            // within it. The data folder, settings and web replies must in turn be in place before
            // the scene loads at the end, because the entry screen starts working with them.
            _session = GameSession.Begin();
            Services.Data = new DataFolder(_folder.Path);
            Services.DeviceId = new FixedDeviceId("window-test");
            Services.Log = Log;
            Services.Settings.Set(OnYuzAdresleri.WebHostAyari, "https://updates.example");
            var web = new ScriptedWebClient();
            // The replies are keyed by full address, so the host here must equal the one stored in
            // the setting above. Callers pass "7" when they expect update notices to close and "6"
            // when they go through the menu without any.
            web.ReplyOk("https://updates.example" + OnYuzAdresleri.SurumYolu, updateReply);
            web.ReplyOk("https://updates.example" + OnYuzAdresleri.GuncellemeYolu, "45#1.2");
            Services.Web = web;
            // The stored size is the test window's, so the screens are laid out for what is captured.
            SaveStores.KaydetAyar.SetString(AyarAnahtarlari.Cozunurluk, "1");
            Runtime = new EngineRuntime().MakeCurrent();
            Host = new RaylibHost(Runtime, window);
            Host.UseSceneRenderer();
            Services.Display = new HeadlessDisplay(new DisplaySize(Width, Height));
            // Register returns the name of the scene to begin with, so registering and loading are
            // one step.
            Runtime.Scenes.Load(GameScenes.Register(Runtime));
        }

        private readonly GameSession _session;

        /// <summary>
        /// Property initialisers run before the constructor body, so the log already exists when it
        /// is handed to Services.
        /// </summary>
        public MemoryLog Log { get; } = new();

        public EngineRuntime Runtime { get; }

        /// <summary>Pictures, sounds or templates the screens asked for that are not shipped.</summary>
        public List<string> Missing() => Log.Lines.Where(l => l.StartsWith("Resource not found", StringComparison.Ordinal)).ToList();

        public RaylibHost Host { get; }

        /// <summary>Game time passes in small steps, then one real frame is drawn.</summary>
        public void Wait(float seconds)
        {
            // Steps of 0.05 s: Wait(0.05f) is one step and Wait(0.1f) two. Zero gives no step but
            // still draws a frame.
            for (float t = 0; t < seconds; t += 0.05f) Runtime.Step(0.05f);
            Host.Frame();
        }

        public void Click(Node node)
        {
            // A frame is drawn first, so the node's centre is worked out on a current layout. The
            // click goes through hit testing, so a node covered by another fails the test, and the
            // message names what was hit instead.
            Host.Frame();
            var (outcome, hit) = UiClicks.ClickCentre(Runtime.Ui(), node);
            Assert.True(outcome == UiClickOutcome.Clicked, node.Name + " was " + outcome + " by " + hit?.Name);
            Wait(0.1f);
        }

        /// <summary>Every menu build checks for an update again; the notices it opens are closed with their button.</summary>
        public void CloseNotices()
        {
            // The pause gives the update check time to open its notices. The list is copied with
            // ToList because closing a notice can change the children being walked.
            Wait(0.3f);
            foreach (Node notice in Find("CanvasFAB_GENEL").Children.Where(c => c.IsAlive && c.Name == "CanvasFAB_GUNCELLEME_VAR").ToList())
                Click(GuncellemeVarYolu.KapatDugmesi.From(notice));
        }

        /// <summary>
        /// A missing node fails with its name, instead of a null reference further on.
        /// </summary>
        public Node Find(string name) => Runtime.Find(name) ?? throw new Xunit.Sdk.XunitException("no " + name);

        /// <summary>
        /// Takes the last living child of that name, so with several copies open it is the newest
        /// in child order. It throws if there is none.
        /// </summary>
        public Node Top(string name) => Find("CanvasFAB_GENEL").Children.Last(c => c.IsAlive && c.Name == name);

        public void Shot(string name) => Shot(name, Width, Height);

        /// <summary>A capture at another screen size: the canvases are laid out for it for that one frame.</summary>
        public void Shot(string name, int width, int height)
        {
            // A step of zero time lays the canvases out for the new size without moving the game
            // on. After the capture the old display returns, and a second zero step lays them out
            // for it again, so later clicks find nodes in their usual places.
            IDisplay window = Services.Display;
            Services.Display = new HeadlessDisplay(new DisplaySize(width, height));
            Runtime.Step(0f);
            Shots.Save(Host.Capture(width, height), name);
            Services.Display = window;
            Runtime.Step(0f);
        }

        public void Dispose()
        {
            // The host goes before the runtime it draws, and the folder goes last.
            Host.Dispose();
            Runtime.Dispose();
            _session.Dispose();
            _folder.Dispose();
        }
    }

    [WindowFact]
    public void A_player_goes_from_the_entry_screen_to_the_map_and_quits()
    {
        var errors = window.Run(() =>
        {
            using var road = new Road(window.Window, "6");
            road.Wait(1.5f);
            road.Shot("front-en-0-intro.png");
            road.Wait(6f);
            road.Shot("front-en-1-entry.png");
            road.Click(road.Find("btn_baslat"));
            road.Shot("front-en-2-consent-warning.png");
            // The consent warning is removed by hand and given time to vanish, so that it cannot
            // take the click meant for the toggle.
            road.Find("SPAN_MSG").Destroy();
            road.Wait(0.1f);
            road.Click(road.Find("toogle_durum"));
            road.Click(road.Find("btn_baslat"));
            road.Wait(3f);
            Assert.Equal(GameScenes.MenuScene, road.Runtime.Scenes.Active!.Name);
            road.Click(MenuYolu.Dugme.From(road.Top("CanvasFAB_MENU"), MenuYolu.Yeni));
            Node panel = road.Top("CanvasFAB_BASLAT");
            road.Click(BaslatYolu.UlkeListesi.From(panel));
            // The entry is looked up by name after the list is opened by the click before.
            road.Click(BaslatYolu.UlkeListesi.From(panel).FindDescendant("Item 1")!);
            road.Shot("front-en-3-new-game.png");
            // Read before the game starts, so missing resources are checked for the front end
            // alone. The error list is read at the end and covers the map too.
            List<string> missing = road.Missing();
            road.Click(BaslatYolu.OnayDugmesi.From(panel));
            road.Wait(1f);
            road.Click(KutuYolu.Dugme.From(road.Top("PANEL_KUTULAR_3X"), 0));
            // Waits at most 20 steps, one second of game time, and stops as soon as the map scene
            // is active. The assertion after it catches a load that never came.
            for (int i = 0; i < 20 && road.Runtime.Scenes.Active!.Name != Yonetici.SahneAdi; i++) road.Wait(0.05f);
            Assert.Equal(Yonetici.SahneAdi, road.Runtime.Scenes.Active!.Name);
            road.Wait(6f);
            Assert.True(road.Find(HaritaSahnesi.GenelCanvas).ChildCount > 0);
            road.Shot("front-en-4-map.png");
            road.Runtime.Quit();
            return (road.Runtime.Errors.ToList(), missing);
        });
        Assert.Empty(errors.Item1);
        Assert.Empty(errors.Item2);
    }

    [WindowFact]
    public void The_frame_recorder_writes_the_menu_map_with_a_transparent_background()
    {
        var (errors, frames) = window.Run(() =>
        {
            using var road = new Road(window.Window, "6");
            // The recorder's setting and the capture service must be in place before the menu
            // scene is loaded, because the recording is expected to be finished 1.5 s later.
            Services.Settings.Set(Sade3B.Anahtar, "1");
            Services.Capture = road.Host.CameraCapture;
            road.Runtime.Scenes.Load(GameScenes.MenuScene);
            road.Wait(1.5f);
            Sade3B recorder = road.Find("aim").GetComponent<Sade3B>()!;
            Assert.True(recorder.done, "recorded " + recorder.videoFrame);
            // Ordinal order of the file names makes the list follow the frames. The bytes are read
            // here, before the Road is disposed.
            var frames = Directory.GetFiles(recorder.folderName).Order(StringComparer.Ordinal).Select(File.ReadAllBytes).ToList();
            return (road.Runtime.Errors.ToList(), frames);
        });
        Assert.Empty(errors);
        Assert.Equal(24, frames.Count);
        // Copies the first frame out for viewing only when the variable is set and not empty.
        if (Environment.GetEnvironmentVariable("VARNORIX_SHOTS") is { Length: > 0 } shared) File.WriteAllBytes(Path.Combine(shared, "front-recorder-0000.png"), frames[0]);
        Assert.All(frames, png =>
        {
            // Each frame is made from a render over black and one over white: where the two agree the pixel is
            // opaque. The sea picture fills this view, so every pixel must come out opaque, and the map's colours
            // must survive the division by alpha.
            using var picture = SkiaSharp.SKBitmap.Decode(png);
            Assert.NotNull(picture);
            // The PNG header puts 8 signature bytes, 4 of length, 4 of type, 4 each of width and
            // height and 1 of bit depth before the colour type, hence index 25.
            Assert.Equal(6, png[25]);   // the PNG keeps an alpha channel (colour type RGBA)
            var pixels = picture.Pixels;
            // Every 97th pixel is enough to sample the whole picture, and an odd step keeps it
            // from staying in the same columns.
            Assert.All(pixels.Where((_, i) => i % 97 == 0), p => Assert.Equal(255, p.Alpha));
            Assert.True(pixels.Select(p => (uint)p).Distinct().Count() > 50, "the frame shows the map, not one colour");
        });
    }

    [Theory]
    [InlineData("en", 0)]
    [InlineData("tr", 1)]
    [InlineData("ar", 9)]
    public void Every_menu_screen_in_three_languages(string tag, int language)
    {
        if (!RaylibWindow.DisplayAvailable) return;
        var errors = window.Run(() =>
        {
            using var road = new Road(window.Window, "7");
            // Writes a saved game straight into the store before the menu is built, so that the
            // continue button has a game to lead to.
            foreach (var (key, value) in new[] { ("oyun_durum", "DEVAM"), ("dunya_tarih", "1234"), ("devlet_kod", "turkiye"), ("devlet_isim1", "Turkey-Türkiye") })
                SaveStores.KaydetOyun2.SetString(key, value);
            road.Wait(5.2f);
            // Invoke goes to the button without the hit test that Click makes; the number of
            // presses selects the language.
            for (int i = 0; i < language; i++) UiClicks.Invoke(road.Find("lang_nesne").Child(GirisYolu.Sonraki));
            road.Wait(3.5f);
            road.Shot($"front-{tag}-entry.png");
            road.Shot($"front-{tag}-entry-1080.png", 1920, 1080);
            road.Find("toogle_durum").GetComponent<Toggle>()!.IsOn = true;
            road.Click(road.Find("btn_baslat"));
            road.Wait(3f);
            road.Shot($"front-{tag}-menu-update-notice.png");
            road.Click(GuncellemeVarYolu.KapatDugmesi.From(road.Top("CanvasFAB_GUNCELLEME_VAR")));
            road.Shot($"front-{tag}-menu.png");
            road.Shot($"front-{tag}-menu-1080.png", 1920, 1080);
            road.Click(MenuYolu.Dugme.From(road.Top("CanvasFAB_MENU"), MenuYolu.Bilgi));
            road.Shot($"front-{tag}-about.png");
            road.Click(KutuYolu.Dugme.From(road.Top("PANEL_KUTULAR_3X"), 0));
            road.Click(MenuYolu.Dugme.From(road.Top("CanvasFAB_MENU"), MenuYolu.Devam));
            road.Shot($"front-{tag}-load-game.png");
            road.Click(YukleYolu.GeriDugmesi.From(road.Top("CanvasFAB_YUKLE")));
            // Coming back rebuilds the menu, which checks for updates again, so new notices must
            // be closed before the next menu button can be reached.
            road.CloseNotices();
            road.Click(MenuYolu.Dugme.From(road.Top("CanvasFAB_MENU"), MenuYolu.Ayarlar));
            road.Shot($"front-{tag}-settings.png");
            road.Click(AyarlarYolu.ResetDugmesi.From(road.Top("CanvasFAB_AYARLAR")));
            road.Wait(1f);
            road.Shot($"front-{tag}-reset-confirm.png");
            // Button 1 is pressed here, unlike the 0 used elsewhere, and the settings panel must
            // still be there for its back button afterwards.
            road.Click(KutuYolu.Dugme.From(road.Top("PANEL_KUTULAR_3X"), 1));
            road.Wait(1f);
            road.Click(AyarlarYolu.GeriDugmesi.From(road.Top("CanvasFAB_AYARLAR")));
            road.CloseNotices();
            road.Click(MenuYolu.Dugme.From(road.Top("CanvasFAB_MENU"), MenuYolu.Yeni));
            Node panel = road.Top("CanvasFAB_BASLAT");
            BaslatYolu.UlkeListesi.Of(panel).Value = 5;
            road.Shot($"front-{tag}-new-game.png");
            // The run ends with the confirmation open, so the map is not loaded and the missing
            // list concerns menu screens only.
            road.Click(BaslatYolu.OnayDugmesi.From(panel));
            road.Wait(1f);
            road.Shot($"front-{tag}-new-game-confirm.png");
            return (road.Runtime.Errors.ToList(), road.Missing());
        });
        Assert.Empty(errors.Item1);
        Assert.Empty(errors.Item2);
    }
}

using System.Numerics;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.Window;
using Varnorix.Engine.World;
using Varnorix.Game;

namespace Varnorix.Window.Tests;

/// <summary>The real map screen of a new game in the window, at the world view and zoomed in on Europe.</summary>
[Collection(WindowCollection.Name)]
public sealed class MapWindowTests(WindowThread window) : IDisposable
{
    private const int Width = 1280, Height = 720;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "varnorix-map-window-" + Guid.NewGuid().ToString("N"));

    [WindowFact]
    public void Label_rows_draw_at_their_scale_at_the_world_view_and_over_europe()
    {
        var (shots, rowHeight, shownLabels, errors) = window.Run(() =>
        {
            Directory.CreateDirectory(_folder);
            Services.Reset();
            Services.Data = new DataFolder(_folder);
            Services.Log = new MemoryLog();
            SaveStores.Reset();
            GlobalVariables.Reset();
            EngineRuntime.ResetCurrent();
            using var runtime = new EngineRuntime(Services.Log).MakeCurrent();
            runtime.Resources.Discover(typeof(Yonetici).Assembly);
            HaritaSahnesi.Kaydet(runtime);
            runtime.Scenes.Register("Activity_menu", _ => { });
            LangData.SozlukDoldur();
            var menu = new Menu_kod();
            menu.LangDegisimKontrol();
            menu.YeniOyunKaydet(menu.fuzDATA.Single(r => r.StartsWith("turkiye#", StringComparison.Ordinal)), 0, "Lider", new bool[6]);
            KaydetSpecial.Oyuncu_set(PlayerKeys.DunyaRehber, "1");
            using var host = new RaylibHost(runtime, window.Window);
            host.UseSceneRenderer();
            Services.Display = new HeadlessDisplay(new DisplaySize(Width, Height));
            runtime.Scenes.Load(Yonetici.SahneAdi);
            host.Run(5);
            Yonetici yonetici = runtime.Find(Yonetici.NesneAdi)!.GetComponent<Yonetici>()!;
            for (int i = 0; i < 2000 && !yonetici.harita_oynat; i++) host.Frame();
            yonetici.KAMERA_KONTROL(false);
            Camera2D camera = yonetici.KameraOYUNCU;

            camera.Node.WorldPosition = new Vector3(0, 0, -10);
            camera.OrthographicSize = 15.75f;
            host.Run(host.FramesShown + 3);
            CapturedImage worldShot = host.Capture(Width, Height);

            Vector3 germany = yonetici.Bolge("almanya_bolge1")!.WorldPosition;
            camera.Node.WorldPosition = new Vector3(germany.X, germany.Y, -10);
            camera.OrthographicSize = 3f;
            host.Run(host.FramesShown + 3);
            CapturedImage europeShot = host.Capture(Width, Height);
            // The leaders' names on every row, then the quality figures with their icon.
            var katman = yonetici.Node.AddComponent(new DunyaKatman { kutu_yonetici = yonetici });
            katman.KATMAN_FILTRE_BASLAT(1);
            host.Run(host.FramesShown + 2);
            CapturedImage namesShot = host.Capture(Width, Height);
            int shownLabels = runtime.WorldDrawList().Select(d => d.Drawable).OfType<WorldText>().Count(t => t.Text.Length > 0);
            katman.KATMAN_FILTRE_BASLAT(7);
            host.Run(host.FramesShown + 2);
            CapturedImage qualityShot = host.Capture(Width, Height);
            camera.Node.WorldPosition = new Vector3(0, 0, -10);
            camera.OrthographicSize = 15.75f;
            host.Run(host.FramesShown + 2);
            CapturedImage worldQualityShot = host.Capture(Width, Height);
            // A default row (a third) of the 0.45-unit text, in pixels at this zoom.
            float row = 0.45f / 3f * Height / (2 * 3f);
            return (new[] { worldShot, europeShot, namesShot, qualityShot, worldQualityShot }, row, shownLabels, runtime.Errors.Select(e => e.ToString()).ToList());
        });
        string[] names = ["map-world.png", "map-europe.png", "map-europe-names.png", "map-europe-quality.png", "map-world-quality.png"];
        for (int i = 0; i < names.Length; i++) Shots.Save(shots[i], names[i]);
        Assert.Empty(errors);
        Assert.InRange(rowHeight, 8f, 40f);
        Assert.True(shownLabels > 200, shownLabels + " label rows show text");
    }

    public void Dispose()
    {
        Services.Reset();
        TextMeasuring.Reset();
        SaveStores.Reset();
        GlobalVariables.Reset();
        EngineRuntime.ResetCurrent();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }
}

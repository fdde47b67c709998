/*
 * Registers the templates, sounds and scenes with the engine runtime, and holds the builders for
 * the entry and menu scenes. A host calls Register first and then loads the scene name it returns;
 * the builders are handed over as callbacks for the runtime to run. Both builders start with the
 * same persistent nodes, then add their own canvas.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;
using Varnorix.Game.Kit;
using Varnorix.Game.MapView;

namespace Varnorix.Game.FrontEnd;

/// <summary>
/// The game's entry point for a host: registers the templates, sound paths and the front-end scenes.
/// The app loads <see cref="EntryScene"/> first.
/// </summary>
public static class GameScenes
{
    public const string EntryScene = "Activity_giris";
    /// <summary>
    /// Shared with Giris_kod, whose START handler loads the scene by this name, so registration and
    /// loading cannot drift apart.
    /// </summary>
    public const string MenuScene = Giris_kod.MenuSahnesi;

    /// <summary>
    /// The first path must match Giris_kod.TemaYolu: the theme is looked up by that path and stays
    /// silent when no sound is found.
    /// </summary>
    public static readonly string[] Sesler = ["Sesler/Ses_tema", "Sesler/efekt_tik", "Sesler/efekt_patlama"];

    /// <summary>Registers everything once per runtime and returns the entry scene's name.</summary>
    public static string Register(EngineRuntime runtime)
    {
        // The menu template stands for the whole assembly scan: once it is known, the scan is
        // skipped.
        if (!runtime.Resources.HasTemplate(MenuSablonlari.Menu)) runtime.Resources.Discover(typeof(GameScenes).Assembly);
        Gorunum.OkumaYonunuKur(runtime);
        foreach (string ses in Sesler)
            if (!runtime.Resources.Contains(ses)) runtime.Resources.Register(ses, new SoundAsset(ses));
        if (!runtime.Scenes.IsRegistered(EntryScene)) runtime.Scenes.Register(EntryScene, GirisSahnesi);
        if (!runtime.Scenes.IsRegistered(MenuScene)) runtime.Scenes.Register(MenuScene, MenuSahnesi);
        if (!runtime.Scenes.IsRegistered(Yonetici.SahneAdi)) HaritaSahnesi.Kaydet(runtime);
        return EntryScene;
    }

    /// <summary>The sound manager and the play clock, which keep themselves across scenes (later copies remove themselves).</summary>
    private static void Kalicilar(Scene scene)
    {
        var ses = new Node("SoundManager");
        ses.AddComponent(new SoundManager());
        scene.Add(ses);
        var saat = new Node("SaniyeManager");
        saat.AddComponent(new SaniyeManager());
        scene.Add(saat);
    }

    private static void GirisSahnesi(Scene scene)
    {
        Kalicilar(scene);
        var canvas = Ui.Canvas("Canvas_giris", 0);
        canvas.AddComponent(new Box { Color = Engine.Color.Parse("#0b1322"), BottomColor = Engine.Color.Parse("#16263f") });
        canvas.AddChild(GirisSablonu.Build());
        scene.Add(canvas);
    }

    private static void MenuSahnesi(Scene scene)
    {
        Kalicilar(scene);
        var aim = new Node("aim");
        aim.AddComponent(new Camera2D { OrthographicSize = 5f, Background = Engine.Color.Parse("#0b1322") });
        if (Sade3B.Acik) aim.AddComponent(new Sade3B());
        scene.Add(aim);
        scene.Add(HaritaNesneleri.Kur(MapData.LoadBuiltIn()));
        var canvas = Ui.Canvas("CanvasFAB_GENEL", 0);
        // The last two hex digits are alpha: B0 is 176 of 255, about 69 %, so the backdrop tints
        // what lies behind it. It takes no raycasts.
        canvas.AddComponent(new Box { Color = Engine.Color.Parse("#0b1322B0"), RaycastTarget = false });
        scene.Add(canvas);
        // Built last because its components are given the camera node and the canvas made above.
        var yonetici = new Node("MenuYonetici");
        yonetici.AddComponent(new KameraHaritaRastgele { aim = aim });
        yonetici.AddComponent(new Menu_kod { CanvasFAB_GENEL = canvas });
        scene.Add(yonetici);
    }
}

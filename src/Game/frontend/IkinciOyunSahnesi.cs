using System.Globalization;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;

namespace Varnorix.Game;

/// <summary>
/// What a launch refused by <see cref="TekOyunKilidi"/> shows: a plain screen with one message box in the system's
/// language, whose close quits. It reads no setting and no save, and nothing in it saves on the way out.
/// </summary>
public static class IkinciOyunSahnesi
{
    public const string SahneAdi = "Activity_ikinci_oyun";

    /// <summary>Registers the scene once per runtime and returns its name.</summary>
    public static string Kaydet(EngineRuntime runtime)
    {
        if (!runtime.Resources.HasTemplate(MenuSablonlari.Menu)) runtime.Resources.Discover(typeof(GameScenes).Assembly);
        if (!runtime.Scenes.IsRegistered(SahneAdi)) runtime.Scenes.Register(SahneAdi, Kur);
        return SahneAdi;
    }

    private static void Kur(Scene scene)
    {
        var canvas = Ui.Canvas("Canvas_ikinci_oyun", 0);
        canvas.AddComponent(new Box { Color = Engine.Color.Parse("#0b1322"), BottomColor = Engine.Color.Parse("#16263f") });
        canvas.AddComponent(new IkinciOyunUyarisi());
        scene.Add(canvas);
    }
}

/// <summary>The refused launch's message box; closing it quits the game.</summary>
public sealed class IkinciOyunUyarisi : Component
{
    protected override void Start()
    {
        GlobalVariables.kaydet_lang = TekOyunKilidi.SistemDili(CultureInfo.CurrentUICulture);
        LangData.SozlukDoldur();
        Node? kutu = Fonksiyonlar.MSG_GOSTER(Node, LangData.LangGET("dikkat"), EkMetinler.Get(EkMetinler.IkinciOyun), false);
        if (kutu == null) return;
        Button kapat = MesajYolu.KapatDugmesi.Of(kutu);
        kapat.OnClick.RemoveAllListeners();
        kapat.OnClick.AddListener(Runtime.Quit);
    }
}

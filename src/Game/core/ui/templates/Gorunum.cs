using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Interface;

/// <summary>The map screen's colours.</summary>
internal static class Gorunum
{
    /// <summary>Windows, message boxes and tooltips are opaque, so no map label shows through their text.</summary>
    public static readonly Color Pencere = Color.Parse("#141B26FF");
    public static readonly Color PencereAcik = Color.Parse("#1E2836FF");
    public static readonly Color Serit = Color.Parse("#0E131BE6");
    public static readonly Color Cerceve = Color.Parse(Palette.Gold);
    public static readonly Color KoyuCizgi = Color.Parse("#3A4658FF");
    public static readonly Color Dugme = Color.Parse("#2A3A52FF");
    public static readonly Color DugmeAcik = Color.Parse("#35507AFF");
    public static readonly Color Yesil = Color.Parse("#2E8B4AFF");
    public static readonly Color Kirmizi = Color.Parse("#B3261EFF");
    public static readonly Color Altin = Color.Parse(Palette.Gold);
    public static readonly Color Yazi = Color.Parse("#FFFFFFFF");
    public static readonly Color Golge = Color.Parse("#00000099");
    public static readonly Color Rozet = Color.Parse("#EA4335FF");

    /// <summary>True while the game speaks a right-to-left language: running texts align to the right.</summary>
    public static bool SagdanSola =>
        GlobalVariables.kaydet_lang >= 0 && GlobalVariables.kaydet_lang < DilTablosu.KimligeGore.Count
        && string.Equals(DilTablosu.KimligeGore[GlobalVariables.kaydet_lang], DilTablosu.Arapca, StringComparison.Ordinal);

    /// <summary>The runtime's UI reads the way the game's language does: texts at the start side begin at the right in Arabic.</summary>
    public static void OkumaYonunuKur(EngineRuntime runtime) => runtime.UseReadingDirection(() => SagdanSola);
}

using System.Globalization;
using Varnorix.Engine.Scene;

namespace Varnorix.Game;

/// <summary>
/// The front end's view of the play clock: seconds since launch on the real clock, minus what a reset dropped
/// or a save already counted.
/// </summary>
internal static class OynamaSaati
{
    private static double _baslangic;

    private static double Simdi => EngineRuntime.CurrentOrNull?.RealTime.Time ?? 0;

    public static long GecenSaniye => (long)Math.Max(0, Simdi - _baslangic);

    public static void Sifirla() => _baslangic = Simdi;

    public static void Kaydet()
    {
        long gecen = GecenSaniye;
        KaydetSpecial.Veri_guncelle(AyarAnahtarlari.OyunSaniye, "0",
            eski => (Fonksiyonlar.CEVIR_LONG(eski) + gecen).ToString(CultureInfo.InvariantCulture), KaydetSpecial.AYAR);
        KaydetSpecial.Oyuncu_flush(KaydetSpecial.AYAR);
        Sifirla();
    }

    /// <summary>Back to a fresh launch (tests).</summary>
    public static void Reset() => _baslangic = 0;
}

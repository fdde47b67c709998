namespace Varnorix.Game.FrontEnd;

/// <summary>The keys of the settings store and the defaults their readers pass.</summary>
public static class AyarAnahtarlari
{
    public const string Cozunurluk = "ekran_cozunurluk";
    public const string Kalite = "ekran_kalite";
    public const string Dil = "ekran_lang";
    public const string TemaSes = "tema_ses";
    public const string KameraHiz = "dunya_kamera_hiz";
    public const string Fps = "dunya_fps";
    public const string OyunSaniye = "oyun_saniye";

    /// <summary>"1" when the player chose full screen on the settings panel; the window opens windowed otherwise.</summary>
    public const string TamEkran = "ekran_tam";

    public const string CozunurlukVarsayilan = "4";
    public const string KaliteVarsayilan = "4";
    public const string DilVarsayilan = "0";
    public const string TemaSesVarsayilan = "1";
    public const string KameraHizVarsayilan = "1";
    public const string FpsVarsayilan = "0";

    public const string Acik = "1";
    public const string Kapali = "0";

    public static string Oku(string anahtar, string varsayilan) => KaydetSpecial.Veri_getir(anahtar, varsayilan, KaydetSpecial.AYAR);

    /// <summary>Stores a value in the settings store and flushes it.</summary>
    public static void YazVeKaydet(string anahtar, string deger)
    {
        KaydetSpecial.Oyuncu_set(anahtar, deger, KaydetSpecial.AYAR);
        KaydetSpecial.Oyuncu_flush_sirala(KaydetSpecial.AYAR);
    }
}

using Varnorix.Engine.Platform;

namespace Varnorix.Game;

/// <summary>Reading the stored display and language settings, with out-of-range values falling back to entry 0.</summary>
public static class EkranAyarlari
{
    public const int DilSayisi = 10;

    /// <summary>The resolution list entry for a stored index; an index outside the list gives the first entry.</summary>
    public static string CozunurlukGirdisi(int indeks) =>
        indeks >= 0 && indeks < Giris_kod.ham_cozunurluk.Length ? Giris_kod.ham_cozunurluk[indeks] : Giris_kod.ham_cozunurluk[0];

    public static DisplaySize Boyut(string girdi)
    {
        string[] parcalar = girdi.Split(" x ");
        return new DisplaySize(Fonksiyonlar.CEVIR_INTEGER(parcalar[0]), Fonksiyonlar.CEVIR_INTEGER(parcalar.Length > 1 ? parcalar[1] : "0"));
    }

    /// <summary>A stored language id; anything outside 0 to 9 is English.</summary>
    public static int Dil(string kayitli)
    {
        int dil = Fonksiyonlar.CEVIR_INTEGER(kayitli);
        return dil >= 0 && dil < DilSayisi ? dil : 0;
    }

    public static int Kalite(string kayitli) => Math.Clamp(Fonksiyonlar.CEVIR_INTEGER(kayitli), 0, 4);
}

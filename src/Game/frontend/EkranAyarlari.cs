using Varnorix.Engine.Platform;

namespace Varnorix.Game.FrontEnd;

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

    /// <summary>
    /// The window size for a launch: the stored entry when it fits the work area, otherwise (and at the first
    /// launch, with nothing stored) the largest listed entry that fits, or the smallest one on a tiny screen.
    /// Full screen keeps the stored entry: the screen decides its size.
    /// </summary>
    public static DisplaySize PencereBoyutu(string? kayitliIndeks, DisplaySize calismaAlani, bool tamEkran)
    {
        DisplaySize[] liste = Giris_kod.ham_cozunurluk.Select(Boyut).ToArray();
        if (kayitliIndeks != null)
        {
            DisplaySize kayitli = Boyut(CozunurlukGirdisi(Fonksiyonlar.CEVIR_INTEGER(kayitliIndeks)));
            if (tamEkran || Sigar(kayitli, calismaAlani)) return kayitli;
        }
        DisplaySize? enBuyuk = null;
        foreach (DisplaySize boyut in liste)
            if (Sigar(boyut, calismaAlani) && (enBuyuk is not { } b || boyut.Width * boyut.Height > b.Width * b.Height)) enBuyuk = boyut;
        return enBuyuk ?? liste.MinBy(b => b.Width * b.Height);
    }

    /// <summary>
    /// The resolution list entry to show as chosen: the entry of the window's own size when windowed (the first
    /// launch picks a size of its own), otherwise the stored entry.
    /// </summary>
    public static int GosterilenCozunurluk(string kayitliIndeks, DisplaySize pencere, bool tamEkran)
    {
        int indeks = Array.IndexOf(Giris_kod.ham_cozunurluk, CozunurlukGirdisi(Fonksiyonlar.CEVIR_INTEGER(kayitliIndeks)));
        if (tamEkran) return indeks;
        int pencereIndeksi = Array.FindIndex(Giris_kod.ham_cozunurluk, g => Boyut(g) == pencere);
        return pencereIndeksi >= 0 ? pencereIndeksi : indeks;
    }

    private static bool Sigar(DisplaySize boyut, DisplaySize alan) => boyut.Width <= alan.Width && boyut.Height <= alan.Height;
}

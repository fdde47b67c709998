namespace Varnorix.Game.MapView;

/// <summary>
/// The label layers 0 to 8 (stored as decimal text in <c>dunya_katman1</c>): per layer its title key and what
/// the two children of a label row show, the flag (child 0) or a text (child 1) made from the region's record.
/// </summary>
public static class MapLayerOption
{
    public const string BayrakOnEki = "devlet_foto/border_hd_";

    /// <summary>What one label row shows: the flag's resource path when the flag is shown, the text when the text is.</summary>
    public readonly record struct Gorunum(bool BayrakGoster, string BayrakYolu, bool MetinGoster, string Metin);

    // SahipGerekir: the row shows something of the owner; YalnizSahip: it shows nothing else, the same for every region of one owner.
    private sealed record Katman(string BaslikAnahtari, Func<string, string, Gorunum> Yap, bool SahipGerekir = false, bool YalnizSahip = false);

    private static readonly Gorunum Gizli = new(false, "", false, "");

    private static readonly Katman[] Katmanlar =
    [
        new("head472_fa_yone1", (_, _) => Gizli),
        new("head472_fa_yone2", (sahip, _) => Yazi(Fonksiyonlar.Devlet_yonetici_isim_getir(sahip, 1)), SahipGerekir: true),
        new("head472_fa_yone3", (sahip, _) => new Gorunum(true, BayrakOnEki + sahip, false, ""), SahipGerekir: true, YalnizSahip: true),
        new("head472_fa_a1", (_, kayit) => Yazi(
            Simge(8, Sayi(kayit, RegionRecord.ConquestPoints) >= 1)
            + Alan(kayit, RegionRecord.ConquestLimit) + "/" + Alan(kayit, RegionRecord.ConquestPoints))),
        new("head472_fa_a2", (_, kayit) => Yazi(
            Simge(9, Sayi(kayit, RegionRecord.ZoneDamage) >= 1)
            + Fonksiyonlar.Yuzde_sembol(Alan(kayit, RegionRecord.ZoneDamage)))),
        new("head472_fa_a3", (_, _) => Yazi(PopupARAYUZ.sp_dizi[32] + "200")),
        new("head472_fa_saha", (_, kayit) => Yazi(Ajanlar(Alan(kayit, RegionRecord.StationedAgents)))),
        new("head472_fa_kalite", (_, kayit) => Yazi(PopupARAYUZ.sp_dizi[31] + Alan(kayit, RegionRecord.Quality))),
        new("head472_fa_bb1", (_, kayit) => Yazi(
            PopupARAYUZ.sp_dizi[Sayi(kayit, RegionRecord.Happiness) < RegionRecord.UnrestBelow ? 14 : 10]
            + Fonksiyonlar.Yuzde_sembol(Alan(kayit, RegionRecord.Happiness)))),
    ];

    public static int Adet => Katmanlar.Length;

    public static bool Gecerli(int katman) => katman >= 0 && katman < Katmanlar.Length;

    /// <summary>The dictionary key of the layer's name; empty for a value outside 0 to 8.</summary>
    public static string BaslikAnahtari(int katman) => Gecerli(katman) ? Katmanlar[katman].BaslikAnahtari : "";

    /// <summary>The layer shows something of the region's owner (its name or flag); the others read only the record.</summary>
    public static bool SahibiGosterir(int katman) => Gecerli(katman) && Katmanlar[katman].SahipGerekir;

    /// <summary>What the layer shows is made from the owner's code alone.</summary>
    public static bool YalnizSahipten(int katman) => Gecerli(katman) && Katmanlar[katman].YalnizSahip;

    /// <summary>What a row shows on a layer, for the region's owner code and its record; null outside 0 to 8.</summary>
    public static Gorunum? Goster(int katman, string sahip, string kayit) =>
        Gecerli(katman) ? Katmanlar[katman].Yap(sahip, kayit) : null;

    private static Gorunum Yazi(string metin) => new(false, "", true, metin);

    private static string Alan(string kayit, int alan) => Fonksiyonlar.RegexGetirKare(kayit, alan);

    private static int Sayi(string kayit, int alan) => Fonksiyonlar.CEVIR_INTEGER(Alan(kayit, alan));

    private static string Simge(int etiket, bool goster) => goster ? PopupARAYUZ.sp_dizi[etiket] : "";

    private static string Ajanlar(string alan)
    {
        string a = Fonksiyonlar.RegexGetirDetay(alan, 0), b = Fonksiyonlar.RegexGetirDetay(alan, 1), c = Fonksiyonlar.RegexGetirDetay(alan, 2);
        bool var = Fonksiyonlar.CEVIR_INTEGER(a) >= 1 || Fonksiyonlar.CEVIR_INTEGER(b) >= 1 || Fonksiyonlar.CEVIR_INTEGER(c) >= 1;
        return Simge(24, var) + a + "/" + b + "/" + c;
    }
}

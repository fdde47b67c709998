using System.Globalization;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Interface;

/// <summary>The status bar: the player's country at a glance, the badges of running lines, tooltips on tap.</summary>
public partial class PopupARAYUZ : Component, IPointerClickHandler
{
    private const string Altin = Palette.Gold;
    private static readonly DateTime Baslangic = new(2025, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>Agent-training lines counted on the agents badge.</summary>
    public static readonly IReadOnlyList<string> CasusHatlari = ["sys_casus_a1", "sys_casus_a2", "sys_casus_a3"];

    /// <summary>Production lines counted on the army badge (7, 11 and 12 are not).</summary>
    public static readonly IReadOnlyList<string> AskerHatlari =
        ["sys_asker1", "sys_asker2", "sys_asker3", "sys_asker4", "sys_asker5", "sys_asker6", "sys_asker8", "sys_asker9", "sys_asker10"];

    /// <summary>Element name → tooltip key, whether the soon line follows, tooltip template.</summary>
    public static readonly IReadOnlyDictionary<string, (string Anahtar, bool Yakinda, int Sablon)> IpucuTablosu =
        new Dictionary<string, (string, bool, int)>(StringComparer.Ordinal)
        {
            ["kelime1"] = ("head472_kelime1", false, 1),
            ["kelime2"] = ("head472_kelime2", false, 2),
            ["kelime3"] = ("head472_kelime3", false, 2),
            ["kelime4"] = ("head472_kelime4", false, 1),
            ["kelime5"] = ("head472_kelime5", true, 2),
            ["kelime6"] = ("head472_kelime6", false, 2),
            ["kelime7"] = ("head472_kelime7", false, 2),
            ["kelime8"] = ("head472_kelime8", false, 2),
            ["kelime9"] = ("head472_kelime9", false, 2),
            ["kelime_tarih1"] = ("head472_kelime10", false, 3),
            ["kelime_tarih2"] = ("head472_kelime11", true, 3),
        };

    public const float IpucuSuresi = 0.6f;

    /// <summary>Rebuilds the eleven texts and both badges from the slot and the last region count.</summary>
    public void EkranGuncelle()
    {
        string[] metinler = Metinler();
        for (int i = 0; i < metinler.Length; i++) ArayuzYolu.Metin.Of(Node, i).Text = metinler[i];
        BADGE_ADET(ArayuzYolu.Rozetler.From(Node, 0), true);
        BADGE_ADET(ArayuzYolu.Rozetler.From(Node, 1), false);
    }

    /// <summary>The eleven texts of the player panel, in child order.</summary>
    public static string[] Metinler()
    {
        string C(string metin) => Fonksiyonlar.BasitTMP(Altin, metin, false);
        string Oku(string anahtar, string varsayilan) => KaydetSpecial.Veri_getir(anahtar, varsayilan);
        var m = new string[11];
        m[9] = GunMetni(Oku(PlayerKeys.DunyaTarih, "1"));
        m[10] = LangData.LangGET("b5711_kriz_yok");
        m[0] = C(Fonksiyonlar.GoruntuDilAra(Oku(PlayerKeys.DevletIsim1, Fonksiyonlar.Sifir)));
        m[1] = sp_dizi[0] + C(Fonksiyonlar.Bas3_sembol(Oku(PlayerKeys.DevletPara, Fonksiyonlar.Sifir)));
        m[2] = sp_dizi[1] + C(Fonksiyonlar.Bas3(YapayzekaManager.fetih_bolge_nufus.ToString(CultureInfo.InvariantCulture)));
        m[3] = sp_dizi[2] + C("285/") + Fonksiyonlar.BasitTMP("#34A853",
            YapayzekaManager.fetih_bolge_miktar.ToString(CultureInfo.InvariantCulture), false);
        m[4] = sp_dizi[3] + Fonksiyonlar.BasitTMP("#545454", "285/0", false);
        m[5] = sp_dizi[4] + C(Fonksiyonlar.Bas3(Oku(PlayerKeys.PuanTekno, Fonksiyonlar.Sifir)));
        m[6] = sp_dizi[5] + C(Fonksiyonlar.Bas3(Oku(PlayerKeys.PuanDiplomasi, Fonksiyonlar.Sifir)));
        m[7] = sp_dizi[6] + C(Fonksiyonlar.Bas3(Oku(PlayerKeys.PuanCasus, Fonksiyonlar.Sifir)));
        m[8] = sp_dizi[7] + C(Fonksiyonlar.Bas3(Oku(PlayerKeys.PuanSavas, Fonksiyonlar.Sifir)));
        return m;
    }

    /// <summary>"1 DAYS / 02/01/2025": the counter grouped, the day word and the game date; the date is left out past the calendar.</summary>
    public static string GunMetni(string dunya_tarih)
    {
        string gun = Fonksiyonlar.Bas3(dunya_tarih) + " " + LangData.LangGET("sadece_gun");
        string? tarih = OyunTarihi(dunya_tarih);
        return tarih == null ? gun : gun + " / " + tarih;
    }

    /// <summary>1 January 2025 plus the counter in days as "dd/MM/yyyy"; null beyond the calendar.</summary>
    public static string? OyunTarihi(string dunya_tarih)
    {
        try
        {
            return Baslangic.AddDays(Fonksiyonlar.CEVIR_INTEGER(dunya_tarih)).ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>Shows the count of running lines as "3x", or hides the badge when none runs.</summary>
    public static void BADGE_ADET(Node desen, bool kate)
    {
        int adet = CalisanHatSayisi(kate ? CasusHatlari : AskerHatlari);
        if (adet < 1)
        {
            desen.SetActive(false);
            return;
        }
        Fonksiyonlar.Yazi(desen.Child(ArayuzYolu.RozetAdedi)).Text = adet.ToString(CultureInfo.InvariantCulture) + "x";
        desen.SetActive(true);
    }

    public static int CalisanHatSayisi(IEnumerable<string> hatlar) =>
        hatlar.Count(h => string.Equals(
            Fonksiyonlar.RegexGetirDetay(KaydetSpecial.Veri_getir(h, PlayerKeys.IdleLine), 0), "1", StringComparison.Ordinal));

    /// <summary>A tap on a named element shows its tooltip for 0.6 s; anything else shows nothing.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Target is not { } hedef) return;
        string? metin = IpucuMetni(hedef.Name, out int sablon);
        if (metin == null || Node.Parent is not { } ust) return;
        ToastEkran.Popup_Goster(eventData, ust, metin, false, sablon, IpucuSuresi);
    }

    /// <summary>The tooltip text of a bar element, or null for a name the bar does not explain.</summary>
    public static string? IpucuMetni(string ad, out int sablon)
    {
        sablon = 0;
        if (!IpucuTablosu.TryGetValue(ad, out var satir)) return null;
        sablon = satir.Sablon;
        string metin = LangData.LangGET(satir.Anahtar);
        return satir.Yakinda ? metin + YakindaSatiri() : metin;
    }

    /// <summary>The grey "soon" line under a tooltip.</summary>
    public static string YakindaSatiri() =>
        Fonksiyonlar.BasitTMP_gelismis("#9b9b9b", "\n" + LangData.LangGET("yakinda"), 80, false, false);
}

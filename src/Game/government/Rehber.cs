using System.Globalization;
using System.Numerics;
using System.Text;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;

namespace Varnorix.Game.Government;

/// <summary>
/// The first-game tutorial: eighteen pages over the map screen, each a picture and a few lines. Pages 17 and 18
/// open the region target panel; the last page or the close button gives the welcome gift once and opens the
/// encyclopedia.
/// </summary>
public sealed class Rehber : Component
{
    public const string SayfaResmi = "Sprite/egitim_bolum/sayfa/tam";
    public const int SayfaSayisi = 18;
    public const int Bitti = SayfaSayisi + 1;
    public const float KaymaSuresi = 0.7f;
    public const long TeknoHediye = 2000, DigerHediye = 300;

    /// <summary>The pages: line count and key suffix of "beyaz617591_".</summary>
    public readonly string[] dizi_siralama =
    [
        "3#a", "3#b", "2#c", "3#d", "2#e", "3#m", "2#haber", "2#f", "3#g",
        "2#casus", "4#h", "1#k", "2#market", "1#gizle_b", "1#gizle_c", "5#gun", "7#yez", "4#u",
    ];

    /// <summary>The current page, 1-based; 19 once finished.</summary>
    public int goruntu = 1;

    private bool _bitti;
    private Image _resim = null!;
    private Node _kutu = null!;
    private RichText _metin = null!;
    private RichText _rozet = null!;
    private Scrollbar _cubuk = null!;

    protected override void Start()
    {
        try
        {
            _resim = EgitimYolu.Resim.Of(Node);
            _kutu = EgitimYolu.Kutu.From(Node);
            _metin = EgitimYolu.Metin.Of(Node);
            _rozet = EgitimYolu.Rozet.Of(Node);
            _cubuk = EgitimYolu.Cubuk.Of(Node);
            Button geri = EgitimYolu.Geri.Of(Node), ileri = EgitimYolu.Ileri.Of(Node), kapat = EgitimYolu.Kapat.Of(Node);
            foreach (Button b in new[] { geri, ileri, kapat }) b.OnClick.RemoveAllListeners();
            Nabiz(geri.Node, 0.3f, 0.7f);
            Nabiz(ileri.Node, 1.0f, 0.7f);
            Nabiz(kapat.Node, 2.8f, 0.5f);
            Cumle_getir(_metin, _rozet, _cubuk);
            geri.OnClick.AddListener(Geri);
            ileri.OnClick.AddListener(Ileri);
            kapat.OnClick.AddListener(Bitir);
        }
        catch (Exception ex)
        {
            YakalananHata.Bildir("tutorial", ex, calisma: Node.Runtime);
        }
    }

    // Shrinks to 0.7 and grows back, once, to draw the eye.
    private static void Nabiz(Node dugme, float gecikme, float sure) =>
        dugme.TweenSequence()
            .AppendInterval(gecikme)
            .Append(dugme.TweenScale(0.7f, sure))
            .Append(dugme.TweenScale(1f, sure));

    /// <summary>The page's lines of <paramref name="sayfa"/> (1-based), each after a bullet.</summary>
    public string SayfaMetni(int sayfa)
    {
        string[] alan = dizi_siralama[sayfa - 1].Split('#');
        int adet = Fonksiyonlar.CEVIR_INTEGER(alan[0]);
        var s = new StringBuilder();
        for (int i = 1; i <= adet; i++)
            s.Append(PopupARAYUZ.sp_dizi[15]).Append(LangData.LangGET("beyaz617591_" + alan[1] + i.ToString(CultureInfo.InvariantCulture))).Append('\n');
        return s.ToString();
    }

    /// <summary>"18/3" on page 3: the page count first.</summary>
    public static string Rozet(int sayfa) =>
        SayfaSayisi.ToString(CultureInfo.InvariantCulture) + "/" + sayfa.ToString(CultureInfo.InvariantCulture);

    public void Cumle_getir(RichText arg_orta, RichText arg_badge, Scrollbar arg_cubuk)
    {
        arg_orta.Text = SayfaMetni(goruntu);
        arg_badge.Text = Rozet(goruntu);
        arg_cubuk.Value = 1f;
        if (arg_orta.Node.GetComponentInParent<ScrollView>() is { } kaydirma) kaydirma.VerticalNormalizedPosition = 1f;
    }

    private void Geri()
    {
        if (_bitti) return;
        goruntu = Math.Max(1, goruntu - 1);
        _resim.SpritePath = SayfaResmi + goruntu.ToString(CultureInfo.InvariantCulture);
        Anima_Baslat(_kutu);
        Cumle_getir(_metin, _rozet, _cubuk);
    }

    private void Ileri()
    {
        if (_bitti) return;
        goruntu = Math.Min(Bitti, goruntu + 1);
        Anima_Baslat(_kutu);
        if (goruntu < Bitti)
        {
            _resim.SpritePath = SayfaResmi + goruntu.ToString(CultureInfo.InvariantCulture);
            Cumle_getir(_metin, _rozet, _cubuk);
            return;
        }
        Bitir();
    }

    /// <summary>The box's place on a page: low for the status-bar pages 8 to 16, high for the news page 7, else centred.</summary>
    public static Vector2 KutuYeri(int sayfa) => sayfa switch
    {
        >= 8 and <= 16 => new Vector2(0, -160),
        7 => new Vector2(0, 140),
        _ => Vector2.Zero,
    };

    /// <summary>The region the target panel opens on: page 17 a foreign one (France's, Germany's for "abd"), page 18 the player's first.</summary>
    public static string? HedefBolge(int sayfa, string devlet_kod) => sayfa switch
    {
        17 => devlet_kod == "abd" ? "almanya_bolge1" : "fransa_bolge1",
        18 => devlet_kod + "_bolge1",
        _ => null,
    };

    public void Anima_Baslat(Node gelen)
    {
        Yonetici? yonetici = PanelKapatici.Yonetici(Node);
        yonetici?.HEDEF_PANEL_KAPAT();
        if (gelen.GetComponent<RectTransform>() is { } rect)
        {
            gelen.KillTweens();
            gelen.TweenValue(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, KutuYeri(goruntu), KaymaSuresi);
        }
        string? bolge = HedefBolge(goruntu, KaydetSpecial.Veri_getir(PlayerKeys.DevletKod, Fonksiyonlar.Sifir));
        if (bolge == null || yonetici == null || yonetici.Bolge(bolge)?.GetComponent<PolygonShape>() is not { } sekil) return;
        yonetici.Hedef_Devlet = sekil;
        yonetici.Hedef_ilk_renk = sekil.FillColor1;
        yonetici.DESTEK_PANEL_BASLAT(yonetici.CanvasFAB_HEDEF, true);
        Node.SetAsLastSibling();
    }

    /// <summary>Ends the tutorial once, however many clicks arrive before it is gone.</summary>
    private void Bitir()
    {
        if (_bitti || !Node.IsAlive || Node.IsDestroyPending) return;
        _bitti = true;
        goruntu = Bitti;
        Node.Destroy();
        if (PanelKapatici.Yonetici(Node) is not { } yonetici) return;
        HOSGELDIN_MSG(yonetici);
        yonetici.HEDEF_PANEL_KAPAT();
        yonetici.DESTEK_PANEL_BASLAT(yonetici.CanvasFAB_REHBER, false);
    }

    /// <summary>The welcome gift: 2.000 technology points and 300 of each other kind, each flushed, and its message.</summary>
    public static void HOSGELDIN_MSG(Yonetici argu_yone)
    {
        Fonksiyonlar.TekLongEkle(PlayerKeys.PuanTekno, TeknoHediye.ToString(CultureInfo.InvariantCulture), true);
        foreach (string anahtar in new[] { PlayerKeys.PuanDiplomasi, PlayerKeys.PuanCasus, PlayerKeys.PuanSavas })
            Fonksiyonlar.TekLongEkle(anahtar, DigerHediye.ToString(CultureInfo.InvariantCulture), true);
        Fonksiyonlar.OYUNCU_UST_BOLUM_GUNCELLE(argu_yone.CerceveGENEL);
        Fonksiyonlar.MSG_GOSTER(argu_yone.CerceveGENEL, HediyeBasligi(), HediyeMetni(), true);
    }

    public static string HediyeBasligi() =>
        Fonksiyonlar.BasitTMP_gelismis(Palette.Gold, PopupARAYUZ.sp_dizi[28] + " " + LangData.LangGET("hosgeldin_a1") + " " + PopupARAYUZ.sp_dizi[28], 100, true, true);

    public static string HediyeMetni()
    {
        string tekno = Fonksiyonlar.Bas3(TeknoHediye.ToString(CultureInfo.InvariantCulture));
        string diger = Fonksiyonlar.Bas3(DigerHediye.ToString(CultureInfo.InvariantCulture));
        const string bosluk = "     ";
        return Fonksiyonlar.BasitTMP_gelismis("#f4f4f4", LangData.LangGET("hosgeldin_a2") + "\n" + LangData.LangGET("hosgeldin_a3"), 80, true, true)
            + Fonksiyonlar.BasitTMP_gelismis("#4285F4", "\n" + PopupARAYUZ.sp_dizi[4] + "+" + tekno + bosluk + PopupARAYUZ.sp_dizi[5] + "+" + diger
                + bosluk + PopupARAYUZ.sp_dizi[6] + "+" + diger + bosluk + PopupARAYUZ.sp_dizi[7] + "+" + diger, 100, true, true);
    }
}

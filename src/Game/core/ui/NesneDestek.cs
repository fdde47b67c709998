using Varnorix.Engine;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Interface;

/// <summary>Button states: enabled or dimmed, shown or hidden, icon-and-label, research and cool-down gates.</summary>
public static class NesneDestek
{
    public const float Acik = 1f;
    public const float Soluk = 0.4f;
    public const string KilitSimgesi = "Sprite/yeni_grup/simge/simge_kilit";
    private const string Gri = "#9b9b9b";
    private const string Kirmizi = "#EA4335";
    private const string Altin = Palette.Gold;

    /// <summary>A button's first child: its label or icon.</summary>
    public const int DugmeYuzu = 0;

    /// <summary>
    /// Clickable exactly at ratio 1; every drawn element of the button and its active descendants takes the
    /// ratio as alpha; then child 0 optionally gets a label, a sprite and a colour.
    /// </summary>
    public static void Button_to_Alpha(Button argu_btn, float argu_oran, bool argu_metin_durum, string argu_metin_detay,
        bool argu_resim_durum, string argu_resim_adres, bool argu_renk_durum, string argu_renk_deger)
    {
        argu_btn.Interactable = argu_oran == Acik;
        argu_btn.SetAlpha(argu_oran);
        if (argu_btn.Node.ChildCount == 0) return;
        Node ilk = argu_btn.Node.Child(DugmeYuzu);
        if (argu_metin_durum && ilk.GetComponent<RichText>() is { } yazi) yazi.Text = argu_metin_detay;
        if (argu_resim_durum && ilk.GetComponent<Image>() is { } resim) resim.SpritePath = argu_resim_adres;
        if (argu_renk_durum && ilk.GetComponent<Image>() is { } boya) boya.Color = Fonksiyonlar.RenkHex(argu_renk_deger);
    }

    /// <summary>Clickability and the object's active state both follow <paramref name="argu_istenen"/>.</summary>
    public static void Button_Gorunurluk_Degistir(Button argu_btn, bool argu_istenen)
    {
        argu_btn.Interactable = argu_istenen;
        argu_btn.Node.SetActive(argu_istenen);
    }

    /// <summary>
    /// An icon-and-label button: child 0 the icon, child 1 the label beside it, child 2 the label without icon.
    /// A failure (a missing child) is logged; what was done before it stays.
    /// </summary>
    public static void SPECIAL_BTN(Button argu_btn, bool argu_saydam, bool argu_foto_durum, string argu_foto_adres,
        string argu_kelime, bool argu_alpha_gizle)
    {
        try
        {
            if (argu_alpha_gizle) argu_btn.Interactable = argu_saydam;
            else Button_to_Alpha(argu_btn, argu_saydam ? Acik : Soluk, false, "", false, "", false, "");
            Node node = argu_btn.Node;
            Node ikon = node.Child(OnYuzParcalar.Simge);
            ikon.SetActive(argu_foto_durum);
            Image resim = ikon.GetComponent<Image>() ?? throw new InvalidOperationException("button icon has no image");
            if (argu_foto_durum)
            {
                resim.SpritePath = argu_foto_adres;
                Fonksiyonlar.Yazi(node.Child(OnYuzParcalar.YanEtiket)).Text = argu_kelime;
                node.Child(OnYuzParcalar.YanEtiket).SetActive(true);
                node.Child(OnYuzParcalar.TekEtiket).SetActive(false);
            }
            else
            {
                resim.SpritePath = "";
                Fonksiyonlar.Yazi(node.Child(OnYuzParcalar.TekEtiket)).Text = argu_kelime;
                node.Child(OnYuzParcalar.YanEtiket).SetActive(false);
                node.Child(OnYuzParcalar.TekEtiket).SetActive(true);
            }
        }
        catch (Exception ex)
        {
            YakalananHata.Bildir("list button", ex, calisma: argu_btn.Node.Runtime);
        }
    }

    /// <summary>A research-gated button that may also be cool-down-gated.</summary>
    public static void BTN_TEKNO_KILIT(Button zen_btn, string zen_anahtar, int zen_numara, string zen_goruntu,
        bool zen_hedef_durum, string zen_hedef_anahtar, int zen_hedef_istek)
    {
        if (!Fonksiyonlar.TEKNO_DURUM(zen_anahtar, zen_numara))
        {
            SPECIAL_BTN(zen_btn, false, true, KilitSimgesi,
                Fonksiyonlar.BasitTMP(Gri, zen_goruntu, false) + Fonksiyonlar.BasitTMP(Kirmizi, "\n" + LangData.LangGET("tekno_h4"), false),
                true);
            return;
        }
        if (!zen_hedef_durum)
        {
            Acik_etiket(zen_btn, zen_goruntu);
            return;
        }
        Bekleme(zen_btn, zen_hedef_anahtar, zen_hedef_istek, zen_goruntu);
    }

    /// <summary>A button gated by slot <paramref name="zen_numara"/> of the strike cool-down list.</summary>
    public static void BTN_HEDEF_SAVAS(Button zen_btn, int zen_numara, string zen_goruntu) =>
        Bekleme(zen_btn, PlayerKeys.SysHedefSavas, zen_numara, zen_goruntu);

    private static void Bekleme(Button btn, string anahtar, int slot, string goruntu)
    {
        string gun = Fonksiyonlar.RegexGetirDetay(KaydetSpecial.Veri_getir(anahtar, Fonksiyonlar.Sifir), slot);
        if (Fonksiyonlar.CEVIR_INTEGER(gun) <= 0)
        {
            Acik_etiket(btn, goruntu);
            return;
        }
        SPECIAL_BTN(btn, false, false, "",
            Fonksiyonlar.BasitTMP(Gri, LangData.LangGET("hedef7461_izin"), false)
            + Fonksiyonlar.BasitTMP(Kirmizi, "\n" + PopupARAYUZ.sp_dizi[21] + gun + " " + LangData.LangGET("sadece_gun"), false),
            true);
    }

    private static void Acik_etiket(Button btn, string goruntu) =>
        SPECIAL_BTN(btn, true, false, "", Fonksiyonlar.BasitTMP(Altin, goruntu, false), true);

    /// <summary>The agent picture shows when the player has agents of kind <paramref name="vaz_id"/> in the region.</summary>
    public static void FOTO_CASUS_GOSTER(Image vaz_foto, int vaz_id, string vaz_bolge_ad)
    {
        string alan = Fonksiyonlar.HIZLI_ANAHTAR_BUL(vaz_bolge_ad, RegionRecord.StationedAgents);
        vaz_foto.Node.SetActive(Fonksiyonlar.CEVIR_INTEGER(Fonksiyonlar.RegexGetirDetay(alan, vaz_id)) > 0);
    }

    /// <summary>The object name of the group's first active toggle, or "".</summary>
    public static string Aktif_toggle_getir(ToggleGroup gelen_grup) =>
        gelen_grup.ActiveToggles().FirstOrDefault()?.Node.Name ?? "";
}

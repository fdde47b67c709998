using System.Globalization;
using System.Numerics;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Target;

/// <summary>
/// The region target panel. On creation it takes one face for good: the own-region overview for a region the
/// player holds, the foreign command centre for any other. Every page and popup is a fresh copy of one of the
/// ten hidden children of its template, made under the panel, so closing the panel removes them all.
/// </summary>
public sealed partial class PopupHEDEF : Component, IHedefPaneli, IPointerClickHandler
{
    public const int TumBolgeler = 285;
    public const string Kirmizi = "#EA4335";
    public const string Yesil = "#34A853";
    public const string Altin = Palette.Gold;
    public const string Beyaz = "#FFFFFF";
    public const string Turuncu = "#d4652f";
    public const string Mavi = "#4285F4";
    public const string Gri = "#9b9b9b";
    public const string Koyu = "#373538";

    public string istek_bolge_kod { get; set; } = "rusya_bolge1";
    public Node? devam_nesneler { get; set; }
    public Node? buyuk_canvas { get; set; }
    public Node? buyuk_mektup { get; set; }
    public Yonetici? yonetici_destek { get; set; }

    public Node PAZ_OYUNCU = null!;
    public Node PAZ_YAPAYZEKA = null!;
    public Node PAZ_SAVUNMA = null!;
    public Node PAZ_CASUS_HAVA = null!;
    public Node PAZ_CASUS_GOREV = null!;
    public Node PAZ_POPUP_SAVAS = null!;
    public Node PAZ_POPUP_VERGI = null!;
    public Node PAZ_POPUP_YATIRIM = null!;
    public Node PAZ_POPUP_SERMAYE = null!;
    public Node PAZ_POPUP_PARASUT = null!;

    /// <summary>Intelligence points left after the pending send, set by each refresh of the send popup.</summary>
    public long cas_zarar_dinamik;

    /// <summary>Facility lines found by agents and by aircraft during one run.</summary>
    public List<string> ax_raporlar1 = [];
    public List<string> ax_raporlar2 = [];

    /// <summary>The weapon rows of the attack type the strike popup shows.</summary>
    public List<string> savas_genel_harita = [];

    /// <summary>True once the panel has taken the own-region face.</summary>
    public bool OyuncuYuzu { get; private set; }

    /// <summary>The face shown: the overview copy or the command-centre copy.</summary>
    public Node? Yuz { get; private set; }

    /// <summary>The general canvas the panel lives under.</summary>
    private Node Genel => buyuk_canvas ?? Node.Parent ?? Node;

    /// <summary>The creation step, after the opener has set the fields.</summary>
    protected override void Start()
    {
        if (yonetici_destek is { } yonetici)
        {
            int adet = DestekFonksiyon2.OYUNCU_BOLGE_ADET(yonetici);
            if (adet <= 0) DestekFonksiyon2.GAME_OVER_GOSTER(yonetici, false);
            else if (adet >= TumBolgeler) DestekFonksiyon2.GAME_OVER_GOSTER(yonetici, true);
        }
        Node[] gizli = Enumerable.Range(0, HedefYollari.Panel.Adet).Select(Node.Child).ToArray();
        (PAZ_OYUNCU, PAZ_YAPAYZEKA, PAZ_SAVUNMA, PAZ_CASUS_HAVA, PAZ_CASUS_GOREV) = (gizli[0], gizli[1], gizli[2], gizli[3], gizli[4]);
        (PAZ_POPUP_SAVAS, PAZ_POPUP_VERGI, PAZ_POPUP_YATIRIM, PAZ_POPUP_SERMAYE, PAZ_POPUP_PARASUT) = (gizli[5], gizli[6], gizli[7], gizli[8], gizli[9]);
        Node.SetActive(true);
        foreach (Node cocuk in gizli) cocuk.SetActive(false);
        YuzuKur();
    }

    /// <summary>Builds the face; when a record it reads stops it, the panel goes and a message box says why.</summary>
    private void YuzuKur()
    {
        try
        {
            ARAYUZ_THREAD_BASLAT();
        }
        catch (Exception e)
        {
            Engine.Platform.Services.Log.Error("The target panel of \"" + istek_bolge_kod + "\" could not open", e);
            Node genel = Genel;
            PaneliKapat();
            Fonksiyonlar.MSG_GOSTER(genel, LangData.LangGET("dikkat"), EkMetinler.Get(EkMetinler.HedefAcilamadi), false)?.SetAsLastSibling();
        }
    }

    /// <summary>Chooses the face by the region's holder.</summary>
    public void ARAYUZ_THREAD_BASLAT()
    {
        string sahip = Bolge().Alan(RegionRecord.Holder);
        OyuncuYuzu = string.Equals(sahip, KaydetSpecial.Veri_getir(PlayerKeys.DevletKod, Fonksiyonlar.Sifir), StringComparison.Ordinal);
        if (OyuncuYuzu) BUYUK_PANEL_OYUNCU();
        else BUYUK_PANEL_YAPAYZEKA();
    }

    /// <summary>A fresh copy of a hidden child under the panel, shown on top.</summary>
    public Node Kopya(Node gizli) =>
        (gizli.GetComponent<SablonKaynagi>() ?? throw new InvalidOperationException($"\"{gizli.Name}\" cannot be copied")).Kopyala(Node);

    /// <summary>The target region's record as stored now.</summary>
    public KayitOkuyucu Bolge() => KayitOkuyucu.Oku(istek_bolge_kod);

    /// <summary>
    /// The code of the country that holds the region; null when the field names no country of the world, so that no
    /// key is ever made from it (one log line for the panel's life).
    /// </summary>
    public string? SahipKodu(KayitOkuyucu bolge)
    {
        string sahip = bolge.Alan(RegionRecord.Holder);
        if (WorldData.Builtin.IsCountry(sahip)) return sahip;
        if (!_sahipHasariBildirildi) bolge.Hasarli(RegionRecord.Holder, "names no country, read as neutral");
        _sahipHasariBildirildi = true;
        return null;
    }

    private bool _sahipHasariBildirildi;

    /// <summary>The record of the country that holds the target region; a neutral one when the holder is damaged.</summary>
    public KayitOkuyucu SahipUlke(KayitOkuyucu bolge) =>
        SahipKodu(bolge) is { } sahip ? KayitOkuyucu.Oku(CountryRecord.Key(sahip)) : KayitOkuyucu.Tarafsiz(CountryRecord.KeyPrefix + "?");

    /// <summary>Switches the map camera's pan and zoom on or off.</summary>
    public void Kamera(bool acik) => yonetici_destek?.KAMERA_KONTROL(acik);

    /// <summary>Closes the panel through the controller (selection cleared), or alone when it has none.</summary>
    public void PaneliKapat()
    {
        if (yonetici_destek is { IsAlive: true } yonetici) yonetici.HEDEF_PANEL_KAPAT();
        else Node.Destroy();
    }

    /// <summary>Puts one slot of a cool-down list on 3 to 6 days: category 1 intelligence, any other strikes. No flush.</summary>
    public static void Hedef_izin_yukselt(int argu_kategori, int argu_id)
    {
        int gun = Fonksiyonlar.RastgeleNUMARA(3, 6);
        string anahtar = argu_kategori == 1 ? PlayerKeys.SysHedefCasus : PlayerKeys.SysHedefSavas;
        KaydetSpecial.Veri_guncelle(anahtar, PlayerKeys.IdleCooldowns, liste =>
            Fonksiyonlar.TryRegexGuncelle(liste, "-", argu_id, Yazi(gun), out string yeni) ? yeni : null);
    }

    /// <summary>Flies the map camera to the region in one second after one second; runs on the routine host.</summary>
    public IEnumerator<Wait> Kamera_hareket_baslat(Button? argu_btn)
    {
        if (argu_btn is { IsAlive: true }) NesneDestek.Button_to_Alpha(argu_btn, NesneDestek.Soluk, false, "", false, "", false, "");
        Yonetici? yonetici = yonetici_destek;
        Node? klasor = devam_nesneler;
        string bolge = istek_bolge_kod;
        if (yonetici is not { IsAlive: true }) yield break;
        yonetici.KAMERA_KONTROL(false);
        if (yonetici.KameraOYUNCU.Node.GetComponent<KameraHareketZoom>() is { } zoom) zoom.oynat = false;
        yield return Wait.Realtime(1f);
        if (!yonetici.IsAlive) yield break;
        Node? sekil = yonetici.Bolge(bolge);
        if (sekil == null)
        {
            yonetici.KAMERA_KONTROL(true);
            if (argu_btn is { IsAlive: true }) NesneDestek.Button_to_Alpha(argu_btn, NesneDestek.Acik, false, "", false, "", false, "");
            yield break;
        }
        Vector3 yer = sekil.WorldPosition;
        Node kamera = yonetici.KameraOYUNCU.Node;
        Tween ucus = kamera.TweenLocalPosition(new Vector3(yer.X, yer.Y, -10f), 1f);
        ucus.OnComplete(() =>
        {
            if (yonetici.IsAlive) yonetici.KAMERA_KONTROL(true);
            if (klasor is { IsAlive: true }) Fonksiyonlar.EFEKT_BASLAT(Yonetici.DalgaEfekti, klasor, yer, Yonetici.DalgaSirasi, 0f);
            if (argu_btn is { IsAlive: true }) NesneDestek.Button_to_Alpha(argu_btn, NesneDestek.Acik, false, "", false, "", false, "");
        });
    }

    /// <summary>Starts a routine on the map's routine host, or on the panel when the scene has none.</summary>
    public void KaliciBaslat(IEnumerator<Wait> rutin)
    {
        if (CoroutineManager.Instance is { } host) host.StartRoutine(rutin);
        else if (yonetici_destek is { IsAlive: true } yonetici) yonetici.StartRoutine(rutin);
        else StartRoutine(rutin);
    }

    /// <summary>Tooltips of the panel's icons, by the name of the element under the pointer.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Target is not { } hedef) return;
        if (!Ipuclari.TryGetValue(hedef.Name, out var ipucu)) return;
        string metin = LangData.LangGET(ipucu.Anahtar);
        if (ipucu.Yakinda) metin += Fonksiyonlar.BasitTMP_gelismis(Gri, "\n" + LangData.LangGET("yakinda"), 80, false, false);
        ToastEkran.Popup_Goster(eventData, Genel, metin, false, ipucu.Yerlesim, 0.6f);
    }

    /// <summary>Icon name → tooltip text key, whether "Very Soon" follows, and the tooltip layout.</summary>
    public static readonly IReadOnlyDictionary<string, (string Anahtar, bool Yakinda, int Yerlesim)> Ipuclari =
        new Dictionary<string, (string, bool, int)>(StringComparer.Ordinal)
        {
            ["uu_bolge_a1"] = ("head472_fa_bb1", false, 2),
            ["uu_bolge_a2"] = ("head472_fa_bb2", false, 2),
            ["uu_bolge_a3"] = ("head472_fa_bb3", false, 2),
            ["aa_simge1"] = ("head472_fa_a1", false, 2),
            ["bb_simge1"] = ("head472_fa_a1", false, 2),
            ["aa_simge2"] = ("head472_fa_a2", false, 2),
            ["bb_simge2"] = ("head472_fa_a2", false, 2),
            ["aa_simge3"] = ("head472_fa_a3", true, 3),
            ["bb_simge3"] = ("head472_fa_a3", true, 3),
            ["aa_simge4"] = ("head472_fa_a4", true, 2),
            ["aa_simge5"] = ("head472_fa_a5", true, 2),
            ["aa_simge6"] = ("head472_fa_a6", true, 3),
        };

    internal static string Yazi(long sayi) => sayi.ToString(CultureInfo.InvariantCulture);

    internal static RichText Metin(Node node) => Fonksiyonlar.Yazi(node);

    internal static Button Dugme(Node node) => Fonksiyonlar.Dugme(node);

    /// <summary>Replaces every click handler of the button with one.</summary>
    internal static void Bagla(Node node, Action tiklama)
    {
        Button dugme = Dugme(node);
        dugme.OnClick.RemoveAllListeners();
        dugme.OnClick.AddListener(tiklama);
    }
}

using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;

namespace Varnorix.Game.MapScreen;

/// <summary>
/// The controller of the map scene "Activity_harita", on the object "GameManager": builds the map lists, the
/// status bar, the day bar and the letters window, plays the intro and serves the map screen afterwards.
/// </summary>
public partial class Yonetici : Component, IOyunSunum
{
    public const string SahneAdi = "Activity_harita";
    public const string NesneAdi = "GameManager";
    public const string SablonEtiketSatiri = "DamageNesne/KATMAN_BOLGE_ROW";
    public const string HaritaKoku = "harita_nesneler";
    public const string SablonRehber = "Sprite/egitim_bolum/OYUN_REHBER";
    public const string DalgaEfekti = "Fuzeler/FAB_ROKET_WAVE";
    public const string VarsayilanBolge = "abd_bolge1";

    /// <summary>Region key → default colour, eight hexadecimal digits without "#".</summary>
    public Dictionary<string, string> zp_renk = new(StringComparer.Ordinal);

    /// <summary>The colours the repaint has read from text on this screen.</summary>
    internal RenkOnbellegi Renkler { get; } = new();

    /// <summary>The label rows' looks the repaint has made from owner codes on this screen.</summary>
    internal EtiketOnbellegi Etiketler { get; } = new();

    public Camera2D KameraOYUNCU = null!;
    public Node CerceveGENEL = null!;
    public Node CerceveMEKTUP = null!;
    public Node CerceveSONRA = null!;

    public SablonRef CanvasFAB_ARAYUZ = SablonRef.Panel("CanvasFAB_ARAYUZ");
    public SablonRef CanvasFAB_YONETIM = SablonRef.Panel("CanvasFAB_YONETIM");
    public SablonRef CanvasFAB_TEKNO = SablonRef.Panel("CanvasFAB_TEKNO");
    public SablonRef CanvasFAB_CASUS = SablonRef.Panel("CanvasFAB_CASUS");
    public SablonRef CanvasFAB_ASKER = SablonRef.Panel("CanvasFAB_ASKER");
    public SablonRef CanvasFAB_PUANLAR = SablonRef.Panel("CanvasFAB_PUANLAR");
    public SablonRef CanvasFAB_DURDUR = SablonRef.Panel("CAV_DURDUR");
    public SablonRef CanvasFAB_SECENEKLER = SablonRef.Panel("CanvasFAB_SECENEKLER");
    public SablonRef CanvasFAB_HEDEF = SablonRef.Panel("CAV_HEDEF");
    public SablonRef CanvasFAB_HABERLER = SablonRef.Panel("CanvasFAB_HABERLER");
    public SablonRef CanvasFAB_REHBER = SablonRef.Panel("CanvasFAB_REHBER");
    public SablonRef CanvasFAB_MEKTUP = SablonRef.Panel("CanvasFAB_MEKTUP");
    public SablonRef CanvasFAB_SONRA = SablonRef.Panel("CanvasFAB_SONRA");

    public Node Katman_klasor_orta = null!;
    public Node Devam_nesneler = null!;

    /// <summary>The selected region's shape, or null.</summary>
    public PolygonShape? Hedef_Devlet;

    /// <summary>First fill colour of the selected region before its highlight.</summary>
    public Color Hedef_ilk_renk;

    public List<string> Dunya_dizi_ulke = [];
    public List<Node> Dunya_dizi_bolge = [];
    public List<string> Dunya_dizi_bolge_text = [];

    /// <summary>The end-of-game panel once shown; the target panel's openings show it again, never a second one.</summary>
    public Node? OyunSonuPaneli;

    public bool arayuz_gizle;
    public bool arayuz_mektup = true;
    public bool harita_oynat;

    public Vector3 analiz_mause1;
    public Vector3 analiz_mause2;

    public readonly Wait saniye_uzun1 = Wait.Realtime(0.1f);
    public readonly Wait saniye_uzun2 = Wait.Realtime(0.2f);
    public readonly Wait saniye_uzun3 = Wait.Realtime(1f);
    public readonly Wait saniye_uzun4 = Wait.Realtime(2f);

    /// <summary>Camera control state kept when the camera carries no pan-and-zoom component yet.</summary>
    private bool _kameraKontrol = true;

    private readonly HashSet<Node> _bolgeKumesi = [];

    IReadOnlyList<string> IOyunSunum.Dunya_dizi_bolge_text => Dunya_dizi_bolge_text;

    IReadOnlyList<string> IOyunSunum.Dunya_dizi_ulke_isim => Dunya_dizi_ulke;

    protected override void Awake() => Runtime.Quitting += Cikis;

    protected override void OnDestroy() => Runtime.Quitting -= Cikis;

    /// <summary>The scene start-up, all in the first frame.</summary>
    protected override void Start()
    {
        Services.Display.KeepAwake = true;
        Node.GetOrAddComponent<KayitHataUyarisi>().Cerceve = CerceveGENEL;
        Runtime.Tweens.KillAll();
        Runtime.Tweens.SetCapacity(100_000, 5_000);
        YapayzekaManager.gun_devam_durum = false;
        YapayzekaManager.gun_reset_adet = 0;
        YapayzekaManager.gun_reset_dongu = 0;
        RENK_COLOR_YUKLE();
        Giris_kod.Cozunurluk_Kalite_Tespit();
        Dunya_dizi_ulke = [];
        Dunya_dizi_bolge = [];
        Dunya_dizi_bolge_text = [];
        _bolgeKumesi.Clear();
        HaritaListeleriniKur();
        HARITA_DENETLE();
        CerceveGENEL.SetActive(true);
        CerceveMEKTUP.SetActive(true);
        CerceveSONRA.SetActive(true);
        ARAYUZ_YONLENDIR();
        MektupManager.SayaclariSifirla();
        MEKTUP_PANEL_OLAYLAR(1);
        KATMAN_ATLAS_GUNCELLE();
        Kamera_Bolgeye_Git();
        Fonksiyonlar.OYUNCU_UST_BOLUM_GUNCELLE(CerceveGENEL);
    }

    /// <summary>Country outlines and region shapes under the map root, in hierarchy order, each region with a label row.</summary>
    private void HaritaListeleriniKur()
    {
        Node kok = Runtime.Find(HaritaKoku) ?? throw new InvalidOperationException("The map scene has no \"" + HaritaKoku + "\"");
        foreach (Node nesne in new[] { kok }.Concat(kok.Descendants()))
        {
            if (nesne.Name.Contains("border_", StringComparison.Ordinal))
            {
                Dunya_dizi_ulke.Add(nesne.Name);
                continue;
            }
            if (!nesne.Name.Contains("_bolge", StringComparison.Ordinal)) continue;
            Dunya_dizi_bolge.Add(nesne);
            Dunya_dizi_bolge_text.Add(nesne.Name);
            _bolgeKumesi.Add(nesne);
            Node? satir = Runtime.Resources.Instantiate(SablonEtiketSatiri, Katman_klasor_orta, nesne.WorldPosition);
            if (satir == null) continue;
            satir.Name = nesne.Name;
            satir.LocalRotationZ = 0f;
            satir.LocalScale = Etiket_olcegi(nesne.Name);
        }
    }

    /// <summary>The label row's scale: a third, unless the map view's table says otherwise.</summary>
    public Vector3 Etiket_olcegi(string bolge)
    {
        Vector3 olcek = Vector3.One / 3f;
        BAYRAK_OLCEGI(bolge, ref olcek);
        return olcek;
    }

    /// <summary>Whether the object is one of the map's region shapes.</summary>
    public bool BolgeMi(Node nesne) => _bolgeKumesi.Contains(nesne);

    /// <summary>The region object by key, or null.</summary>
    public Node? Bolge(string anahtar)
    {
        int i = Dunya_dizi_bolge_text.IndexOf(anahtar);
        return i < 0 ? null : Dunya_dizi_bolge[i];
    }

    /// <summary>Switches the map camera's pan and zoom on or off.</summary>
    public void KAMERA_KONTROL(bool acik)
    {
        _kameraKontrol = acik;
        if (KameraOYUNCU.Node.GetComponent<IKameraKontrol>() is Component kontrol) kontrol.Enabled = acik;
    }

    /// <summary>Whether the map camera reacts to drags, pinches and the wheel.</summary>
    public bool KameraKontrolAcik =>
        KameraOYUNCU.Node.GetComponent<IKameraKontrol>() is Component kontrol ? kontrol.Enabled : _kameraKontrol;

    /// <summary>On quit: the slot is flushed, then the seconds played are added to the total.</summary>
    private void Cikis() => CikisAdimlari.Calistir(
        ("flush of the current slot", () => KaydetSpecial.Oyuncu_flush()),
        ("play time", SaniyeManager.SaniyeKAYDET));

    // Filled in by the map view: the default colour table, the label scales, the layer passes.
    private partial void RENK_COLOR_YUKLE();

    private partial void BAYRAK_OLCEGI(string bolge, ref Vector3 olcek);

    private partial void KATMAN_BOYA(int? etiket_katmani, bool politika);

    private partial void FPS_EKLE(Node metin);

    // Filled in by the day pipeline: day bar buttons 0 to 3 (one, two, three days, automatic run).
    private partial void GUN_DUGMESI(int dugme);
}

using System.Numerics;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.FrontEnd;

/// <summary>
/// The entry screen: display settings, the language picker, the privacy consent and START. Its node has
/// eight children: logo, three plane pictures, START, the consent toggle, the picker and the policy link.
/// </summary>
public sealed class Giris_kod : Component
{
    public const string MenuSahnesi = "Activity_menu";
    public const string TemaYolu = "Sesler/Ses_tema";

    public static readonly string[] dil_dizi_isimler =
        ["ENGLISH", "TÜRKÇE", "ESPAÑOL", "DEUTSCHE", "ITALIANO", "FRANÇAIS", "PORTUGUÊS", "INDONESIA", "हिंदी", "اللغة العربية"];

    public static readonly string[] ham_cozunurluk = ["1024 x 576", "1280 x 720", "1366 x 768", "1600 x 900", "1920 x 1080"];

    private CanvasGroup _logo = null!, _baslatGrup = null!, _onayGrup = null!, _dilGrup = null!, _siteGrup = null!;
    private Button _baslat = null!, _site = null!, _onceki = null!, _sonraki = null!;
    private RichText _yatayText = null!, _baslatText = null!, _toggleText = null!, _webText = null!;
    private Image _yatayFoto = null!;
    private Toggle _onay = null!;
    private IReadOnlyList<string> _hataliAnahtarlar = [];
    private bool _ayarlarOkunur = true;

    /// <summary>True once the intro's second phase has begun (START and the link work from then on).</summary>
    public bool IkinciAsama { get; private set; }

    public Toggle Onay => _onay;

    /// <summary>Applies the stored size and quality; the window is full screen only when the player chose it.</summary>
    public static void Cozunurluk_Kalite_Tespit()
    {
        IDisplay ekran = Services.Display;
        ekran.TargetFrameRate = 60;
        // Nothing stored yet is a first launch: the window then takes the largest size that fits the screen.
        bool kayitli = SaveStores.KaydetAyar.Contains(AyarAnahtarlari.Cozunurluk);
        string cozunurluk = AyarAnahtarlari.Oku(AyarAnahtarlari.Cozunurluk, AyarAnahtarlari.CozunurlukVarsayilan);
        string kalite = AyarAnahtarlari.Oku(AyarAnahtarlari.Kalite, AyarAnahtarlari.KaliteVarsayilan);
        bool tamEkran = AyarAnahtarlari.Oku(AyarAnahtarlari.TamEkran, AyarAnahtarlari.Kapali) == AyarAnahtarlari.Acik;
        DisplaySize boyut = EkranAyarlari.PencereBoyutu(kayitli ? cozunurluk : null, ekran.WorkArea, tamEkran);
        ekran.SetResolution(boyut.Width, boyut.Height, tamEkran);
        ekran.QualityLevel = EkranAyarlari.Kalite(kalite);
    }

    /// <summary>Starts the theme from its beginning when music is on, stops it otherwise.</summary>
    public static void SesTemaPlayer()
    {
        SoundManager? ses = SoundManager.Instance;
        if (AyarAnahtarlari.Oku(AyarAnahtarlari.TemaSes, AyarAnahtarlari.TemaSesVarsayilan) == AyarAnahtarlari.Acik)
        {
            var klip = EngineRuntime.Current.Resources.Sound(TemaYolu);
            if (klip != null) ses?.TemaOYNAT(klip);
        }
        else ses?.TemaDURDUR();
    }

    public static int OncekiDil(int dil) => Math.Max(0, dil - 1);

    public static int SonrakiDil(int dil) => Math.Min(EkranAyarlari.DilSayisi - 1, dil + 1);

    protected override void Awake()
    {
        Services.Display.KeepAwake = true;
        Runtime.Tweens.KillAll();
        // A store key setting no store can use: the settings store is read only when its own key is good, and
        // START goes no further, so no save is read or written with a bad key.
        _hataliAnahtarlar = AnahtarAyarDenetimi.Hatalilar(Services.Settings);
        _ayarlarOkunur = AnahtarAyarDenetimi.AyarlarOkunur(_hataliAnahtarlar);
        if (_ayarlarOkunur) Cozunurluk_Kalite_Tespit();
        GlobalVariables.kaydet_lang = _ayarlarOkunur
            ? EkranAyarlari.Dil(AyarAnahtarlari.Oku(AyarAnahtarlari.Dil, AyarAnahtarlari.DilVarsayilan)) : 0;
        LangData.SozlukDoldur();

        Node n = Node;
        _logo = GirisYolu.LogoGrubu.Of(n);
        _baslat = GirisYolu.BaslatDugmesi.Of(n);
        _baslatGrup = GirisYolu.BaslatGrubu.Of(n);
        _baslatText = GirisYolu.BaslatEtiketi.Of(n);
        _onay = GirisYolu.OnaySecimi.Of(n);
        _onayGrup = GirisYolu.OnayGrubu.Of(n);
        _toggleText = GirisYolu.OnayEtiketi.Of(n);
        _dilGrup = GirisYolu.DilGrubu.Of(n);
        _yatayText = GirisYolu.DilMetni.Of(n);
        _yatayFoto = GirisYolu.DilResmi.Of(n);
        _onceki = GirisYolu.OncekiDugmesi.Of(n);
        _sonraki = GirisYolu.SonrakiDugmesi.Of(n);
        _site = GirisYolu.SiteDugmesi.Of(n);
        _siteGrup = GirisYolu.SiteGrubu.Of(n);
        _webText = GirisYolu.SiteMetni.Of(n);

        foreach (CanvasGroup g in new[] { _logo, _baslatGrup, _onayGrup, _dilGrup, _siteGrup }) g.Alpha = 0f;
        _baslat.Interactable = false;
        _site.Interactable = false;

        ResimDetayGuncelle(_yatayFoto, _yatayText, _baslatText, _toggleText, _webText);

        _onceki.OnClick.AddListener(() => DilDegistir(OncekiDil(GlobalVariables.kaydet_lang)));
        _sonraki.OnClick.AddListener(() => DilDegistir(SonrakiDil(GlobalVariables.kaydet_lang)));
        OnYuzAdresleri.Bagla(_site, () => OnYuzAdresleri.Adres(OnYuzAdresleri.PolitikaYolu));
        _baslat.OnClick.AddListener(Baslat);

        Solma.Alpha(_logo, 1f, 3f);
        Solma.Alpha(_logo, 0f, 2f).SetDelay(3f).OnComplete(IkinciAsamaBaslat);
        if (_hataliAnahtarlar.Count > 0) AnahtarUyarisi();
    }

    protected override void Start()
    {
        if (_ayarlarOkunur) SesTemaPlayer();
    }

    /// <summary>The bad store key settings, named on screen.</summary>
    public IReadOnlyList<string> HataliAnahtarlar => _hataliAnahtarlar;

    private void AnahtarUyarisi() =>
        OnYuzYardim.Mesaj(Node, LangData.LangGET("dikkat"), AnahtarAyarDenetimi.Mesaj(_hataliAnahtarlar), sade: false);

    /// <summary>The planes' flight ends are drawn for a canvas twice as wide as ours (3840 by 2160); halved, they land in the left half.</summary>
    public const float UcakOlcegi = 0.5f;

    private void IkinciAsamaBaslat()
    {
        IkinciAsama = true;
        Solma.Konum(GirisYolu.Ucak.Of(Node, 0), new Vector2(-1333, 265) * UcakOlcegi, 2f);
        Solma.Konum(GirisYolu.Ucak.Of(Node, 1), new Vector2(-735, -772) * UcakOlcegi, 2.3f).SetDelay(1f);
        Solma.Konum(GirisYolu.Ucak.Of(Node, 2), new Vector2(-1290, -250) * UcakOlcegi, 3f);
        foreach (CanvasGroup g in new[] { _dilGrup, _onayGrup, _siteGrup, _baslatGrup }) Solma.Alpha(g, 1f, 2f);
        _baslat.Interactable = true;
        _site.Interactable = OnYuzAdresleri.WebHostVar;
    }

    private void DilDegistir(int dil)
    {
        GlobalVariables.kaydet_lang = dil;
        LangData.SozlukDoldur();
        ResimDetayGuncelle(_yatayFoto, _yatayText, _baslatText, _toggleText, _webText);
    }

    public static void ResimDetayGuncelle(Image argu_foto, RichText argu_text, RichText argu_onay, RichText argu_izin1, RichText argu_izin2)
    {
        int l = GlobalVariables.kaydet_lang;
        int gosterilen = l >= 0 && l < EkranAyarlari.DilSayisi ? l : 0;
        argu_text.Text = Fonksiyonlar.BasitTMP_gelismis(Palette.Gold, "10 / " + GuncellemeKurallari.Sayi(gosterilen + 1), 70, false, false)
            + Fonksiyonlar.BasitTMP_gelismis("#FFFFFF", "\n\n\n\n" + dil_dizi_isimler[gosterilen], 100, true, false);
        argu_foto.SpritePath = "Lang_kare/lang" + GuncellemeKurallari.Sayi(gosterilen + 1);
        argu_onay.Text = LangData.LangGET("b55_baslat");
        argu_izin1.Text = Fonksiyonlar.BasitTMP("#FFFFFF", LangData.LangGET("b55_kabul"), false);
        argu_izin2.Text = LangData.LangGET("b55_politika_oku");
    }

    private void Baslat()
    {
        if (_hataliAnahtarlar.Count > 0)
        {
            AnahtarUyarisi();
            return;
        }
        if (_onay.IsOn)
        {
            AyarAnahtarlari.YazVeKaydet(AyarAnahtarlari.Dil, GuncellemeKurallari.Sayi(GlobalVariables.kaydet_lang));
            Runtime.Scenes.Load(MenuSahnesi);
            return;
        }
        OnYuzYardim.Mesaj(Node, LangData.LangGET("dikkat"), LangData.LangGET("b55_gereken"), sade: false);
    }
}

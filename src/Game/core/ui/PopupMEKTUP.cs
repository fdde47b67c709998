using System.Globalization;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Interface;

/// <summary>The letters window: four tabs of entries, newest on top, each counted on its tab.</summary>
public sealed class PopupMEKTUP : Component
{
    public const string CerceveAdi = "CanvasMEKTUP";
    public const string SeciliSekme = "Sprite/yeni_grup/arayuz/ma_green";
    public const string DigerSekme = "Sprite/yeni_grup/arayuz/ma_black";

    /// <summary>A tab is emptied at the end of a day on which it holds more than this many entries.</summary>
    public const int TemizlemeSiniri = 150;

    private readonly Button[] _sekmeler = new Button[4];
    private readonly Node[] _sayfalar = new Node[4];
    private string _yesil = "";
    private string _siyah = "";

    /// <summary>Adds an entry at the top of tab 1 to 4 of the letters frame; other categories are ignored (logged).</summary>
    public static void HABER_EKLE(Node caz_cerceve, int cez_kategori, string cez_detay)
    {
        if (cez_kategori is < 1 or > 4)
        {
            Services.Log.Debug("HABER_EKLE: unknown letters category " + cez_kategori.ToString(CultureInfo.InvariantCulture));
            return;
        }
        if (cez_kategori != 1) cez_detay += "\n";
        Node sayfa = MektupYolu.Sayfa.From(Pencere(caz_cerceve), cez_kategori - 1);
        RichText yazi = SayfaYazisi(sayfa);
        yazi.Text = yazi.Text.Length == 0 ? "# " + cez_detay : "# " + cez_detay + "\n" + yazi.Text;
        if (sayfa.GetComponent<ScrollView>() is { } kaydirma) kaydirma.VerticalNormalizedPosition = 1f;
        else if (sayfa.Child(Sablon.KaydirmaCubugu).GetComponent<Scrollbar>() is { } bar) bar.Value = 1f;
        int adet = MektupManager.Sayac(cez_kategori) + 1;
        MektupManager.SayacAyarla(cez_kategori, adet);
        BTN_RUX_GOSTER(caz_cerceve, cez_kategori, adet);
    }

    /// <summary>The tab's label with the count under it.</summary>
    public static void BTN_RUX_GOSTER(Node caz_cerceve, int cez_kategori, int cez_bulunan) =>
        SekmeYazisi(Pencere(caz_cerceve), cez_kategori).Text =
            Etiket(cez_kategori) + "\n(" + cez_bulunan.ToString(CultureInfo.InvariantCulture) + ")";

    /// <summary>The bare label of tab 1 to 4.</summary>
    public static string Etiket(int kategori) => LangData.LangGET("mektup412_a" + kategori.ToString(CultureInfo.InvariantCulture));

    /// <summary>The letters window is the only child of its frame.</summary>
    internal const int PencereSirasi = 0;

    internal static Node Pencere(Node cerceve) => cerceve.Child(PencereSirasi);

    internal static RichText SayfaYazisi(Node sayfa) => Sablon.KaydirmaMetni.Of(sayfa);

    internal static RichText SekmeYazisi(Node pencere, int kategori) => MektupYolu.SekmeEtiketi.Of(pencere, kategori - 1);

    /// <summary>Selects a tab: the green sprite and the visible page go to the first pair.</summary>
    public static void BTN_GORUNTU(string fa1, string fa2, Button z1, Button z2, Button z3, Button z4, Node p1, Node p2, Node p3, Node p4)
    {
        SekmeResmi(z1, fa1);
        foreach (Button z in new[] { z2, z3, z4 }) SekmeResmi(z, fa2);
        p1.SetActive(true);
        foreach (Node p in new[] { p2, p3, p4 }) p.SetActive(false);
    }

    private static void SekmeResmi(Button sekme, string sprite)
    {
        if (sekme.Node.GetComponent<Image>() is { } resim) resim.SpritePath = sprite;
    }

    protected override void Awake()
    {
        for (int i = 0; i < MektupYolu.SekmeSayisi; i++)
        {
            _sekmeler[i] = MektupYolu.Sekme.Of(Node, i);
            _sayfalar[i] = MektupYolu.Sayfa.From(Node, i);
        }
        MektupYolu.BuyutDugmesi.Of(Node).OnClick.AddListener(() => BoyutDegistir(+1));
        MektupYolu.KucultDugmesi.Of(Node).OnClick.AddListener(() => BoyutDegistir(-1));
        for (int k = 1; k <= 4; k++) SekmeYazisi(Node, k).Text = Etiket(k);
        _sayfalar[0].SetActive(true);
        for (int i = 1; i < 4; i++) _sayfalar[i].SetActive(false);
        _yesil = SeciliSekme;
        _siyah = DigerSekme;
        for (int i = 0; i < 4; i++)
        {
            int secilen = i;
            _sekmeler[i].OnClick.AddListener(() => SekmeSec(secilen));
        }
        SekmeSec(0);
    }

    /// <summary>Tab 0 to 3 becomes the selected one.</summary>
    public void SekmeSec(int sekme)
    {
        int[] digerleri = Enumerable.Range(0, 4).Where(i => i != sekme).ToArray();
        BTN_GORUNTU(_yesil, _siyah, _sekmeler[sekme], _sekmeler[digerleri[0]], _sekmeler[digerleri[1]], _sekmeler[digerleri[2]],
            _sayfalar[sekme], _sayfalar[digerleri[0]], _sayfalar[digerleri[1]], _sayfalar[digerleri[2]]);
    }

    private void BoyutDegistir(int adim)
    {
        MektupManager.MEKTUP_FONT_BOYUT = Math.Clamp(MektupManager.MEKTUP_FONT_BOYUT + adim, MektupManager.EnKucukBoyut, MektupManager.EnBuyukBoyut);
        foreach (Node sayfa in _sayfalar) SayfaYazisi(sayfa).FontSize = MektupManager.MEKTUP_FONT_BOYUT;
    }

    /// <summary>
    /// The day-end clear: one clearer for every tab holding more than 150 entries. Each clearer empties its
    /// tab and resets its counter in the same step, so no entry is counted and then lost.
    /// </summary>
    public static void GUN_SONU_TEMIZLE(Node caz_cerceve)
    {
        for (int k = 1; k <= 4; k++)
            if (MektupManager.Sayac(k) > TemizlemeSiniri) caz_cerceve.AddComponent(new MektupRESET { istek = k });
    }
}

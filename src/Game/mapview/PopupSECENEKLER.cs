/*
 * Lets the player choose which layer the map labels show and whether regions take diplomacy
 * colours. Start finds the parts, restores the two saved choices to the controls without
 * repainting, adds a DunyaKatman painter to its own node and only then connects the listeners that
 * use it. A layer button saves and highlights through DUNYA_KATMAN_KAYDET and then calls the
 * painter; the toggle saves and paints directly. The painter receives kuresel_yonetici in Start,
 * so a controller assigned later does not reach it.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;

namespace Varnorix.Game.MapView;

/// <summary>
/// The map layer options panel: nine buttons choose the label layer, a toggle the diplomacy colouring. Each
/// choice is painted at once by the panel's own painter and stored in the slot without a flush.
/// </summary>
public sealed class PopupSECENEKLER : Component, IKureselYonetici
{
    public const string ButonSayfasi = "Sprite/yeni_grup/arayuz/butonlar";
    /// <summary>
    /// Index into the loaded button faces; YATAY_RENK_RESET reads entries 6 and 9, so at least ten
    /// sprites have to be loaded.
    /// </summary>
    public const int DuzYuz = 6;
    public const int VurguYuz = 9;
    /// <summary>
    /// Number of buttons in the row; Start gives a layer to the first MapLayerOption.Adet and fades
    /// the rest.
    /// </summary>
    public const int ButonAdedi = 12;

    public Yonetici? kuresel_yonetici { get; set; }

    private RichText text_ust = null!;
    private Toggle toogle_btn = null!;
    private Node yatay_kare = null!;
    private DunyaKatman katman_nesne = null!;

    protected override void Start()
    {
        text_ust = SeceneklerYolu.BaslikMetni.Of(Node);
        Button kapat = SeceneklerYolu.KapatDugmesi.Of(Node);
        toogle_btn = SeceneklerYolu.DiplomasiSecimi.Of(Node);
        RichText toggle_yazi = SeceneklerYolu.DiplomasiYazisi.Of(Node);
        yatay_kare = SeceneklerYolu.ButonSirasi.From(Node);
        Button[] butonlar = Enumerable.Range(0, ButonAdedi).Select(i => SeceneklerYolu.Buton.Of(Node, i)).ToArray();

        for (int i = MapLayerOption.Adet; i < ButonAdedi; i++)
            NesneDestek.Button_to_Alpha(butonlar[i], NesneDestek.Soluk, false, "", false, "", false, "");
        toggle_yazi.Text = LangData.LangGET("b5711_politika");

        string katman1 = KaydetSpecial.Veri_getir(PlayerKeys.DunyaKatman1, "0");
        string katman2 = KaydetSpecial.Veri_getir(PlayerKeys.DunyaKatman2, "0");
        YATAY_RENK_RESET(text_ust, yatay_kare, Fonksiyonlar.CEVIR_INTEGER(katman1));
        // Set without notifying, and before the listener is added, so opening the panel neither
        // saves nor repaints.
        toogle_btn.SetIsOnWithoutNotify(katman2 == "1");

        katman_nesne = Node.AddComponent(new DunyaKatman { kutu_yonetici = kuresel_yonetici! });

        toogle_btn.OnValueChanged.AddListener(DiplomasiDegisti);
        kapat.OnClick.AddListener(Kapat);
        for (int i = 0; i < MapLayerOption.Adet; i++)
        {
            // Copied for the lambda: the loop has one shared i, which would equal
            // MapLayerOption.Adet by the time a button is clicked.
            int katman = i;
            butonlar[i].OnClick.RemoveAllListeners();
            butonlar[i].OnClick.AddListener(() =>
            {
                DUNYA_KATMAN_KAYDET(text_ust, yatay_kare, katman);
                katman_nesne.KATMAN_FILTRE_BASLAT(katman);
            });
        }
    }

    private void DiplomasiDegisti(bool acik)
    {
        KaydetSpecial.Oyuncu_set(PlayerKeys.DunyaKatman2, acik ? "1" : "0");
        katman_nesne.KATMAN_BASLAT_RENK(acik);
    }

    private void Kapat()
    {
        // Camera control goes back through the controller while it is alive; otherwise the main
        // camera's movement component is enabled directly.
        if (kuresel_yonetici is { IsAlive: true } yonetici) yonetici.KAMERA_KONTROL(true);
        else if (Runtime.MainCamera()?.Node.GetComponent<KameraHareketZoom>() is { } kamera) kamera.Enabled = true;
        Node.Destroy();
    }

    /// <summary>Highlights button <paramref name="argu_numara"/> of the row and writes the title for that layer.</summary>
    public void YATAY_RENK_RESET(RichText argu_text_ust, Node argu_yatay_bb, int argu_numara)
    {
        IReadOnlyList<SpriteAsset> yuzler = ButonYuzleri.Yukle(Runtime.Resources);
        for (int i = 0; i < argu_yatay_bb.ChildCount; i++)
            if (argu_yatay_bb.Child(i).GetComponent<Image>() is { } resim) resim.SpritePath = yuzler[DuzYuz].Path;
        // A number outside the row, such as -1, leaves no button highlighted instead of failing.
        if (argu_numara >= 0 && argu_numara < argu_yatay_bb.ChildCount && argu_yatay_bb.Child(argu_numara).GetComponent<Image>() is { } secili)
            secili.SpritePath = yuzler[VurguYuz].Path;
        string anahtar = MapLayerOption.BaslikAnahtari(argu_numara);
        string katman_adi = anahtar.Length == 0 ? "" : LangData.LangGET(anahtar);
        argu_text_ust.Text = Baslik(katman_adi);
    }

    /// <summary>The panel title: the heading, the "Layer Filter : " line and the layer's name in red.</summary>
    public static string Baslik(string katman_adi) =>
        Fonksiyonlar.BasitTMP_gelismis("#000000", LangData.LangGET("b5711_ust"), 130, true, true)
        + Fonksiyonlar.BasitTMP_gelismis("#000000", "\n" + LangData.LangGET("head472_fa_filtre"), 80, true, false)
        + Fonksiyonlar.BasitTMP_gelismis("#a02128", katman_adi, 80, true, false);

    /// <summary>Stores the layer (no flush) and highlights its button.</summary>
    public void DUNYA_KATMAN_KAYDET(RichText argu_text_bas, Node argu_yatay, int argu_deger)
    {
        // Written with the invariant culture because Start reads the text back as a number: button
        // 3 stores "3", and the next opening highlights child 3.
        KaydetSpecial.Oyuncu_set(PlayerKeys.DunyaKatman1, argu_deger.ToString(System.Globalization.CultureInfo.InvariantCulture));
        YATAY_RENK_RESET(argu_text_bas, argu_yatay, argu_deger);
    }
}

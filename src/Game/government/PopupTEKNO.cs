/*
 * Runs the research screen in three steps: choose a branch, choose one of its levels, pay for it.
 * PanelKur resets the screen and lists the branches, TEKNO_LISTE_DOLDUR2 lists the levels of the
 * clicked one, and SeviyeSec arms the single research button. HESAP_KAYDET leaves payment and flag
 * to TeknoArastirma and acts on its result. The detail text, button and picture are shared by all
 * the steps, so each step must set or hide them itself. A successful purchase rebuilds the whole
 * panel, so the next level is chosen from fresh data.
 */
using System.Globalization;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using static Varnorix.Game.Fonksiyonlar;

namespace Varnorix.Game.Government;

/// <summary>
/// The technology centre: the 32 research branches, the levels of the chosen branch and the research of one
/// level, paid with technology points. Only this panel writes the research flags.
/// </summary>
public sealed class PopupTEKNO : Component, IKureselYonetici
{
    public const string BildirimSimgesi = "ArayuzLogo/arayuz_u2";
    public const string YakindaSimgesi = "Sprite/tabela";
    public const string TamamSimgesi = "sprite_menu/tik_onay";

    /// <summary>The technology table (<see cref="TechTable"/>), as the panel names it.</summary>
    public static readonly IReadOnlyList<string> tekno_tablo_data = TechTable.Data;

    /// <summary>The table's rows (<see cref="TechTable.Rows"/>).</summary>
    public static readonly IReadOnlyList<TechBranchRow> Satirlar = TechTable.Rows;

    /// <summary>
    /// Needed just to refresh the top bar after a purchase; without a live manager the research
    /// itself still completes.
    /// </summary>
    public Yonetici? kuresel_yonetici { get; set; }

    protected override void Start() => PanelKur();

    /// <summary>Header, close button and the branch list; the detail area back to "Select Research".</summary>
    public void PanelKur()
    {
        // Hidden while the lists are emptied and refilled, and shown again at the end, so the
        // player does not see a half-built panel. HESAP_KAYDET calls this method again, hence the
        // listeners are cleared before they are added.
        Node.SetActive(false);
        TeknoYolu.Baslik.Of(Node).Text =
            BasitTMP_gelismis(Palette.Gold, LangData.LangGET("rehber_tag5"), 150, true, true)
            + BasitTMP_gelismis(Beyaz, "\n" + LangData.LangGET("rehber_ee_row1"), 130, false, false)
            + BasitTMP_gelismis(Beyaz, "\n" + LangData.LangGET("tekno_mevcut_puan"), 130, false, false)
            + BasitTMP_gelismis(Palette.Gold, PopupARAYUZ.sp_dizi[4] + Bas3(KaydetSpecial.Veri_getir(PlayerKeys.PuanTekno, Sifir)), 130, false, false);
        Button kapat = TeknoYolu.KapatDugmesi.Of(Node);
        kapat.OnClick.RemoveAllListeners();
        kapat.OnClick.AddListener(() => PanelKapatici.Kapat(Node));
        TEKNO_LISTE_DOLDUR1(TeknoYolu.DalListesi.Of(Node).Node, TeknoYolu.SeviyeListesi.Of(Node).Node,
            TeknoYolu.DalCubugu.Of(Node), TeknoYolu.SeviyeCubugu.Of(Node),
            TeknoYolu.Detay.Of(Node), TeknoYolu.Arastir.Of(Node), TeknoYolu.Resim.Of(Node));
        Node.SetActive(true);
    }

    /// <summary>Empties both lists, resets the detail area and lists the 32 branches.</summary>
    public void TEKNO_LISTE_DOLDUR1(Node nereye1, Node nereye2, Scrollbar cubuk1, Scrollbar cubuk2, RichText plak_text, Button plak_btn, Image plak_foto)
    {
        PanelDestek.Bosalt(nereye1);
        // The level list belongs to the branch chosen before, and no branch is chosen after a
        // reset.
        PanelDestek.Bosalt(nereye2);
        plak_text.Text = BasitTMP_gelismis(Palette.Gold, "\n\n\n\n\n" + LangData.LangGET("tekno_sec"), 100, true, true);
        plak_btn.Interactable = false;
        plak_btn.Node.SetActive(false);
        plak_foto.Node.SetActive(false);
        foreach (TechBranchRow satir in Satirlar)
        {
            Node? nesne = Runtime.Resources.Instantiate(OzelDugmeYolu.Yol, nereye1);
            if (nesne == null) continue;
            Button dugme = Dugme(nesne);
            string etiket = BasitTMP(Beyaz, LangData.LangGET(satir.NameKey), false);
            if (satir.Active)
            {
                NesneDestek.SPECIAL_BTN(dugme, true, false, "", etiket, false);
                dugme.OnClick.RemoveAllListeners();
                TechBranchRow secilen = satir;
                dugme.OnClick.AddListener(() =>
                {
                    // The closure holds this row's own node, so the highlight lands on the button
                    // that was clicked.
                    PanelDestek.Vurgula(nereye1, nesne, OzelDugmeYolu.SeciliKirmizi);
                    TEKNO_LISTE_DOLDUR2(nereye2, cubuk2, secilen.Key, Metin(secilen.Levels), Metin(secilen.Cost), secilen.Kind,
                        plak_text, plak_btn, plak_foto);
                });
            }
            else
            {
                // A branch that is not active is listed with the "soon" label and gets no click
                // handler, so its levels cannot be opened.
                NesneDestek.SPECIAL_BTN(dugme, false, true, YakindaSimgesi,
                    etiket + BasitTMP("#EA4335", "\n" + LangData.LangGET("yakinda"), false), false);
            }
        }
        cubuk1.Value = 1;
    }

    /// <summary>The levels of one branch: researched ones show the tick and MAX, the others their cost.</summary>
    public void TEKNO_LISTE_DOLDUR2(Node nereye, Scrollbar cubuk, string gereken_isim, string gereken_max, string gereken_zarar,
        string gereken_tip, RichText fa_text, Button fa_btn, Image fa_foto)
    {
        // The table row wins when the key is known. Otherwise a stand-alone row is built from the
        // arguments, so the label keys and picture can still be asked for.
        TechBranchRow satir = TeknoArastirma.Satir(gereken_isim)
            ?? new TechBranchRow(true, 0, CEVIR_INTEGER(gereken_max), gereken_isim, CEVIR_LONG(gereken_zarar), gereken_tip);
        // Read once for the whole list, so the ticks show the state at the time the branch was
        // opened.
        string bayraklar = KaydetSpecial.Veri_getir(gereken_isim, Sifir);
        PanelDestek.Bosalt(nereye);
        int seviyeler = CEVIR_INTEGER(gereken_max);
        long taban = CEVIR_LONG(gereken_zarar);
        for (int j = 0; j < seviyeler; j++)
        {
            // The button may still be armed for a level of another branch. It stays hidden until
            // SeviyeSec arms it for a level of this one.
            fa_btn.Interactable = false;
            fa_btn.Node.SetActive(false);
            fa_foto.Node.SetActive(true);
            // The cost depends on the branch's base cost and the zero-based level. The same value
            // is shown on the button and later paid, so the two cannot differ.
            long maliyet = TeknoArastirma.SeviyeMaliyeti(taban, j);
            string isim = LangData.LangGET(satir.LevelKey(j));
            fa_text.Text = DalBasligi(satir)
                + BasitTMP_gelismis(Palette.Gold, "\n\n" + LangData.LangGET(satir.KindKey), 100, true, true)
                + BasitTMP_gelismis(Palette.Gold, "\n\n" + LangData.LangGET(satir.Key + "_detay"), 75, false, false);
            fa_foto.SpritePath = satir.Picture;
            Node? nesne = Runtime.Resources.Instantiate(OzelDugmeYolu.Yol, nereye);
            if (nesne == null) continue;
            Button dugme = Dugme(nesne);
            dugme.OnClick.RemoveAllListeners();
            string isimSatiri = BasitTMP_gelismis(Beyaz, isim, 100, true, true);
            // A flag of "1" at position j means level j is done. Such a level gets no click
            // handler, so it cannot be bought again from this list.
            if (RegexGetirKare(bayraklar, j) == "1")
            {
                NesneDestek.SPECIAL_BTN(dugme, false, true, TamamSimgesi,
                    isimSatiri + BasitTMP_gelismis("#317f43", "\nMAX", 100, true, true), false);
                continue;
            }
            string maliyetSatiri = MaliyetSatiri(maliyet);
            NesneDestek.SPECIAL_BTN(dugme, true, false, "", isimSatiri + maliyetSatiri, false);
            // Copied because the loop variable is shared by the closures; without it each handler
            // would see j equal to the number of levels, one past the last.
            int seviye = j;
            dugme.OnClick.AddListener(() => SeviyeSec(nereye, nesne, satir, seviye, isim, maliyet, bayraklar, fa_text, fa_btn, fa_foto));
        }
        cubuk.Value = 1;
    }

    private static string DalBasligi(TechBranchRow satir) => BasitTMP_gelismis(Beyaz, LangData.LangGET(satir.NameKey), 100, true, true);

    private static string MaliyetSatiri(long maliyet) =>
        BasitTMP_gelismis(Palette.Gold, "\n" + Bas3_eksi(Metin(maliyet), false), 100, true, true);

    /// <summary>
    /// Checks the level's prerequisite and then either explains what is missing or arms the
    /// research button. A refusal hides the button and the picture, since the button may still be
    /// armed for a level chosen earlier.
    /// </summary>
    private void SeviyeSec(Node liste, Node dugme, TechBranchRow satir, int j, string isim, long maliyet, string bayraklar,
        RichText fa_text, Button fa_btn, Image fa_foto)
    {
        PanelDestek.Vurgula(liste, dugme, OzelDugmeYolu.SeciliKirmizi);
        // Level 0 has no prerequisite; level 2 needs flag 1 to be set. The flags are read from the
        // store again here instead of using the ones from when the list was built.
        if (j >= 1 && !TeknoArastirma.Yapildi(KaydetSpecial.Veri_getir(satir.Key, Sifir), j - 1))
        {
            fa_text.Text = BasitTMP_gelismis("#EA4335", "\n\n\n" + LangData.LangGET("tekno_h4"), 140, true, true)
                + BasitTMP_gelismis(Beyaz, "\n\n" + LangData.LangGET("tekno_h2"), 80, true, true)
                + BasitTMP_gelismis("#EA4335", "\n" + LangData.LangGET(satir.LevelKey(j - 1)), 90, true, true);
            fa_btn.Interactable = false;
            fa_btn.Node.SetActive(false);
            fa_foto.Node.SetActive(false);
            return;
        }
        fa_text.Text = DalBasligi(satir) + "\n\n" + BasitTMP_gelismis(Beyaz, isim, 100, true, true);
        TeknoYolu.ArastirYazisi.Of(Node).Text = BasitTMP_gelismis(Beyaz, LangData.LangGET("tekno_h1"), 100, true, true) + MaliyetSatiri(maliyet);
        fa_btn.Node.SetActive(true);
        fa_btn.Interactable = true;
        fa_foto.Node.SetActive(true);
        // Drops the handler of the level chosen before; otherwise one click would pay for both
        // levels.
        fa_btn.OnClick.RemoveAllListeners();
        fa_btn.OnClick.AddListener(() => HESAP_KAYDET(isim, maliyet, bayraklar, j, satir.Key));
    }

    /// <summary>
    /// Pays for level <paramref name="argu_id"/> and sets its flag (the stored flags, read again under the
    /// store lock, keep every other level), flushes, rebuilds the panel and tells the player.
    /// </summary>
    public void HESAP_KAYDET(string argu_nick, long argu_zarar, string argu_kaynak, int argu_id, string argu_teknik_isim)
    {
        // Three outcomes: too few points shows a message and leaves the panel as it is, success
        // goes on below, and any other result just rebuilds the panel so that it shows the stored
        // state, without a notification.
        switch (TeknoArastirma.Arastir(argu_teknik_isim, argu_id, argu_zarar))
        {
            case TeknoArastirma.Sonuc.YetersizPuan:
                MSG_GOSTER(Node, PopupARAYUZ.sp_dizi[4] + LangData.LangGET("rehber_tag5"),
                    BasitTMP_gelismis("#EA4335", "\n" + LangData.LangGET("yetersiz_bakiye"), 130, true, true), false);
                return;
            case TeknoArastirma.Sonuc.Tamam:
                break;
            default:
                PanelKur();
                return;
        }
        // Rebuilding comes before the notification. The name shown there was captured as text, so
        // it survives the emptying of the level list.
        PanelKur();
        if (kuresel_yonetici is { IsAlive: true } yonetici) OYUNCU_UST_BOLUM_GUNCELLE(yonetici.CerceveGENEL);
        BILDIRIM_GOSTER(Node.Parent ?? Node, BildirimSimgesi, LangData.LangGET("tekno_toast") + "\n" + argu_nick, 0f);
    }

    /// <summary>
    /// TEKNO_LISTE_DOLDUR2 takes the level count and cost as text and parses them back, so the
    /// digits must not depend on the culture.
    /// </summary>
    private static string Metin(long sayi) => sayi.ToString(CultureInfo.InvariantCulture);
}

/*
 * Builds the new-game panel and leads from the country choice to the start of the map scene. Every
 * country change runs Selectvalue, which refreshes the preview and sets what the confirm button
 * does. Confirm goes through LiderKontrol for the name check, then to the yes/no box of
 * TaskOyunKurALERT, which seeds the game and opens the map. Country entry 0 is a heading, so a row
 * of fuzDATA sits one position lower than its dropdown entry.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.FrontEnd;

/// <summary>The new-game panel: country, difficulty, slot and leader name, then the yes/no box and the seeding.</summary>
public partial class Menu_kod
{
    /// <summary>Entries of the new-game panel's world options (children 2 to 7 of child 6).</summary>
    public const int DunyaSecenekSayisi = 6;

    public Node POPUP_CANVAS_BASLAT()
    {
        Node panel = Olustur(CanvasFAB_BASLAT);
        panel.GetComponent<Toast_simge_goster>()!.canvas_adres = CanvasFAB_GENEL;

        var lider = BaslatYolu.LiderAdi.Of(panel);
        BaslatYolu.LiderIpucuMetni.Of(panel).Text = LangData.LangGET("fa2622_sadece_lider");
        // The name field starts with a ready text, so a player who types nothing still submits
        // this one.
        lider.Text = LangData.LangGET("fa2622_sadece_rastgele");

        BaslatYolu.GeriDugmesi.Of(panel).OnClick.AddListener(() => { POPUP_CANVAS_MENU(); panel.Destroy(); });

        for (int i = 0; i < BaslatYolu.BaslikSayisi; i++) BaslatYolu.Baslik.Of(panel, i).Text = LangData.LangGET("fa2622_info" + GuncellemeKurallari.Sayi(i + 1));
        BaslatYolu.OnayEtiketi.Of(panel).Text = LangData.LangGET("b55_baslat");
        var toggles = new Toggle[DunyaSecenekSayisi];
        for (int k = 0; k < DunyaSecenekSayisi; k++)
        {
            toggles[k] = BaslatYolu.Secenek.Of(panel, k);
            BaslatYolu.SecenekEtiketi.Of(panel, k).Text = LangData.LangGET("fa2622_sw" + GuncellemeKurallari.Sayi(k + 1));
        }

        var ulke = BaslatYolu.UlkeListesi.Of(panel);
        var zorluk = BaslatYolu.ZorlukListesi.Of(panel);
        var slot = BaslatYolu.SlotListesi.Of(panel);
        ulke.ClearOptions();
        // The heading takes position 0 and pushes the countries down by one: entry 3 is
        // fuzDATA[2]. Selectvalue and TaskOyunKurALERT subtract that one again.
        var ulkeler = new List<DropdownOption> { new(LangData.LangGET("fa2622_info1"), "sprite_menu/bayrak") };
        // Field 1 of a row holds the name, looked up for the current language, and field 0 the
        // code that ends the flag's sprite path.
        foreach (string row in fuzDATA)
            ulkeler.Add(new(Fonksiyonlar.GoruntuDilAra(Fonksiyonlar.RegexGetirKare(row, 1)), "devlet_foto/border_hd_" + Fonksiyonlar.RegexGetirKare(row, 0)));
        ulke.AddOptions(ulkeler);
        zorluk.ClearOptions();
        zorluk.AddOptions(Enumerable.Range(1, 3).Select(i =>
            new DropdownOption(LangData.LangGET("fa2622_zor" + GuncellemeKurallari.Sayi(i)), "Sprite/yeni_grup/simge/rank" + GuncellemeKurallari.Sayi(i))));
        // The slot list stays empty until the end of the method, where its entries are made from
        // the saves.
        slot.ClearOptions();
        ulke.SetValueWithoutNotify(0);
        zorluk.SetValueWithoutNotify(0);
        slot.SetValueWithoutNotify(0);

        Button onay = BaslatYolu.OnayDugmesi.Of(panel);
        // Gathers the panel's controls once, so the first preview and later country changes run
        // the same code.
        void Onizle() => Selectvalue(ulke, zorluk, slot, toggles, lider, onay, BaslatYolu.OnizlemeBayragi.Of(panel),
            BaslatYolu.OnizlemeAdi.Of(panel), Enumerable.Range(0, BaslatYolu.DegerSayisi).Select(i => BaslatYolu.OnizlemeDegeri.Of(panel, i)).ToArray());
        // The values were set without notifying, so the first preview has to be called by hand;
        // with entry 0 chosen it leaves the confirm button without an action.
        Onizle();
        // Only the country changes the preview; the slot and the leader name are read when confirm
        // is pressed.
        ulke.OnValueChanged.AddListener(_ => Onizle());

        // The world options are hidden and a text and picture take their place, yet the toggles
        // are still read for YeniOyunKaydet with the state the template gave them.
        foreach (Toggle t in toggles) t.Node.SetActive(false);
        BaslatYolu.SecenekYazi.Of(panel).Text =
            Fonksiyonlar.BasitTMP_gelismis(Palette.Gold, LangData.LangGET("yakinda") + "...", 120, false, false)
            + Fonksiyonlar.BasitTMP_gelismis("#9b9b9b", "\n" + LangData.LangGET("gelecek4837_a1") + "\n" + LangData.LangGET("gelecek4837_a2"), 80, false, false);
        BaslatYolu.SecenekResim.Of(panel).Node.SetActive(true);
        BaslatYolu.SecenekYazi.Of(panel).Node.SetActive(true);

        var slotlar = new List<DropdownOption>();
        // Slot numbers shown to the player start at 1, so index 0 becomes "SLOT 1" with the
        // picture "s1".
        for (int i = 0; i < SlotKodlari.Count; i++)
        {
            string id = GuncellemeKurallari.Sayi(i + 1);
            slotlar.Add(new(Spin_goster(id, SlotKodlari[i]), "Sprite/yeni_grup/simge/s" + id));
        }
        slot.AddOptions(slotlar);
        return panel;
    }

    /// <summary>
    /// Returns the slot's label, with the country name added when a running game is stored there.
    /// </summary>
    public string Spin_goster(string buz_id, string buz_slot)
    {
        // The reads below name no slot, so the current slot is set first. It stays changed after
        // the call: once the panel is built, the last slot in SlotKodlari is the current one.
        GlobalVariables.kaydet_dosya = buz_slot;
        if (KaydetSpecial.Veri_getir(PlayerKeys.OyunDurum, "YOK") != OyunDevam) return "SLOT " + buz_id;
        return "SLOT " + buz_id + " (" + Fonksiyonlar.GoruntuDilAra(KaydetSpecial.Veri_getir(PlayerKeys.DevletIsim1, "NONE")) + ")";
    }

    /// <summary>
    /// Fills the preview for the chosen country and links the confirm button to it. It needs at
    /// least four entries in arg_za and a PopupARAYUZ.sp_dizi that reaches index 23.
    /// </summary>
    public void Selectvalue(Dropdown arg_drop1, Dropdown arg_drop2, Dropdown arg_drop3, IReadOnlyList<Toggle> p, InputField arg_lider,
        Button arg_btn, Image arg_resim, RichText zz_ulke, IReadOnlyList<RichText> arg_za)
    {
        // This runs on every country change, so the old listener must go first; otherwise one
        // press would open a box for each country looked at.
        arg_btn.OnClick.RemoveAllListeners();
        // With the heading chosen there is no row to read: the preview is emptied, the button is
        // dimmed and no listener is added.
        if (arg_drop1.Value <= 0)
        {
            OnYuzYardim.ButonAlpha(arg_btn, 0.4f);
            zz_ulke.Text = Fonksiyonlar.BasitTMP("#FFFFFF", LangData.LangGET("fa2622_info5"), false);
            foreach (RichText za in arg_za) { za.Text = ""; za.Node.SetActive(false); }
            arg_resim.SpritePath = "Sprite/bos_cerceve";
            return;
        }
        string row = fuzDATA[arg_drop1.Value - 1];
        string Alan(int n) => Fonksiyonlar.RegexGetirKare(row, n);
        const string altin = Palette.Gold;
        var ikon = PopupARAYUZ.sp_dizi;
        zz_ulke.Text = Fonksiyonlar.BasitTMP("#FFFFFF", Fonksiyonlar.GoruntuDilAra(Alan(1)) + " ( " + Fonksiyonlar.GoruntuDilAra(Alan(2)) + " )", false);
        arg_za[0].Text = Fonksiyonlar.BasitTMP(altin, ikon[0] + Fonksiyonlar.Bas3_sembol(Alan(14)), false);
        // Field 9 holds several values in one; part 0 is shown here and part 1 in the fourth line.
        arg_za[1].Text = Fonksiyonlar.BasitTMP(altin, ikon[1] + Fonksiyonlar.Bas3(Fonksiyonlar.RegexGetirDetay(Alan(9), 0)), false);
        arg_za[2].Text = Fonksiyonlar.BasitTMP(altin, ikon[2] + Alan(3), false);
        arg_za[3].Text = Fonksiyonlar.BasitTMP(altin, ikon[22] + Fonksiyonlar.Bas3(Fonksiyonlar.RegexGetirDetay(Alan(9), 1)) + " " + ikon[23], false);
        foreach (RichText za in arg_za) za.Node.SetActive(true);
        arg_resim.SpritePath = "devlet_foto/border_masa_" + Alan(0);
        OnYuzYardim.ButonAlpha(arg_btn, 1f);
        // The name is taken at the press, so edits made after choosing the country still count.
        arg_btn.OnClick.AddListener(() => LiderKontrol(arg_drop1, arg_drop3, p, arg_lider.Text));
    }

    /// <summary>
    /// Only a valid name goes on to the confirmation box; an empty one and any other rejected one
    /// each get their own message, and the panel stays open for another try.
    /// </summary>
    private void LiderKontrol(Dropdown ulke, Dropdown slot, IReadOnlyList<Toggle> p, string ad)
    {
        switch (LiderAdKurali.Kontrol(ad))
        {
            case LiderAdKurali.Sonuc.Gecerli:
                TaskOyunKurALERT(ulke, slot, p, ad);
                break;
            case LiderAdKurali.Sonuc.Bos:
                OnYuzYardim.Mesaj(CanvasFAB_GENEL, LangData.LangGET("dikkat"), LangData.LangGET("yetersiz_lider_hata1"), sade: false);
                break;
            default:
                OnYuzYardim.Mesaj(CanvasFAB_GENEL, LangData.LangGET("dikkat"), LangData.LangGET("yetersiz_lider_hata3"), sade: false);
                break;
        }
    }

    /// <summary>
    /// Needs a chosen country, as entry 0 would index fuzDATA at -1. Selectvalue ensures this by
    /// adding the confirm listener only for entries above 0.
    /// </summary>
    public Node TaskOyunKurALERT(Dropdown ee_drop1, Dropdown ee_drop3, IReadOnlyList<Toggle> ze, string lider_nick)
    {
        // Row, slot and options are copied when the box opens, so the game is seeded with what was
        // chosen at that moment.
        string row = fuzDATA[ee_drop1.Value - 1];
        int slotSecim = ee_drop3.Value;
        bool[] secenekler = ze.Select(t => t.IsOn).ToArray();

        Node kutu = KutuAc(0, 1);
        KutuYolu.Baslik.Of(kutu).Text = Fonksiyonlar.BasitTMP("#f4f4f4", LangData.LangGET("fa2622_kur_info1"), true)
            + Fonksiyonlar.BasitTMP(Palette.Gold, Fonksiyonlar.GoruntuDilAra(Fonksiyonlar.RegexGetirKare(row, 1)), true);
        KutuYolu.Govde.Of(kutu).Text = Fonksiyonlar.BasitTMP("#f4f4f4", LangData.LangGET("fa2622_kur_info2"), true);
        KutuYolu.Etiket.Of(kutu, 0).Text = Fonksiyonlar.BasitTMP("#f4f4f4", LangData.LangGET("fa2622_kur_info3"), false);
        KutuYolu.Etiket.Of(kutu, 1).Text = Fonksiyonlar.BasitTMP("#f4f4f4", LangData.LangGET("fa2622_kur_info4"), false);
        KutuYolu.Dugme.From(kutu, 2).SetActive(false);

        // Shared by both button handlers below: after a start, cancel must not fade the box away
        // while the map is being opened.
        bool basladi = false;
        KutuYolu.Dugme.Of(kutu, 1).OnClick.AddListener(() => { if (!basladi) KutuKapat(kutu); });
        KutuYolu.Dugme.Of(kutu, 0).OnClick.AddListener(() =>
        {
            // One new game per box: a second press (double click) must not seed again or start a second load.
            if (basladi) return;
            basladi = true;
            for (int i = 0; i < 2; i++) KutuYolu.Dugme.Of(kutu, i).Interactable = false;
            // The name passes through GuvenliMetin.Duz with the leader-name limit before it is
            // stored. Seeding comes before the scene change, so the new game's data is set by the
            // time the map is requested.
            YeniOyunKaydet(row, slotSecim, GuvenliMetin.Duz(lider_nick, LiderAdKurali.EnFazla), secenekler);
            OnYuzYardim.YeniSahneAc(HaritaSahnesi);
        });
        return kutu;
    }
}

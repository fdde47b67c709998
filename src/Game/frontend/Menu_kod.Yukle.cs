/*
 * Builds the load-game panel, one box per entry of SlotKodlari. Kayitli_oyunlar fills each box by
 * making its slot the current one and reading the save through it. A slot with a running game gets
 * a button that opens the map; any other is dimmed and says why it is empty.
 */
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.FrontEnd;

/// <summary>The load-game panel: three slot boxes, a running game can be continued.</summary>
public partial class Menu_kod
{
    public const string OyunDevam = "DEVAM";

    public Node POPUP_CANVAS_YUKLE()
    {
        Node panel = Olustur(CanvasFAB_YUKLE);
        YukleYolu.GeriDugmesi.Of(panel).OnClick.AddListener(() => { POPUP_CANVAS_MENU(); panel.Destroy(); });
        for (int i = 0; i < SlotKodlari.Count; i++)
        {
            RichText metin1 = YukleYolu.GunMetni.Of(panel, i), metin2 = YukleYolu.UlkeMetni.Of(panel, i);
            Image resim = YukleYolu.BayrakResmi.Of(panel, i);
            Button btn = YukleYolu.DevamDugmesi.Of(panel, i);
            // Each slot is read on its own: one that fails shows as unreadable and the others as they are.
            try
            {
                Kayitli_oyunlar(SlotKodlari[i], metin1, metin2, resim, YukleYolu.SimgeResmi.Of(panel, i), btn);
            }
            catch (Exception e)
            {
                Services.Log.Error("Load game: slot " + SlotKodlari[i] + " could not be read", e);
                // The slot may have failed halfway, even after its continue listener was added, so
                // the box is put back to a dimmed state with no action.
                btn.OnClick.RemoveAllListeners();
                OnYuzYardim.ButonAlpha(btn, 0.4f);
                resim.Node.SetActive(false);
                metin1.Text = Fonksiyonlar.BasitTMP("#a6001a", EkMetinler.Get(EkMetinler.SlotOkunamadi), false);
                metin2.Text = "---";
            }
        }
        // The settings store is not tied to a slot, so its notice is shown once, after the loop.
        if (SaveStores.KaydetAyar.KeptAside)
            Fonksiyonlar.MSG_GOSTER(CanvasFAB_GENEL, LangData.LangGET("dikkat"), EkMetinler.Get(EkMetinler.AyarOkunamadi), false);
        return panel;
    }

    public void Kayitli_oyunlar(string aaa_slot, RichText aaa_metin1, RichText aaa_metin2, Image aaa_resim, Image aaa_simge, Button aaa_btn)
    {
        // The reads below use the current slot, so it must be set first. It stays set afterwards,
        // and the next slot in the loop replaces it.
        GlobalVariables.kaydet_dosya = aaa_slot;
        if (KaydetSpecial.Veri_getir(PlayerKeys.OyunDurum, "YOK") == OyunDevam)
        {
            OnYuzYardim.ButonAlpha(aaa_btn, 1f);
            aaa_metin1.Text = Fonksiyonlar.BasitTMP("#000000",
                Fonksiyonlar.Bas3(KaydetSpecial.Veri_getir("dunya_tarih", "1")) + " " + LangData.LangGET("sadece_gun"), false);
            aaa_metin2.Text = Fonksiyonlar.BasitTMP("#00477e", Fonksiyonlar.GoruntuDilAra(KaydetSpecial.Veri_getir("devlet_isim1", "NONE")), false);
            aaa_resim.SpritePath = "devlet_foto/border_hd_" + KaydetSpecial.Veri_getir("devlet_kod", "NONE");
            aaa_resim.Node.SetActive(true);
            aaa_btn.OnClick.AddListener(() =>
            {
                OnYuzYardim.ButonAlpha(aaa_btn, 0.4f);
                // The slot is set again at the press because filling the later boxes has moved the
                // current slot on. Without this line, pressing slot 1 would open the last slot.
                GlobalVariables.kaydet_dosya = aaa_slot;
                OnYuzYardim.YeniSahneAc(HaritaSahnesi);
            });
        }
        else
        {
            OnYuzYardim.ButonAlpha(aaa_btn, 0.4f);
            aaa_resim.Node.SetActive(false);
            // An unreadable file found at launch was kept aside: the slot is empty, but the player should know why.
            string bos = KaydetSpecial.Hedef(null).KeptAside ? EkMetinler.Get(EkMetinler.SlotOkunamadi) : LangData.LangGET("fa2622_yok");
            aaa_metin1.Text = Fonksiyonlar.BasitTMP("#a6001a", bos, false);
            aaa_metin2.Text = "---";
        }
        // The picture comes from the first character of the slot code: a code starting with 2
        // gives "s2". An empty code would throw here.
        aaa_simge.SpritePath = "Sprite/yeni_grup/simge/s" + aaa_slot[..1];
    }
}

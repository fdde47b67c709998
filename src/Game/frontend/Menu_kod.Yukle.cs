using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game;

/// <summary>The load-game panel: three slot boxes, a running game can be continued.</summary>
public partial class Menu_kod
{
    public const string OyunDevam = "DEVAM";

    public Node POPUP_CANVAS_YUKLE()
    {
        Node panel = Olustur(CanvasFAB_YUKLE);
        Buton(panel.Child(0)).OnClick.AddListener(() => { POPUP_CANVAS_MENU(); panel.Destroy(); });
        Node kutular = panel.Child(1);
        for (int i = 0; i < SlotKodlari.Count; i++)
        {
            Node kutu = kutular.Child(i);
            Kayitli_oyunlar(SlotKodlari[i], kutu.Child(0).GetComponent<RichText>()!, kutu.Child(1).GetComponent<RichText>()!,
                kutu.Child(2).GetComponent<Image>()!, kutu.Child(3).GetComponent<Image>()!, Buton(kutu.Child(4)));
        }
        return panel;
    }

    public void Kayitli_oyunlar(string aaa_slot, RichText aaa_metin1, RichText aaa_metin2, Image aaa_resim, Image aaa_simge, Button aaa_btn)
    {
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
                GlobalVariables.kaydet_dosya = aaa_slot;
                OnYuzYardim.YeniSahneAc(HaritaSahnesi);
            });
        }
        else
        {
            OnYuzYardim.ButonAlpha(aaa_btn, 0.4f);
            aaa_resim.Node.SetActive(false);
            aaa_metin1.Text = Fonksiyonlar.BasitTMP("#a6001a", LangData.LangGET("fa2622_yok"), false);
            aaa_metin2.Text = "---";
        }
        aaa_simge.SpritePath = "Sprite/yeni_grup/simge/s" + aaa_slot[..1];
    }
}

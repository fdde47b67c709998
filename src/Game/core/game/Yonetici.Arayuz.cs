using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.MapScreen;

/// <summary>The status bar, the day bar and the letters window of the map screen.</summary>
public partial class Yonetici
{
    public const string GizleAcik = "ArayuzLogo/saydam_tek/kapan_b1";
    public const string GizleKapali = "ArayuzLogo/saydam_tek/kapan_b2";
    public const string MektupAcik = "ArayuzLogo/saydam_tek/kapan_b3";
    public const string MektupKapali = "ArayuzLogo/saydam_tek/kapan_b4";

    /// <summary>The bound buttons' shared state: the player panel, the day bar and its two toggles.</summary>
    private sealed record ArayuzDurumu(Node PANEL_OYUNCU, Node kutu2, Node buz_gizle, Node buz_mektup);

    private ArayuzDurumu? _arayuz;

    /// <summary>The status bar (first child of the general canvas) and the day bar, with every button bound.</summary>
    private void ARAYUZ_YONLENDIR()
    {
        Node bar = Ornek(CanvasFAB_ARAYUZ, CerceveGENEL)
            ?? throw new InvalidOperationException("The status bar template is missing");
        Node gunler = Ornek(CanvasFAB_SONRA, CerceveSONRA)
            ?? throw new InvalidOperationException("The day bar template is missing");
        Node panel = bar.Child(ArayuzYolu.Panel);
        if (KaydetSpecial.Veri_getir("dunya_fps", "0", KaydetSpecial.AYAR) == "1") FPS_EKLE(ArayuzYolu.FpsMetni.Of(bar).Node);
        _arayuz = new ArayuzDurumu(panel, gunler, SonraYolu.GizleDugmesi.Of(gunler).Node, SonraYolu.MektupDugmesi.Of(gunler).Node);

        Bagla(ArayuzYolu.KatmanDugmesi.Of(bar), () => DESTEK_PANEL_BASLAT(CanvasFAB_SECENEKLER, false));
        Bagla(ArayuzYolu.DurdurDugmesi.Of(bar), () => DESTEK_PANEL_BASLAT(CanvasFAB_DURDUR, false));
        SablonRef[] paneller = [CanvasFAB_YONETIM, CanvasFAB_TEKNO, CanvasFAB_CASUS, CanvasFAB_ASKER, CanvasFAB_PUANLAR];
        for (int i = 0; i < paneller.Length; i++)
        {
            SablonRef sablon = paneller[i];
            Bagla(ArayuzYolu.Dugme.Of(bar, i), () => DESTEK_PANEL_BASLAT(sablon, false));
        }
        Bagla(ArayuzYolu.Dugme.Of(bar, ArayuzYolu.Yakinda), YakindaGoster);
        for (int i = 0; i < SonraYolu.GunSayisi; i++)
        {
            int dugme = i;
            Bagla(SonraYolu.GunDugmesi.Of(gunler, i), () => GUN_DUGMESI(dugme));
        }
        Bagla(SonraYolu.GizleDugmesi.Of(gunler), OyuncuPaneliDegistir);
        Bagla(SonraYolu.MektupDugmesi.Of(gunler), MektupDegistir);
    }

    private static void Bagla(Button button, Action tikla)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(tikla);
    }

    /// <summary>The under-construction box; nothing else changes.</summary>
    private void YakindaGoster() =>
        Fonksiyonlar.MSG_GOSTER(CerceveGENEL, LangData.LangGET("yakinda") + "...",
            Fonksiyonlar.BasitTMP("#EA4335", LangData.LangGET("gelecek4837_a1") + "\n" + LangData.LangGET("gelecek4837_a2"), true),
            false);

    private void OyuncuPaneliDegistir()
    {
        ArayuzDurumu durum = _arayuz!;
        bool onceki = arayuz_gizle;
        durum.PANEL_OYUNCU.SetActive(onceki);
        arayuz_gizle = !onceki;
        Resim(durum.buz_gizle, onceki ? GizleAcik : GizleKapali);
    }

    private void MektupDegistir()
    {
        ArayuzDurumu durum = _arayuz!;
        bool onceki = arayuz_mektup;
        arayuz_mektup = !onceki;
        MEKTUP_PANEL_OLAYLAR(onceki ? 3 : 2);
        Resim(durum.buz_mektup, onceki ? MektupKapali : MektupAcik);
    }

    private static void Resim(Node dugme, string sprite)
    {
        if (dugme.Child(SonraYolu.Resim).GetComponent<Image>() is { } resim) resim.SpritePath = sprite;
    }

    /// <summary>1 creates the letters window, 2 shows the letters canvas's children, 3 hides them.</summary>
    private void MEKTUP_PANEL_OLAYLAR(int gosterim_durum)
    {
        switch (gosterim_durum)
        {
            case 1:
                Ornek(CanvasFAB_MEKTUP, CerceveMEKTUP)?.SetActive(true);
                break;
            case 2:
            case 3:
                foreach (Node cocuk in CerceveMEKTUP.Children) cocuk.SetActive(gosterim_durum == 2);
                break;
        }
    }

    /// <summary>An instance of the template under the parent, named like the template; null (logged) when it is missing.</summary>
    private Node? Ornek(SablonRef sablon, Node ust)
    {
        Node? ornek = Runtime.Resources.Instantiate(sablon.Yol, ust);
        if (ornek != null) ornek.Name = sablon.Ad;
        return ornek;
    }
}

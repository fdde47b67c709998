/*
 * Builds the tooltips and the country card as node trees whose child order is a contract with
 * IpucuYolu and ProfilYolu. The four tooltips differ only in name, size and alignment and share
 * Ipucu for their structure. Children are appended rather than placed by index here, so inserting
 * or reordering one shifts the paths after it.
 */
using System.Numerics;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using static Varnorix.Game.Interface.Sablon;

namespace Varnorix.Game.Interface;

/// <summary>The four tooltip layouts and the country profile card.</summary>
internal static class IpucuSablonlari
{
    [Template("Popup/TOAST_KONUM/TOAST_K1")]
    private static Node K1() => Ipucu("TOAST_K1", new Vector2(440, 90), HorizontalAlignment.Center);

    [Template("Popup/TOAST_KONUM/TOAST_K2")]
    private static Node K2() => Ipucu("TOAST_K2", new Vector2(520, 120), HorizontalAlignment.Center);

    /// <summary>
    /// Start follows the reading direction, so this text begins at the right in Arabic, unlike the
    /// centred layouts above.
    /// </summary>
    [Template("Popup/TOAST_KONUM/TOAST_K3")]
    private static Node K3() => Ipucu("TOAST_K3", new Vector2(640, 120), HorizontalAlignment.Start);

    [Template("Popup/TOAST_KONUM/TOAST_K4")]
    private static Node K4() => Ipucu("TOAST_K4", new Vector2(560, 220), HorizontalAlignment.Start);

    /// <summary>Root with a group alpha, hanging below its point: a gold frame around a dark box, the text at 0/0/2.</summary>
    private static Node Ipucu(string ad, Vector2 boyut, HorizontalAlignment hiza)
    {
        Node root = Yer(ad, UstOrta, Vector2.Zero, boyut);
        // The tooltip lets pointer input through to whatever lies under it.
        root.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        Node cerceve = Dolu("cerceve");
        Boya(cerceve, Gorunum.Cerceve);
        // The inset of 3 leaves the frame's colour visible as a border, and the strip is 6
        // narrower to match: 434 wide in a 440 tooltip. The empty node holds index 1, which keeps
        // the text at index 2, where IpucuYolu.Metin looks for it.
        Node kutu = Dolu("kutu", 3f,
            Kutu("serit", UstOrta, Vector2.Zero, new Vector2(boyut.X - 6, 6), Gorunum.Cerceve),   // 0/0/0
            Dolu("bos"),                                                                             // 0/0/1
            Sigdir(DoluYazi("metin", 26, "", hiza, kalin: true, kenar: 12), 16));                   // 0/0/2, a long word shrinks
        Boya(kutu, Gorunum.Pencere.WithAlpha(1f));
        cerceve.AddChild(kutu);
        root.AddChild(cerceve);
        return root;
    }

    [Template(ToastEkran.SablonProfil)]
    private static Node ProfilKarti()
    {
        Node root = PanelKoku("TOAST_YZ");
        // Offsets run down from the card's top edge: the first detail covers 96 to 356, the
        // divider sits at 370, and the second detail covers 460 to 730 of the 760 height. Making
        // one block taller means moving those below it.
        root.AddChild(
            Kutu("kart", Merkez, Vector2.Zero, new Vector2(900, 760), Gorunum.Pencere, "",
                Kapat("kapat", UstSag, new Vector2(-14, -14)),                                           // 0/0
                Metin("baslik1", UstOrta, new Vector2(0, -24), new Vector2(760, 60), 36, "",
                    HorizontalAlignment.Center, kalin: true),                                           // 0/1
                KaydirmaYazi("detay1", UstOrta, new Vector2(0, -96), new Vector2(840, 260), 26),        // 0/2, text 0/2/0/0
                Kutu("ayrac", UstOrta, new Vector2(0, -370), new Vector2(820, 3), Gorunum.Cerceve),    // 0/3
                Metin("baslik2", UstOrta, new Vector2(0, -390), new Vector2(760, 60), 36, "",
                    HorizontalAlignment.Center, kalin: true),                                           // 0/4
                KaydirmaYazi("detay2", UstOrta, new Vector2(0, -460), new Vector2(840, 270), 26)));     // 0/5
        return root;
    }
}

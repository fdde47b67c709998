/*
 * Builds the message windows and the map pin, each registered under a path constant owned by the
 * class named in its attribute. The windows put their content in a box at child 0 of a panel root,
 * while the notification has its icon and text directly under the root. Child order must agree
 * with MesajYolu, RaporYolu and OyunSonuYolu, which address the children by number.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;
using static Varnorix.Game.Interface.Sablon;

namespace Varnorix.Game.Interface;

/// <summary>Templates of the message box, notification, report window, game-over panel and the location marker.</summary>
internal static class MesajSablonlari
{
    /// <summary>
    /// The title ends 94 below the box's top and the body runs from 110 to 570 of 600, scrolling
    /// when the text is longer.
    /// </summary>
    [Template(Fonksiyonlar.SablonMesaj)]
    private static Node SpanMsg() =>
        PanelKoku("SPAN_MSG",
            Kutu("kutu", Merkez, Vector2.Zero, new Vector2(1000, 600), Gorunum.Pencere, "",
                Kapat("kapat", UstSag, new Vector2(-16, -16)),                                       // 0/0
                Metin("baslik", UstOrta, new Vector2(0, -24), new Vector2(860, 70), 40, "",
                    HorizontalAlignment.Center, kalin: true),                                       // 0/1
                KaydirmaYazi("govde", UstOrta, new Vector2(0, -110), new Vector2(920, 460), 32)));  // 0/2/0/0

    [Template(Fonksiyonlar.SablonBildirim)]
    private static Node ToastMesaj()
    {
        // The icon ends at 100 and the text spans 120 to 880 of the 900 width.
        Node root = Kutu("TOAST_MESAJ", AltOrta, new Vector2(0, 140), new Vector2(900, 110), Gorunum.Serit, "",
            Kutu("ikon", Sol, new Vector2(20, 0), new Vector2(80, 80), Color.White),                // 0
            Sigdir(Metin("metin", Sol, new Vector2(120, 0), new Vector2(760, 100), 28, "",
                Gorunum.SagdanSola ? HorizontalAlignment.Right : HorizontalAlignment.Left, kalin: true), 16)); // 1
        // Gives the whole notification one group alpha. The text's side was already chosen from
        // the language when the tree was built, so a later language change does not move it.
        root.AddComponent(new CanvasGroup());
        return root;
    }

    /// <summary>
    /// The icon comes first here, so the close button is child 1, not 0 as in the message box. The
    /// centred title spans 150 to 950 of 1100, clear of the icon, which ends at 114.
    /// </summary>
    [Template(DestekFonksiyon2.SablonRapor)]
    private static Node SpanRapor() =>
        PanelKoku("SPAN_RAPOR",
            Kutu("kutu", Merkez, Vector2.Zero, new Vector2(1100, 700), Gorunum.Pencere, "",
                Kutu("ikon", UstSol, new Vector2(24, -20), new Vector2(90, 90), Color.White),      // 0/0
                Kapat("kapat", UstSag, new Vector2(-16, -16)),                                       // 0/1
                Sigdir(Metin("baslik", UstOrta, new Vector2(0, -23), new Vector2(800, 104), 37, "",
                    HorizontalAlignment.Center, kalin: true), 20),                                  // 0/2, two lines
                KaydirmaYazi("detay", UstOrta, new Vector2(0, -130), new Vector2(1020, 540), 30)));// 0/3/0/0

    [Template(DestekFonksiyon2.SablonOyunSonu)]
    private static Node PanelGameOver()
    {
        Node root = PanelKoku("PANEL_GAME_OVER");
        // Tints the area behind the box with translucent black, alpha 0x99 or 60 percent.
        Boya(root, Gorunum.Golge);
        // Text and button label start empty and are reached through OyunSonuYolu. The text ends at
        // 330 and the button begins at 370 of 520.
        root.AddChild(
            Kutu("kutu", Merkez, Vector2.Zero, new Vector2(1200, 520), Gorunum.Pencere, "",
                Metin("metin", UstOrta, new Vector2(0, -50), new Vector2(1100, 280), 56, "",
                    HorizontalAlignment.Center, VerticalAlignment.Middle, kalin: true),             // 0/0
                YaziDugme("geri", AltOrta, new Vector2(0, 50), new Vector2(460, 100),
                    Gorunum.Yesil, "", 36)));                                                        // 0/1, label 0/1/0
        return root;
    }

    [Template(Fonksiyonlar.SablonKonum)]
    private static Node KonumSembol()
    {
        // A pin whose tip is the tapped point.
        var root = new Node(Fonksiyonlar.KonumSembolAdi);
        var pin = root.AddComponent(new PolygonShape());
        // The tip is the node's own origin, so placing the node at a point puts the tip there; the
        // body rises to 0.5 and is 0.36 wide.
        pin.SetPaths([new[] { new Vector2(0, 0), new Vector2(0.18f, 0.32f), new Vector2(0.18f, 0.5f), new Vector2(-0.18f, 0.5f), new Vector2(-0.18f, 0.32f) }]);
        pin.FillColor1 = pin.FillColor2 = Color.Parse("#EA4335");
        pin.OutlineWidth = 0.03f;
        pin.OutlineColor = Color.White;
        // Higher than the region flags (300) and names (301), so the pin is drawn over them.
        pin.SortingOrder = 700;
        return root;
    }
}

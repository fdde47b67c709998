/*
 * Builds the options panel as a tree of interface nodes, registered under Yol. Secenekler makes
 * the root, attaches PopupSECENEKLER and fills the frame with the title, the close button and the
 * results of Diplomasi and Butonlar. The order of children is part of the contract, since the
 * index paths noted beside them depend on it.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using static Varnorix.Game.Interface.Sablon;

namespace Varnorix.Game.MapView;

/// <summary>The template of the map layer options panel: frame, title, close button, diplomacy toggle, twelve layer buttons.</summary>
internal static class SeceneklerSablonu
{
    public const string Yol = "Panel/CanvasFAB_SECENEKLER";

    private static readonly Color Zemin = Color.Parse("#E9E4D8F5");
    private static readonly Color Kutucuk = Color.Parse("#2A3A52FF");
    /// <summary>
    /// Twelve buttons in 6 columns fill the two rows that Butonlar reserves; another column count
    /// needs a new height there.
    /// </summary>
    private const int Sutun = 6;
    private static readonly Vector2 ButonBoyu = new(186, 176);
    private const float Aralik = 10;

    [Template(Yol)]
    private static Node Secenekler()
    {
        Node root = PanelKoku("CanvasFAB_SECENEKLER");
        Boya(root, Gorunum.Golge);
        root.AddComponent(new PopupSECENEKLER());
        root.AddChild(
            Kutu("cerceve", Merkez, Vector2.Zero, new Vector2(1240, 720), Zemin, "",
                Metin("baslik", UstOrta, new Vector2(0, -18), new Vector2(1000, 150), 34, "",
                    HorizontalAlignment.Center, kalin: true),                                        // 0/0 title
                Kapat("kapat", UstSag, new Vector2(-16, -16)),                                        // 0/1 close
                Diplomasi(),                                                                          // 0/2 toggle, 0/2/0 label
                Butonlar()));                                                                         // 0/3 the twelve buttons
        return root;
    }

    private static Node Diplomasi()
    {
        Node isaret = Kutu("isaret", Merkez, Vector2.Zero, new Vector2(30, 30), Gorunum.Altin);
        Node kutu = Kutu("kutu", Sol, Vector2.Zero, new Vector2(52, 52), Kutucuk, "", isaret);
        Node yazi = Metin("etiket", Sol, new Vector2(70, 0), new Vector2(820, 60), 30, "", kalin: true);
        yazi.GetComponent<RichText>()!.Color = Color.Parse("#1b1406");
        // The label is passed before the box so that it becomes child 0 of the toggle, path 0/2/0.
        Node node = Yer("diplomasi", UstOrta, new Vector2(0, -180), new Vector2(900, 64), yazi, kutu);
        Boya(node, Color.Clear);
        var toggle = node.AddComponent(new Toggle { Checkmark = isaret });
        // Sets the off state without raising the change event; the mark is then hidden by hand to
        // match.
        toggle.SetIsOnWithoutNotify(false);
        isaret.SetActive(false);
        return node;
    }

    private static Node Butonlar()
    {
        // 6 × 186 + 5 × 10 = 1166, which fits the 1240 wide frame; the height is 2 × 176 + 10 =
        // 362.
        float genislik = Sutun * ButonBoyu.X + (Sutun - 1) * Aralik;
        float yukseklik = 2 * ButonBoyu.Y + Aralik;
        Node satir = Yer("yatay_kare", AltOrta, new Vector2(0, 36), new Vector2(genislik, yukseklik));
        for (int i = 0; i < PopupSECENEKLER.ButonAdedi; i++)
        {
            // Column from the remainder, row from the integer division, with y negative to go
            // down: button 7 is column 1, row 1, at (196, -186).
            var konum = new Vector2(i % Sutun * (ButonBoyu.X + Aralik), -(i / Sutun) * (ButonBoyu.Y + Aralik));
            string anahtar = MapLayerOption.BaslikAnahtari(i);
            // An empty key gives a dash; other labels are looked up while the tree is being built.
            string etiket = anahtar.Length == 0 ? "—" : LangData.LangGET(anahtar);
            satir.AddChild(Dugme("katman" + i, UstSol, konum, ButonBoyu, Color.White,
                Sigdir(DoluYazi("etiket", 24, etiket, HorizontalAlignment.Center, kalin: true, kenar: 6), 14)));
        }
        return satir;
    }
}

/*
 * Builds the technology centre as one frame holding a header, two scroll lists and a plaque for
 * the details. The children go in at the indexes of TeknoYolu, whose paths later find them, and
 * both lists come from KaydirmaListesi.Yap through Liste.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;
using static Varnorix.Game.Interface.Sablon;

namespace Varnorix.Game.Government;

/// <summary>The technology centre: header, branch list, level list and the detail plaque.</summary>
internal static class TeknoSablonu
{
    [Template(TeknoYolu.Yol)]
    private static Node Tekno()
    {
        // This shell gives a shaded root with the panel component but no window, so the frame is
        // added by hand at the end.
        Node root = SayfaKabugu.Kok("CanvasFAB_TEKNO", new PopupTEKNO());
        Node cerceve = Kutu("cerceve", Merkez, Vector2.Zero, new Vector2(1680, 960), Gorunum.Pencere);
        cerceve.AddChildAt(TeknoYolu.Ust, Yer("ust", UstOrta, new Vector2(0, -12), new Vector2(1400, 200),
            DoluYazi("metin", 22, "", HorizontalAlignment.Center)));
        cerceve.AddChildAt(TeknoYolu.Kapat, Kapat("kapat", UstSag, new Vector2(-16, -16)));
        cerceve.AddChildAt(TeknoYolu.Dallar, Liste("dallar", new Vector2(30, -230)));
        // The columns fill the 1680 frame: lists at 30 to 570 and 590 to 1130, then the plaque
        // from 1680 - 30 - 520 = 1130.
        cerceve.AddChildAt(TeknoYolu.Seviyeler, Liste("seviyeler", new Vector2(590, -230)));
        // Inside its 700 height the picture takes 20 to 200, the detail 210 to 540 and the button
        // 556 to 676; the child indexes follow another order.
        Node plaka = Kutu("plaka", UstSag, new Vector2(-30, -230), new Vector2(520, 700), Gorunum.Serit);
        // The detail shrinks rather than run under the button (Arabic lines are tall).
        plaka.AddChildAt(TeknoYolu.PlakaYazi, Metin("detay", UstOrta, new Vector2(0, -210), new Vector2(490, 330), 24, "",
            HorizontalAlignment.Center, VerticalAlignment.Top).Shrinks(14));
        plaka.AddChildAt(TeknoYolu.PlakaDugme, YaziDugme("arastir", AltOrta, new Vector2(0, 24), new Vector2(460, 120),
            Gorunum.Yesil, "", 26));
        plaka.AddChildAt(TeknoYolu.PlakaResim, Kutu("resim", UstOrta, new Vector2(0, -20), new Vector2(180, 180), Color.White));
        cerceve.AddChildAt(TeknoYolu.Plaka, plaka);
        root.AddChildAt(TeknoYolu.Cerceve, cerceve);
        return root;
    }

    private static Node Liste(string ad, Vector2 konum) => KaydirmaListesi.Yap(ad, UstSol, konum, new Vector2(540, 700));
}

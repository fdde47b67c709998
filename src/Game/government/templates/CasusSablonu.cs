/*
 * Builds the node trees of the intelligence centre. Casus makes the root with a visible main page
 * and three hidden pages: the region list, the training page and an empty one. ListeSayfasi and
 * EgitimSayfasi are templates in their own right as well as parts of that root, and EgitimSayfasi
 * calls Kart for each agent card. Slots come from the path classes in CasusYolu.cs, so reordering
 * children here means changing the constants there.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using static Varnorix.Game.Interface.Sablon;

namespace Varnorix.Game.Government;

/// <summary>The intelligence centre: main page, intelligence-list page and training page.</summary>
internal static class CasusSablonu
{
    [Template(CasusYolu.Yol)]
    private static Node Casus()
    {
        Node root = SayfaKabugu.Kok("CanvasFAB_CASUS", new PopupCASUS());
        Node ana = Kutu("ana_sayfa", Merkez, Vector2.Zero, new Vector2(1240, 800), Gorunum.Pencere);
        ana.AddChildAt(CasusYolu.Baslik, Metin("baslik", UstOrta, new Vector2(0, -20), new Vector2(1080, 250), 22, "",
            HorizontalAlignment.Center));
        ana.AddChildAt(CasusYolu.Kapat, Kapat("kapat", UstSag, new Vector2(-16, -16)));
        ana.AddChildAt(CasusYolu.ListeDugmesi, DugmeSablonlari.OzelDugmeYap("liste", new Vector2(520, 200), 30, Merkez, new Vector2(-290, -150)));
        ana.AddChildAt(CasusYolu.EgitimDugmesi, DugmeSablonlari.OzelDugmeYap("egitim", new Vector2(520, 200), 30, Merkez, new Vector2(290, -150)));
        // The pictures live in their own node beside the buttons rather than inside them. Their x
        // offsets of -290 and 290 repeat those of the buttons, so each pair must be moved
        // together.
        ana.AddChildAt(CasusYolu.Resimler, Yer("resimler", Merkez, new Vector2(0, 40), new Vector2(1100, 120),
            Kutu("liste", Merkez, new Vector2(-290, 0), new Vector2(120, 120), Color.White, "sprite_menu/yuvarlak/tekno/savunma2"),
            Kutu("egitim", Merkez, new Vector2(290, 0), new Vector2(120, 120), Color.White, PopupCASUS.Portreler[0])));
        root.AddChildAt(CasusYolu.AnaSayfa, ana);
        // The three hidden pages take slots 1 to 3 without a gap, because CasusYolu.Gizli
        // addresses them as one run.
        root.AddChildAt(CasusYolu.ListeSablonu, Gizli(ListeSayfasi()));
        root.AddChildAt(CasusYolu.EgitimSablonu, Gizli(EgitimSayfasi()));
        root.AddChildAt(CasusYolu.BosSayfa, Gizli(Dolu("bos")));
        return root;
    }

    /// <summary>
    /// Deactivates the page and returns the same node, so the call can be nested inside AddChildAt.
    /// </summary>
    private static Node Gizli(Node sayfa)
    {
        sayfa.SetActive(false);
        return sayfa;
    }

    [Template(CasusListeYolu.Yol)]
    private static Node ListeSayfasi()
    {
        Node sayfa = SayfaKabugu.Sayfa("LISTE", new Vector2(1560, 880), out Node c);
        c.AddChildAt(CasusListeYolu.Kapat, Kapat("kapat", UstSag, new Vector2(-14, -14)));
        c.AddChildAt(CasusListeYolu.Bilgi, Metin("bilgi", UstSol, new Vector2(30, -20), new Vector2(1400, 90), 24, "", HorizontalAlignment.Start));
        // With a page width of 1560 this text starts at 1560 - 30 - 860 = 670, leaving 40 after
        // the region list, which ends at 30 + 600 = 630.
        c.AddChildAt(CasusListeYolu.Orta, Metin("orta", UstSag, new Vector2(-30, -130), new Vector2(860, 560), 26, "",
            HorizontalAlignment.Start, VerticalAlignment.Top));
        c.AddChildAt(CasusListeYolu.Paylas, YaziDugme("paylas", AltSag, new Vector2(-160, 30), new Vector2(560, 120), Gorunum.Yesil, "", 30));
        c.AddChildAt(CasusListeYolu.Bolgeler, KaydirmaListesi.Yap("bolgeler", UstSol, new Vector2(30, -130), new Vector2(600, 720)));
        return sayfa;
    }

    [Template(CasusEgitimYolu.Yol)]
    private static Node EgitimSayfasi()
    {
        Node sayfa = SayfaKabugu.Sayfa("EGITIM", new Vector2(1560, 860), out Node c);
        c.AddChildAt(CasusEgitimYolu.Baslik, Metin("baslik", UstOrta, new Vector2(0, -24), new Vector2(1200, 60), 34, "",
            HorizontalAlignment.Center, kalin: true));
        c.AddChildAt(CasusEgitimYolu.Kapat, Kapat("kapat", UstSag, new Vector2(-14, -14)));
        // Three cards of 470 and two gaps of 30 give a width of 1470.
        Node kartlar = Yer("kartlar", AltOrta, new Vector2(0, 30), new Vector2(3 * 470 + 2 * 30, 700));
        // Card numbers start at 1 for the node names, while slots and positions start at 0. Card 3
        // goes to slot 2 at x = 1000 and ends at 1470, the row's right edge.
        for (int k = 1; k <= CasusEgitimYolu.KartSayisi; k++)
            kartlar.AddChildAt(k - 1, Kart(k, new Vector2((k - 1) * 500, 0)));
        c.AddChildAt(CasusEgitimYolu.Kartlar, kartlar);
        return sayfa;
    }

    private static Node Kart(int k, Vector2 konum)
    {
        Node kart = Kutu("kart" + k, UstSol, konum, new Vector2(470, 700), Gorunum.Serit);
        // The portrait is two levels below its holder, as the Portre path expects. The frame
        // starts out transparent and is 10 larger than the picture, which leaves a rim of 5 on
        // each side once it is given a colour.
        kart.AddChildAt(CasusEgitimYolu.KartFoto, Yer("foto", UstOrta, new Vector2(0, -24), new Vector2(230, 230),
            Kutu("cerceve", Merkez, Vector2.Zero, new Vector2(230, 230), Color.Clear, "",
                Kutu("resim", Merkez, Vector2.Zero, new Vector2(220, 220), Color.White))));
        // The text runs from 270 to 520 below the card's top. The photo ends at 254 and the start
        // button begins at 700 - 24 - 130 = 546, so there is little room to grow.
        kart.AddChildAt(CasusEgitimYolu.KartYazi, Metin("yazi", UstOrta, new Vector2(0, -270), new Vector2(430, 250), 28, "",
            HorizontalAlignment.Start));
        // The number is the badge's first child, which is where the Rozet path looks for it.
        Node rozet = Kutu("rozet", UstSag, new Vector2(-14, -14), new Vector2(130, 56), Gorunum.Rozet, "",
            DoluYazi("BADGE_RAKAM" + k, 28, "", HorizontalAlignment.Center, kalin: true));
        kart.AddChildAt(CasusEgitimYolu.KartRozet, rozet);
        kart.AddChildAt(CasusEgitimYolu.KartBaslat, YaziDugme("baslat", AltOrta, new Vector2(0, 24), new Vector2(420, 130), Gorunum.Yesil, "", 26));
        return kart;
    }
}

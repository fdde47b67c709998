/*
 * Builds the points panel and holds the paths to its texts and close button. Puanlar fills one
 * window with the button, a title, two introductions and two strips made by Satir, then passes it
 * to Parcalar2.Kok, which makes it child 0 of a shaded root. PuanlarYeri supplies the indexes both
 * for placing the children and for finding them.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using static Varnorix.Game.Interface.Sablon;

namespace Varnorix.Game.Government;

/// <summary>Child paths of the points panel, all inside its window (child 0).</summary>
[ChildPaths(PuanlarSablonu.Yol)]
public static class PuanlarYeri
{
    public const int Pencere = 0;
    public const int Kapat = 0, Baslik = 1, PuanGiris = 2, ParcaGiris = 3;
    /// <summary>Four point values, children 0..3 in kind order.</summary>
    public const int Puanlar = 4;
    /// <summary>Four part ranges, children 0..3: engine, weapon, armour, radar.</summary>
    public const int Parcalar = 5;

    public static readonly ChildPath<Button> KapatDugmesi = new(Pencere, Kapat);
    public static readonly ChildPath<RichText> BaslikMetni = new(Pencere, Baslik);
    public static readonly ChildPath<RichText> PuanGirisMetni = new(Pencere, PuanGiris);
    public static readonly ChildPath<RichText> ParcaGirisMetni = new(Pencere, ParcaGiris);
    /// <summary>
    /// Reaches the four texts Satir adds to the strip, so this count and the loop bound there must
    /// stay equal.
    /// </summary>
    public static readonly ChildPath<RichText> Puan = new(Pencere, Puanlar, ChildStep.Each(4));
    public static readonly ChildPath<RichText> Parca = new(Pencere, Parcalar, ChildStep.Each(4));
}

/// <summary>The points panel: two introductions, each above a row of four values.</summary>
internal static class PuanlarSablonu
{
    public const string Yol = "Panel/CanvasFAB_PUANLAR";

    private static readonly Vector2 KutuBoyu = new(300, 110);

    [Template(Yol)]
    private static Node Puanlar()
    {
        // Read once per build, so both introductions start on the same side; the title and the
        // values stay centred.
        HorizontalAlignment okuma = Parcalar2.Okuma;
        Node pencere = Kutu("cerceve", Merkez, Vector2.Zero, new Vector2(1400, 820), Parcalar2.Pencere);
        pencere.AddChildAt(PuanlarYeri.Kapat, Kapat("kapat", UstSag, new Vector2(-16, -16)));
        pencere.AddChildAt(PuanlarYeri.Baslik, Metin("baslik", UstOrta, new Vector2(0, -26), new Vector2(1100, 70), 44, "",
            HorizontalAlignment.Center, kalin: true));
        // An introduction is 110 tall and its strip starts 130 further down: -120 then -250 here,
        // -420 then -550 for the second pair, which leaves 20 between text and strip.
        pencere.AddChildAt(PuanlarYeri.PuanGiris, Metin("puan_giris", UstOrta, new Vector2(0, -120), new Vector2(1280, 110), 34, "", okuma, kalin: true));
        pencere.AddChildAt(PuanlarYeri.ParcaGiris, Metin("parca_giris", UstOrta, new Vector2(0, -420), new Vector2(1280, 110), 34, "", okuma, kalin: true));
        pencere.AddChildAt(PuanlarYeri.Puanlar, Satir("puanlar", -250, 1));
        // Numbering from 5 names these texts TEXT_BA5 to TEXT_BA8, so they do not repeat TEXT_BA1
        // to TEXT_BA4 of the first strip.
        pencere.AddChildAt(PuanlarYeri.Parcalar, Satir("parcalar", -550, 5));
        Node root = Parcalar2.Kok("CanvasFAB_PUANLAR", pencere);
        root.AddComponent(new PopupPUANLAR());
        return root;
    }

    // Four values on one strip; the texts are named TEXT_BA<ilk>.. so a tap shows their tooltip.
    private static Node Satir(string ad, float y, int ilk)
    {
        // The strip is 4 * 300 = 1200 wide and its texts sit at x 0, 300, 600 and 900, filling it
        // without gaps.
        Node satir = Kutu(ad, UstOrta, new Vector2(0, y), new Vector2(4 * KutuBoyu.X, KutuBoyu.Y), Parcalar2.Kart);
        for (int i = 0; i < 4; i++)
            satir.AddChild(Metin("TEXT_BA" + (ilk + i).ToString(System.Globalization.CultureInfo.InvariantCulture), UstSol,
                new Vector2(i * KutuBoyu.X, 0), KutuBoyu, 40, "", HorizontalAlignment.Center, kalin: true));
        return satir;
    }
}

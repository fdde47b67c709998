/*
 * Builds the encyclopedia panel and, as a separate template, the row its list is made of.
 * Ansiklopedi leaves the list empty: rows belong in the scroll content that RehberYeri.Icerik
 * points to. Each template has its own path class, and the indexes there are the ones used to
 * place the children, so template and paths change together.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;
using static Varnorix.Game.Interface.Sablon;

namespace Varnorix.Game.Government;

/// <summary>Child paths of the encyclopedia, inside its window (child 0): title, close button, the list.</summary>
[ChildPaths(RehberSablonlari.Yol)]
public static class RehberYeri
{
    public const int Pencere = 0;
    public const int Baslik = 0, Kapat = 1;
    /// <summary>The scroll list, the rows in its content.</summary>
    public const int Liste = 2;

    public static readonly ChildPath<RichText> BaslikMetni = new(Pencere, Baslik);
    public static readonly ChildPath<Button> KapatDugmesi = new(Pencere, Kapat);
    /// <summary>
    /// Goes through the viewport to the content node, the same two steps Ansiklopedi takes to set
    /// the spacing. That node carries both the fitter named here and the layout group.
    /// </summary>
    public static readonly ChildPath<ContentSizeFitter> Icerik = new(Pencere, Liste, Ui.Parts.ScrollViewport, Ui.Parts.ScrollContent);
}

/// <summary>Child paths of an encyclopedia row: its picture and its text.</summary>
[ChildPaths(PopupREHBER.SatirSablonu)]
public static class RehberSatirYeri
{
    /// <summary>
    /// Counted from the row itself, which has no window between its root and its parts.
    /// </summary>
    public const int Resim = 0, Metin = 1;

    public static readonly ChildPath<Image> ResimGorseli = new(Resim);
    public static readonly ChildPath<RichText> MetinYazisi = new(Metin);
}

/// <summary>The encyclopedia panel and its row.</summary>
internal static class RehberSablonlari
{
    public const string Yol = "Panel/CanvasFAB_REHBER";

    [Template(Yol)]
    private static Node Ansiklopedi()
    {
        Node liste = Ui.Scroll("liste", new Vector2(1240, 760));
        // Place sets the anchor and offset and repeats the size given to Ui.Scroll, so change both
        // together. From y -120 the 760 height ends at 880, inside the 920 window.
        liste.GetComponent<RectTransform>()!.Place(UstOrta, new Vector2(0, -120), new Vector2(1240, 760));
        var icerik = liste.Child(Ui.Parts.ScrollViewport).Child(Ui.Parts.ScrollContent).GetComponent<VerticalLayoutGroup>()!;
        icerik.Spacing = 4;
        icerik.Padding = new Padding(24, 24, 16, 16);
        Node pencere = Kutu("cerceve", Merkez, Vector2.Zero, new Vector2(1320, 920), Parcalar2.Pencere);
        // AddChildAt returns the child it added, which lets the title be coloured afterwards.
        Node baslik = pencere.AddChildAt(RehberYeri.Baslik, Metin("baslik", UstOrta, new Vector2(0, -26), new Vector2(1000, 70), 44, "",
            HorizontalAlignment.Center, kalin: true));
        baslik.GetComponent<RichText>()!.Color = Gorunum.Altin;
        pencere.AddChildAt(RehberYeri.Kapat, Kapat("kapat", UstSag, new Vector2(-16, -16)));
        pencere.AddChildAt(RehberYeri.Liste, liste);
        Node root = Parcalar2.Kok("CanvasFAB_REHBER", pencere);
        root.AddComponent(new PopupREHBER());
        return root;
    }

    [Template(PopupREHBER.SatirSablonu)]
    private static Node Satir()
    {
        Node resim = Yer("resim", UstOrta, Vector2.Zero, new Vector2(110, 110));
        // Keeps a picture that is not square undistorted inside the 110 by 110 box.
        Boya(resim, Color.White).PreserveAspect = true;
        Node metin = Yer("metin", UstOrta, Vector2.Zero, new Vector2(1100, 40));
        YaziEkle(metin, 30, "", Parcalar2.Okuma, VerticalAlignment.Top, kalin: true);
        Node row = Yer("REHBER_TEK_ROW", UstOrta, Vector2.Zero, new Vector2(1180, 150));
        row.AddChildAt(RehberSatirYeri.Resim, resim);
        row.AddChildAt(RehberSatirYeri.Metin, metin);
        // The layout group stacks picture over text in child order, so the zero offsets given to
        // both above do not put them on top of each other.
        row.AddComponent(new VerticalLayoutGroup { Spacing = 6 });
        return row;
    }
}

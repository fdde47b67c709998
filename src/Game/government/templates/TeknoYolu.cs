/*
 * Holds the child indexes and typed paths of the technology centre; TeknoSablonu builds with the
 * same indexes, so a renumbering here moves both the node and its path.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Government;

/// <summary>Child paths of the technology centre: header, close, the branch and level lists and the detail plaque.</summary>
[ChildPaths(TeknoYolu.Yol)]
internal static class TeknoYolu
{
    public const string Yol = "Panel/CanvasFAB_TEKNO";

    public const int Cerceve = 0;
    /// <summary>
    /// Indexes count within one parent, so 0 is the header below the frame but the detail text
    /// below the plaque.
    /// </summary>
    public const int Ust = 0, Kapat = 1, Dallar = 2, Seviyeler = 3, Plaka = 4;   // below the frame
    public const int PlakaYazi = 0, PlakaDugme = 1, PlakaResim = 2;             // below the plaque

    public static readonly ChildPath<RichText> Baslik = new(Cerceve, Ust, 0);
    public static readonly ChildPath<Button> KapatDugmesi = new(Cerceve, Kapat);
    /// <summary>
    /// The viewport and content steps lead to the column that KaydirmaListesi.Yap creates, where
    /// the rows go; the bar is a sibling of the viewport, hence the shorter path below.
    /// </summary>
    public static readonly ChildPath<VerticalLayoutGroup> DalListesi = new(Cerceve, Dallar, UiParts.ScrollParts.Viewport, UiParts.ScrollParts.Content);
    public static readonly ChildPath<Scrollbar> DalCubugu = new(Cerceve, Dallar, UiParts.ScrollParts.Bar);
    public static readonly ChildPath<VerticalLayoutGroup> SeviyeListesi = new(Cerceve, Seviyeler, UiParts.ScrollParts.Viewport, UiParts.ScrollParts.Content);
    public static readonly ChildPath<Scrollbar> SeviyeCubugu = new(Cerceve, Seviyeler, UiParts.ScrollParts.Bar);
    public static readonly ChildPath<RichText> Detay = new(Cerceve, Plaka, PlakaYazi);
    public static readonly ChildPath<Button> Arastir = new(Cerceve, Plaka, PlakaDugme);
    /// <summary>
    /// The last 0 is the label inside the button.
    /// </summary>
    public static readonly ChildPath<RichText> ArastirYazisi = new(Cerceve, Plaka, PlakaDugme, 0);
    public static readonly ChildPath<Image> Resim = new(Cerceve, Plaka, PlakaResim);
}

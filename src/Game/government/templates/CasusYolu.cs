/*
 * Names the child indices of the intelligence centre and turns them into typed paths for the main
 * page, the list page and the training page. CasusSablonu builds its trees with the same
 * constants, so a slot changed here moves the node and its path together, whereas a change in
 * nesting must be made on both sides. The two inner pages have their own classes, whose paths
 * start at the page rather than at the panel's root.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Government;

/// <summary>Child paths of the intelligence centre: the main page and its hidden pages.</summary>
[ChildPaths(CasusYolu.Yol)]
internal static class CasusYolu
{
    public const string Yol = "Panel/CanvasFAB_CASUS";

    /// <summary>
    /// Slot 0 is the visible page. The hidden ones must stay consecutive after it.
    /// </summary>
    public const int AnaSayfa = 0, ListeSablonu = 1, EgitimSablonu = 2, BosSayfa = 3;
    public const int Baslik = 0, Kapat = 1, ListeDugmesi = 2, EgitimDugmesi = 3, Resimler = 4;   // below the main page

    public static readonly ChildPath Ana = new(AnaSayfa);
    /// <summary>
    /// Three children counted from slot 1, so slots 1, 2 and 3: list, training and empty page.
    /// Another hidden page needs a higher count here.
    /// </summary>
    public static readonly ChildPath Gizli = new(ChildStep.Each(3, ListeSablonu));
    public static readonly ChildPath<RichText> BaslikYazisi = new(AnaSayfa, Baslik);
    public static readonly ChildPath<Button> KapatDugmesi = new(AnaSayfa, Kapat);
    public static readonly ChildPath<Button> Liste = new(AnaSayfa, ListeDugmesi);
    public static readonly ChildPath<Button> Egitim = new(AnaSayfa, EgitimDugmesi);
}

/// <summary>Child paths of the intelligence-list page, inside its frame (child 0).</summary>
[ChildPaths(CasusListeYolu.Yol)]
internal static class CasusListeYolu
{
    public const string Yol = "Panel/CanvasFAB_CASUS/LISTE";

    public const int Cerceve = 0;
    public const int Kapat = 0, Bilgi = 1, Orta = 2, Paylas = 3, Bolgeler = 4;

    public static readonly ChildPath<Button> KapatDugmesi = new(Cerceve, Kapat);
    public static readonly ChildPath<RichText> BilgiYazisi = new(Cerceve, Bilgi);
    public static readonly ChildPath<RichText> OrtaYazi = new(Cerceve, Orta);
    public static readonly ChildPath<Button> PaylasDugmesi = new(Cerceve, Paylas);
    /// <summary>
    /// The trailing 0 is the caption inside the share button.
    /// </summary>
    public static readonly ChildPath<RichText> PaylasYazisi = new(Cerceve, Paylas, 0);
    /// <summary>
    /// Goes through the viewport to the scroll content, whose layout group holds the region
    /// entries.
    /// </summary>
    public static readonly ChildPath<VerticalLayoutGroup> BolgeListesi = new(Cerceve, Bolgeler, UiParts.ScrollParts.Viewport, UiParts.ScrollParts.Content);
}

/// <summary>Child paths of the training page, inside its frame (child 0): the title, close and three agent cards.</summary>
[ChildPaths(CasusEgitimYolu.Yol)]
internal static class CasusEgitimYolu
{
    public const string Yol = "Panel/CanvasFAB_CASUS/EGITIM";
    /// <summary>
    /// Sets both how many cards the template builds and how many the Kart path covers.
    /// </summary>
    public const int KartSayisi = 3;

    public const int Cerceve = 0;
    public const int Baslik = 0, Kapat = 1, Kartlar = 2;
    public const int KartFoto = 0, KartYazi = 1, KartRozet = 2, KartBaslat = 3;   // below a card
    public const int BaslatEtiket = 0;                                            // below the start button

    public static readonly ChildPath<RichText> BaslikYazisi = new(Cerceve, Baslik);
    public static readonly ChildPath<Button> KapatDugmesi = new(Cerceve, Kapat);
    /// <summary>
    /// One path for the three cards; those below extend it, so index 0 is card 1 in each of them.
    /// </summary>
    public static readonly ChildPath Kart = new(Cerceve, Kartlar, ChildStep.Each(KartSayisi));
    /// <summary>
    /// Steps through the photo holder and its frame to reach the picture itself.
    /// </summary>
    public static readonly ChildPath<Image> Portre = Kart.Then<Image>(KartFoto, 0, 0);
    public static readonly ChildPath<RichText> Yazi = Kart.Then<RichText>(KartYazi);
    public static readonly ChildPath<RichText> Rozet = Kart.Then<RichText>(KartRozet, 0);
    public static readonly ChildPath<Button> Baslat = Kart.Then<Button>(KartBaslat);
    public static readonly ChildPath<RichText> BaslatYazisi = Kart.Then<RichText>(KartBaslat, BaslatEtiket);
}

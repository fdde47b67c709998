/*
 * Names the child indices of the military logistics centre and combines them into typed paths for
 * its main page, production page and need rows. AskerSablonu places its nodes with the same
 * constants, so a path resolves only while both sides agree on slot and depth. Constants are
 * relative to their own parent, so equal numbers in different groups do not clash.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Government;

/// <summary>Child paths of the military logistics centre: the main page with its twelve lines and four part counters.</summary>
[ChildPaths(AskerYolu.Yol)]
internal static class AskerYolu
{
    public const string Yol = "Panel/CanvasFAB_ASKER";
    /// <summary>
    /// These must match what the template builds: one button per entry of UretimHatti.Hepsi and
    /// four counters.
    /// </summary>
    public const int HatSayisi = 12, ParcaSayisi = 4;

    public const int AnaSayfa = 0, UretimSablonu = 1;
    public const int Ust = 0, Hatlar = 1, Parcalar = 2;   // below the main page
    public const int UstBaslik = 0, UstKapat = 1;          // below the top row
    public const int HatEtiket = 0, HatResim = 1;          // below a line button

    public static readonly ChildPath Ana = new(AnaSayfa);
    public static readonly ChildPath UretimGizli = new(UretimSablonu);
    /// <summary>
    /// The final 0 steps from the title's holder to the text inside it.
    /// </summary>
    public static readonly ChildPath<RichText> Baslik = new(AnaSayfa, Ust, UstBaslik, 0);
    public static readonly ChildPath<Button> Kapat = new(AnaSayfa, Ust, UstKapat);
    /// <summary>
    /// Covers the twelve buttons in one path; the paths derived with Then below reach the same
    /// child of each button.
    /// </summary>
    public static readonly ChildPath<Button> Hat = new(AnaSayfa, Hatlar, ChildStep.Each(HatSayisi));
    public static readonly ChildPath HatTutucu = Hat.Then(HatEtiket);
    public static readonly ChildPath<RichText> HatYazisi = Hat.Then<RichText>(HatEtiket, 0);
    public static readonly ChildPath<Image> HatResmi = Hat.Then<Image>(HatResim);
    public static readonly ChildPath<RichText> Parca = new(AnaSayfa, Parcalar, ChildStep.Each(ParcaSayisi));
}

/// <summary>Child paths of the production page, everything inside its frame (child 0).</summary>
[ChildPaths(AskerUretimYolu.Yol)]
internal static class AskerUretimYolu
{
    public const string Yol = "Panel/CanvasFAB_ASKER/URET";

    /// <summary>
    /// The paths below start with this step because the page's content hangs in its frame.
    /// </summary>
    public const int Cerceve = 0;
    public const int Baslik = 0, Bilgi = 1, Kapat = 2, Baslat = 3, Liste = 4, Kaydirici = 5, Ozet = 6, Gereken = 7;

    public static readonly ChildPath<RichText> BaslikYazisi = new(Cerceve, Baslik);
    public static readonly ChildPath<RichText> BilgiYazisi = new(Cerceve, Bilgi);
    public static readonly ChildPath<Button> KapatDugmesi = new(Cerceve, Kapat);
    public static readonly ChildPath<Button> BaslatDugmesi = new(Cerceve, Baslat);
    /// <summary>
    /// The button's caption is its first child, hence the trailing 0.
    /// </summary>
    public static readonly ChildPath<RichText> BaslatYazisi = new(Cerceve, Baslat, 0);
    public static readonly ChildPath<ScrollView> ListeKaydirma = new(Cerceve, Liste);
    /// <summary>
    /// Passes through the scroll view's viewport to its content node, where the layout group that
    /// stacks the model entries sits.
    /// </summary>
    public static readonly ChildPath<VerticalLayoutGroup> Modeller = new(Cerceve, Liste, UiParts.ScrollParts.Viewport, UiParts.ScrollParts.Content);
    public static readonly ChildPath<Slider> Adet = new(Cerceve, Kaydirici);
    public static readonly ChildPath<RichText> OzetYazisi = new(Cerceve, Ozet);
    public static readonly ChildPath GerekenAlani = new(Cerceve, Gereken);
    /// <summary>
    /// Two extra steps: first the box that fills the needs area, then the group that stacks the
    /// rows.
    /// </summary>
    public static readonly ChildPath<VerticalLayoutGroup> GerekenGrubu = new(Cerceve, Gereken, 0, 0);
}

/// <summary>Child paths of one need row of the production page: its icon and its text.</summary>
[ChildPaths(AskerGerekenYolu.Yol)]
internal static class AskerGerekenYolu
{
    public const string Yol = "Popup/ASKER_GEREKEN";
    /// <summary>
    /// Relative to the row itself, which has no frame in between.
    /// </summary>
    public const int Resim = 0, Yazi = 1;

    public static readonly ChildPath<Image> Simge = new(Resim);
    public static readonly ChildPath<RichText> Metin = new(Yazi);
}

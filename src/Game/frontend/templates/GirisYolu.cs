/*
 * Maps the entry screen's children to typed lookups by index. The numbers mirror the order in
 * which GirisSablonu passes its children, so the two must change together. Inner parts are reached
 * by a second index, or by extending a button's or toggle's path to its label.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;

namespace Varnorix.Game.FrontEnd;

/// <summary>Child paths of the entry screen: logo, three planes, start button, consent toggle, language box, site link.</summary>
[ChildPaths(GirisSablonu.Yol)]
internal static class GirisYolu
{
    public const int Logo = 0, IlkUcak = 1, UcakSayisi = 3, Baslat = 4, Onay = 5, Dil = 6, Site = 7;

    /// <summary>Children of the language box.</summary>
    public const int DilYazisi = 0, DilFotografi = 1, Onceki = 2, Sonraki = 3;

    /// <summary>The site link's text.</summary>
    public const int SiteYazisi = 0;

    public static readonly ChildPath<CanvasGroup> LogoGrubu = new(Logo);
    /// <summary>
    /// One path for the three planes: a count of 3 starting at child 1 covers children 1, 2 and 3,
    /// which is why the start button is number 4.
    /// </summary>
    public static readonly ChildPath<RectTransform> Ucak = new(ChildStep.Each(UcakSayisi, IlkUcak));
    public static readonly ChildPath<Button> BaslatDugmesi = new(Baslat);
    /// <summary>
    /// The same node as the start button, looked up for the canvas group the template puts on it.
    /// </summary>
    public static readonly ChildPath<CanvasGroup> BaslatGrubu = new(Baslat);
    public static readonly ChildPath<RichText> BaslatEtiketi = BaslatDugmesi.Then<RichText>(Ui.DugmeEtiketi);
    public static readonly ChildPath<Toggle> OnaySecimi = new(Onay);
    public static readonly ChildPath<CanvasGroup> OnayGrubu = new(Onay);
    public static readonly ChildPath<RichText> OnayEtiketi = OnaySecimi.Then<RichText>(OnYuzParcalar.ToggleEtiketi);
    public static readonly ChildPath<CanvasGroup> DilGrubu = new(Dil);
    public static readonly ChildPath<RichText> DilMetni = new(Dil, DilYazisi);
    public static readonly ChildPath<Image> DilResmi = new(Dil, DilFotografi);
    public static readonly ChildPath<Button> OncekiDugmesi = new(Dil, Onceki);
    public static readonly ChildPath<Button> SonrakiDugmesi = new(Dil, Sonraki);
    public static readonly ChildPath<Button> SiteDugmesi = new(Site);
    public static readonly ChildPath<CanvasGroup> SiteGrubu = new(Site);
    public static readonly ChildPath<RichText> SiteMetni = new(Site, SiteYazisi);
}

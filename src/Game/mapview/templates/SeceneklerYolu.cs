/*
 * Locates the nodes of the layer options panel by child index, so these numbers must follow the
 * child order of the template named by Yol.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.MapView;

/// <summary>Child paths of the layer options panel: title, close button, diplomacy toggle and the twelve layer buttons.</summary>
[ChildPaths(SeceneklerSablonu.Yol)]
internal static class SeceneklerYolu
{
    /// <summary>
    /// Each index counts within its own parent, hence the repeated 0: DiplomasiYazisi walks 0, 2,
    /// 0.
    /// </summary>
    public const int Cerceve = 0, Baslik = 0, Kapat = 1, Diplomasi = 2, DiplomasiEtiketi = 0, Butonlar = 3;

    public static readonly ChildPath<RichText> BaslikMetni = new(Cerceve, Baslik);
    public static readonly ChildPath<Button> KapatDugmesi = new(Cerceve, Kapat);
    public static readonly ChildPath<Toggle> DiplomasiSecimi = new(Cerceve, Diplomasi);
    public static readonly ChildPath<RichText> DiplomasiYazisi = new(Cerceve, Diplomasi, DiplomasiEtiketi);
    public static readonly ChildPath ButonSirasi = new(Cerceve, Butonlar);
    /// <summary>
    /// Static fields initialise in textual order, so ButonSirasi must stay declared above.
    /// </summary>
    public static readonly ChildPath<Button> Buton = ButonSirasi.Then<Button>(ChildStep.Each(PopupSECENEKLER.ButonAdedi));
}

using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;

namespace Varnorix.Game.FrontEnd;

/// <summary>Child paths of the settings panel: the back button and the group of toggles, lists and buttons.</summary>
[ChildPaths(MenuSablonlari.Ayarlar)]
internal static class AyarlarYolu
{
    public const int Geri = 0, Grup = 1;

    /// <summary>Children of the group.</summary>
    public const int Kaydet = 0, Reset = 1, Muzik = 2, Kamera = 3, Fps = 4, Bilgi = 5, Basliklar = 6, Listeler = 7, TamEkran = 8;

    /// <summary>Children of the lists, each under the heading with the same number.</summary>
    public const int Cozunurluk = 0, Kalite = 1, Dil = 2, ListeSayisi = 3;

    public static readonly ChildPath<Button> GeriDugmesi = new(Geri);
    public static readonly ChildPath<Button> KaydetDugmesi = new(Grup, Kaydet);
    public static readonly ChildPath<RichText> KaydetEtiketi = KaydetDugmesi.Then<RichText>(Ui.DugmeEtiketi);
    public static readonly ChildPath<Button> ResetDugmesi = new(Grup, Reset);
    public static readonly ChildPath<RichText> ResetEtiketi = ResetDugmesi.Then<RichText>(Ui.DugmeEtiketi);
    public static readonly ChildPath<Toggle> MuzikSecimi = new(Grup, Muzik);
    public static readonly ChildPath<Toggle> KameraSecimi = new(Grup, Kamera);
    public static readonly ChildPath<Toggle> FpsSecimi = new(Grup, Fps);
    public static readonly ChildPath<Toggle> TamEkranSecimi = new(Grup, TamEkran);

    /// <summary>The label of the toggles above, in the order muzik, kamera, fps, tam ekran.</summary>
    public static readonly ChildPath<RichText> MuzikEtiketi = MuzikSecimi.Then<RichText>(OnYuzParcalar.ToggleEtiketi);
    public static readonly ChildPath<RichText> KameraEtiketi = KameraSecimi.Then<RichText>(OnYuzParcalar.ToggleEtiketi);
    public static readonly ChildPath<RichText> FpsEtiketi = FpsSecimi.Then<RichText>(OnYuzParcalar.ToggleEtiketi);
    public static readonly ChildPath<RichText> TamEkranEtiketi = TamEkranSecimi.Then<RichText>(OnYuzParcalar.ToggleEtiketi);

    public static readonly ChildPath<RichText> BilgiMetni = new(Grup, Bilgi);
    public static readonly ChildPath<RichText> Baslik = new(Grup, Basliklar, ChildStep.Each(ListeSayisi));
    public static readonly ChildPath<Dropdown> Liste = new(Grup, Listeler, ChildStep.Each(ListeSayisi));
}

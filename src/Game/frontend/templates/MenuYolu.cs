using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;

namespace Varnorix.Game.FrontEnd;

/// <summary>Child paths of the main menu: five labelled buttons, the link buttons, the version and the update box.</summary>
[ChildPaths(MenuSablonlari.Menu)]
internal static class MenuYolu
{
    public const int Devam = 0, Yeni = 1, Bilgi = 2, Kapat = 3, Ayarlar = 4, Site = 5, Magaza = 6, Surum = 7, Guncelleme = 8, Yol = 9;
    public const int EtiketliSayisi = 5;

    /// <summary>Children of the update box: its text and the track whose child 0 is the bar.</summary>
    public const int GuncellemeMetni = 0, GuncellemeIzi = 1, GuncellemeCubugu = 0;

    /// <summary>The buttons from <see cref="Devam"/> to <see cref="Magaza"/>.</summary>
    public static readonly ChildPath<Button> Dugme = new(ChildStep.Each(Magaza + 1));
    public static readonly ChildPath<Button> YolDugmesi = new(Yol);
    public static readonly ChildPath<RichText> YolEtiketi = YolDugmesi.Then<RichText>(OnYuzParcalar.YanEtiket);
    public static readonly ChildPath<RichText> Etiket = new ChildPath(ChildStep.Each(EtiketliSayisi)).Then<RichText>(Ui.DugmeEtiketi);
    public static readonly ChildPath<RichText> SurumMetni = new(Surum);
    public static readonly ChildPath<RichText> GuncellemeYazisi = new(Guncelleme, GuncellemeMetni);
    public static readonly ChildPath<RectTransform> GuncellemeCizgisi = new(Guncelleme, GuncellemeIzi, GuncellemeCubugu);
}

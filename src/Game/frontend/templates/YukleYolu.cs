using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.FrontEnd;

/// <summary>Child paths of the load-game panel: the back button and the three slot boxes.</summary>
[ChildPaths(MenuSablonlari.Yukle)]
internal static class YukleYolu
{
    public const int Geri = 0, Kutular = 1, KutuSayisi = 3;

    /// <summary>Children of one slot box.</summary>
    public const int Gun = 0, Ulke = 1, Bayrak = 2, Simge = 3, Devam = 4;

    public static readonly ChildPath<Button> GeriDugmesi = new(Geri);
    public static readonly ChildPath Kutu = new(Kutular, ChildStep.Each(KutuSayisi));
    public static readonly ChildPath<RichText> GunMetni = Kutu.Then<RichText>(Gun);
    public static readonly ChildPath<RichText> UlkeMetni = Kutu.Then<RichText>(Ulke);
    public static readonly ChildPath<Image> BayrakResmi = Kutu.Then<Image>(Bayrak);
    public static readonly ChildPath<Image> SimgeResmi = Kutu.Then<Image>(Simge);
    public static readonly ChildPath<Button> DevamDugmesi = Kutu.Then<Button>(Devam);
}

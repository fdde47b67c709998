using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;

namespace Varnorix.Game.FrontEnd;

/// <summary>Child paths of the shared three-button box: the frame's title, body and row of buttons.</summary>
[ChildPaths(OrtakSablonlar.Kutu3X)]
internal static class KutuYolu
{
    public const int Cerceve = 0;

    /// <summary>Children of the frame.</summary>
    public const int BaslikMetni = 0, GovdeMetni = 1, Butonlar = 2, ButonSayisi = 3;

    public static readonly ChildPath<RichText> Baslik = new(Cerceve, BaslikMetni);
    public static readonly ChildPath<RichText> Govde = new(Cerceve, GovdeMetni);
    public static readonly ChildPath<Button> Dugme = new(Cerceve, Butonlar, ChildStep.Each(ButonSayisi));
    public static readonly ChildPath<RichText> Etiket = Dugme.Then<RichText>(Ui.DugmeEtiketi);
}

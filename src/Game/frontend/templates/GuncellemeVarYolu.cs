/*
 * Addresses the parts of the new-version note by child index, in the order GuncellemeNotu builds
 * them; each path passes through the box first.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;

namespace Varnorix.Game.FrontEnd;

/// <summary>Child paths of the new-version note: its text and two buttons inside the box.</summary>
[ChildPaths(MenuSablonlari.GuncellemeVar)]
internal static class GuncellemeVarYolu
{
    /// <summary>
    /// Kutu and Metin are both 0 on different levels: the box under the root, the text inside the
    /// box.
    /// </summary>
    public const int Kutu = 0, Metin = 0, Magaza = 1, Kapat = 2;

    public static readonly ChildPath<RichText> NotMetni = new(Kutu, Metin);
    public static readonly ChildPath<Button> MagazaDugmesi = new(Kutu, Magaza);
    public static readonly ChildPath<RichText> MagazaEtiketi = MagazaDugmesi.Then<RichText>(Ui.DugmeEtiketi);
    public static readonly ChildPath<Button> KapatDugmesi = new(Kutu, Kapat);
    public static readonly ChildPath<RichText> KapatEtiketi = KapatDugmesi.Then<RichText>(Ui.DugmeEtiketi);
}

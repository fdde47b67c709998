/*
 * Builds the pause menu's node tree and gives typed paths into it. The index constants serve
 * twice: Durdur places each child of the window at an index from DurdurYeri, and the ChildPath
 * fields walk the same indexes to find it again, so a moved child needs only its constant changed.
 * Parcalar2.Kok hangs the window from the root as child 0, which is why the paths start with
 * Pencere.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using static Varnorix.Game.Interface.Sablon;

namespace Varnorix.Game.Government;

/// <summary>Child paths of the pause menu: in its window, four buttons, the slot badge and the clock.</summary>
[ChildPaths(DurdurSablonu.Yol)]
public static class DurdurYeri
{
    public const int Pencere = 0;
    public const int Devam = 0, Kaydet = 1, Ansiklopedi = 2, AnaMenu = 3, DugmeSayisi = 4;
    /// <summary>
    /// These follow straight after the buttons, so a fifth button would take index 4 and collide
    /// with the slot badge unless both numbers move up.
    /// </summary>
    public const int SlotSimgesi = 4, Saat = 5;

    /// <summary>
    /// Stays above the two fields that extend it with Then, because static initialisers run in
    /// textual order.
    /// </summary>
    public static readonly ChildPath<Button> Dugme = new(Pencere, ChildStep.Each(DugmeSayisi));
    public static readonly ChildPath<Image> DugmeSimgesi = Dugme.Then<Image>(OzelDugmeYolu.Simge);
    public static readonly ChildPath<RichText> DugmeEtiketi = Dugme.Then<RichText>(OzelDugmeYolu.SimgeliYazi);
    public static readonly ChildPath<Image> Slot = new(Pencere, SlotSimgesi);
    public static readonly ChildPath<RichText> SaatMetni = new(Pencere, Saat);
}

/// <summary>The pause menu: four stacked buttons, the slot badge and the play clock.</summary>
internal static class DurdurSablonu
{
    public const string Yol = "Panel/CAV_DURDUR";

    private static readonly Vector2 DugmeBoyu = new(620, 104);

    [Template(Yol)]
    private static Node Durdur()
    {
        Node pencere = Kutu("cerceve", Merkez, Vector2.Zero, new Vector2(760, 860), Parcalar2.Pencere);
        Color[] renkler = [Gorunum.Yesil, Gorunum.DugmeAcik, Gorunum.Dugme, Gorunum.Kirmizi];
        // Each button sits 104 + 22 = 126 below the last, at y -170, -296, -422 and -548. renkler
        // must hold one colour per button, or the index runs out of range.
        for (int i = 0; i < DurdurYeri.DugmeSayisi; i++)
            pencere.AddChildAt(DurdurYeri.Devam + i, Parcalar2.SimgeliDugme("dugme" + i, UstOrta, new Vector2(0, -170 - i * (DugmeBoyu.Y + 22)),
                DugmeBoyu, renkler[i], 34));                                                          // 0..3 buttons
        pencere.Child(DurdurYeri.Devam).AddComponent(new GeriKapatir());                              // the back key continues
        pencere.AddChildAt(DurdurYeri.SlotSimgesi, Kutu("slot", UstOrta, new Vector2(0, -28), new Vector2(120, 120), Color.White, "sprite_menu/yuvarlak/durdur/e2")); // 4 slot badge
        pencere.AddChildAt(DurdurYeri.Saat, Metin("saat", AltOrta, new Vector2(0, 40), new Vector2(680, 110), 30, "",
            HorizontalAlignment.Center, kalin: true));                                                // 5 clock
        Node root = Parcalar2.Kok("CAV_DURDUR", pencere);  // the window is child 0
        root.AddComponent(new PopupDURDUR());
        return root;
    }
}

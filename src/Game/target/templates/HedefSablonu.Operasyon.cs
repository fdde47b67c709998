/*
 * Builds the special-operation popup as a node tree whose texts start empty and whose slider
 * starts at zero. PazPopupParasut is the hook the target panel calls; it hands over to
 * ParasutPopup, which also carries a template key of its own. PopupKoku supplies the veil and an
 * empty box, and the parts then go into slots numbered by ParasutYolu, so any code walking those
 * paths relies on the same numbers.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;
using static Varnorix.Game.Interface.Sablon;

namespace Varnorix.Game.Target;

// The special-operation popup (hidden child 9 of the target panel): info, close, portrait, soldier slider,
// unit line, target heading, requirement box, target list and START.
internal static partial class HedefSablonu
{
    private static partial Node PazPopupParasut() => ParasutPopup();

    [Template(ParasutYolu.Sablon)]
    private static Node ParasutPopup()
    {
        Node root = PopupKoku("PAZ_POPUP_PARASUT", new Vector2(1300, 900));
        Node kutu = root.Child(ParasutYolu.Kutu);
        kutu.AddChildAt(ParasutYolu.Bilgi, Metin("bilgi", UstSol, new Vector2(40, -24), new Vector2(1140, 150), 28, "", HorizontalAlignment.Start, kalin: true));
        kutu.AddChildAt(ParasutYolu.Kapat, Kapat("kapat", UstSag, new Vector2(-16, -16)));
        Node cerceve = Kutu("cerceve", UstSol, new Vector2(40, -200), new Vector2(400, 400), Gorunum.PencereAcik);
        cerceve.AddChildAt(ParasutYolu.Portre, Kutu("portre", Merkez, Vector2.Zero, new Vector2(360, 360), Color.White));
        kutu.AddChildAt(ParasutYolu.Cerceve, cerceve);
        // The right column starts at x 500 (1300 - 40 - 760), 60 units past the portrait frame,
        // which ends at 440.
        kutu.AddChildAt(ParasutYolu.Cubuk, Ui.Slider("cubuk", new Vector2(760, 40), 0, 0, 0).At(UstSag, new Vector2(-40, -230)));
        kutu.AddChildAt(ParasutYolu.Birim, Metin("birim", UstSag, new Vector2(-40, -290), new Vector2(760, 120), 28, "", HorizontalAlignment.Start, kalin: true));
        kutu.AddChildAt(ParasutYolu.HedefBasligi, Metin("hedef_baslik", UstSag, new Vector2(-40, -620), new Vector2(760, 50), 26, "", HorizontalAlignment.Start, kalin: true));
        Node durum = Kutu("durum", UstSag, new Vector2(-40, -430), new Vector2(760, 170), Gorunum.Kirmizi);
        durum.AddChildAt(ParasutYolu.Gereken, DoluYazi("gereken", 26, "", HorizontalAlignment.Start, kalin: true, kenar: 16));
        kutu.AddChildAt(ParasutYolu.Durum, durum);
        // The list spans 680 to 756 from the top and START begins at 774 (900 - 30 - 96), which
        // leaves 18 units between them.
        kutu.AddChildAt(ParasutYolu.Hedefler, Ui.Dropdown("hedefler", new Vector2(760, 76)).At(UstSag, new Vector2(-40, -680)));
        kutu.AddChildAt(ParasutYolu.Baslat, YaziDugme("baslat", AltOrta, new Vector2(0, 30), new Vector2(560, 96), Gorunum.Yesil, "", 32));
        return root;
    }
}

/*
 * Builds the field-mission popup, with blank texts and zeroed sliders. GorevPopup takes the veil
 * and box from PopupKoku, then adds the heading parts, the toggle strip and the agent rows at the
 * child numbers held in GorevYolu. The toggle strip takes its length and node names from
 * SahaGorevKurali, while the row count comes from GorevYolu.TurAdedi.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;
using static Varnorix.Game.Interface.Sablon;

namespace Varnorix.Game.Target;

// The field-mission popup (hidden child 4 of the target panel): title, close, a dimmed button, the three
// report-kind toggles and one row per agent kind.
internal static partial class HedefSablonu
{
    /// <summary>
    /// Sets both the height of a row and the distance to the next one, so changing it moves every
    /// row after the first.
    /// </summary>
    private const float GorevSatirBoyu = 170;

    private static partial Node PazCasusGorev() => GorevPopup();

    [Template(GorevYolu.Sablon)]
    private static Node GorevPopup()
    {
        Node root = PopupKoku("PAZ_CASUS_GOREV", new Vector2(1240, 860));
        Node kutu = root.Child(GorevYolu.Kutu);
        kutu.AddChildAt(GorevYolu.Baslik, Metin("baslik", UstOrta, new Vector2(0, -22), new Vector2(1000, 70), 36, "", HorizontalAlignment.Center, kalin: true));
        kutu.AddChildAt(GorevYolu.Kapat, Kapat("kapat", UstSag, new Vector2(-16, -16)));
        kutu.AddChildAt(GorevYolu.Soluk, Dugme("bilgi", UstSol, new Vector2(20, -20), new Vector2(72, 72), Gorunum.Dugme,
            Kutu("ikon", Merkez, Vector2.Zero, new Vector2(50, 50), Color.White, "sprite_menu/insan/rapor")));
        kutu.AddChildAt(GorevYolu.Secim, GorevSecimleri());
        for (int k = 0; k < GorevYolu.TurAdedi; k++) kutu.AddChildAt(GorevYolu.IlkSatir + k, GorevSatiri(k));
        return root;
    }

    // Three toggles in one group that always keeps one of them on.
    private static Node GorevSecimleri()
    {
        // With three entries the strip is filled exactly: the last toggle starts at 2 * 395 = 790
        // and is 370 wide, ending at 1160.
        Node satir = Yer("secim", UstOrta, new Vector2(0, -110), new Vector2(1160, 90));
        var grup = satir.AddComponent(new ToggleGroup { AllowSwitchOff = false });
        for (int i = 0; i < SahaGorevKurali.Secimler.Count; i++)
        {
            // The first toggle is created on, which gives the group its one selected member from
            // the start, as AllowSwitchOff = false expects.
            Node t = Ui.Toggle(SahaGorevKurali.Secimler[i], "", new Vector2(370, 80), isOn: i == 0);
            t.GetComponent<RectTransform>()!.Place(Sol, new Vector2(i * 395, 0), new Vector2(370, 80));
            Image zemin = t.GetComponent<Image>()!;
            zemin.Color = Gorunum.Dugme;
            zemin.RaycastTarget = true;
            RichText etiket = t.Child(Ui.Parts.ToggleLabel).GetComponent<RichText>()!;
            etiket.FontSize = 24;
            etiket.Bold = true;
            t.GetComponent<Toggle>()!.Group = grup;
            satir.AddChildAt(i, t);
        }
        return satir;
    }

    /// <summary>
    /// Names count from 1 but k counts from 0. Rows step down by 170 + 22 = 192, so k = 2 gives
    /// "satir3" at y -604.
    /// </summary>
    private static Node GorevSatiri(int k)
    {
        Node satir = Kutu("satir" + (k + 1), UstOrta, new Vector2(0, -220 - k * (GorevSatirBoyu + 22)), new Vector2(1160, GorevSatirBoyu), Color.White);
        satir.AddChildAt(GorevYolu.SatirEtiket, Metin("etiket", UstSol, new Vector2(30, -14), new Vector2(620, 56), 30, "", HorizontalAlignment.Start, kalin: true));
        satir.AddChildAt(GorevYolu.SatirSayi, Metin("sayi", UstSol, new Vector2(30, -74), new Vector2(620, 80), 26, "", HorizontalAlignment.Start));
        // The slider covers x 660 to 960, between the texts ending at 650 and the send button
        // starting at 996.
        satir.AddChildAt(GorevYolu.SatirCubuk, Ui.Slider("cubuk", new Vector2(300, 36), 0, 0, 0).At(Sag, new Vector2(-200, 0)));
        Node gonder = Dugme("gonder", Sag, new Vector2(-24, 0), new Vector2(140, 130), Gorunum.Yesil);
        gonder.AddChildAt(GorevYolu.GonderResmi, Kutu("resim", Merkez, Vector2.Zero, new Vector2(100, 100), Color.White));
        satir.AddChildAt(GorevYolu.SatirGonder, gonder);
        return satir;
    }
}

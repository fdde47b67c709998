/*
 * Builds two separate trees: the strike popup and the battle page that sits inside the foreign
 * command centre. Each is reached through a partial method that the main part of the class calls,
 * and each builder has its own template key. SaldiriPopup combines two light drop-down lists with
 * a row of amount buttons, while SavasSayfasiKur mirrors its two columns for right-to-left
 * languages. Child numbers come from SaldiriYolu and SavasSayfasiYolu, and texts are left empty
 * apart from the "i" on the info button.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;
using static Varnorix.Game.Interface.Sablon;

namespace Varnorix.Game.Target;

// The strike popup (hidden child 5) and the battle page of the foreign command centre (its child 12).
internal static partial class HedefSablonu
{
    /// <summary>
    /// Colours of the light lists: the field itself, the selected entry and the highlighted entry.
    /// AcikListe pairs them with the dark KoyuYazi text.
    /// </summary>
    private static readonly Color AcikAlan = Color.Parse("#E9E4D8"), AcikSecili = Color.Parse("#CFC6B0"), AcikVurgu = Color.Parse("#F7D77A");

    private static partial Node PazPopupSavas() => SaldiriPopup();

    [Template(SaldiriYolu.Sablon)]
    private static Node SaldiriPopup()
    {
        Node root = PopupKoku("PAZ_POPUP_SAVAS", new Vector2(1300, 900));
        Node kutu = root.Child(SaldiriYolu.Kutu);
        kutu.AddChildAt(SaldiriYolu.Baslik, Metin("baslik", UstOrta, new Vector2(0, -20), new Vector2(1100, 110), 28, "", HorizontalAlignment.Center, kalin: true));
        kutu.AddChildAt(SaldiriYolu.Kapat, Kapat("kapat", UstSag, new Vector2(-16, -16)));
        kutu.AddChildAt(SaldiriYolu.BaslangicSayisi, Metin("baslangic_sayi", UstSol, new Vector2(60, -150), new Vector2(1180, 56), 28, "", HorizontalAlignment.Start, kalin: true));
        kutu.AddChildAt(SaldiriYolu.SilahBasligi, Metin("silah_baslik", UstSol, new Vector2(60, -310), new Vector2(1180, 56), 28, "", HorizontalAlignment.Start, kalin: true));
        kutu.AddChildAt(SaldiriYolu.Baslangic, AcikListe("baslangic", new Vector2(1180, 80)).At(UstOrta, new Vector2(0, -210)));
        kutu.AddChildAt(SaldiriYolu.Silah, AcikListe("silah", new Vector2(1180, 80)).At(UstOrta, new Vector2(0, -370)));
        kutu.AddChildAt(SaldiriYolu.Miktarlar, MiktarDugmeleri());
        // This text reaches from 40 to 370 above the bottom edge and the amount buttons from 120
        // to 320, so the two share one area and would overlap if both showed content.
        kutu.AddChildAt(SaldiriYolu.Durum, Metin("durum", AltOrta, new Vector2(0, 40), new Vector2(1180, 330), 30, "", HorizontalAlignment.Center, kalin: true));
        return root;
    }

    // Five buttons: child 0 a frame, child 1 the "<N>x" label, child 2 the cost.
    private static Node MiktarDugmeleri()
    {
        // The width suits five buttons exactly: the last starts at 4 * 240 = 960 and ends at 1180.
        // A longer SaldiriKurali.Miktarlar would run past the right edge.
        Node grup = Yer("miktarlar", AltOrta, new Vector2(0, 120), new Vector2(1180, 200));
        for (int i = 0; i < SaldiriKurali.Miktarlar.Count; i++)
        {
            Node dugme = Dugme("miktar" + (i + 1), Sol, new Vector2(i * 240, 0), new Vector2(220, 190), Gorunum.DugmeAcik);
            dugme.AddChildAt(SaldiriYolu.MiktarCerceve, Dolu("cerceve"));
            dugme.AddChildAt(SaldiriYolu.MiktarEtiket, Metin("adet", Merkez, new Vector2(0, -4), new Vector2(200, 60), 44, "", HorizontalAlignment.Center, kalin: true));
            dugme.AddChildAt(SaldiriYolu.MiktarMaliyet, Metin("maliyet", AltOrta, new Vector2(0, 10), new Vector2(200, 50), 28, "", HorizontalAlignment.Center, kalin: true));
            grup.AddChildAt(i, dugme);
        }
        return grup;
    }

    // A list on a light field (caption and open list), so that the start regions' dark green and dark red labels read.
    private static Node AcikListe(string ad, Vector2 boyut)
    {
        Node liste = Ui.Dropdown(ad, boyut);
        // The Box is recoloured only if the list has one. Both of its colours get the same value,
        // so the field is one flat tone.
        if (liste.GetComponent<Box>() is { } kutu)
        {
            kutu.Color = AcikAlan;
            kutu.BottomColor = AcikAlan;
        }
        // The Dropdown component is required here, whereas its caption text may be missing and is
        // then skipped. Caption and open list are coloured separately, so a new colour has to be
        // set in both places.
        Dropdown acilir = liste.GetComponent<Dropdown>()!;
        if (acilir.CaptionText is { } yazi) yazi.Color = KoyuYazi;
        acilir.ListColor = AcikAlan;
        acilir.ItemTextColor = KoyuYazi;
        acilir.SelectedItemColor = AcikSecili;
        acilir.HighlightItemColor = AcikVurgu;
        return liste;
    }

    private static partial Node SavasSayfasi() => SavasSayfasiKur();

    [Template(SavasSayfasiYolu.Sablon)]
    private static Node SavasSayfasiKur()
    {
        var boyut = new Vector2(712, 370);
        // Two columns share the width with a gap of 16, so each is (712 - 16) / 2 = 348. The lists
        // are 370 - 110 = 260 high, which starts them 10 units below the headings that end at 100.
        float yarim = (boyut.X - 16) / 2;
        float liste = boyut.Y - 110;
        // Doctrines first in reading order: on the left, or on the right when the language runs right to left.
        bool rtl = Gorunum.SagdanSola;
        // The direction is read once, during building; a page that already exists keeps its sides
        // if the language changes.
        Vector2 ilkUst = rtl ? UstSag : UstSol, ikinciUst = rtl ? UstSol : UstSag;
        Vector2 ilkAlt = rtl ? AltSag : AltSol, ikinciAlt = rtl ? AltSol : AltSag;
        // The first heading must clear the 56-wide info button, so it is shifted by 64 and
        // narrowed by the same 64. The sign flips because offsets from a right anchor run to the
        // left.
        float ic = rtl ? -64 : 64;
        Node sayfa = Yer("savas_sayfa", UstSol, new Vector2(24, -412), boyut);
        sayfa.AddChildAt(SavasSayfasiYolu.Bilgi, Dugme("bilgi", ilkUst, Vector2.Zero, new Vector2(56, 56), Gorunum.DugmeAcik,
            DoluYazi("i", 32, "i", HorizontalAlignment.Center, kalin: true)));
        sayfa.AddChildAt(SavasSayfasiYolu.Baslik, Metin("baslik", ilkUst, new Vector2(ic, -50), new Vector2(yarim - 64, 50), 24, "", HorizontalAlignment.Start, kalin: true));
        sayfa.AddChildAt(SavasSayfasiYolu.AltBaslik, Metin("alt_baslik", ikinciUst, new Vector2(0, -50), new Vector2(yarim, 50), 24, "", HorizontalAlignment.Start, kalin: true));
        sayfa.AddChildAt(SavasSayfasiYolu.Doktrinler, Ui.Scroll("doktrinler", new Vector2(yarim, liste)).At(ilkAlt, Vector2.Zero));
        sayfa.AddChildAt(SavasSayfasiYolu.Turler, Ui.Scroll("turler", new Vector2(yarim, liste)).At(ikinciAlt, Vector2.Zero));
        return sayfa;
    }
}

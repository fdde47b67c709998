using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;
using static Varnorix.Game.Interface.Sablon;

namespace Varnorix.Game.Interface;

/// <summary>Templates of the status bar, the day bar and the news banner.</summary>
internal static class DurumCubuguSablonlari
{
    private const float SeritYuksekligi = 124f;

    /// <summary>The country name and the eight figures: the first nine texts of the player panel.</summary>
    private const int RakamSayisi = 9;

    private const float YanDugmeGenisligi = 236f;

    /// <summary>Where the column of side buttons ends, from the left edge: the letters window starts right of it.</summary>
    public const float YanSutunSonu = 16 + YanDugmeGenisligi;

    /// <summary>The idle faces of the day buttons: one, two, three days and the automatic run.</summary>
    private static readonly string[] GunYuzleri =
        ["ArayuzLogo/arayuz_gun_1x", "ArayuzLogo/arayuz_gun_2x", "ArayuzLogo/arayuz_gun_3x", "ArayuzLogo/arayuz_sonra"];

    /// <summary>
    /// Names and widths of the eleven texts of the player panel, in child order. The figures end left of the
    /// layer and pause buttons: the canvas is never narrower than 1920 units.
    /// </summary>
    private static readonly (string Ad, float X, float Y, float Genislik, float Punto)[] Yazilar =
    [
        ("kelime1", 24, -34, 330, 32), ("kelime2", 364, -34, 260, 30), ("kelime3", 634, -34, 240, 30),
        ("kelime4", 884, -34, 150, 30), ("kelime5", 1044, -34, 130, 30), ("kelime6", 1184, -34, 120, 30),
        ("kelime7", 1314, -34, 120, 30), ("kelime8", 1444, -34, 120, 30), ("kelime9", 1574, -34, 110, 30),
        ("kelime_tarih1", 24, -90, 520, 26), ("kelime_tarih2", 560, -90, 620, 26),
    ];

    [Template(ArayuzYolu.Sablon)]
    private static Node Arayuz()
    {
        Node root = Dolu("CanvasFAB_ARAYUZ");
        root.AddComponent(new PopupARAYUZ());

        Node panel = Kutu("PANEL_OYUNCU", UstSol, Vector2.Zero, new Vector2(1920, SeritYuksekligi), Gorunum.Serit);
        var rect = panel.GetComponent<RectTransform>()!;
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.SizeDelta = new Vector2(0, SeritYuksekligi);
        for (int i = 0; i < ArayuzYolu.MetinSayisi; i++)
        {
            var (ad, x, y, genislik, punto) = Yazilar[i];
            // The name and the figures keep their columns beside their icons; the date and crisis lines read from the start side.
            var hiza = i < ArayuzYolu.MetinSayisi - 2 ? HorizontalAlignment.Left : HorizontalAlignment.Start;
            panel.AddChildAt(ArayuzYolu.IlkMetin + i, Metin(ad, UstSol, new Vector2(x, y + 24), new Vector2(genislik, 48), punto, "", hiza));
        }
        // The country name and the figures stay on one line, their icon beside them: a long name, 12-digit money or
        // 6-digit points get a smaller font instead of wrapping or leaving the bar.
        for (int i = 0; i < RakamSayisi; i++)
            panel.Child(ArayuzYolu.IlkMetin + i).AddComponent(new FitText { MaxSize = Yazilar[i].Punto, MinSize = 16, OneLine = true });
        // The frame-rate overlay hangs below the bar's right end, where no button covers its four lines.
        Node fps = Metin("fps", UstSag, new Vector2(-24, -SeritYuksekligi - 10), new Vector2(560, 120), 22, "",
            HorizontalAlignment.Right, VerticalAlignment.Top);
        fps.GetComponent<RichText>()!.RaycastTarget = false;
        panel.AddChildAt(ArayuzYolu.Fps, fps);
        Node cizgi = Kutu("cizgi", AltOrta, Vector2.Zero, new Vector2(0, 3), Gorunum.Cerceve);
        var cizgiRect = cizgi.GetComponent<RectTransform>()!;
        cizgiRect.AnchorMin = new Vector2(0, 0);
        cizgiRect.AnchorMax = new Vector2(1, 0);
        cizgiRect.SizeDelta = new Vector2(0, 3);
        panel.AddChildAt(ArayuzYolu.Cizgi, cizgi);
        Node katman = SimgeDugme("katman", UstSag, new Vector2(-104, -12), "", "");
        for (int i = 0; i < 3; i++)
            katman.Child(ArayuzYolu.Simge).AddChild(Kutu("serit", Merkez, new Vector2(0, 16 - i * 16), new Vector2(40, 8), Gorunum.Yazi));
        panel.AddChildAt(ArayuzYolu.Katman, katman);
        panel.AddChildAt(ArayuzYolu.Durdur, SimgeDugme("durdur", UstSag, new Vector2(-16, -12), "", "II"));
        root.AddChildAt(ArayuzYolu.Panel, panel);

        // Wide enough that one long word ("MILITÄRLOGISTIKZENTRUM") stays readable in the smallest window.
        Node satir = Yer("butonlar", UstSol, new Vector2(16, -SeritYuksekligi - 16), new Vector2(YanDugmeGenisligi, 6 * 104));
        string[] etiketler =
        [
            LangData.LangGET("rehber_tag4"), LangData.LangGET("rehber_tag5"), LangData.LangGET("rehber_tag6"),
            LangData.LangGET("rehber_tag7"),
            PopupARAYUZ.sp_dizi[4] + PopupARAYUZ.sp_dizi[5] + "\n" + PopupARAYUZ.sp_dizi[6] + PopupARAYUZ.sp_dizi[7],
            LangData.LangGET("yakinda"),
        ];
        for (int i = 0; i < etiketler.Length; i++)
        {
            Node dugme = Dugme("buton" + (i + 1), UstSol, new Vector2(0, -i * 104), new Vector2(YanDugmeGenisligi, 94),
                i == 5 ? Gorunum.KoyuCizgi : Gorunum.Dugme,
                Sigdir(DoluYazi("etiket", 22, etiketler[i], HorizontalAlignment.Center, kalin: true, kenar: 6), 12));
            if (i is ArayuzYolu.CasusRozeti or ArayuzYolu.AskerRozeti)
            {
                Node rozet = Kutu("rozet", UstSag, new Vector2(10, 10), new Vector2(58, 36), Gorunum.Rozet, "",
                    DoluYazi("adet", 22, "", HorizontalAlignment.Center, kalin: true));
                rozet.SetActive(false);
                dugme.AddChildAt(ArayuzYolu.Rozet, rozet);
            }
            satir.AddChildAt(i, dugme);
        }
        root.AddChildAt(ArayuzYolu.Satir, satir);
        return root;
    }

    private static Node SimgeDugme(string ad, Vector2 capa, Vector2 konum, string sprite, string yedek) =>
        Dugme(ad, capa, konum, new Vector2(76, 76), Gorunum.Dugme,
            Kutu("simge", Merkez, Vector2.Zero, new Vector2(56, 56), Color.Clear, sprite,
                DoluYazi("yedek", 34, yedek, HorizontalAlignment.Center, kalin: true)));

    [Template(SonraYolu.Sablon)]
    private static Node GunCubugu()
    {
        Node root = Yer("CanvasFAB_SONRA", AltSag, new Vector2(-20, 20), new Vector2(860, 110));
        Boya(root, Gorunum.Serit);
        string Kisa(string anahtar)
        {
            string metin = LangData.LangGET(anahtar);
            int esit = metin.IndexOf(" = ", StringComparison.Ordinal);
            return esit > 0 ? metin[..esit] : metin;
        }
        string[] gunler = [Kisa("beyaz617591_gun2"), Kisa("beyaz617591_gun3"), Kisa("beyaz617591_gun4"), Kisa("beyaz617591_gun5")];
        for (int i = 0; i < gunler.Length; i++)
            root.AddChildAt(i, Dugme("gun" + (i + 1), Sol, new Vector2(12 + i * 152, 0), new Vector2(140, 86),
                i == 3 ? Gorunum.DugmeAcik : Gorunum.Yesil,
                Kutu("resim", Merkez, new Vector2(0, 14), new Vector2(54, 54), Color.White, GunYuzleri[i]),             // 0/i/0, turns about its centre
                Sigdir(Metin("etiket", AltOrta, new Vector2(0, 2), new Vector2(132, 28), 20, gunler[i],
                    HorizontalAlignment.Center, kalin: true), 12, tekSatir: true)));                              // 0/i/1
        root.AddChildAt(SonraYolu.Gizle, Dugme("gizle", Sol, new Vector2(12 + 4 * 152, 0), new Vector2(100, 86), Gorunum.Dugme,
            Kutu("resim", Merkez, Vector2.Zero, new Vector2(64, 64), Color.White, Yonetici.GizleAcik)));         // 4
        root.AddChildAt(SonraYolu.Mektup, Dugme("mektup", Sol, new Vector2(12 + 4 * 152 + 112, 0), new Vector2(100, 86), Gorunum.Dugme,
            Kutu("resim", Merkez, Vector2.Zero, new Vector2(64, 64), Color.White, Yonetici.MektupAcik)));        // 5
        return root;
    }

    [Template(HaberlerYolu.Sablon)]
    private static Node Haberler()
    {
        Node root = Yer("CanvasFAB_HABERLER", UstSol, new Vector2(0, -SeritYuksekligi - 10), new Vector2(1920, 150));
        var rect = root.GetComponent<RectTransform>()!;
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.SizeDelta = new Vector2(0, 150);
        root.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        Node tutucu = Dolu("tutucu");
        tutucu.GetComponent<RectTransform>()!.Pivot = new Vector2(0, 0.5f);
        Boya(tutucu, Color.Parse("#7A0014E6"));
        tutucu.AddChildAt(HaberlerYolu.Etiket, Metin("etiket", UstSol, new Vector2(24, -10), new Vector2(260, 40), 26,
            LangData.LangGET("dez372_haber"), kalin: true));                                                  // 0/0
        Node baslik = Metin("baslik", UstOrta, new Vector2(0, -8), new Vector2(1200, 70), 44, "",
            HorizontalAlignment.Center, kalin: true);                                                          // 0/1
        tutucu.AddChildAt(HaberlerYolu.Baslik, baslik);
        // Two lines (the news and who against whom) below the title; a long pair of names shrinks.
        Node detay = Yer("detay", Sol, new Vector2(0, -40), new Vector2(1860, 66));                           // 0/2
        detay.GetComponent<RectTransform>()!.Pivot = new Vector2(1, 0.5f);
        detay.LocalPosition = new Vector3(0, -40, 0);
        YaziEkle(detay, 30, "", HorizontalAlignment.Right);
        Sigdir(detay, 14);
        tutucu.AddChildAt(HaberlerYolu.Detay, detay);
        root.AddChildAt(HaberlerYolu.Tutucu, tutucu);
        return root;
    }
}

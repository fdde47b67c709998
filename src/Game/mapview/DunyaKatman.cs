using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.World;

namespace Varnorix.Game.MapView;

/// <summary>
/// The layer painter: the label pass shows one <see cref="MapLayerOption"/> on every label row, the colour pass
/// fills every region shape with its table colour or its owner's stance colour. It keeps nothing of its own.
/// </summary>
public sealed class DunyaKatman : Component
{
    public const string OyuncuRengi = "#00477e";
    public const float OyuncuAlfa = 0.8f;
    public const float TutumAlfa = 0.7f;

    public Yonetici kutu_yonetici = null!;

    /// <summary>The ring round a dark name and round a light one.</summary>
    public static readonly Color AcikHalka = new(0.93f, 0.93f, 0.93f);
    public static readonly Color KoyuHalka = new(0.06f, 0.09f, 0.13f);

    /// <summary>The label pass with the given layer; a value outside 0 to 8 only sets the text colours.</summary>
    public void KATMAN_FILTRE_BASLAT(int arg_secenek)
    {
        string oyuncu = KaydetSpecial.Veri_getir(PlayerKeys.DevletKod, Fonksiyonlar.Sifir);
        ResourceCatalogue kaynaklar = Runtime.Resources;
        EtiketOnbellegi etiketler = kutu_yonetici.Etiketler;
        foreach (Node satir in kutu_yonetici.Katman_klasor_orta.Children)
        {
            string kayit = KaydetSpecial.Veri_getir(satir.Name, Fonksiyonlar.Sifir);
            SpriteRenderer bayrak = EtiketSatiriYolu.BayrakResmi.Of(satir);
            WorldText yazi = EtiketSatiriYolu.YaziMetni.Of(satir);
            Node bayrakNode = bayrak.Node, yaziNode = yazi.Node;
            if (yazi != null)
            {
                bool kendi = Fonksiyonlar.AlanEsit(kayit, '#', RegionRecord.Holder, oyuncu);
                yazi.Color = kendi ? Color.White : Color.Black;
                yazi.OutlineColor = kendi ? KoyuHalka : AcikHalka;
            }
            // The holder's code is made as text only for a layer that shows something of it, and once for the flag.
            if (etiketler.Goster(arg_secenek, Fonksiyonlar.AlanYeri(kayit, '#', RegionRecord.Holder), kayit) is not { } gorunum) continue;
            bayrakNode.SetActive(gorunum.BayrakGoster);
            yaziNode.SetActive(gorunum.MetinGoster);
            // The owner comes from stored text: its flag is only ever a picture the catalogue holds.
            if (gorunum.BayrakGoster && bayrak != null)
                bayrak.SpritePath = kaynaklar.Contains(gorunum.BayrakYolu) ? gorunum.BayrakYolu : "";
            if (gorunum.MetinGoster && yazi != null) yazi.Text = gorunum.Metin;
        }
    }

    /// <summary>The colour pass: diplomacy colours when <paramref name="argu_politika"/> is set, else the default table.</summary>
    public void KATMAN_BASLAT_RENK(bool argu_politika) => Ekran_bolge_renk_goster(argu_politika);

    public void Ekran_bolge_renk_goster(bool cesit)
    {
        string oyuncu = KaydetSpecial.Veri_getir(PlayerKeys.DevletKod, Fonksiyonlar.Sifir);
        foreach (Node bolge in kutu_yonetici.Dunya_dizi_bolge)
        {
            if (bolge.GetComponent<PolygonShape>() is not { } sekil) continue;
            string kayit = KaydetSpecial.Veri_getir(bolge.Name, Fonksiyonlar.Sifir);
            if (BolgeRengi(cesit, bolge.Name, kayit, oyuncu) is not { } renk) continue;
            // A region whose colour stays keeps its look: no rebuild, so nothing is recoloured in the next frame.
            if (sekil.FillColor1 == renk && sekil.FillColor2 == renk) continue;
            sekil.FillColor1 = renk;
            sekil.FillColor2 = renk;
            sekil.Rebuild();
        }
    }

    /// <summary>A region's colour; null for a region the default table does not hold (its colour stays).</summary>
    private Color? BolgeRengi(bool cesit, string bolge, string kayit, string oyuncu)
    {
        RenkOnbellegi renkler = kutu_yonetici.Renkler;
        if (!cesit)
            return kutu_yonetici.zp_renk.TryGetValue(bolge, out string? hex) ? renkler.Tablo(hex) : null;
        if (Fonksiyonlar.AlanEsit(kayit, '#', RegionRecord.Holder, oyuncu))
            return renkler.Duz(OyuncuRengi).WithAlpha(OyuncuAlfa);
        string sahip = Fonksiyonlar.RegexGetirKare(kayit, RegionRecord.Holder);
        return renkler.Duz(Fonksiyonlar.YAPAYZEKA_TUTUM_RENK(sahip)).WithAlpha(TutumAlfa);
    }
}

using System.Numerics;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.MapView;

namespace Varnorix.Game.MapScreen;

/// <summary>The map view's part of the controller: the colour and label-scale tables, the repaint passes, the overlay.</summary>
public partial class Yonetici
{
    /// <summary>Replaces the region colour table by a new one holding the 285 default colours.</summary>
    private partial void RENK_COLOR_YUKLE()
    {
        zp_renk = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (bolge, renk) in BolgeRenkTablosu.Bolgeler()) zp_renk.Add(bolge, renk);
    }

    /// <summary>The local scale of a region's label row: (1, 1, 1) / d from the label-scale table.</summary>
    public Vector3 BAYRAK_BOYUTLAMA(string argu_bolge_nick) => EtiketOlcekTablosu.Olcek(argu_bolge_nick);

    private partial void BAYRAK_OLCEGI(string bolge, ref Vector3 olcek) => olcek = BAYRAK_BOYUTLAMA(bolge);

    /// <summary>One repaint through a temporary painter on this object: the label pass when a layer is given, then the colours.</summary>
    private partial void KATMAN_BOYA(int? etiket_katmani, bool politika)
    {
        DunyaKatman katman = Node.AddComponent(new DunyaKatman { kutu_yonetici = this });
        if (etiket_katmani is int secenek) katman.KATMAN_FILTRE_BASLAT(secenek);
        katman.KATMAN_BASLAT_RENK(politika);
        katman.Destroy();
    }

    /// <summary>The frame-rate overlay on this object, writing into the given text.</summary>
    private partial void FPS_EKLE(Node metin)
    {
        FPS_GOSTER fps = Node.AddComponent(new FPS_GOSTER());
        fps.nesne_kelime = metin.GetComponent<RichText>();
    }
}

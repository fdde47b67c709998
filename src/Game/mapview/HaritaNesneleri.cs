using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.World;

namespace Varnorix.Game.MapView;

/// <summary>
/// The map objects of the map scene, built from the map data: "harita_nesneler" holding the plain land, then per
/// country its outline "border_&lt;code&gt;" with its region shapes "&lt;code&gt;_bolge&lt;N&gt;" (filled, with a collider and
/// the region's interior points as children).
/// </summary>
public static class HaritaNesneleri
{
    public const int KaraSirasi = 10;
    public const int SinirSirasi = 60;

    private static readonly Color Kara = Color.Parse("#3B4A3F");
    private static readonly Color SinirCizgisi = Color.Parse("#101010");

    /// <summary>Muted land tones a country's regions take until the map layers paint them.</summary>
    private static readonly Color[] Tonlar =
        new[] { "#7C8F5A", "#A08C5B", "#6F8C7E", "#9A7B6A", "#8A9A6B", "#7E7A9A", "#A3906E", "#6E8A9A" }
            .Select(Color.Parse).ToArray();

    public static Node Kur(MapData harita)
    {
        var kok = new Node(Yonetici.HaritaKoku);
        var kara = new Node("kara");
        foreach (MapDataShape parca in harita.Land)
        {
            var node = new Node("kara_parca");
            var sekil = node.AddComponent(new PolygonShape());
            Doldur(sekil, parca);
            sekil.FillColor1 = sekil.FillColor2 = Kara;
            sekil.SortingOrder = KaraSirasi;
            kara.AddChild(node);
        }
        kok.AddChild(kara);
        var bolgeler = harita.Regions.ToLookup(r => r.CountryCode, StringComparer.Ordinal);
        foreach (MapDataCountry ulke in harita.Countries)
        {
            var sinir = new Node(ulke.BorderName);
            var cizgi = sinir.AddComponent(new PolygonShape());
            cizgi.SetPaths(ulke.Outline.Select(p => (IReadOnlyList<Vector2>)p), Array.Empty<int>());
            cizgi.FillColor1 = cizgi.FillColor2 = Color.Clear;
            cizgi.OutlineWidth = 0.04f;
            cizgi.OutlineColor = SinirCizgisi;
            cizgi.SortingOrder = SinirSirasi;
            Color ton = Tonlar[ulke.Code.Sum(c => c) % Tonlar.Length];
            foreach (MapDataRegion bolge in bolgeler[ulke.Code]) sinir.AddChild(BolgeNesnesi(bolge, ton));
            kok.AddChild(sinir);
        }
        return kok;
    }

    private static Node BolgeNesnesi(MapDataRegion bolge, Color ton)
    {
        var node = new Node(bolge.Key);
        var sekil = node.AddComponent(new PolygonShape());
        // The shape's points are kept relative to the anchor, so the object's position is its label's position.
        Doldur(sekil, bolge.Shape, bolge.Anchor);
        Color renk = bolge.Number % 2 == 0 ? Color.Lerp(ton, Color.White, 0.12f) : ton;
        sekil.FillType = FillType.Gradient;
        sekil.FillColor1 = sekil.FillColor2 = renk;
        sekil.SortingOrder = Yonetici.DinlenmeSirasi;
        sekil.OutlineLoop = true;
        sekil.OutlineWidth = 0f;
        sekil.OutlineColor = Yonetici.CizgiRengi;
        node.AddComponent(new PolygonCollider());
        node.LocalPosition = new Vector3(bolge.Anchor, 0f);
        foreach (Vector2 nokta in bolge.Points)
            node.AddChild(new Node("nokta") { LocalPosition = new Vector3(nokta - bolge.Anchor, 0f) });
        return node;
    }

    private static void Doldur(PolygonShape sekil, MapDataShape parca, Vector2 merkez = default)
    {
        var yollar = parca.Paths.Select(p =>
        {
            Vector2[] noktalar = parca.PathVertices(p).ToArray();
            for (int i = 0; i < noktalar.Length; i++) noktalar[i] -= merkez;
            return (IReadOnlyList<Vector2>)noktalar;
        }).ToArray();
        bool sirali = true;
        int beklenen = 0;
        foreach (MapDataPath yol in parca.Paths)
        {
            if (yol.Start != beklenen) sirali = false;
            beklenen = yol.Start + yol.Count;
        }
        sirali &= beklenen == parca.Vertices.Length;
        if (sirali)
        {
            int[] ucgenler = new int[parca.Triangles.Length];
            for (int i = 0; i < ucgenler.Length; i++) ucgenler[i] = parca.Triangles[i];
            sekil.SetPaths(yollar, ucgenler);
        }
        else sekil.SetPaths(yollar);
    }
}

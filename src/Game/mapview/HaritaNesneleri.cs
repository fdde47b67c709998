using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;

namespace Varnorix.Game.MapView;

/// <summary>
/// The map objects of the map scene, built from the map data: "harita_nesneler" holding the sea picture
/// (<see cref="AtlasAdi"/>) and the plain land, then per country its outline "border_&lt;code&gt;" with its region
/// shapes "&lt;code&gt;_bolge&lt;N&gt;" (filled, with a collider and the region's interior points as children).
/// Countries come in the world database's order (by English name), which is also the computer countries' turn order.
/// </summary>
public static class HaritaNesneleri
{
    public const string AtlasAdi = "atlas";

    /// <summary>The sea picture is the map root's first child.</summary>
    public const int AtlasCocugu = 0;
    public const string AtlasResmi = "map/atlas";
    public const string KaraAdi = "kara";
    public const string NoktaAdi = "nokta";
    public const int AtlasSirasi = 0;
    public const int KaraSirasi = 10;
    public const int SinirSirasi = 60;
    public const float SinirKalinligi = 0.04f;

    private static readonly Color Kara = Color.Parse("#3B4A3F");
    private static readonly Color SinirCizgisi = Color.Parse("#101010");

    /// <summary>Muted land tones a country's regions take until the map layers paint them.</summary>
    private static readonly Color[] Tonlar =
        new[] { "#7C8F5A", "#A08C5B", "#6F8C7E", "#9A7B6A", "#8A9A6B", "#7E7A9A", "#A3906E", "#6E8A9A" }
            .Select(Color.Parse).ToArray();

    public static Node Kur(MapData harita) => Kur(harita, SiraliUlkeler(harita));

    public static Node Kur(MapData harita, IEnumerable<MapDataCountry> ulkeler)
    {
        var kok = new Node(Yonetici.HaritaKoku);
        kok.AddChildAt(AtlasCocugu, Atlas(harita.Bounds));
        var kara = new Node(KaraAdi);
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
        foreach (MapDataCountry ulke in ulkeler)
        {
            var sinir = new Node(ulke.BorderName);
            var cizgi = sinir.AddComponent(new PolygonShape());
            cizgi.SetPaths(ulke.Outline.Select(p => (IReadOnlyList<Vector2>)p), Array.Empty<int>());
            cizgi.FillColor1 = cizgi.FillColor2 = Color.Clear;
            cizgi.OutlineWidth = SinirKalinligi;
            cizgi.OutlineColor = SinirCizgisi;
            cizgi.SortingOrder = SinirSirasi;
            Color ton = Tonlar[ulke.Code.Sum(c => c) % Tonlar.Length];
            foreach (MapDataRegion bolge in bolgeler[ulke.Code].OrderBy(b => b.Number)) sinir.AddChild(BolgeNesnesi(bolge, ton));
            kok.AddChild(sinir);
        }
        return kok;
    }

    /// <summary>The map's countries in the world database's order; any the database lacks follow by code.</summary>
    public static IReadOnlyList<MapDataCountry> SiraliUlkeler(MapData harita)
    {
        var sira = WorldData.Builtin.EnglishOrder
            .Select((satir, i) => (Kod: Fonksiyonlar.RegexGetirKare(satir, 0), Sira: i))
            .ToDictionary(x => x.Kod, x => x.Sira, StringComparer.Ordinal);
        return harita.Countries
            .OrderBy(u => sira.TryGetValue(u.Code, out int i) ? i : int.MaxValue)
            .ThenBy(u => u.Code, StringComparer.Ordinal)
            .ToArray();
    }

    /// <summary>The sea picture under the whole map; its bounds set the camera's pan limits.</summary>
    private static Node Atlas(RectF sinirlar)
    {
        var node = new Node(AtlasAdi) { LocalPosition = new Vector3(sinirlar.Center, 0f) };
        node.AddComponent(new SpriteRenderer
        {
            SpritePath = AtlasResmi,
            Size = new Vector2(sinirlar.Width, sinirlar.Height),
            Pivot = new Vector2(0.5f, 0.5f),
            SortingOrder = AtlasSirasi,
        });
        return node;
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
            node.AddChild(new Node(NoktaAdi) { LocalPosition = new Vector3(nokta - bolge.Anchor, 0f) });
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
        // Triangles index the vertex array; they fit the shape's points only when the paths run through it in order.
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

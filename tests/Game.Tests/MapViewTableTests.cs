/*
 * Compares the map view's fixed tables and its generated node tree with the world database, so a
 * region or country missing from one of them is found. The map data and the tree are built on
 * first use and shared by the tests, which therefore only read them. Regions and countries are
 * recognised by name, through _bolge and the border_ prefix, and the checks on the tree rely on
 * that naming.
 */
using System.Numerics;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;
using Varnorix.Game.MapView;

namespace Varnorix.Game.Tests;

/// <summary>The colour and label-scale tables and the map objects built from the map data.</summary>
public sealed class MapViewTableTests
{
    private static readonly Lazy<MapData> Map = new(MapData.LoadBuiltIn);
    /// <summary>
    /// Building the whole map is costly to repeat, so it is done once, with Map loaded on the way.
    /// A test that moved or removed a node here would affect the others.
    /// </summary>
    private static readonly Lazy<Node> Root = new(() => HaritaNesneleri.Kur(Map.Value));

    private static IEnumerable<string> RegionKeys => WorldData.Builtin.Regions.Select(r => r.Key);

    [Fact]
    public void Colour_table_holds_every_region_key_once_with_its_own_alpha()
    {
        var table = BolgeRenkTablosu.Bolgeler().ToList();
        // Both sides are sorted but not made distinct, so a doubled key fails just like a missing
        // or an extra one.
        Assert.Equal(RegionKeys.Order(StringComparer.Ordinal), table.Select(e => e.Key).Order(StringComparer.Ordinal));
        Assert.All(table, e => Assert.Matches("^[0-9A-F]{8}$", e.Value));
        // The last two hex digits are the alpha. In A67C2ED7 that is D7, or 215, the top of the
        // allowed range; in 48874B86 it is 86, or 134.
        Assert.All(table, e => Assert.InRange(Convert.ToInt32(e.Value[6..], 16), 25, 215));
        Assert.Equal("A67C2ED7", table.Single(e => e.Key == "arjantin_bolge1").Value);
        Assert.Equal("48874B86", table.Single(e => e.Key == "burkina_bolge2").Value);
    }

    [Theory]
    [InlineData("azerbaycan_bolge2", 11)]
    [InlineData("abd_bolge1", 3)]
    [InlineData("turkiye_bolge1", 4)]
    [InlineData("ingiltere_bolge4", 8)]
    [InlineData("katar_bolge1", 9)]
    [InlineData("kuba_bolge2", 6)]
    [InlineData("no region", 3)]
    [InlineData("", 3)]
    public void Label_scale_is_one_over_the_divisor(string region, int divisor)
    {
        // The lookup needs no scene, so a bare controller will do. Azerbaycan_bolge2 with divisor
        // 11 gives about 0.091 on each axis; an unknown or empty name falls back to 3, a third of
        // full size.
        var yonetici = new Yonetici();
        Assert.Equal(Vector3.One / divisor, yonetici.BAYRAK_BOYUTLAMA(region));
    }

    [Fact]
    public void Label_scale_table_lists_83_real_regions()
    {
        Assert.Equal(83, EtiketOlcekTablosu.Listelenenler.Count);
        // The first set is the allowed one, the second must lie within it. A misspelt key in the
        // table would otherwise go unnoticed, because its region would quietly get the default
        // scale.
        Assert.Subset(RegionKeys.ToHashSet(StringComparer.Ordinal), EtiketOlcekTablosu.Listelenenler.ToHashSet(StringComparer.Ordinal));
    }

    [Fact]
    public void Map_root_holds_the_countries_in_world_database_order_each_with_its_regions()
    {
        Node root = Root.Value;
        Assert.Equal(Yonetici.HaritaKoku, root.Name);
        string[] borders = root.Children.Where(c => c.Name.StartsWith("border_", StringComparison.Ordinal)).Select(c => c.Name).ToArray();
        string[] expected = WorldData.Builtin.EnglishOrder.Select(r => "border_" + Fonksiyonlar.RegexGetirKare(r, 0)).ToArray();
        // Compares the sequences as they stand, so the countries must also keep the database
        // order. The regions below are sorted first, as their order is not at issue.
        Assert.Equal(expected, borders);
        string[] regions = root.Descendants().Select(n => n.Name).Where(n => n.Contains("_bolge", StringComparison.Ordinal)).ToArray();
        Assert.Equal(RegionKeys.Order(StringComparer.Ordinal), regions.Order(StringComparer.Ordinal));
        foreach (Node border in root.Children.Where(c => c.Name.StartsWith("border_", StringComparison.Ordinal)))
        {
            // What follows the prefix is the country code: border_katar gives katar, and its
            // children must then begin with katar_bolge. A region hung under the wrong country
            // fails here.
            string code = border.Name["border_".Length..];
            Assert.All(border.Children, r => Assert.StartsWith(code + "_bolge", r.Name, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void Every_region_shape_is_filled_collidable_and_holds_20_points_inside_it()
    {
        foreach (Node region in Root.Value.Descendants().Where(n => n.Name.Contains("_bolge", StringComparison.Ordinal)))
        {
            PolygonShape shape = region.GetComponent<PolygonShape>()!;
            PolygonCollider collider = region.GetComponent<PolygonCollider>()!;
            Assert.True(shape.Triangulation.Triangles.Count >= 3, region.Name);
            Assert.Equal(FillType.Gradient, shape.FillType);
            Assert.Equal(Yonetici.DinlenmeSirasi, shape.SortingOrder);
            Vector3 anchor = region.WorldPosition;
            // The region's own position must lie inside its outline, not merely within its
            // bounding box, which a curved or split shape would not guarantee.
            Assert.True(collider.OverlapPoint(new Vector2(anchor.X, anchor.Y)), region.Name + " anchor");
            Node[] points = region.Children.Where(c => c.ActiveSelf).ToArray();
            Assert.True(points.Length >= 20, region.Name);
            // Points must not carry either name mark, or the name searches over the tree would
            // take them for regions or countries.
            Assert.All(points, p => Assert.DoesNotContain("_bolge", p.Name, StringComparison.Ordinal));
            Assert.All(points, p => Assert.DoesNotContain("border_", p.Name, StringComparison.Ordinal));
            Assert.All(points, p => Assert.True(collider.OverlapPoint(new Vector2(p.WorldPosition.X, p.WorldPosition.Y)), region.Name + " point"));
        }
    }

    [Fact]
    public void Sea_picture_lies_under_everything_and_covers_the_map()
    {
        Node atlas = Root.Value.Child(HaritaNesneleri.AtlasCocugu);
        Assert.Equal(HaritaNesneleri.AtlasAdi, atlas.Name);
        var picture = atlas.GetComponent<SpriteRenderer>()!;
        var (min, max) = picture.WorldBounds(null);
        RectF bounds = Map.Value.Bounds;
        Assert.Equal(bounds.Min, min);
        Assert.Equal(bounds.Max, max);
        // The picture itself is left out of the minimum; with it in, the strict comparison below
        // could not hold.
        int lowest = Root.Value.Descendants().SelectMany(n => n.GetComponents<WorldDrawable>()).Where(d => d != picture).Min(d => d.SortingOrder);
        Assert.True(picture.SortingOrder < lowest);
    }
}

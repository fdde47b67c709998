/*
 * Checks the built-in map against the world data and against its own geometry. The fixture loads
 * the map once and the tests share that instance, so they must only read it. Keys, order and
 * stated areas are compared with WorldData; anchors, points, triangles and outlines are tested
 * against each other. Known cities are then projected onto the map and looked up in the regions,
 * using the same point test as a tap.
 */
using System.Numerics;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;
using Varnorix.Game.MapView;

namespace Varnorix.Game.Tests;

public class MapDataBuiltInTests : IClassFixture<MapDataFixture>
{
    private readonly MapData _map;

    public MapDataBuiltInTests(MapDataFixture fixture) => _map = fixture.Map;

    [Fact]
    public void Holds_exactly_the_region_keys_and_outlines_of_the_world()
    {
        var world = WorldData.Builtin;
        Assert.Equal(285, _map.Regions.Count);
        // Compares sequences, so the map must list its regions in the order of the world data, not
        // just hold the same keys.
        Assert.Equal(world.Regions.Select(r => r.Key), _map.Regions.Select(r => r.Key));
        Assert.All(_map.Regions, r => Assert.Equal(MapDataRegion.KeyOf(r.CountryCode, r.Number), r.Key));

        // World rows are fields joined by '#'. Their codes are sorted ordinally here because the
        // map has to list its countries in that order.
        Assert.Equal(world.EnglishOrder.Select(row => row.Split('#')[CountryRecord.Code]).Order(StringComparer.Ordinal),
            _map.Countries.Select(c => c.Code));
        Assert.All(_map.Countries, c => Assert.NotEmpty(c.Outline));
    }

    [Fact]
    public void Every_anchor_and_point_lies_inside_its_region_and_its_country()
    {
        // ToDictionary throws on a repeated country code, so codes must be unique.
        var outlines = _map.Countries.ToDictionary(c => c.Code, c => c.Outline);
        Assert.All(_map.Regions, region =>
        {
            Assert.True(region.Points.Count >= 20, $"{region.Key} has {region.Points.Count} points");
            Assert.True(Tapped(region.Shape, region.Anchor), $"{region.Key}: anchor outside");
            // The country outline is separate geometry from the region shape, so the anchor is
            // tested against both; the points below are tested against their region only.
            Assert.True(InsideRings(outlines[region.CountryCode], region.Anchor), $"{region.Key}: anchor outside its country");
            foreach (var p in region.Points)
                Assert.True(Tapped(region.Shape, p), $"{region.Key}: point {p} outside");
            // A repeated point would count towards the minimum of 20 without adding a new place.
            Assert.Equal(region.Points.Count, region.Points.Distinct().Count());
        });
    }

    [Fact]
    public void Triangles_fill_exactly_what_the_paths_enclose()
    {
        var shapes = _map.Regions.Select(r => (Name: r.Key, r.Shape))
            .Concat(_map.Land.Select((s, i) => (Name: "land " + i, Shape: s)));
        Assert.All(shapes, s =>
        {
            double enclosed = 0;
            // Abs drops the winding direction, so only IsHole decides the sign: an outer path of
            // area 4 with a hole of area 1 encloses 3.
            foreach (var path in s.Shape.Paths)
                enclosed += (path.IsHole ? -1 : 1) * Math.Abs(PolygonMath.SignedArea(s.Shape.PathVertices(path).ToArray()));
            var filled = s.Shape.Area();
            // The tolerance is a thousandth of the area plus a tiny fixed part for very small
            // shapes; an area of 2 may be off by about 0.002.
            Assert.True(Math.Abs(filled - enclosed) <= 1e-3 * enclosed + 1e-7, $"{s.Name}: triangles {filled}, paths {enclosed}");
        });
    }

    [Fact]
    public void No_two_regions_overlap()
    {
        var overlaps = MapDataOverlap.Between(_map.Regions);
        // Gives a default entry with value 0 when nothing overlaps; the check below then has no
        // pair to visit and passes.
        var worst = overlaps.OrderByDescending(o => o.Value).FirstOrDefault();
        var areas = _map.Regions.Select(r => r.Shape.Area()).ToArray();
        // Slivers from rounding are allowed up to a hundred-thousandth of the smaller region: for
        // areas 0.2 and 0.05 the limit is 5e-7.
        Assert.All(overlaps, o => Assert.True(o.Value <= 1e-5 * Math.Min(areas[o.Key.A], areas[o.Key.B]),
            $"{_map.Regions[o.Key.A].Key} and {_map.Regions[o.Key.B].Key} overlap by {o.Value} (worst {worst.Value})"));
    }

    [Fact]
    public void Region_areas_keep_to_the_equal_split_of_their_country()
    {
        foreach (var country in _map.Regions.GroupBy(r => r.CountryCode))
        {
            var areas = country.ToDictionary(r => r.Key, r => MapDataProjection.AreaKm2(r.Shape));
            // The share is the country's mean region area. Areas of 90, 100 and 110 give ratios
            // 0.9, 1 and 1.1; a country with one region always gets 1.
            var share = areas.Values.Sum() / areas.Count;
            Assert.All(areas, a => Assert.True(a.Value / share is >= 0.7 and <= 1.3, $"{a.Key}: {a.Value / share:F2} of the equal share"));
        }
    }

    [Fact]
    public void Region_areas_agree_with_the_area_the_world_data_gives_them()
    {
        // Takes the area field from the '#'-joined row and parses it with the invariant culture,
        // so the machine's decimal separator has no influence.
        var stated = WorldData.Builtin.Regions.ToDictionary(r => r.Key,
            r => double.Parse(r.Value.Split('#')[RegionRecord.Area], System.Globalization.CultureInfo.InvariantCulture));
        Assert.All(_map.Regions, r =>
        {
            var ratio = MapDataProjection.AreaKm2(r.Shape) / stated[r.Key];
            // The range is wide because the drawn shape only has to be of the same order as the
            // stated figure.
            Assert.True(ratio is >= 0.5 and <= 1.6, $"{r.Key}: map area {ratio:F2} of the stated area");
        });
    }

    [Fact]
    public void The_map_is_centred_on_the_origin_and_holds_all_its_geometry()
    {
        var b = _map.Bounds;
        Assert.Equal(715f, _map.KmPerUnit);
        Assert.Equal(0f, b.Center.X, 4);
        Assert.Equal(0f, b.Center.Y, 4);
        // The full width has to equal the equator's length, compared after rounding to whole
        // kilometres.
        Assert.Equal(2 * Math.PI * MapDataProjection.EarthRadiusKm, b.Width * _map.KmPerUnit, 0);
        // Moves the lower corner out by 0.001 and adds 0.002 to the size, so the box grows by
        // 0.001 on every side and vertices on the edge survive rounding.
        var grown = new RectF(b.Min - new Vector2(1e-3f), b.Size + new Vector2(2e-3f));
        var vertices = _map.Regions.SelectMany(r => r.Shape.Vertices.ToArray())
            .Concat(_map.Land.SelectMany(s => s.Vertices.ToArray()))
            .Concat(_map.Countries.SelectMany(c => c.Outline.SelectMany(ring => ring)));
        Assert.All(vertices, v => Assert.True(grown.Contains(v), $"{v} lies off the map"));
    }

    [Fact]
    public void All_regions_fit_one_mesh_with_16_bit_indices()
    {
        // Sums the vertices over all regions, because the limit applies to them together once they
        // share a mesh; plain land isn't counted.
        Assert.True(_map.Regions.Sum(r => r.Shape.Vertices.Length) < MapDataFormat.MaxShapeVertices);
    }

    /// <summary>
    /// Each row gives longitude before latitude. A null code means a place that is land but belongs
    /// to no region.
    /// </summary>
    [Theory]
    [InlineData("turkiye", 32.85, 39.93)]   // Ankara
    [InlineData("ukrayna", 34.10, 44.95)]   // Simferopol, Crimea
    [InlineData("danimarka", 9.53, 55.71)]   // Vejle, Jutland
    [InlineData(null, -40.0, 72.0)]          // Greenland: plain land
    [InlineData(null, 17.5, -12.5)]          // Angola: plain land
    [InlineData(null, -53.0, 4.0)]           // French Guiana: plain land
    [InlineData(null, 25.0, -29.0)]          // South Africa: plain land
    [InlineData("kosova", 21.17, 42.66)]    // Pristina
    [InlineData("filistin", 35.20, 31.90)]  // Ramallah
    [InlineData("tayvan", 121.56, 25.03)]   // Taipei
    [InlineData("somali", 44.06, 9.56)]     // Hargeisa
    [InlineData("bang", 90.41, 23.81)]      // Dhaka
    [InlineData("arap", 55.75, 24.20)]      // Al Ain
    [InlineData("arabistan", 46.72, 24.71)] // Riyadh
    [InlineData("kongo", 15.27, -4.44)]     // Kinshasa
    [InlineData("cumkongo", 15.24, -4.26)]  // Brazzaville
    [InlineData("afrika", 18.56, 4.39)]     // Bangui
    [InlineData("zelanda", 174.78, -41.29)] // Wellington
    [InlineData("rusya", -176.0, 66.5)]     // Chukotka beyond 180°
    [InlineData("abd", -155.5, 19.6)]       // Hawaii
    [InlineData("rusya", 21.0, 54.7)]       // Kaliningrad
    [InlineData("azerbaycan", 45.4, 39.2)]  // Nakhchivan
    [InlineData("cin", 114.15, 22.40)]      // Hong Kong
    public void Places_lie_in_the_right_country(string? code, double lon, double lat)
    {
        var p = MapDataProjection.ToMap(lon, lat);
        // Collects every region hit, so a place covered by two regions fails even if both belong
        // to the right country.
        var holder = _map.Regions.Where(r => Tapped(r.Shape, p)).Select(r => r.CountryCode).ToList();
        Assert.Equal(code is null ? [] : [code], holder);
        // Without this check a point in the open sea would pass as well, since no region holds it
        // either.
        if (code is null)
            Assert.Contains(_map.Land, s => Tapped(s, p));
    }

    private static bool InsideRings(IReadOnlyList<Vector2[]> rings, Vector2 p) => PolygonMath.Contains(rings, p);

    // The test a tap on the map makes: the region collider's even-odd test over the shape's paths.
    private static bool Tapped(MapDataShape shape, Vector2 p) => PolygonMath.Contains(shape.Rings(), p);
}

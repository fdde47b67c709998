/*
 * Writes a small map built in memory and reads it back, then damages the bytes in several ways to
 * see that the reader rejects them. Square and SmallMap supply geometry with known areas, and
 * Bytes turns a map into file content. The last theory uses the same squares to check the overlap
 * measure that the built-in map tests rely on.
 */
using System.Numerics;
using Varnorix.Engine.UI;
using Varnorix.Game.MapView;

namespace Varnorix.Game.Tests;

public class MapDataReaderTests
{
    /// <summary>
    /// Four counter-clockwise corners split into two triangles along the diagonal from corner 0 to
    /// corner 2.
    /// </summary>
    private static MapDataShape Square(float x, float y, float size) => new(
        [new(x, y), new(x + size, y), new(x + size, y + size), new(x, y + size)],
        [new MapDataPath(0, 4, IsHole: false)],
        [0, 1, 2, 0, 2, 3]);

    private static MapData SmallMap() => new(
        new RectF(-2, -1, 4, 2), 715f,
        [new MapDataCountry("abc", [[new(0, 0), new(1, 0), new(1, 1)]])],
        [new MapDataRegion("abc_bolge1", "abc", 1, new Vector2(0.5f, 0.5f), [new(0.25f, 0.25f), new(0.75f, 0.5f)], Square(0, 0, 1))],
        [Square(-1, -1, 0.5f)]);

    private static byte[] Bytes(MapData map)
    {
        using var stream = new MemoryStream();
        MapDataWriter.Write(map, stream);
        return stream.ToArray();
    }

    [Fact]
    public void What_is_written_reads_back_the_same()
    {
        // SmallMap builds a new map on each call, so the comparisons below are by value and not by
        // shared objects.
        var read = MapDataReader.Read(new MemoryStream(Bytes(SmallMap())));

        Assert.Equal(new RectF(-2, -1, 4, 2), read.Bounds);
        Assert.Equal(715f, read.KmPerUnit);
        var region = Assert.Single(read.Regions);
        // The lookup must return the very object from the list; an unknown key gives null.
        Assert.Same(region, read.Region("abc_bolge1"));
        Assert.Null(read.Region("abc_bolge2"));
        Assert.Equal(("abc", 1, new Vector2(0.5f, 0.5f)), (region.CountryCode, region.Number, region.Anchor));
        Assert.Equal([new(0.25f, 0.25f), new(0.75f, 0.5f)], region.Points);
        Assert.Equal(SmallMap().Regions[0].Shape.Vertices.ToArray(), region.Shape.Vertices.ToArray());
        Assert.Equal([0, 1, 2, 0, 2, 3], region.Shape.Triangles.ToArray());
        Assert.Equal(new MapDataPath(0, 4, false), Assert.Single(region.Shape.Paths));
        Assert.Equal(1f, region.Shape.Area(), 5);
        Assert.Equal("border_abc", Assert.Single(read.Countries).BorderName);
        Assert.Same(read.Countries[0], read.Country("abc"));
        Assert.Null(read.Country("abd"));
        Assert.Equal(0.25f, Assert.Single(read.Land).Area(), 5);
    }

    /// <summary>
    /// The offsets follow the byte layout of the file, so a change to the writer must be matched
    /// here. Four 0xFF bytes make the signed count -1, and 10 00 read as a little-endian 16-bit
    /// index is 16, past the four vertices of a square.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damages => new()
    {
        { "empty", _ => [] },
        { "cut short", b => b[..(b.Length / 2)] },
        { "no last byte", b => b[..^1] },
        { "wrong magic", b => [0x00, .. b[1..]] },
        { "other version", b => [.. b[..4], 9, 0, 0, 0, .. b[8..]] },
        { "negative count", b => [.. b[..28], 0xFF, 0xFF, 0xFF, 0xFF, .. b[32..]] },
        { "triangle past the vertices", b => [.. b[..^6], 0x10, 0x00, .. b[^4..]] },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_reported_not_half_read(string damage, Func<byte[], byte[]> harm)
    {
        var bytes = harm(Bytes(SmallMap()));
        var error = Record.Exception(() => MapDataReader.Read(new MemoryStream(bytes)));
        // Another exception type, such as one for end of stream or a bad index, fails the test
        // too; no exception is reported as "no error".
        Assert.True(error is InvalidDataException, $"{damage}: {error?.GetType().Name ?? "no error"}");
    }

    [Theory]
    [InlineData(0.5f, 0.0f, 0.5)]   // half the square overlaps
    [InlineData(1.0f, 0.0f, 0.0)]   // side by side
    [InlineData(0.25f, 0.25f, 0.5625)]
    public void Overlap_measure_finds_shared_area(float dx, float dy, double expected)
    {
        MapDataRegion R(string key, MapDataShape shape) => new(key, "abc", 1, shape.Bounds.Center, [], shape);
        // Only the list position matters to the measure. A shift of 0.25 both ways leaves a shared
        // square of side 0.75, and 0.75 × 0.75 is 0.5625.
        var overlaps = MapDataOverlap.Between([R("abc_bolge1", Square(0, 0, 1)), R("abc_bolge2", Square(dx, dy, 1))]);
        // Squares that only touch have no entry in the result, and the default of 0 stands for
        // them.
        Assert.Equal(expected, overlaps.GetValueOrDefault((0, 1)), 5);
    }
}

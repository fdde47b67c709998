/*
 * Builds a MapData from a binary stream in one forward pass. Read checks the header, then takes
 * countries, regions and land in that order, while ReadShape, ReadPoints and ReadPoint consume the
 * nested records. The layout has no offsets to jump to, so the order of the reads is the format
 * itself: one field read out of turn shifts everything after it. Each array is preceded by its
 * count, which goes through ReadCount.
 */
using System.Numerics;
using System.Text;
using Varnorix.Engine.UI;

namespace Varnorix.Game.MapView;

/// <summary>Reads map data written in the layout of <see cref="MapDataFormat"/>; a damaged file is an InvalidDataException.</summary>
public static class MapDataReader
{
    // Far above the real map; guards the allocations against a damaged count.
    private const int MaxCount = 4_000_000;

    public static MapData Read(Stream stream)
    {
        // Disposing the reader leaves the stream open; closing it stays with the caller, as
        // LoadBuiltIn does with its using.
        using var r = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        try
        {
            if (r.ReadUInt32() != MapDataFormat.Magic)
                throw new InvalidDataException("Not a map file.");
            var version = r.ReadInt32();
            if (version != MapDataFormat.Version)
                throw new InvalidDataException($"Map file version {version} is not supported.");
            var kmPerUnit = r.ReadSingle();
            float minX = r.ReadSingle(), minY = r.ReadSingle(), maxX = r.ReadSingle(), maxY = r.ReadSingle();
            // The file holds two corners while RectF takes a corner and a size: x from -10 to 30
            // becomes a width of 40.
            var bounds = new RectF(minX, minY, maxX - minX, maxY - minY);

            var countries = new MapDataCountry[ReadCount(r)];
            for (var i = 0; i < countries.Length; i++)
            {
                var code = r.ReadString();
                var rings = new Vector2[ReadCount(r)][];
                for (var j = 0; j < rings.Length; j++)
                    rings[j] = ReadPoints(r);
                countries[i] = new MapDataCountry(code, rings);
            }

            var regions = new MapDataRegion[ReadCount(r)];
            for (var i = 0; i < regions.Length; i++)
            {
                var key = r.ReadString();
                var country = r.ReadString();
                var number = r.ReadInt32();
                var anchor = ReadPoint(r);
                var points = ReadPoints(r);
                regions[i] = new MapDataRegion(key, country, number, anchor, points, ReadShape(r));
            }

            var land = new MapDataShape[ReadCount(r)];
            for (var i = 0; i < land.Length; i++)
                land[i] = ReadShape(r);

            return new MapData(bounds, kmPerUnit, countries, regions, land);
        }
        catch (EndOfStreamException e)
        {
            throw new InvalidDataException("The map file ends too early.", e);
        }
        catch (ArgumentException e)
        {
            // MapDataShape's constructor rejects bad paths and triangles with ArgumentException;
            // wrapping it lets callers catch one type for damaged content.
            throw new InvalidDataException("The map file holds a broken shape: " + e.Message, e);
        }
    }

    private static MapDataShape ReadShape(BinaryReader r)
    {
        var vertices = ReadPoints(r);
        var paths = new MapDataPath[ReadCount(r)];
        // C# evaluates arguments left to right, so these calls consume start, count and hole flag
        // in file order.
        for (var i = 0; i < paths.Length; i++)
            paths[i] = new MapDataPath(r.ReadInt32(), r.ReadInt32(), r.ReadBoolean());
        var triangles = new ushort[ReadCount(r)];
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = r.ReadUInt16();
        return new MapDataShape(vertices, paths, triangles);
    }

    private static Vector2[] ReadPoints(BinaryReader r)
    {
        var points = new Vector2[ReadCount(r)];
        for (var i = 0; i < points.Length; i++)
            points[i] = ReadPoint(r);
        return points;
    }

    private static Vector2 ReadPoint(BinaryReader r) => new(r.ReadSingle(), r.ReadSingle());

    private static int ReadCount(BinaryReader r)
    {
        // Checked before the caller allocates its array: 4,000,000 passes, 4,000,001 and -1 are
        // refused. Zero is valid and gives an empty array.
        var count = r.ReadInt32();
        if (count < 0 || count > MaxCount)
            throw new InvalidDataException($"The map file holds an impossible count {count}.");
        return count;
    }
}

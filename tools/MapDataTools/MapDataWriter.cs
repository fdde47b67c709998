/*
 * Serialises a map to a binary stream in one forward pass: a header, then countries, regions and
 * land shapes. Lists are preceded by their count and carry no other delimiter, so a reader must
 * consume the fields in exactly this order and with these widths. Write drives the pass, while the
 * helpers nest: shapes use point lists, and point lists use single points.
 */
using System.Numerics;
using System.Text;
using Varnorix.Engine.UI;

namespace Varnorix.Game.MapView;

/// <summary>Writes map data in the layout of <see cref="MapDataFormat"/>.</summary>
public static class MapDataWriter
{
    public static void Write(MapData map, Stream stream)
    {
        // leaveOpen means disposing the writer flushes it but leaves the stream for the caller to
        // close.
        using var w = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        w.Write(MapDataFormat.Magic);
        w.Write(MapDataFormat.Version);
        w.Write(map.KmPerUnit);
        WriteRect(w, map.Bounds);

        w.Write(map.Countries.Count);
        foreach (var country in map.Countries)
        {
            w.Write(country.Code);
            w.Write(country.Outline.Count);
            foreach (var ring in country.Outline)
                WritePoints(w, ring);
        }

        w.Write(map.Regions.Count);
        foreach (var region in map.Regions)
        {
            w.Write(region.Key);
            w.Write(region.CountryCode);
            w.Write(region.Number);
            WritePoint(w, region.Anchor);
            WritePoints(w, region.Points);
            WriteShape(w, region.Shape);
        }

        w.Write(map.Land.Count);
        foreach (var shape in map.Land)
            WriteShape(w, shape);
    }

    private static void WriteShape(BinaryWriter w, MapDataShape shape)
    {
        // Copied to an array because WritePoints needs an IReadOnlyList with a count.
        WritePoints(w, shape.Vertices.ToArray());
        w.Write(shape.Paths.Count);
        foreach (var path in shape.Paths)
        {
            w.Write(path.Start);
            w.Write(path.Count);
            w.Write(path.IsHole);
        }
        w.Write(shape.Triangles.Length);
        foreach (var index in shape.Triangles)
            w.Write(index);
    }

    private static void WritePoints(BinaryWriter w, IReadOnlyList<Vector2> points)
    {
        w.Write(points.Count);
        foreach (var p in points)
            WritePoint(w, p);
    }

    private static void WritePoint(BinaryWriter w, Vector2 p)
    {
        w.Write(p.X);
        w.Write(p.Y);
    }

    /// <summary>
    /// Stores two opposite corners, so the third value is the right edge and not a width.
    /// </summary>
    private static void WriteRect(BinaryWriter w, RectF r)
    {
        w.Write(r.Min.X);
        w.Write(r.Min.Y);
        w.Write(r.Max.X);
        w.Write(r.Max.Y);
    }
}

namespace Varnorix.Game.MapView;

/// <summary>
/// The map file, little-endian: magic, version, km per unit, bounds; the countries (code, rings);
/// the regions (key, country, number, anchor, points, shape); the plain land shapes. A shape is
/// its vertices, its paths (start, count, hole flag) and its triangles (16-bit indices).
/// </summary>
public static class MapDataFormat
{
    public const uint Magic = 0x504D5856; // "VXMP"
    public const int Version = 1;
    public const int MaxShapeVertices = ushort.MaxValue + 1;
}

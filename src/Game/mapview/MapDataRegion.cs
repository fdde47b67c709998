using System.Numerics;

namespace Varnorix.Game.MapView;

/// <summary>
/// One region of a country (<c>&lt;code&gt;_bolge&lt;N&gt;</c>): its shape, the visual centre where its
/// label and position go, and points spread inside it for animations.
/// </summary>
public sealed class MapDataRegion
{
    public MapDataRegion(string key, string countryCode, int number, Vector2 anchor, Vector2[] points, MapDataShape shape)
    {
        Key = key;
        CountryCode = countryCode;
        Number = number;
        Anchor = anchor;
        Points = points;
        Shape = shape;
    }

    public string Key { get; }
    public string CountryCode { get; }
    public int Number { get; }
    public Vector2 Anchor { get; }
    public IReadOnlyList<Vector2> Points { get; }
    public MapDataShape Shape { get; }

    public static string KeyOf(string countryCode, int number) =>
        countryCode + "_bolge" + number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

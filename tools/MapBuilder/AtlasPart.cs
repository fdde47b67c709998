using NetTopologySuite.Geometries;

namespace Varnorix.Tools.MapBuilder;

/// <summary>One polygon of an atlas feature in map units, with where it lies and how big it is.</summary>
internal sealed record AtlasPart(string Feature, Polygon Polygon, double Lon, double Lat, double AreaKm2);

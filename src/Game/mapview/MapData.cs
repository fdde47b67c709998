using Varnorix.Engine.UI;

namespace Varnorix.Game.MapView;

/// <summary>
/// The world map as plain data: the map bounds, the outlines of the playable countries, their
/// regions and the land no playable country holds (drawn without a collider).
/// </summary>
public sealed class MapData
{
    public const string ResourceName = "Varnorix.Game.map.world-map.bin";

    private readonly Dictionary<string, MapDataRegion> _regionsByKey;
    private readonly Dictionary<string, MapDataCountry> _countriesByCode;

    public MapData(RectF bounds, float kmPerUnit, IReadOnlyList<MapDataCountry> countries,
        IReadOnlyList<MapDataRegion> regions, IReadOnlyList<MapDataShape> land)
    {
        Bounds = bounds;
        KmPerUnit = kmPerUnit;
        Countries = countries;
        Regions = regions;
        Land = land;
        _regionsByKey = new Dictionary<string, MapDataRegion>(StringComparer.Ordinal);
        foreach (var region in regions)
            if (!_regionsByKey.TryAdd(region.Key, region))
                throw new InvalidDataException($"Region {region.Key} appears twice in the map.");
        _countriesByCode = new Dictionary<string, MapDataCountry>(StringComparer.Ordinal);
        foreach (var country in countries)
            if (!_countriesByCode.TryAdd(country.Code, country))
                throw new InvalidDataException($"Country {country.Code} appears twice in the map.");
    }

    /// <summary>The whole map (the picture under the regions covers it; the camera stays inside it).</summary>
    public RectF Bounds { get; }
    public float KmPerUnit { get; }

    /// <summary>Playable countries in a stable order (by code).</summary>
    public IReadOnlyList<MapDataCountry> Countries { get; }

    /// <summary>Regions by country code, then by number.</summary>
    public IReadOnlyList<MapDataRegion> Regions { get; }
    public IReadOnlyList<MapDataShape> Land { get; }

    public MapDataRegion? Region(string key) => _regionsByKey.GetValueOrDefault(key);

    public MapDataCountry? Country(string code) => _countriesByCode.GetValueOrDefault(code);

    /// <summary>Reads the map built into the game assembly.</summary>
    public static MapData LoadBuiltIn()
    {
        using var stream = typeof(MapData).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidDataException($"The game assembly holds no map resource {ResourceName}.");
        return MapDataReader.Read(stream);
    }
}

namespace Varnorix.Game.MapView;

/// <summary>
/// What the label rows show on the layers made from the owner's code alone (the flag), kept per code for the
/// map screen: the repaint asks for the same few dozen owners every day. Other layers are made every time.
/// </summary>
public sealed class EtiketOnbellegi
{
    private readonly Dictionary<string, MapLayerOption.Gorunum>?[] _katmanlar = new Dictionary<string, MapLayerOption.Gorunum>?[MapLayerOption.Adet];

    /// <summary><see cref="MapLayerOption.Goster"/> for the owner's code as it stands in the record.</summary>
    public MapLayerOption.Gorunum? Goster(int katman, ReadOnlySpan<char> sahip, string kayit)
    {
        if (!MapLayerOption.SahibiGosterir(katman)) return MapLayerOption.Goster(katman, "", kayit);
        if (!MapLayerOption.YalnizSahipten(katman)) return MapLayerOption.Goster(katman, sahip.ToString(), kayit);
        var tablo = _katmanlar[katman] ??= new Dictionary<string, MapLayerOption.Gorunum>(StringComparer.Ordinal);
        if (tablo.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(sahip, out MapLayerOption.Gorunum gorunum)) return gorunum;
        string kod = sahip.ToString();
        gorunum = MapLayerOption.Goster(katman, kod, kayit)!.Value;
        tablo.Add(kod, gorunum);
        return gorunum;
    }
}

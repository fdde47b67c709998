using Varnorix.Engine.Platform;

namespace Varnorix.Game.MapScreen;

/// <summary>The map start-up's check that every region of the world has its object on the map.</summary>
public partial class Yonetici
{
    /// <summary>The region keys of the world with no object on the map (logged); empty when the map is whole.</summary>
    public IReadOnlyList<string> HARITA_DENETLE()
    {
        var haritada = new HashSet<string>(Dunya_dizi_bolge_text, StringComparer.Ordinal);
        string[] eksik = WorldData.Builtin.Regions.Select(r => r.Key).Where(k => !haritada.Contains(k)).ToArray();
        if (eksik.Length > 0)
            Services.Log.Debug("The map has no object for " + eksik.Length + " of " + WorldData.RegionCount + " regions: " + string.Join(", ", eksik)
                + "; animations to or from them are skipped");
        return eksik;
    }
}

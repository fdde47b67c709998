using Varnorix.Engine.Platform;
using Varnorix.Game;

namespace Varnorix.Bench;

/// <summary>
/// A benchmark's own world: a temporary data folder, a fixed device id and a quiet log, and empty
/// stores; disposing puts the process-wide state back and removes the folder.
/// </summary>
internal sealed class BenchSlot : IDisposable
{
    public BenchSlot(string name, int? randomSeed = null)
    {
        Folder = Path.Combine(Path.GetTempPath(), $"varnorix-bench-{name}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(Folder);
        Services.Reset();
        Services.Data = new DataFolder(Folder);
        Services.DeviceId = new FixedDeviceId("bench-device");
        Services.Log = new MemoryLog();
        if (randomSeed is int seed) Services.Random = new SystemRandomSource(seed);
        GlobalVariables.Reset();
        SaveStores.Reset();
    }

    public string Folder { get; }

    /// <summary>A new game for <paramref name="country"/> in the first slot, as the new-game panel seeds it.</summary>
    public static void SeedNewGame(string country = "turkiye")
    {
        var menu = new Menu_kod();
        menu.LangDegisimKontrol();
        menu.YeniOyunKaydet(NewGameRow(menu, country), 0, "Lider", new bool[PlayerKeys.WorldOptions]);
    }

    public static string NewGameRow(Menu_kod menu, string country) =>
        menu.fuzDATA.Single(r => r.StartsWith(country + "#", StringComparison.Ordinal));

    public void Dispose()
    {
        SaveStores.Reset();
        GlobalVariables.Reset();
        Services.Reset();
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }
}

internal static class Stats
{
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}

using Varnorix.Engine.Platform;

namespace Varnorix.Game.Tests;

/// <summary>
/// A fresh launch for one test: a temporary data folder, a fixed device id, a memory log, scripted random
/// draws, unloaded stores and default globals. Dispose removes the folder and resets everything.
/// </summary>
public sealed class StoreTestEnv : IDisposable
{
    public const string TestDeviceId = "d3v1ce-test-id";

    public StoreTestEnv(string deviceId = TestDeviceId)
    {
        Folder = Path.Combine(Path.GetTempPath(), "varnorix-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Services.Reset();
        Services.Data = new DataFolder(Folder);
        Services.DeviceId = new FixedDeviceId(deviceId);
        Services.Log = Log;
        Services.Random = Random;
        SaveStores.Reset();
        GlobalVariables.Reset();
    }

    public string Folder { get; }

    public MemoryLog Log { get; } = new();

    public ScriptedRandomSource Random { get; } = new();

    public string PathOf(string fileName) => Path.Combine(Folder, fileName);

    /// <summary>As if the process ended and started again on the same folder and device.</summary>
    public void Relaunch(string? deviceId = null)
    {
        if (deviceId != null) Services.DeviceId = new FixedDeviceId(deviceId);
        SaveStores.Reset();
        GlobalVariables.Reset();
    }

    public void Dispose()
    {
        SaveStores.Reset();
        GlobalVariables.Reset();
        Services.Reset();
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }
}

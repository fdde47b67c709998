using Varnorix.Engine.Platform;
using Varnorix.Testing;

namespace Varnorix.Game.Tests;

/// <summary>
/// A fresh launch for one test: its own game session (unloaded stores, default values, fresh services) over a
/// temporary data folder, a fixed device id, a memory log and scripted random draws. Dispose ends the session and
/// removes the folder.
/// </summary>
public sealed class StoreTestEnv : IDisposable
{
    public const string TestDeviceId = "d3v1ce-test-id";

    public StoreTestEnv(string deviceId = TestDeviceId)
    {
        _folder = new TempFolder("test");
        Session = GameSession.Begin();
        Services.Data = new DataFolder(Folder);
        Services.DeviceId = new FixedDeviceId(deviceId);
        Services.Log = Log;
        Services.Random = Random;
    }

    public GameSession Session { get; }

    private readonly TempFolder _folder;

    public string Folder => _folder.Path;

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
        Session.Dispose();
        _folder.Dispose();
    }
}

using Varnorix.Engine.Platform;

namespace Varnorix.Engine.Tests.Platform;

[Collection(ServicesCollection.Name)]
public sealed class PlatformServicesTests : IDisposable
{
    public void Dispose() => Services.Reset();

    [Fact]
    public void Reset_puts_back_fresh_defaults()
    {
        var log = new MemoryLog();
        var random = new ScriptedRandomSource();
        Services.Log = log;
        Services.Random = random;
        Services.Settings.Set("host", "example.test");
        SilentAudio audioBefore = Assert.IsType<SilentAudio>(Services.Audio);
        audioBefore.PlayMusic("Sounds/theme", loop: true);

        Services.Reset();

        Assert.IsType<ConsoleLog>(Services.Log);
        Assert.IsType<SystemRandomSource>(Services.Random);
        Assert.Equal("none", Services.Settings.Get("host", "none"));
        SilentAudio audioAfter = Assert.IsType<SilentAudio>(Services.Audio);
        Assert.NotSame(audioBefore, audioAfter);
        Assert.Empty(audioAfter.Calls);
        Assert.IsType<HeadlessDisplay>(Services.Display);
        Assert.IsType<RecordingLinkOpener>(Services.Links);
        Assert.IsType<ScriptedWebClient>(Services.Web);
    }

    [Fact]
    public async Task A_scope_has_its_own_services_and_runtime_on_its_flow_and_gives_the_outer_ones_back()
    {
        var processLog = new MemoryLog();
        Services.Log = processLog;
        using var processRuntime = new Scene.EngineRuntime().MakeCurrent();
        var set = new ServiceSet();
        var scopedLog = new MemoryLog();
        using (Services.Scope(set))
        {
            Assert.IsType<ConsoleLog>(Services.Log);
            Assert.Null(Scene.EngineRuntime.CurrentOrNull);
            Services.Log = scopedLog;
            using var scopedRuntime = new Scene.EngineRuntime().MakeCurrent();
            (ILog Log, Scene.EngineRuntime? Runtime) onTask = await Task.Run(() => (Services.Log, Scene.EngineRuntime.CurrentOrNull));
            Assert.Same(scopedLog, onTask.Log);
            Assert.Same(scopedRuntime, onTask.Runtime);
            Assert.Same(set.MainThread, scopedRuntime.Dispatcher);
        }
        Assert.Same(processLog, Services.Log);
        Assert.Same(processRuntime, Scene.EngineRuntime.CurrentOrNull);
        Assert.Same(processRuntime.Dispatcher, Services.MainThread);
    }

    [Fact]
    public void Default_device_id_uses_the_data_folder_set_before_its_first_use()
    {
        using var temp = new TempFolder();
        Services.Data = new DataFolder(temp.Path);
        string id = Services.DeviceId.Id;
        Assert.Equal(40, id.Length);
        Assert.Equal(id, Services.DeviceId.Id);
    }

    [Fact]
    public void Links_refused_by_default_opener_are_logged_to_the_current_log()
    {
        var log = new MemoryLog();
        Services.Log = log;
        Assert.False(Services.Links.Open("file:///etc/passwd"));
        Assert.True(log.Contains("link refused (file)"));
    }

    [Fact]
    public void Null_services_are_refused()
    {
        Assert.Throws<ArgumentNullException>(() => Services.Log = null!);
    }
}

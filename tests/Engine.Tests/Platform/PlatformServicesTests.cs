/*
 * Checks the static Services: replacing single services, Reset, and scopes that put a whole
 * ServiceSet in place for the current async flow. A scope is opened for the instance when it is
 * built and closed in Dispose, so tests may change services freely. Several tests open further
 * scopes inside it and check which set is current at each step. Scopes on one flow must close in
 * reverse order of opening.
 */
using Varnorix.Engine.Platform;
using Varnorix.Testing;

namespace Varnorix.Engine.Tests.Platform;

/// <summary>Each test on services of its own, beside the other tests.</summary>
public sealed class PlatformServicesTests : IDisposable
{
    /// <summary>
    /// Without this scope the setters and Reset below would act on services shared with other
    /// tests.
    /// </summary>
    private readonly IDisposable _services = Services.Scope(new ServiceSet());

    public void Dispose() => _services.Dispose();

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
        // The type alone would not show a reset, since the audio was a SilentAudio before; it must
        // be a new object with no recorded calls.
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
            // The scope hides the outer runtime as well as the outer services.
            Assert.Null(Scene.EngineRuntime.CurrentOrNull);
            Services.Log = scopedLog;
            // Disposed at the end of the block, before the scope around it closes.
            using var scopedRuntime = new Scene.EngineRuntime().MakeCurrent();
            (ILog Log, Scene.EngineRuntime? Runtime) onTask = await Task.Run(() => (Services.Log, Scene.EngineRuntime.CurrentOrNull));
            // The task may run on another thread, so this shows that the services follow the flow
            // and not the thread.
            Assert.Same(scopedLog, onTask.Log);
            Assert.Same(scopedRuntime, onTask.Runtime);
            // A runtime takes its dispatcher from the set that is current when it is made.
            Assert.Same(set.MainThread, scopedRuntime.Dispatcher);
        }
        Assert.Same(processLog, Services.Log);
        Assert.Same(processRuntime, Scene.EngineRuntime.CurrentOrNull);
        Assert.Same(processRuntime.Dispatcher, Services.MainThread);
    }

    [Fact]
    public void A_scope_closed_under_an_open_inner_one_is_refused_and_closing_in_order_still_works()
    {
        var outerSet = new ServiceSet();
        var innerSet = new ServiceSet();
        IDisposable outer = Services.Scope(outerSet);
        IDisposable inner = Services.Scope(innerSet);

        // Closing the outer scope first would pull the services away under the inner one. The
        // refusal changes nothing, so the inner set stays current.
        var error = Assert.Throws<InvalidOperationException>(outer.Dispose);
        Assert.Contains("inner one first", error.Message, StringComparison.Ordinal);
        Assert.Same(innerSet, Services.Current);

        inner.Dispose();
        Assert.Same(outerSet, Services.Current);
        // The refused attempt did not count as a close, so this one takes effect.
        outer.Dispose();
        Assert.NotSame(outerSet, Services.Current);
        inner.Dispose(); // a second close does nothing
        Assert.NotSame(innerSet, Services.Current);
    }

    [Fact]
    public async Task A_scope_opened_on_a_flow_that_ended_closes_without_touching_this_flow()
    {
        ServiceSet mine = Services.Current;
        // A change made inside the task's flow does not flow back to the caller, so this flow
        // keeps its own set.
        IDisposable opened = await Task.Run(() => Services.Scope(new ServiceSet()));
        Assert.Same(mine, Services.Current);
        // Closed on a flow where that scope is not current, which must neither throw nor change
        // the set here.
        opened.Dispose();
        Assert.Same(mine, Services.Current);
    }

    [Fact]
    public void Default_device_id_uses_the_data_folder_set_before_its_first_use()
    {
        using var temp = new TempFolder();
        // Set before DeviceId is first read, so that the default id is kept in the temporary
        // folder.
        Services.Data = new DataFolder(temp.Path);
        string id = Services.DeviceId.Id;
        Assert.Equal(40, id.Length);
        Assert.Equal(id, Services.DeviceId.Id);
    }

    [Fact]
    public void Links_refused_by_default_opener_are_logged_to_the_current_log()
    {
        var log = new MemoryLog();
        // The opener is not handed this log, so it has to find the current one when it refuses the
        // link.
        Services.Log = log;
        Assert.False(Services.Links.Open("file:///etc/passwd"));
        Assert.True(log.Contains("link refused (file)"));
    }

    [Fact]
    public void Null_services_are_refused()
    {
        // Refused at the assignment, so the mistake shows there and not at some later log call.
        Assert.Throws<ArgumentNullException>(() => Services.Log = null!);
    }
}

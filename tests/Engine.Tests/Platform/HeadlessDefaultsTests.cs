/*
 * Checks the services that stand in when there is no window, sound device or network. SilentAudio
 * and HeadlessDisplay write their calls as text into Calls and limit values that are out of range.
 * ProcessMemoryCounters reads figures of the running process, and ScriptedWebClient answers from
 * prepared replies through a poster that the test pumps by hand.
 */
using Varnorix.Engine.Platform;

namespace Varnorix.Engine.Tests.Platform;

public sealed class HeadlessDefaultsTests
{
    [Fact]
    public void Silent_audio_records_music_and_effects()
    {
        var audio = new SilentAudio();
        audio.StopMusic(); // no clip held: nothing happens
        audio.PlayMusic("Sesler/Ses_tema", loop: true);
        audio.PlayMusic("Sesler/Ses_tema", loop: true);
        audio.PlayEffect("Sesler/click", 1.02f);
        audio.StopMusic();
        // Limited to 1, and the change leaves no entry in Calls.
        audio.MusicVolume = 3f;

        // The first StopMusic is missing here because it had nothing to stop, while playing the
        // same clip twice is recorded twice.
        Assert.Equal(new[] { "music Sesler/Ses_tema loop", "music Sesler/Ses_tema loop", "effect Sesler/click 1.02", "stop" }, audio.Calls);
        Assert.False(audio.IsMusicPlaying);
        // The clip stays set after the stop; only the playing state ends.
        Assert.Equal("Sesler/Ses_tema", audio.MusicClip);
        Assert.Equal(1f, audio.MusicVolume);
    }

    [Fact]
    public void Headless_display_keeps_and_records_its_settings()
    {
        var display = new HeadlessDisplay();
        display.TargetFrameRate = 60;
        display.SetResolution(1280, 720, fullScreen: true);
        display.QualityLevel = 9;
        display.KeepAwake = true;

        Assert.Equal(new DisplaySize(1280, 720), display.CurrentSize);
        Assert.True(display.FullScreen);
        Assert.Equal(4, display.QualityLevel);
        // The record holds the value in force, so the requested quality 9 appears as 4.
        Assert.Equal(new[] { "fps 60", "resolution 1280 x 720 full", "quality 4", "awake on" }, display.Calls);
        Assert.Equal(5, display.Resolutions.Count);
    }

    [Fact]
    public void Process_memory_counters_give_positive_figures_or_none()
    {
        IMemoryCounters counters = new ProcessMemoryCounters();
        // Null means the figure is not available; a zero in its place would fail.
        foreach (long? figure in new[] { counters.TotalReservedBytes, counters.CollectorReservedBytes, counters.SystemUsedBytes })
            Assert.True(figure is null || figure > 0);
        Assert.NotNull(counters.SystemUsedBytes);
    }

    [Fact]
    public void Scripted_web_client_answers_from_its_replies_through_the_main_thread()
    {
        var main = new ManualMainThreadPoster();
        var web = new ScriptedWebClient(() => main).ReplyOk("https://host.test/v.txt", "7");
        var seen = new List<WebResult>();
        web.Get("https://host.test/v.txt", TimeSpan.FromSeconds(1), seen.Add);
        // This address has no prepared reply, so it ends as a network failure and not as an
        // exception.
        web.Get("https://host.test/update.txt", TimeSpan.FromSeconds(1), seen.Add);
        Assert.Empty(seen);
        main.RunPending();
        Assert.Equal(new[] { WebOutcome.Success, WebOutcome.Network }, seen.Select(r => r.Outcome));
        Assert.Equal("7", seen[0].Body);
        Assert.Equal(new[] { "https://host.test/v.txt", "https://host.test/update.txt" }, web.Requested);
    }
}

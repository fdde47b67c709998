/*
 * Drives the audio and display services on the window's own thread and checks what they report
 * back. Each test makes its calls inside one window.Run delegate, which returns the observed
 * values as a tuple, and the assertions run on that tuple afterwards. The window is shared with
 * the other tests of the collection, so the display test puts its size back before it returns.
 */
using Varnorix.Engine.Platform;
using Varnorix.Engine.Window;

namespace Varnorix.Window.Tests;

[Collection(WindowCollection.Name)]
public sealed class PlatformServiceTests(WindowThread window)
{
    [WindowFact]
    public void Audio_keeps_its_state_and_logs_a_missing_clip_once()
    {
        var log = new MemoryLog();
        var (clip, playing, stopped, volume) = window.Run(() =>
        {
            using var audio = new RaylibAudio(AssetIndex.ForApp(), () => log);
            // Out of range on purpose: 3 must read back as 1, the top of the volume range.
            audio.MusicVolume = 3f;
            audio.PlayMusic("Sesler/Ses_tema", loop: true);
            audio.Update();
            bool isPlaying = audio.IsMusicPlaying;
            audio.PlayEffect("Sesler/efekt_tik", 1.2f);
            audio.PlayEffect("Sesler/none");
            audio.PlayEffect("Sesler/none");
            audio.StopMusic();
            return (audio.MusicClip, isPlaying, !audio.IsMusicPlaying, audio.MusicVolume);
        });
        Assert.Equal("Sesler/Ses_tema", clip);
        Assert.True(playing);
        Assert.True(stopped);
        Assert.Equal(1f, volume);
        // With a device the missing clip is reported once; without one, the missing device is.
        Assert.True(log.Lines.Count(l => l.Contains("Sesler/none", StringComparison.Ordinal)) == 1 || log.Contains("no audio device"));
    }

    [WindowFact]
    public void Display_lists_sizes_resizes_the_window_and_keeps_its_settings()
    {
        var (sizes, size, quality, fps) = window.Run(() =>
        {
            var display = new RaylibDisplay(new WindowOptions());
            display.SetResolution(1100, 650, fullScreen: false);
            Raylib_cs.Raylib.PollInputEvents();
            // Quality is limited in the same way: 9 must read back as 4.
            display.QualityLevel = 9;
            display.TargetFrameRate = 30;
            // Read before the next lines restore 1280x720, otherwise the test would see the
            // restored values.
            var result = (display.Resolutions, display.CurrentSize, display.QualityLevel, display.TargetFrameRate);
            display.SetResolution(1280, 720, fullScreen: false);
            display.TargetFrameRate = 0;
            return result;
        });
        Assert.NotEmpty(sizes);
        Assert.Equal(sizes.OrderBy(s => s.Width).ThenBy(s => s.Height), sizes);
        Assert.Equal(new DisplaySize(1100, 650), size);
        Assert.Equal(4, quality);
        Assert.Equal(30, fps);
    }
}

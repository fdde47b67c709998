/*
 * Keeps playback state and a call log in memory in place of sound output. Playing music updates
 * the clip, loop and playing state and adds a log line, while effects go both to the log and to a
 * list that keeps the exact pitch.
 */
namespace Varnorix.Engine.Platform;

/// <summary>Plays nothing and records every call, so tests can check what would have sounded.</summary>
public sealed class SilentAudio : IAudio
{
    private readonly List<string> _calls = new();
    private readonly List<(string Clip, float Pitch)> _effects = new();
    private float _musicVolume = 1f;
    private float _effectsVolume = 1f;

    /// <summary>Every call as one line, e.g. "music Sounds/theme loop", "stop", "effect Sounds/click 1.02".</summary>
    public IReadOnlyList<string> Calls => _calls;

    public IReadOnlyList<(string Clip, float Pitch)> Effects => _effects;

    public string? MusicClip { get; private set; }

    public bool IsMusicPlaying { get; private set; }

    public bool MusicLoops { get; private set; }

    public float MusicVolume
    {
        get => _musicVolume;
        set => _musicVolume = Math.Clamp(value, 0f, 1f);
    }

    public float EffectsVolume
    {
        get => _effectsVolume;
        set => _effectsVolume = Math.Clamp(value, 0f, 1f);
    }

    public void PlayMusic(string clipPath, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clipPath);
        MusicClip = clipPath;
        MusicLoops = loop;
        IsMusicPlaying = true;
        _calls.Add("music " + clipPath + (loop ? " loop" : ""));
    }

    public void StopMusic()
    {
        // A stop before the first PlayMusic leaves no line. MusicClip stays set after a stop, so
        // later stops are recorded.
        if (MusicClip is null) return;
        IsMusicPlaying = false;
        _calls.Add("stop");
    }

    public void PlayEffect(string clipPath, float pitch = 1f)
    {
        ArgumentNullException.ThrowIfNull(clipPath);
        _effects.Add((clipPath, pitch));
        // The invariant culture keeps the decimal point a dot on every machine; a pitch of 1.0 is
        // written as "1", 1.0256 as "1.026".
        _calls.Add("effect " + clipPath + " " + pitch.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture));
    }
}

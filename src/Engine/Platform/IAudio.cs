namespace Varnorix.Engine.Platform;

/// <summary>
/// The two players: music (one clip at a time, by resource path) and effects (one-shot clips).
/// Volumes are 0 to 1; pitch 1 is normal speed.
/// </summary>
public interface IAudio
{
    /// <summary>Starts the clip from its beginning, replacing any music playing (also the same clip).</summary>
    void PlayMusic(string clipPath, bool loop);

    /// <summary>Stops the music; nothing happens when none is held.</summary>
    void StopMusic();

    /// <summary>The path of the music clip held, playing or stopped; null before the first PlayMusic.</summary>
    string? MusicClip { get; }

    bool IsMusicPlaying { get; }

    float MusicVolume { get; set; }

    void PlayEffect(string clipPath, float pitch = 1f);

    float EffectsVolume { get; set; }
}

/*
 * Keeps one streamed music clip and a cache of short effects. The device opens lazily on the first
 * play request, and both kinds of clip are then resolved through the asset index. PlayMusic
 * replaces the current stream, which Update must keep feeding, while PlayEffect rotates through
 * several voices of a cached sound. Failed lookups and loads leave the clip silent and are logged
 * once per path.
 */
using Raylib_cs;
using Varnorix.Engine.Platform;

namespace Varnorix.Engine.Window;

/// <summary>
/// Music and effects through the window's audio device. Clips are found by resource path in the asset index.
/// Without an audio device everything still works but nothing sounds; that is logged once.
/// </summary>
public sealed class RaylibAudio : IAudio, IDisposable
{
    private const int VoicesPerEffect = 4;

    private readonly AssetIndex _assets;
    private readonly Func<ILog> _log;
    /// <summary>
    /// A null value records a clip that failed to load, so later plays do not search for or read it
    /// again.
    /// </summary>
    private readonly Dictionary<string, Sound[]?> _effects = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _nextVoice = new(StringComparer.Ordinal);
    private readonly HashSet<string> _missing = new(StringComparer.Ordinal);
    private bool? _deviceReady;
    /// <summary>
    /// Holds a loaded stream only while _hasMusic is true; check that flag before passing it to
    /// Raylib.
    /// </summary>
    private Music _music;
    private bool _hasMusic;
    private bool _musicLoops;
    private float _musicVolume = 1f;
    private float _effectsVolume = 1f;

    public RaylibAudio(AssetIndex assets, Func<ILog>? log = null)
    {
        _assets = assets;
        // The default reads Services.Log each time a line is written, so a log installed later is
        // still used.
        _log = log ?? (() => Services.Log);
    }

    public string? MusicClip { get; private set; }

    public bool IsMusicPlaying { get; private set; }

    public float MusicVolume
    {
        get => _musicVolume;
        set
        {
            _musicVolume = Math.Clamp(value, 0f, 1f);
            if (_hasMusic) Raylib.SetMusicVolume(_music, _musicVolume);
        }
    }

    public float EffectsVolume
    {
        get => _effectsVolume;
        // Read when an effect starts; sounds already playing keep the volume they started with.
        set => _effectsVolume = Math.Clamp(value, 0f, 1f);
    }

    public void PlayMusic(string clipPath, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clipPath);
        UnloadMusic();
        MusicClip = clipPath;
        _musicLoops = loop;
        // Set before the device and file checks, so a clip that cannot sound is still reported as
        // playing.
        IsMusicPlaying = true;
        if (!DeviceReady()) return;
        string? file = Locate(clipPath);
        if (file is null) return;
        _music = Raylib.LoadMusicStream(file);
        if (!Raylib.IsMusicValid(_music))
        {
            LogOnce(clipPath, "music clip could not be read: " + clipPath);
            return;
        }
        // Set only after a valid load, which keeps volume changes, Update and UnloadMusic away
        // from an unusable stream.
        _hasMusic = true;
        _music.Looping = loop;
        Raylib.SetMusicVolume(_music, _musicVolume);
        Raylib.PlayMusicStream(_music);
    }

    public void StopMusic()
    {
        // The stream stays loaded and MusicClip keeps its value; only the next PlayMusic or
        // Dispose unloads it.
        if (MusicClip is null) return;
        IsMusicPlaying = false;
        if (_hasMusic) Raylib.StopMusicStream(_music);
    }

    public void PlayEffect(string clipPath, float pitch = 1f)
    {
        ArgumentNullException.ThrowIfNull(clipPath);
        if (!DeviceReady()) return;
        Sound[]? voices = Voices(clipPath);
        if (voices is null) return;
        int next = _nextVoice.GetValueOrDefault(clipPath);
        // With four voices the index runs 0, 1, 2, 3, 0, so up to four plays of one clip overlap
        // and a fifth takes over the first voice.
        _nextVoice[clipPath] = (next + 1) % voices.Length;
        Sound voice = voices[next];
        Raylib.SetSoundPitch(voice, Math.Clamp(pitch, 0.1f, 4f));
        Raylib.SetSoundVolume(voice, _effectsVolume);
        Raylib.PlaySound(voice);
    }

    /// <summary>Feeds the music stream; call once a frame.</summary>
    public void Update()
    {
        if (!_hasMusic || !IsMusicPlaying) return;
        Raylib.UpdateMusicStream(_music);
        // A clip that does not loop ends by itself, and this is where its end is noticed.
        if (!_musicLoops && !Raylib.IsMusicStreamPlaying(_music)) IsMusicPlaying = false;
    }

    public void Dispose()
    {
        UnloadMusic();
        foreach (Sound[]? voices in _effects.Values)
        {
            if (voices is null) continue;
            // Aliases share the sample data of voice 0, so they are released before it.
            for (int i = 1; i < voices.Length; i++) Raylib.UnloadSoundAlias(voices[i]);
            Raylib.UnloadSound(voices[0]);
        }
        _effects.Clear();
        if (_deviceReady == true) Raylib.CloseAudioDevice();
        _deviceReady = null;
    }

    private Sound[]? Voices(string clipPath)
    {
        if (_effects.TryGetValue(clipPath, out Sound[]? known)) return known;
        Sound[]? voices = null;
        string? file = Locate(clipPath);
        if (file != null)
        {
            Sound first = Raylib.LoadSound(file);
            if (Raylib.IsSoundValid(first))
            {
                voices = new Sound[VoicesPerEffect];
                voices[0] = first;
                // An alias plays independently without another copy of the samples.
                for (int i = 1; i < voices.Length; i++) voices[i] = Raylib.LoadSoundAlias(first);
            }
            else LogOnce(clipPath, "sound clip could not be read: " + clipPath);
        }
        _effects[clipPath] = voices;
        return voices;
    }

    private string? Locate(string clipPath)
    {
        string? file = _assets.Find(clipPath);
        if (file is null) LogOnce(clipPath, "no sound clip at " + clipPath);
        return file;
    }

    private bool DeviceReady()
    {
        // The first answer is kept, even a failed one, so the device is not opened again on each
        // play.
        if (_deviceReady is bool ready) return ready;
        DriverNoise.Quietly(Raylib.InitAudioDevice, _log());
        _deviceReady = Raylib.IsAudioDeviceReady();
        if (_deviceReady == false) _log().Debug("no audio device: the game runs silent");
        return _deviceReady.Value;
    }

    private void LogOnce(string key, string line)
    {
        // Add returns false for a path already reported, whatever the earlier reason was.
        if (_missing.Add(key)) _log().Debug(line);
    }

    private void UnloadMusic()
    {
        if (!_hasMusic) return;
        Raylib.StopMusicStream(_music);
        Raylib.UnloadMusicStream(_music);
        _hasMusic = false;
    }
}

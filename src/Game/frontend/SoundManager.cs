/*
 * Plays music and effects through the audio service while keeping one live instance registered as
 * a feature of the runtime. The first component to wake registers itself and makes its node
 * persistent; a later one finds it and destroys its own node instead. Callers reach the registered
 * one through the static property.
 */
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;

namespace Varnorix.Game.FrontEnd;

/// <summary>The one sound component of the process: music and effects players, kept through every scene change.</summary>
public sealed class SoundManager : Component
{
    public float LowPitchRange = 0.95f;
    public float HighPitchRange = 1.05f;

    /// <summary>The registered sound manager of the current runtime, or null.</summary>
    public static SoundManager? Instance
    {
        get
        {
            var kayitli = EngineRuntime.CurrentOrNull?.Feature<SoundManager>();
            // A registered component that is no longer alive reads as null, so callers need only a
            // null check.
            return kayitli is { IsAlive: true } ? kayitli : null;
        }
    }

    protected override void Awake()
    {
        var kayitli = Runtime.Feature<SoundManager>();
        if (kayitli is { IsAlive: true } && !ReferenceEquals(kayitli, this))
        {
            Node.Destroy();
            return;
        }
        Runtime.SetFeature(this);
        Runtime.Scenes.MakePersistent(Node);
    }

    protected override void OnDestroy()
    {
        EngineRuntime? runtime = EngineRuntime.CurrentOrNull;
        // A duplicate also passes through here when its node is destroyed, and the identity check
        // keeps it from unregistering the manager in use.
        if (runtime != null && ReferenceEquals(runtime.Feature<SoundManager>(), this)) runtime.RemoveFeature<SoundManager>();
    }

    public void TemaOYNAT(SoundAsset clip) => Services.Audio.PlayMusic(clip.Path, loop: true);

    public void TemaDURDUR()
    {
        if (Services.Audio.MusicClip != null) Services.Audio.StopMusic();
    }

    public void Play(SoundAsset clip) => Services.Audio.PlayEffect(clip.Path);

    public void RandomSoundEffect(IReadOnlyList<SoundAsset> clips)
    {
        if (clips.Count == 0) return;
        SoundAsset clip = clips[Services.Random.Range(0, clips.Count - 1)];
        Services.Audio.PlayEffect(clip.Path, Services.Random.Range(LowPitchRange, HighPitchRange));
    }
}

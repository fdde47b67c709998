using System.Numerics;
using Varnorix.Engine.Platform;

namespace Varnorix.Engine.World;

/// <summary>
/// Plays a <see cref="ParticleEffect"/> at its node, once. Particles live in the emitter's local space.
/// Setting the effect takes its sorting order; set <see cref="WorldDrawable.SortingOrder"/> afterwards to
/// draw it elsewhere. Its random source is its own (never the game's), so effects cannot disturb scripted
/// game draws.
/// </summary>
public sealed class ParticleEmitter : WorldDrawable
{
    private ParticleSimulation? _simulation;
    private ParticleEffect _effect = new();

    public ParticleEffect Effect
    {
        get => _effect;
        set
        {
            _effect = value ?? throw new ArgumentNullException(nameof(value));
            _simulation = null;
            SortingOrder = value.SortingOrder;
        }
    }

    public IRandomSource Random { get; set; } = new SystemRandomSource();

    public bool PlayOnStart { get; set; } = true;

    public bool IsPlaying { get; private set; }

    public ParticleSimulation Simulation => _simulation ??= new ParticleSimulation(_effect, Random);

    public IReadOnlyList<Particle> Particles => _simulation?.Particles ?? Array.Empty<Particle>();

    /// <summary>True while it plays and particles live or are still to come.</summary>
    public bool IsEffectAlive => IsPlaying && Simulation.IsAlive;

    public void Play()
    {
        Simulation.Restart();
        IsPlaying = true;
    }

    public void Stop() => Simulation.StopEmitting();

    /// <summary>Advances the effect; the frame loop calls it with the game frame's time.</summary>
    public void Step(float deltaSeconds)
    {
        if (!IsPlaying) return;
        Simulation.Step(deltaSeconds);
    }

    /// <summary>A particle's world position.</summary>
    public Vector2 WorldPositionOf(in Particle particle)
    {
        var p = Node.TransformPoint(new Vector3(particle.Position, 0));
        return new Vector2(p.X, p.Y);
    }

    protected internal override void Start()
    {
        if (PlayOnStart && !IsPlaying) Play();
    }

    protected internal override void Update() => Step(Runtime.GameTime.DeltaTime);
}

using System.Numerics;
using Varnorix.Engine.Platform;

namespace Varnorix.Engine.World;

/// <summary>
/// Runs one <see cref="ParticleEffect"/>. Each new particle draws, in this order, its lifetime, its speed,
/// its direction angle and (when the spawn radius is above 0) its start distance. Fixed steps make
/// the same draws give the same particles.
/// </summary>
public sealed class ParticleSimulation
{
    private readonly List<Particle> _particles = new();
    private readonly IRandomSource _random;
    private float _time;
    private float _emitted;
    private bool _burstDone;

    public ParticleSimulation(ParticleEffect effect, IRandomSource random)
    {
        Effect = effect;
        _random = random;
    }

    public ParticleEffect Effect { get; }

    public IReadOnlyList<Particle> Particles => _particles;

    /// <summary>Seconds since the simulation started.</summary>
    public float Time => _time;

    /// <summary>True while particles live or more are still to come.</summary>
    public bool IsAlive => _particles.Count > 0 || !EmissionFinished;

    public bool EmissionFinished => _burstDone && _time >= Effect.StartDelay + Math.Max(0f, Effect.EmissionDuration);

    /// <summary>Starts again from nothing.</summary>
    public void Restart()
    {
        _particles.Clear();
        _time = 0;
        _emitted = 0;
        _burstDone = false;
    }

    /// <summary>Ends emission now; live particles run out their lives.</summary>
    public void StopEmitting()
    {
        _burstDone = true;
        _time = Math.Max(_time, Effect.StartDelay + Math.Max(0f, Effect.EmissionDuration));
        _emitted = float.PositiveInfinity;
    }

    public void Step(float deltaSeconds)
    {
        if (deltaSeconds < 0) deltaSeconds = 0;
        Age(deltaSeconds);
        _time += deltaSeconds;
        Emit();
    }

    private void Age(float dt)
    {
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            if (!Advance(ref p, dt))
            {
                _particles.RemoveAt(i);
                continue;
            }
            _particles[i] = p;
        }
    }

    /// <summary>Moves a particle on by <paramref name="dt"/>; false once it has died.</summary>
    private bool Advance(ref Particle p, float dt)
    {
        p.Age += dt;
        if (p.Age >= p.Lifetime) return false;
        p.Velocity += Effect.Acceleration * dt;
        p.Position += p.Velocity * dt;
        Shade(ref p);
        return true;
    }

    /// <summary>Spawns what fell due up to now; each particle has already lived since its due time.</summary>
    private void Emit()
    {
        var effect = Effect;
        if (_time < effect.StartDelay) return;
        if (!_burstDone)
        {
            _burstDone = true;
            for (var i = 0; i < effect.BurstCount; i++) Spawn(_time - effect.StartDelay);
        }
        if (effect.EmissionRate <= 0 || effect.EmissionDuration <= 0 || float.IsInfinity(_emitted)) return;
        var activeEnd = Math.Min(_time, effect.StartDelay + effect.EmissionDuration);
        var due = (activeEnd - effect.StartDelay) * effect.EmissionRate;
        while (_emitted + 1 <= due + 1e-4f)
        {
            _emitted++;
            Spawn(Math.Max(0f, _time - (effect.StartDelay + _emitted / effect.EmissionRate)));
        }
    }

    private void Spawn(float alreadyLived)
    {
        var effect = Effect;
        var lifetime = _random.Range(Math.Min(effect.LifetimeMin, effect.LifetimeMax), Math.Max(effect.LifetimeMin, effect.LifetimeMax));
        var speed = _random.Range(Math.Min(effect.SpeedMin, effect.SpeedMax), Math.Max(effect.SpeedMin, effect.SpeedMax));
        var angle = _random.Range(Math.Min(effect.AngleMinDegrees, effect.AngleMaxDegrees), Math.Max(effect.AngleMinDegrees, effect.AngleMaxDegrees));
        var radians = angle * MathF.PI / 180f;
        var direction = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        var distance = effect.SpawnRadius > 0 ? _random.Range(0f, effect.SpawnRadius) : 0f;
        var particle = new Particle
        {
            Position = direction * distance,
            Velocity = direction * speed,
            Age = 0,
            Lifetime = Math.Max(lifetime, 1e-4f),
        };
        Shade(ref particle);
        if (Advance(ref particle, alreadyLived)) _particles.Add(particle);
    }

    private void Shade(ref Particle p)
    {
        var t = p.LifeFraction;
        p.Color = Effect.ColorOverLife.At(t);
        p.Size = Effect.SizeOverLife.At(t);
    }
}

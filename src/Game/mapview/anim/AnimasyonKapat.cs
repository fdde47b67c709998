using Varnorix.Engine.Scene;
using Varnorix.Engine.World;

namespace Varnorix.Game.MapView;

/// <summary>Removes a finished effect: once its particle emitter has no live particles and emits no more, the object goes.</summary>
public sealed class AnimasyonKapat : Component
{
    public ParticleEmitter? ps;

    protected override void Start() => ps = GetComponent<ParticleEmitter>();

    protected override void Update()
    {
        if (ps != null && !ps.IsEffectAlive) Node.Destroy();
    }
}

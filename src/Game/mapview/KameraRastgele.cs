using System.Numerics;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;

namespace Varnorix.Game.MapView;

/// <summary>A short random shake of the camera rig (the camera's parent), set going by missile impacts.</summary>
public sealed class KameraRastgele : Component
{
    public const float Genlik = 0.2f;

    /// <summary>Seconds of shake left; 0 when still. A new shake replaces what is left.</summary>
    public float SaniyeShake;

    /// <summary>The rest position (local to the parent), taken when the component is enabled.</summary>
    public Vector3 pozisyon;

    protected override void OnEnable() => pozisyon = Node.LocalPosition;

    protected override void LateUpdate()
    {
        if (SaniyeShake > 0f)
        {
            Node.LocalPosition = pozisyon + Services.Random.InsideUnitSphere() * Genlik;
            SaniyeShake -= Runtime.GameTime.DeltaTime;
        }
        else
        {
            SaniyeShake = 0f;
            Node.LocalPosition = pozisyon;
        }
    }
}

namespace Varnorix.Game.MapView;

/// <summary>The map camera rig's shake: seconds of shaking left.</summary>
public interface IKameraSarsinti
{
    float SaniyeShake { get; set; }
}

using Varnorix.Engine.Scene;

namespace Varnorix.Game.MapScreen;

/// <summary>The map scene's host for routines that must outlive the panel that started them; it ends with its scene.</summary>
public sealed class CoroutineManager : Component
{
    private static CoroutineManager? instance
    {
        get => GameSession.Current.Coroutines;
        set => GameSession.Current.Coroutines = value;
    }

    public static CoroutineManager? Instance => instance is { IsAlive: true } ? instance : null;

    protected override void Awake() => Kur();

    protected override void Start() => Kur();

    private void Kur()
    {
        if (instance is { IsAlive: true } && !ReferenceEquals(instance, this))
        {
            Node.Destroy();
            return;
        }
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    public static void Reset() => instance = null;
}

namespace Varnorix.Engine;

/// <summary>Identity of the engine build, shown by the fallback scene.</summary>
public static class EngineInfo
{
    public const string Name = "Varnorix engine";
}

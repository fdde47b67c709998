using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>The UI of a running engine: one event system over the canvases of every loaded scene.</summary>
public static class UiRuntime
{
    /// <summary>The runtime's UI event system, made on first use.</summary>
    public static UiEventSystem Ui(this EngineRuntime runtime)
    {
        if (runtime.Feature<UiEventSystem>() is { } existing) return existing;
        var events = new UiEventSystem(() => SceneRoots(runtime), runtime.ReportError);
        runtime.SetFeature(events);
        return events;
    }

    /// <summary>The roots of the loaded scenes: the active scene first, then the persistent one.</summary>
    public static IEnumerable<Node> SceneRoots(EngineRuntime runtime) => runtime.Scenes.Loaded.Select(s => s.Root).ToList();
}

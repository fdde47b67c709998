using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>The UI of a running engine: one event system over the canvases of every loaded scene.</summary>
public static class UiRuntime
{
    /// <summary>The runtime's UI event system, made on first use.</summary>
    public static UiEventSystem Ui(this EngineRuntime runtime)
    {
        if (runtime.Feature<UiEventSystem>() is { } existing) return existing;
        var roots = new List<Node>();
        var events = new UiEventSystem(() => runtime.Scenes.Roots(roots), runtime.ReportError);
        runtime.SetFeature(events);
        return events;
    }
}

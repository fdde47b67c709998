using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>The UI of a running engine: one event system over the canvases of every loaded scene.</summary>
public static class UiRuntime
{
    /// <summary>The runtime's UI event system, made on first use.</summary>
    public static UiEventSystem Ui(this EngineRuntime runtime) => runtime.Feature<UiEventSystem>() ?? Make(runtime);

    // Apart from Ui, which runs several times a frame: the closure over the runtime is made only here, once.
    private static UiEventSystem Make(EngineRuntime runtime)
    {
        var roots = new List<Node>();
        var events = new UiEventSystem(() => runtime.Scenes.Roots(roots), runtime.ReportError);
        runtime.SetFeature(events);
        return events;
    }
}

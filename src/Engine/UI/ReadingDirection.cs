using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>
/// Which way the UI of a runtime reads. While it reads right to left, every text set at the start side
/// (<see cref="HorizontalAlignment.Start"/>) runs right to left and so starts at the right edge of its box;
/// centred texts and texts set to the left or right keep the direction of their own first letter.
/// </summary>
public sealed class ReadingDirection(Func<bool> rightToLeft)
{
    /// <summary>Asked each time a text is styled, so a change of language shows on the next frame.</summary>
    public bool RightToLeft => rightToLeft();

    /// <summary>Whether the UI the node belongs to reads right to left (false outside a runtime or without a direction).</summary>
    public static bool RightToLeftAt(Node? node) => node?.Runtime?.Feature<ReadingDirection>()?.RightToLeft ?? false;
}

public static class ReadingDirections
{
    /// <summary>Gives the runtime's UI a reading direction; <paramref name="rightToLeft"/> is asked again whenever a text is styled.</summary>
    public static void UseReadingDirection(this EngineRuntime runtime, Func<bool> rightToLeft) =>
        runtime.SetFeature(new ReadingDirection(rightToLeft));
}

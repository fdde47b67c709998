using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

public enum FitMode
{
    Unconstrained,
    PreferredSize,
}

/// <summary>Sets its rect's height to the preferred height of the text or layout group on the same node.</summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode VerticalFit { get; set; } = FitMode.PreferredSize;

    public void Fit()
    {
        if (VerticalFit != FitMode.PreferredSize) return;
        var rect = Node.GetComponent<RectTransform>();
        ILayoutElement? element = null;
        foreach (var component in Node.Components)
            if (component is ILayoutElement found && component.IsAlive && component.Enabled) { element = found; break; }
        if (rect is null || element is null) return;
        var height = element.PreferredHeight;
        if (rect.Height != height) rect.SetHeight(height);
    }
}

using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>
/// Runs the layout of a subtree, deepest nodes first so that each group sees its children's fitted
/// sizes: fitters size their node, layout groups then place their children.
/// </summary>
public static class LayoutRebuilder
{
    /// <summary>Relayout of the node and everything beneath it, at once.</summary>
    public static void Rebuild(Node root)
    {
        foreach (var child in root.Children)
            if (child.IsAlive) Rebuild(child);
        if (!root.ActiveSelf) return;
        ContentSizeFitter? fitter = null;
        ILayoutGroup? group = null;
        ScrollView? scroll = null;
        foreach (var component in root.Components)
        {
            if (!component.IsAlive || !component.Enabled) continue;
            switch (component)
            {
                case ContentSizeFitter f: fitter ??= f; break;
                case ILayoutGroup g: group ??= g; break;
                case ScrollView v: scroll ??= v; break;
            }
        }
        fitter?.Fit();
        if (group is not null)
        {
            group.Arrange();
            fitter?.Fit();
        }
        scroll?.Refresh();
    }

    /// <summary>The forced relayout a panel asks for after filling a list (twice, so widths set by a group reach nested texts).</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform rect)
    {
        Rebuild(rect.Node);
        Rebuild(rect.Node);
    }
}

using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>Clips the drawing and the pointer hits of the node's descendants to the node's rect.</summary>
public sealed class RectMask : Component
{
    /// <summary>The nearest mask above a node (the node's own included), or null.</summary>
    public static RectMask? Above(Node node)
    {
        for (Node? current = node; current is not null; current = current.Parent)
            if (current.GetComponent<RectMask>() is { IsAlive: true, Enabled: true } mask) return mask;
        return null;
    }

    public RectF ScreenRect => (Node.GetComponent<RectTransform>() ?? Node.AddComponent(new RectTransform())).ScreenRect;
}

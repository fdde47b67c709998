using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>One element under a screen point.</summary>
public readonly record struct UiRaycastHit(Graphic Graphic, Canvas Canvas)
{
    public Node Node => Graphic.Node;

    public string Name => Graphic.Node.Name;
}

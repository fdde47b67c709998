using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>The UI pass: canvases bottom first, each with its drawn graphics in hierarchy order.</summary>
public static class UiDrawList
{
    public static List<(Canvas Canvas, List<Graphic> Graphics)> Collect(IEnumerable<Node> roots)
    {
        var result = new List<(Canvas, List<Graphic>)>();
        foreach (var canvas in UiRaycaster.CanvasesInDrawOrder(roots))
        {
            canvas.ApplyLayout();
            var graphics = new List<Graphic>();
            UiRaycaster.Collect(canvas.Node, graphics);
            result.Add((canvas, graphics));
        }
        return result;
    }
}

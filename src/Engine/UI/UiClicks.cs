using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

public enum UiClickOutcome
{
    /// <summary>The click reached the node (or the handler above it).</summary>
    Clicked,
    /// <summary>Another element lies on top of the node's centre and took the click.</summary>
    Covered,
    /// <summary>Nothing that takes raycasts lies under the node's centre.</summary>
    Missed,
    /// <summary>The node is inactive or destroyed.</summary>
    NotShown,
    /// <summary>No click handler on the node or above it.</summary>
    NoHandler,
}

/// <summary>Clicks by node, for the headless host and tests.</summary>
public static class UiClicks
{
    /// <summary>
    /// Clicks at the centre of the node's rect as a player would: the click goes to whatever is on top
    /// there. Reports whether that was the node itself (or something beneath it).
    /// </summary>
    public static (UiClickOutcome Outcome, Node? Hit) ClickCentre(UiEventSystem events, Node node)
    {
        if (!node.IsAlive || !node.ActiveInHierarchy) return (UiClickOutcome.NotShown, null);
        events.Canvases();
        var rect = node.GetComponent<RectTransform>();
        if (rect is null) return (UiClickOutcome.Missed, null);
        var centre = rect.ScreenCenter;
        var hits = events.Raycast(centre);
        if (hits.Count == 0) return (UiClickOutcome.Missed, null);
        var top = hits[0].Node;
        events.ClickAt(centre);
        return (IsSelfOrBelow(top, node) ? UiClickOutcome.Clicked : UiClickOutcome.Covered, top);
    }

    /// <summary>
    /// Calls the nearest click handler on the node or above it directly (a button's listeners run when it is
    /// interactable), whatever lies on top of it.
    /// </summary>
    public static UiClickOutcome Invoke(Node node)
    {
        if (!node.IsAlive || !node.ActiveInHierarchy) return UiClickOutcome.NotShown;
        var handler = UiRaycaster.NearestHandler<IPointerClickHandler>(node);
        if (handler is null) return UiClickOutcome.NoHandler;
        var position = node.GetComponent<RectTransform>()?.ScreenCenter ?? default;
        handler.OnPointerClick(new PointerEventData { Position = position, PressPosition = position, Target = node });
        return UiClickOutcome.Clicked;
    }

    private static bool IsSelfOrBelow(Node candidate, Node node)
    {
        for (Node? current = candidate; current is not null; current = current.Parent)
            if (ReferenceEquals(current, node)) return true;
        return false;
    }
}

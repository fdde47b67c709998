using System.Numerics;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>What a pointer handler learns about the pointer.</summary>
public sealed class PointerEventData
{
    /// <summary>The pointer's position in screen pixels (origin bottom left, y up).</summary>
    public Vector2 Position { get; init; }

    /// <summary>Movement since the last frame, in screen pixels.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>Where the press began.</summary>
    public Vector2 PressPosition { get; init; }

    /// <summary>Wheel steps this frame; positive is forward (away from the user).</summary>
    public float ScrollDelta { get; init; }

    /// <summary>The topmost element under the pointer (the node of the graphic hit), or null.</summary>
    public Node? Target { get; init; }

    /// <summary>Every element under the pointer, topmost first.</summary>
    public IReadOnlyList<UiRaycastHit> Hits { get; init; } = Array.Empty<UiRaycastHit>();

    /// <summary>Screen pixels per canvas unit of the canvas hit.</summary>
    public float CanvasScale { get; init; } = 1f;
}

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}

public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}

public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}

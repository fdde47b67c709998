using System.Numerics;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>
/// Turns pointer and keyboard input into UI events over the canvases under the given roots: a press goes
/// to the nearest down handler above the topmost element hit, a release over the same click handler that
/// was pressed is a click (unless the press became a drag), the wheel goes to the nearest scroll handler,
/// and typed text goes to the focused input field. One instance per running game.
/// </summary>
public sealed class UiEventSystem
{
    /// <summary>Pointer travel in pixels after which a press on a draggable element is a drag, not a click.</summary>
    public const float DragThreshold = 10f;

    private readonly Func<IEnumerable<Node>> _roots;
    private readonly Action<string, Exception>? _reportError;
    private Press? _press;
    private Vector2 _lastPosition;
    private Selectable? _hovered;
    private Selectable? _pressed;
    private readonly List<Canvas> _canvases = new();
    private readonly List<Graphic> _underPoint = new();
    private readonly List<UiRaycastHit> _hoverHits = new();

    /// <param name="roots">The trees whose canvases take input, asked anew for each event.</param>
    /// <param name="reportError">Where a handler's exception goes; without one it is thrown on.</param>
    public UiEventSystem(Func<IEnumerable<Node>> roots, Action<string, Exception>? reportError = null)
    {
        _roots = roots;
        _reportError = reportError;
    }

    public InputField? Focused { get; private set; }

    /// <summary>The dropdown whose list is open: it takes the keys while it is.</summary>
    public Dropdown? OpenList { get; set; }

    /// <summary>Handles one frame of input.</summary>
    public void Process(PointerFrame frame)
    {
        var delta = frame.Position - _lastPosition;
        _lastPosition = frame.Position;
        Hover(frame.Position);
        if (frame.WentDown) PointerDown(frame.Position);
        else if (frame.IsDown && _press is not null && delta != Vector2.Zero) PointerMove(frame.Position, delta);
        if (frame.WentUp) PointerUp(frame.Position);
        else if (!frame.IsDown && !frame.WentDown && _press is not null) CancelPress();
        if (frame.Wheel != 0 && Scroll(frame.Position, frame.Wheel)) frame.Input?.ConsumeWheel();
        if (OpenList is { } open && (!open.IsAlive || !open.IsExpanded)) OpenList = null;
        if (OpenList is { } list)
        {
            if (frame.Input is { } input) ListKeys(list, input, frame.TypedText);
        }
        else if (Focused is { } field)
        {
            if (!field.IsAlive || !field.IsFocused) Focused = null;
            else Typing(field, frame);
        }
    }

    // Kept apart from Process so its closures are only made on frames that use them.
    private void ListKeys(Dropdown list, InputState input, string typed) =>
        Dispatch("list keys", () => list.HandleKeys(input, typed));

    private void Typing(InputField field, PointerFrame frame)
    {
        string typed = frame.TypedText;
        if (typed.Length > 0) Dispatch("typing", () => field.Type(typed));
        if (frame.Input is { } keys) Dispatch("typing", () => field.HandleKeys(keys));
        else if (frame.BackspacePressed) Dispatch("typing", field.Backspace);
        if (frame.SubmitPressed) Dispatch("end of edit", Unfocus);
    }

    /// <summary>The canvases, laid out for the current screen, in draw order (a list kept for the next call).</summary>
    public List<Canvas> Canvases()
    {
        var canvases = _roots() is List<Node> roots
            ? UiRaycaster.CanvasesInDrawOrder(roots, _canvases)
            : UiRaycaster.CanvasesInDrawOrder(_roots());
        foreach (var canvas in canvases) canvas.ApplyLayout();
        return canvases;
    }

    /// <summary>Every UI element under the point, topmost first.</summary>
    public List<UiRaycastHit> Raycast(Vector2 screenPoint) => UiRaycaster.Raycast(Canvases(), screenPoint, _underPoint);

    /// <summary>Whether any UI element that takes raycasts lies under the point.</summary>
    public bool IsPointerOverUi(Vector2 screenPoint) => Raycast(screenPoint).Count > 0;

    public void PointerDown(Vector2 position)
    {
        _lastPosition = position;
        var hits = Raycast(position);
        var target = hits.Count > 0 ? hits[0].Node : null;
        _press = new Press(position, hits, target,
            target is null ? null : UiRaycaster.NearestHandler<IPointerClickHandler>(target),
            target is null ? null : UiRaycaster.NearestHandler<IDragHandler>(target));
        if (target is not null && UiRaycaster.NearestHandler<IPointerDownHandler>(target) is { } down)
            Dispatch("pointer down", () => down.OnPointerDown(Event(position, Vector2.Zero, hits, target)));
        if (!ReferenceEquals(_press.ClickHandler, Focused)) Unfocus();
        // A field focuses itself on the press, so a drag across it selects and typing follows at once.
        if (_press.ClickHandler is InputField { IsFocused: true } pressedField) Focused = pressedField;
        SetPressed(target is null ? null : UiRaycaster.NearestHandler<Selectable>(target));
    }

    /// <summary>Marks the control under the pointer as highlighted.</summary>
    public void Hover(Vector2 position)
    {
        var hits = UiRaycaster.Raycast(Canvases(), position, _underPoint, _hoverHits);
        var control = hits.Count > 0 ? UiRaycaster.NearestHandler<Selectable>(hits[0].Node) : null;
        if (ReferenceEquals(control, _hovered)) return;
        if (_hovered is not null) _hovered.IsPointerOver = false;
        _hovered = control;
        if (control is not null) control.IsPointerOver = true;
    }

    private void SetPressed(Selectable? control)
    {
        if (_pressed is not null) _pressed.IsPointerDown = false;
        _pressed = control;
        if (control is not null) control.IsPointerDown = true;
    }

    public void PointerMove(Vector2 position, Vector2 delta)
    {
        if (_press is not { } press) return;
        if (press.DragHandler is null) return;
        if (!press.Dragging && Vector2.Distance(position, press.Position) < DragThreshold) return;
        press.Dragging = true;
        Dispatch("drag", () => press.DragHandler.OnDrag(Event(position, delta, press.Hits, press.Target)));
    }

    public void PointerUp(Vector2 position)
    {
        if (_press is not { } press) return;
        _press = null;
        SetPressed(null);
        var hits = Raycast(position);
        var target = hits.Count > 0 ? hits[0].Node : null;
        if (press.Target is not null && UiRaycaster.NearestHandler<IPointerUpHandler>(press.Target) is { } up)
            Dispatch("pointer up", () => up.OnPointerUp(Event(position, Vector2.Zero, hits, target)));
        if (press.Dragging || press.ClickHandler is null || target is null) return;
        var handler = UiRaycaster.NearestHandler<IPointerClickHandler>(target);
        if (!ReferenceEquals(handler, press.ClickHandler)) return;
        Dispatch("click on " + target.HierarchyPath, () => handler!.OnPointerClick(Event(position, Vector2.Zero, hits, target)));
        if (handler is InputField { IsFocused: true } field) Focused = field;
    }

    /// <summary>Forgets a press whose release never came (the window lost the pointer): no click follows.</summary>
    public void CancelPress()
    {
        _press = null;
        SetPressed(null);
    }

    /// <summary>Gives the wheel to the nearest scroll handler under the point; true when one took it.</summary>
    public bool Scroll(Vector2 position, float steps)
    {
        var hits = Raycast(position);
        if (hits.Count == 0) return false;
        if (UiRaycaster.NearestHandler<IScrollHandler>(hits[0].Node) is not { } handler) return false;
        Dispatch("scroll", () => handler.OnScroll(Event(position, Vector2.Zero, hits, hits[0].Node, steps)));
        return true;
    }

    /// <summary>A press and release at one point.</summary>
    public void ClickAt(Vector2 position)
    {
        PointerDown(position);
        PointerUp(position);
    }

    /// <summary>Gives typed text to a field directly (it becomes the focused one).</summary>
    public void Focus(InputField field)
    {
        if (!ReferenceEquals(field, Focused)) Unfocus();
        field.Focus();
        Focused = field;
    }

    public void Unfocus()
    {
        Focused?.Blur();
        Focused = null;
    }

    private void Dispatch(string what, Action action)
    {
        if (_reportError is null)
        {
            action();
            return;
        }
        try { action(); }
        catch (Exception ex) { _reportError("UI " + what, ex); }
    }

    private static PointerEventData Event(Vector2 position, Vector2 delta, IReadOnlyList<UiRaycastHit> hits, Node? target, float scroll = 0) => new()
    {
        Position = position,
        Delta = delta,
        PressPosition = position,
        ScrollDelta = scroll,
        Target = target,
        Hits = hits,
        CanvasScale = hits.Count > 0 ? hits[0].Canvas.ScaleFactor : 1f,
    };

    private sealed class Press(Vector2 position, List<UiRaycastHit> hits, Node? target, IPointerClickHandler? click, IDragHandler? drag)
    {
        public Vector2 Position { get; } = position;
        public List<UiRaycastHit> Hits { get; } = hits;
        public Node? Target { get; } = target;
        public IPointerClickHandler? ClickHandler { get; } = click;
        public IDragHandler? DragHandler { get; } = drag;
        public bool Dragging { get; set; }
    }
}

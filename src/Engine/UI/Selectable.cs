namespace Varnorix.Engine.UI;

public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>
/// A control the player can use: interactable by itself and by every canvas group above it. The graphic
/// on its own node is tinted by its state (pointer over it, pressed); a disabled control keeps its look,
/// so code that dims buttons decides their alpha itself.
/// </summary>
public abstract class Selectable : Scene.Component
{
    public static readonly Color HighlightedTint = new(0.9f, 0.9f, 0.9f);
    public static readonly Color PressedTint = new(0.75f, 0.75f, 0.75f);

    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, alive, enabled, active and allowed by the canvas groups above.</summary>
    public bool IsInteractable => Interactable && IsAlive && Enabled && Node.ActiveInHierarchy
        && CanvasGroup.StateAt(Node).Interactable;

    /// <summary>Set by the UI event system as the pointer moves and presses.</summary>
    public bool IsPointerOver { get; internal set; }

    public bool IsPointerDown { get; internal set; }

    public SelectionState State =>
        !IsInteractable ? SelectionState.Disabled
        : IsPointerDown ? SelectionState.Pressed
        : IsPointerOver ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>The colour the state multiplies into the graphic on this node.</summary>
    public Color StateTint => State switch
    {
        SelectionState.Highlighted => HighlightedTint,
        SelectionState.Pressed => PressedTint,
        _ => Color.White,
    };
}

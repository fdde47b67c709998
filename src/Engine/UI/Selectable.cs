namespace Varnorix.Engine.UI;

/// <summary>A control the player can use: interactable by itself and by every canvas group above it.</summary>
public abstract class Selectable : Scene.Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, alive, enabled, active and allowed by the canvas groups above.</summary>
    public bool IsInteractable => Interactable && IsAlive && Enabled && Node.ActiveInHierarchy
        && CanvasGroup.StateAt(Node).Interactable;
}

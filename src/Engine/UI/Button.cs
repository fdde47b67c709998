namespace Varnorix.Engine.UI;

/// <summary>A clickable control; its listeners run on a click while it is interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    /// <summary>The last alpha given by <see cref="SetAlpha"/>.</summary>
    public float Alpha { get; private set; } = 1f;

    public void OnPointerClick(PointerEventData eventData) => Press();

    /// <summary>Runs the listeners when the button is interactable; returns whether it did.</summary>
    public bool Press()
    {
        if (!IsInteractable) return false;
        OnClick.Invoke();
        return true;
    }

    /// <summary>Gives every image and text of the button and of its active descendants this renderer alpha.</summary>
    public void SetAlpha(float alpha)
    {
        Alpha = alpha;
        foreach (var graphic in Node.GetComponentsInChildren<Graphic>()) graphic.RendererAlpha = alpha;
    }
}

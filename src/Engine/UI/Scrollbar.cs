namespace Varnorix.Engine.UI;

/// <summary>
/// A vertical scroll bar running bottom to top: value 0 is the bottom of the content, 1 the top.
/// <see cref="Size"/> is the visible share of the content (0..1), for drawing the handle.
/// </summary>
public sealed class Scrollbar : Selectable, IPointerDownHandler, IDragHandler
{
    /// <summary>A press or a drag on the bar puts the handle's middle under the pointer.</summary>
    public void OnPointerDown(PointerEventData eventData) => FollowPointer(eventData.Position);

    public void OnDrag(PointerEventData eventData) => FollowPointer(eventData.Position);

    private void FollowPointer(System.Numerics.Vector2 screen)
    {
        if (!IsInteractable || _size >= 1f || Owner?.GetComponent<RectTransform>() is not { } rect) return;
        var bar = rect.ScreenRect;
        float travel = bar.Height * (1 - _size);
        if (travel <= 0) return;
        Value = (screen.Y - bar.Min.Y - bar.Height * _size / 2) / travel;
    }

    private float _value = 1f;

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    private float _size = 1f;

    public float Size
    {
        get => _size;
        set
        {
            _size = Math.Clamp(value, 0f, 1f);
            UpdateVisuals();
        }
    }

    /// <summary>The handle, spanning <see cref="Size"/> of the bar at the value (optional).</summary>
    public RectTransform? HandleRect { get; set; }

    /// <summary>Moves the handle to the value.</summary>
    public void UpdateVisuals()
    {
        if (HandleRect is null) return;
        var bottom = _value * (1 - _size);
        HandleRect.AnchorMin = new System.Numerics.Vector2(HandleRect.AnchorMin.X, bottom);
        HandleRect.AnchorMax = new System.Numerics.Vector2(HandleRect.AnchorMax.X, bottom + _size);
    }

    public UiEvent<float> OnValueChanged { get; } = new();

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    private void Set(float value, bool notify)
    {
        value = Math.Clamp(value, 0f, 1f);
        if (_value == value) return;
        _value = value;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(value);
    }
}

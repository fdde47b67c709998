namespace Varnorix.Engine.UI;

/// <summary>
/// A vertical scroll bar running bottom to top: value 0 is the bottom of the content, 1 the top.
/// <see cref="Size"/> is the visible share of the content (0..1), for drawing the handle.
/// </summary>
public sealed class Scrollbar : Selectable
{
    private float _value = 1f;

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public float Size { get; set; } = 1f;

    public UiEvent<float> OnValueChanged { get; } = new();

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    private void Set(float value, bool notify)
    {
        value = Math.Clamp(value, 0f, 1f);
        if (_value == value) return;
        _value = value;
        if (notify) OnValueChanged.Invoke(value);
    }
}

using System.Numerics;

namespace Varnorix.Engine.UI;

/// <summary>A horizontal slider from <see cref="MinValue"/> to <see cref="MaxValue"/>, optionally whole numbers only; pressing or dragging on it sets the value by the pointer's x.</summary>
public sealed class Slider : Selectable, IPointerDownHandler, IDragHandler
{
    private float _min;
    private float _max = 1f;
    private float _value;
    private bool _wholeNumbers;

    public UiEvent<float> OnValueChanged { get; } = new();

    public float MinValue { get => _min; set { _min = value; Set(_value, notify: true); } }

    public float MaxValue { get => _max; set { _max = value; Set(_value, notify: true); } }

    public bool WholeNumbers { get => _wholeNumbers; set { _wholeNumbers = value; Set(_value, notify: true); } }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>0 at the minimum, 1 at the maximum.</summary>
    public float NormalizedValue
    {
        get => _max == _min ? 0f : (_value - _min) / (_max - _min);
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Stretched from the left edge to the value (optional).</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>At the value along the width, kept whole inside the track: its left edge on the track's left end at the minimum, its right edge on the right end at the maximum (optional).</summary>
    public RectTransform? HandleRect { get; set; }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    /// <summary>Moves the fill and the handle to the value.</summary>
    public void UpdateVisuals()
    {
        var t = Math.Clamp(NormalizedValue, 0f, 1f);
        if (FillRect is not null)
        {
            FillRect.AnchorMin = new Vector2(0, FillRect.AnchorMin.Y);
            FillRect.AnchorMax = new Vector2(t, FillRect.AnchorMax.Y);
        }
        if (HandleRect is not null)
        {
            HandleRect.AnchorMin = new Vector2(t, HandleRect.AnchorMin.Y);
            HandleRect.AnchorMax = new Vector2(t, HandleRect.AnchorMax.Y);
            // The pivot's point of the handle travels from half a handle in from the left end to half a handle in from the right.
            float width = HandleRect.SizeDelta.X;
            HandleRect.AnchoredPosition = new Vector2((HandleRect.Pivot.X - t) * width, HandleRect.AnchoredPosition.Y);
        }
    }

    /// <summary>The handle's width, which its centre's travel leaves out of the track.</summary>
    private float HandleWidth(RectF track) => HandleRect is null ? 0f : Math.Clamp(HandleRect.SizeDelta.X, 0f, track.Width);

    public void OnPointerDown(PointerEventData eventData) => FollowPointer(eventData.Position);

    public void OnDrag(PointerEventData eventData) => FollowPointer(eventData.Position);

    private void FollowPointer(Vector2 screenPoint)
    {
        if (!IsInteractable || Node.GetComponent<RectTransform>() is not { } rect) return;
        var local = Node.InverseTransformPoint(new Vector3(screenPoint, 0));
        var r = rect.Rect;
        // The handle's centre follows the pointer, so the value runs over the track less one handle width.
        float handle = HandleWidth(r);
        float travel = r.Width - handle;
        if (travel <= 0) return;
        NormalizedValue = (local.X - r.Min.X - handle / 2) / travel;
    }

    private void Set(float value, bool notify)
    {
        var low = Math.Min(_min, _max);
        var high = Math.Max(_min, _max);
        value = Math.Clamp(value, low, high);
        if (_wholeNumbers) value = MathF.Round(value, MidpointRounding.AwayFromZero);
        if (_value == value) return;
        _value = value;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(value);
    }
}

namespace Varnorix.Engine.UI;

/// <summary>An on/off control, optionally one of a <see cref="ToggleGroup"/>. The checkmark node is shown while on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;

    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>Shown while the toggle is on (optional).</summary>
    public Scene.Node? Checkmark { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (ReferenceEquals(_group, value)) return;
            _group?.Unregister(this);
            _group = value;
            _group?.Register(this);
            if (_isOn) _group?.TurnOthersOff(this, notify: true);
        }
    }

    /// <summary>Changes the state without calling the listeners (the group still keeps one on).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData eventData) => Press();

    /// <summary>What a click does: flips the toggle when interactable.</summary>
    public bool Press()
    {
        if (!IsInteractable) return false;
        IsOn = !IsOn;
        return true;
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        if (!value && _group is not null && !_group.AllowSwitchOff && _group.IsOnlyOneOn(this)) return;
        _isOn = value;
        Checkmark?.SetActive(value);
        if (value) _group?.TurnOthersOff(this, notify);
        if (notify) OnValueChanged.Invoke(value);
    }

    protected internal override void OnDestroy() => _group?.Unregister(this);
}

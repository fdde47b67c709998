namespace Varnorix.Engine.UI;

/// <summary>
/// A one-line text entry: a click focuses it, typed characters go in up to <see cref="CharacterLimit"/>
/// (0 means no limit), and the placeholder shows while it is empty.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    private string _text = "";

    public UiEvent<string> OnValueChanged { get; } = new();

    /// <summary>Runs when the field loses focus or Enter is pressed.</summary>
    public UiEvent<string> OnEndEdit { get; } = new();

    /// <summary>Shows the typed text (optional).</summary>
    public RichText? TextComponent { get; set; }

    /// <summary>Shown while the text is empty (optional).</summary>
    public RichText? Placeholder { get; set; }

    public int CharacterLimit { get; set; }

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => _text;
        set => Set(value, notify: true);
    }

    public void SetTextWithoutNotify(string value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable) Focus();
    }

    /// <summary>Takes the typed text from now on (the UI input keeps one field focused at a time).</summary>
    public void Focus() => IsFocused = true;

    /// <summary>Ends editing and reports the text.</summary>
    public void Blur()
    {
        if (!IsFocused) return;
        IsFocused = false;
        OnEndEdit.Invoke(_text);
    }

    /// <summary>Adds typed characters up to the limit; control characters are ignored.</summary>
    public void Type(string typed)
    {
        if (!IsInteractable || string.IsNullOrEmpty(typed)) return;
        var builder = new System.Text.StringBuilder(_text);
        foreach (var rune in typed.EnumerateRunes())
        {
            if (System.Text.Rune.IsControl(rune)) continue;
            if (CharacterLimit > 0 && builder.Length + rune.Utf16SequenceLength > CharacterLimit) break;
            builder.Append(rune.ToString());
        }
        Set(builder.ToString(), notify: true);
    }

    /// <summary>Removes the last character (a whole surrogate pair).</summary>
    public void Backspace()
    {
        if (!IsInteractable || _text.Length == 0) return;
        var cut = _text.Length >= 2 && char.IsLowSurrogate(_text[^1]) && char.IsHighSurrogate(_text[^2]) ? 2 : 1;
        Set(_text[..^cut], notify: true);
    }

    private void Set(string value, bool notify)
    {
        value ??= "";
        if (CharacterLimit > 0 && value.Length > CharacterLimit)
        {
            var cut = CharacterLimit;
            if (char.IsHighSurrogate(value[cut - 1])) cut--;
            value = value[..cut];
        }
        if (string.Equals(_text, value, StringComparison.Ordinal)) { Show(); return; }
        _text = value;
        Show();
        if (notify) OnValueChanged.Invoke(value);
    }

    private void Show()
    {
        if (TextComponent is not null) TextComponent.Text = _text;
        if (Placeholder is not null) Placeholder.Enabled = _text.Length == 0;
    }

    protected internal override void Start() => Show();

    /// <summary>Editing ends with the field; a field whose node is gone reports nothing.</summary>
    protected internal override void OnDisable()
    {
        if (Node.IsAlive) Blur();
        else IsFocused = false;
    }
}

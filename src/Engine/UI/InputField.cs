using System.Numerics;
using System.Text;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>
/// A one-line text entry. A click focuses it and puts the caret where it fell (a drag selects); typed characters
/// go in at the caret up to <see cref="CharacterLimit"/> (0 means no limit), characters no font can draw are
/// refused, and the usual keys work with key repeat: Backspace, Delete, the arrows (Shift selects, Ctrl by
/// words), Home, End, Ctrl+A and Ctrl+C/X/V. The text shows literally (no markup), clipped to the text's box and scrolled
/// so that the caret stays in view; the placeholder shows while it is empty.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler, IPointerDownHandler, IDragHandler
{
    public const float CaretWidth = 3f;
    public const double BlinkSeconds = 0.53;
    public static readonly Color SelectionColor = new(0.25f, 0.5f, 0.95f, 0.4f);

    /// <summary>Put after every '&lt;' of the shown text: an invisible word joiner, so no tag can form.</summary>
    public const char TagBreaker = '\u2060';

    private static readonly Key[] EditKeys = [Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Home, Key.End];

    private readonly TextEditBuffer _buffer = new();
    private readonly KeyRepeat<Key> _repeat = new();
    private Node? _caret;
    private Node? _selection;
    private RectTransform? _textRect;
    private Vector2 _baseSize;
    private Vector2 _basePosition;
    private float _extra;
    private float _scroll;
    private double _blinkFrom;
    private string _measuredText = "";
    private float[] _widths = [0f];
    private int[] _bounds = [0];
    private bool _measured;
    private float _measuredScale;

    public UiEvent<string> OnValueChanged { get; } = new();

    /// <summary>Runs when the field loses focus or Enter is pressed.</summary>
    public UiEvent<string> OnEndEdit { get; } = new();

    /// <summary>Shows the typed text (optional).</summary>
    public RichText? TextComponent { get; set; }

    /// <summary>Shown while the text is empty (optional).</summary>
    public RichText? Placeholder { get; set; }

    public int CharacterLimit { get; set; }

    /// <summary>Where copy and paste go; null means the system's (<see cref="Platform.Services.Clipboard"/>).</summary>
    public Platform.IClipboard? Clipboard { get; set; }

    private Platform.IClipboard ClipboardInUse => Clipboard ?? Platform.Services.Clipboard;

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => _buffer.Text;
        set => Set(value, notify: true);
    }

    public int CaretPosition => _buffer.Caret;

    public int SelectionAnchor => _buffer.Anchor;

    public string SelectedText => _buffer.SelectedText;

    /// <summary>How far the text's left edge sits left of its box to keep the caret in view, in canvas units.</summary>
    public float ScrollOffset => _scroll;

    /// <summary>The caret's bar (a child of the text), shown while focused; null until the field has started.</summary>
    public Node? CaretNode => _caret;

    /// <summary>The selection's band (a child of the text), shown while something is selected.</summary>
    public Node? SelectionNode => _selection;

    public void SetTextWithoutNotify(string value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable && !IsFocused) Focus();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable) return;
        Focus();
        _buffer.MoveTo(IndexAt(eventData.Position), extend: false);
        Changed(notify: false);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!IsFocused) return;
        _buffer.MoveTo(IndexAt(eventData.Position), extend: true);
        Changed(notify: false);
    }

    /// <summary>Takes the typed text from now on (the UI input keeps one field focused at a time).</summary>
    public void Focus()
    {
        if (IsFocused) return;
        IsFocused = true;
        _buffer.MoveTo(_buffer.Text.Length, extend: false);
        Changed(notify: false);
    }

    /// <summary>Ends editing and reports the text.</summary>
    public void Blur()
    {
        if (!IsFocused) return;
        IsFocused = false;
        _repeat.Clear();
        _buffer.MoveTo(_buffer.Caret, extend: false);
        Changed(notify: false);
        OnEndEdit.Invoke(_buffer.Text);
    }

    /// <summary>Puts typed characters in place of the selection, up to the limit; control characters and characters no font can draw are dropped.</summary>
    public void Type(string typed)
    {
        if (!IsInteractable || string.IsNullOrEmpty(typed)) return;
        int room = CharacterLimit > 0 ? CharacterLimit - (_buffer.Text.Length - (_buffer.SelectionEnd - _buffer.SelectionStart)) : int.MaxValue;
        var builder = new StringBuilder();
        foreach (var rune in typed.EnumerateRunes())
        {
            if (Rune.IsControl(rune) || !TextMeasuring.For(Node).CanDraw(rune.Value)) continue;
            if (builder.Length + rune.Utf16SequenceLength > room) break;
            builder.Append(rune.ToString());
        }
        if (builder.Length == 0) return;
        _buffer.Insert(builder.ToString());
        Changed(notify: true);
    }

    // Pasted text goes in like typed text, on one line: its line breaks become blanks.
    private void Paste(string text) => Type(text.ReplaceLineEndings(" "));

    /// <summary>Removes the selection or the character before the caret (a whole character as the player sees it).</summary>
    public void Backspace()
    {
        if (!IsInteractable) return;
        string before = _buffer.Text;
        _buffer.Delete(-1);
        Changed(notify: !string.Equals(before, _buffer.Text, StringComparison.Ordinal));
    }

    /// <summary>The editing keys of one frame, with repeat while a key is held.</summary>
    public void HandleKeys(InputState keys)
    {
        if (!IsInteractable) return;
        bool control = keys.IsKeyDown(Key.LeftControl) || keys.IsKeyDown(Key.RightControl);
        bool shift = keys.IsKeyDown(Key.LeftShift) || keys.IsKeyDown(Key.RightShift);
        string before = _buffer.Text;
        int caret = _buffer.Caret, anchor = _buffer.Anchor;
        if (control && keys.WasKeyPressed(Key.A)) _buffer.SelectAll();
        if (control && (keys.WasKeyPressed(Key.C) || keys.WasKeyPressed(Key.X)) && _buffer.HasSelection)
        {
            ClipboardInUse.Text = _buffer.SelectedText;
            if (keys.WasKeyPressed(Key.X)) _buffer.Insert("");
        }
        if (control && keys.WasKeyPressed(Key.V)) Paste(ClipboardInUse.Text);
        double now = Runtime.RealTime.Time;
        foreach (Key key in EditKeys)
        {
            int times = _repeat.Count(key, keys.WasKeyPressed(key), keys.IsKeyDown(key), now);
            for (int i = 0; i < times; i++) Apply(key, shift, control);
        }
        bool edited = !string.Equals(before, _buffer.Text, StringComparison.Ordinal);
        if (edited || caret != _buffer.Caret || anchor != _buffer.Anchor) Changed(notify: edited);
    }

    private void Apply(Key key, bool shift, bool control)
    {
        // The arrows move on screen: in a right-to-left text the left arrow goes forward.
        int forward = RightToLeft ? -1 : 1;
        switch (key)
        {
            case Key.Backspace: _buffer.Delete(-1, control); break;
            case Key.Delete: _buffer.Delete(1, control); break;
            case Key.Left: _buffer.Move(-forward, shift, control); break;
            case Key.Right: _buffer.Move(forward, shift, control); break;
            case Key.Home: _buffer.MoveTo(0, shift); break;
            case Key.End: _buffer.MoveTo(_buffer.Text.Length, shift); break;
        }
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
        if (string.Equals(_buffer.Text, value, StringComparison.Ordinal)) { Show(); return; }
        _buffer.Reset(value);
        Changed(notify);
    }

    private void Changed(bool notify)
    {
        _blinkFrom = IsAlive ? Runtime.RealTime.Time : 0;
        Show();
        if (notify) OnValueChanged.Invoke(_buffer.Text);
    }

    /// <summary>The text as the field shows it: literally, with every '&lt;' kept from starting a tag.</summary>
    public static string Literal(string text) =>
        text.Contains('<', StringComparison.Ordinal) ? text.Replace("<", "<" + TagBreaker, StringComparison.Ordinal) : text;

    private void Show()
    {
        if (TextComponent is not null) TextComponent.Text = Literal(_buffer.Text);
        if (Placeholder is not null) Placeholder.Enabled = _buffer.Text.Length == 0;
        if (IsAlive) LayOut();
    }

    protected internal override void Start()
    {
        Build();
        Show();
    }

    protected internal override void Update()
    {
        if (_caret is null) return;
        LayOut();
        bool blinkOn = ((Runtime.RealTime.Time - _blinkFrom) % (2 * BlinkSeconds)) < BlinkSeconds;
        _caret.SetActive(IsFocused && blinkOn);
    }

    /// <summary>Editing ends with the field; a field whose node is gone reports nothing.</summary>
    protected internal override void OnDisable()
    {
        if (Node.IsAlive) Blur();
        else IsFocused = false;
    }

    // ---- caret, selection, clipping and scrolling ----

    private bool RightToLeft
    {
        get
        {
            if (TextComponent?.RunsRightToLeft == true) return true;
            foreach (var rune in _buffer.Text.EnumerateRunes())
            {
                int cp = rune.Value;
                if (cp is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFEFC) return true;
                if (Rune.IsLetter(rune)) return false;
            }
            return false;
        }
    }

    private void Build()
    {
        if (TextComponent is null || _caret is not null) return;
        Node text = TextComponent.Node;
        _textRect = text.GetComponent<RectTransform>() ?? text.AddComponent(new RectTransform());
        _baseSize = _textRect.SizeDelta;
        _basePosition = _textRect.AnchoredPosition;
        // The box the text scrolls in is the text's own parent: nothing shows outside it.
        text.Parent?.GetOrAddComponent<RectMask>();
        _selection = Band(text, "Selection", SelectionColor);
        _caret = Band(text, "Caret", TextComponent.Color);
        _selection.SetActive(false);
        _caret.SetActive(false);
    }

    private static Node Band(Node text, string name, Color color)
    {
        var band = new Node(name);
        band.AddComponent(new RectTransform()).Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(CaretWidth, 10f));
        band.AddComponent(new Image { Color = color, RaycastTarget = false });
        text.AddChild(band);
        return band;
    }

    private void Measure()
    {
        float scale = RichTextStyles.CanvasScale(Node);
        if (_measured && _measuredScale == scale && string.Equals(_measuredText, _buffer.Text, StringComparison.Ordinal)) return;
        _measured = true;
        _measuredText = _buffer.Text;
        _measuredScale = scale;
        _bounds = [.. _buffer.Boundaries()];
        _widths = new float[_bounds.Length];
        if (TextComponent is null) return;
        string shown = Literal(_buffer.Text);
        float[] stops = TextMeasuring.For(Node).CaretStops(
            new TextMeasureRequest(shown, TextComponent.FontSize, TextComponent.Bold, 0f, false, TextComponent.RunsRightToLeft, scale));
        // Shown index of a text index: each '<' before it gained a joiner.
        for (int k = 0, shownAt = 0, i = 0; k < _bounds.Length; k++)
        {
            for (; i < _bounds[k]; i++) shownAt += _buffer.Text[i] == '<' ? 2 : 1;
            _widths[k] = stops[Math.Min(shownAt, stops.Length - 1)];
        }
        _left = _widths.Length > 0 ? _widths.Min() : 0f;
        _full = _widths.Length > 0 ? _widths.Max() - _left : 0f;
    }

    private float _left;
    private float _full;

    /// <summary>The caret's x for a text index, from the left of the laid-out text.</summary>
    private float StopAt(int index)
    {
        int k = Array.IndexOf(_bounds, index);
        return (k >= 0 ? _widths[k] : 0f) - _left;
    }

    private void LayOut()
    {
        if (TextComponent is null || _textRect is null || _caret is null || _selection is null) return;
        Measure();
        float box = _textRect.Width - _extra;
        float extra = Math.Max(0f, _full + CaretWidth - box);
        if (extra != _extra)
        {
            // The text's rect grows past the box; _scroll is how far its left edge sits left of the box's.
            if (_extra == 0f && RightToLeft) _scroll = extra;
            _extra = extra;
        }
        float start = SpanLeft(box + extra);
        float caret = start + StopAt(_buffer.Caret);
        if (extra <= 0f) _scroll = 0f;
        else
        {
            if (caret - _scroll > box - CaretWidth) _scroll = caret - box + CaretWidth;
            if (caret - CaretWidth < _scroll) _scroll = caret - CaretWidth;
            _scroll = Math.Clamp(_scroll, 0f, extra);
        }
        float pivot = _textRect.Pivot.X;
        var size = _baseSize + new Vector2(extra, 0f);
        var position = _basePosition + new Vector2(pivot * extra - _scroll, 0f);
        if (_textRect.SizeDelta != size) _textRect.SizeDelta = size;
        if (_textRect.AnchoredPosition != position) _textRect.AnchoredPosition = position;

        float height = Math.Min(_textRect.Height, TextComponent.FontSize * 1.25f);
        Place(_caret, caret - CaretWidth / 2f, CaretWidth, height);
        _selection.SetActive(_buffer.HasSelection);
        if (_buffer.HasSelection)
        {
            float a = start + StopAt(_buffer.SelectionStart), b = start + StopAt(_buffer.SelectionEnd);
            Place(_selection, Math.Min(a, b), Math.Abs(b - a), height);
        }
    }

    // Where the shown text begins inside the text's rect (as wide as given), from the rect's left edge.
    private float SpanLeft(float width)
    {
        return TextComponent!.Alignment switch
        {
            HorizontalAlignment.Start when RightToLeft => width - _full,
            HorizontalAlignment.Right => width - _full,
            HorizontalAlignment.Center => (width - _full) / 2f,
            _ => 0f,
        };
    }

    private static void Place(Node band, float x, float width, float height)
    {
        var rect = band.GetComponent<RectTransform>()!;
        var position = new Vector2(x, 0f);
        var size = new Vector2(Math.Max(width, 0f), height);
        if (rect.AnchoredPosition != position) rect.AnchoredPosition = position;
        if (rect.SizeDelta != size) rect.SizeDelta = size;
    }

    /// <summary>The caret position nearest to a screen point.</summary>
    private int IndexAt(Vector2 screenPoint)
    {
        if (_textRect is null) return _buffer.Text.Length;
        LayOut();
        var local = TextComponent!.Node.InverseTransformPoint(new Vector3(screenPoint, 0f));
        float x = local.X - _textRect.Rect.Min.X - SpanLeft(_textRect.Width);
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int k = 0; k < _bounds.Length; k++)
        {
            float distance = Math.Abs(_widths[k] - _left - x);
            if (distance < bestDistance) { bestDistance = distance; best = _bounds[k]; }
        }
        return best;
    }
}

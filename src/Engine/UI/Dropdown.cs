using System.Numerics;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>One entry of a dropdown: its text (rich text) and an optional picture.</summary>
public sealed record DropdownOption(string Text, string SpritePath = "");

/// <summary>
/// A list of options of which one is chosen. A click opens the list: a nested canvas drawn above the rest
/// holding a blocker (a click elsewhere closes the list), a scrolling viewport of entries, one button each
/// ("Item 0", "Item 1"…), and a scroll bar when they do not all fit. Each entry shows its picture and then,
/// after it, its text. While the list is open, Up/Down, Page Up/Down, Home/End and typed letters (several typed
/// quickly find the first entry that starts with them) move the highlighted entry, Enter chooses it and Escape closes the list. Choosing an entry sets <see cref="Value"/>,
/// shows it in the caption and fires <see cref="OnValueChanged"/>.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    public const string ListName = "Dropdown List";
    public const int ListSortOrder = 30000;

    /// <summary>Space around an entry's picture and text, in canvas units.</summary>
    public const float RowPadding = 12f;

    /// <summary>Space between an entry's picture and its text.</summary>
    public const float PictureGap = 12f;

    /// <summary>A picture's box is this many times as wide as it is high (flags are 4:3; square icons centre in it).</summary>
    public const float PictureAspect = 1.4f;

    public const float ScrollbarWidth = 14f;

    /// <summary>The smallest font size an entry's text shrinks to so it stays on one line in its row.</summary>
    public const float MinItemFontSize = 16f;

    private static readonly Key[] NavigationKeys = [Key.Up, Key.Down, Key.PageUp, Key.PageDown, Key.Home, Key.End];

    private readonly List<DropdownOption> _options = new();
    private readonly List<Node> _items = new();
    private readonly KeyRepeat<Key> _repeat = new();
    private int _value;
    private int _cursor;
    private Node? _list;
    private ScrollView? _scroll;
    private float _captionShift;   // how far the caption text reaches left of its own layout, into the picture's place

    public IReadOnlyList<DropdownOption> Options => _options;

    public UiEvent<int> OnValueChanged { get; } = new();

    /// <summary>Shows the chosen option's text (optional).</summary>
    public RichText? CaptionText { get; set; }

    /// <summary>Shows the chosen option's picture (optional).</summary>
    public Image? CaptionImage { get; set; }

    /// <summary>Height of one entry of the open list, in canvas units.</summary>
    public float ItemHeight { get; set; } = 60f;

    public float ItemFontSize { get; set; } = 30f;

    /// <summary>The open list's background; rows lie on it.</summary>
    public Color ListColor { get; set; } = new(0.09f, 0.11f, 0.15f);

    public Color ItemTextColor { get; set; } = Color.White;

    /// <summary>The row of the chosen option.</summary>
    public Color SelectedItemColor { get; set; } = new(0.19f, 0.27f, 0.40f);

    /// <summary>The row under the pointer or the keyboard's highlight.</summary>
    public Color HighlightItemColor { get; set; } = new(0.29f, 0.40f, 0.58f);

    /// <summary>The entry the keyboard highlights while the list is open.</summary>
    public int HighlightedIndex => _cursor;

    public int Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public bool IsExpanded => _list is { IsAlive: true, IsDestroyPending: false };

    /// <summary>The open list's node, or null when closed.</summary>
    public Node? ListNode => IsExpanded ? _list : null;

    public void SetValueWithoutNotify(int value) => Set(value, notify: false);

    public void ClearOptions()
    {
        _options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<DropdownOption> options)
    {
        _options.AddRange(options);
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<string> texts) => AddOptions(texts.Select(t => new DropdownOption(t)));

    /// <summary>Writes the chosen option into the caption.</summary>
    public void RefreshShownValue()
    {
        var option = _value >= 0 && _value < _options.Count ? _options[_value] : null;
        if (CaptionText is not null) CaptionText.Text = option?.Text ?? "";
        if (CaptionImage is not null)
        {
            CaptionImage.SpritePath = option?.SpritePath ?? "";
            CaptionImage.Enabled = CaptionImage.HasSprite;
        }
        PlaceCaptionText();
    }

    // The caption keeps the room before it for a picture while some option has one; when none has, its text starts
    // where the picture would, as the rows of the open list do. The right edge stays where it was laid out.
    private void PlaceCaptionText()
    {
        if (CaptionText?.Node.GetComponent<RectTransform>() is not { } text
            || CaptionImage?.Node.GetComponent<RectTransform>() is not { } picture
            || !ReferenceEquals(text.Node.Parent, picture.Node.Parent)) return;
        float room = LeftEdge(text) + _captionShift - LeftEdge(picture);
        float shift = room > 0 && !_options.Exists(o => o.SpritePath.Length > 0) ? room : 0;
        float change = shift - _captionShift;
        if (change == 0) return;
        text.SizeDelta += new Vector2(change, 0);
        text.AnchoredPosition -= new Vector2(change * (1 - text.Pivot.X), 0);
        _captionShift = shift;
    }

    private static float LeftEdge(RectTransform rect)
    {
        rect.Sync();
        return rect.Node.LocalPosition.X + rect.Rect.Min.X * rect.Node.LocalScale.X;
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable) return;
        if (IsExpanded) Hide(); else Show();
    }

    /// <summary>Tallest the open list grows before it scrolls, in canvas units.</summary>
    public float MaxListHeight { get; set; } = 540f;

    /// <summary>The entries of the open list, in option order (empty when closed).</summary>
    public IReadOnlyList<Node> Items => IsExpanded ? _items : Array.Empty<Node>();

    /// <summary>Opens the list below the dropdown (above it when there is no room below), scrolled to the chosen entry.</summary>
    public void Show()
    {
        if (IsExpanded || !IsInteractable) return;
        var own = Node.GetComponent<RectTransform>();
        var width = own?.Width ?? 300f;
        var contentHeight = ItemHeight * _options.Count;
        var height = Math.Min(contentHeight, MaxListHeight);
        bool scrolls = contentHeight > height + 0.5f;
        float rowWidth = scrolls ? width - ScrollbarWidth : width;

        var list = Node.AddChild(new Node(ListName));
        list.AddComponent(new Canvas { SortOrder = ListSortOrder });
        var listRect = list.AddComponent(new RectTransform());
        PlaceList(listRect, width, height, below: true);
        if (listRect.ScreenRect.Min.Y < 0 && own is not null && own.ScreenRect.Max.Y + listRect.ScreenRect.Height <= ScreenTop())
            PlaceList(listRect, width, height, below: false);

        var blocker = list.AddChild(new Node("Blocker"));
        blocker.AddComponent(new RectTransform()).SizeDelta = new Vector2(1e6f, 1e6f);
        blocker.AddComponent(new Image { Color = Color.Clear });
        blocker.AddComponent(new Button()).OnClick.AddListener(Hide);

        var viewport = list.AddChild(new Node("Viewport"));
        var viewportRect = viewport.AddComponent(new RectTransform());
        viewportRect.Stretch();
        viewport.AddComponent(new Image { Color = ListColor });
        viewport.AddComponent(new RectMask());
        var content = viewport.AddChild(new Node("Content"));
        var contentRect = content.AddComponent(new RectTransform());
        contentRect.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(width, contentHeight));

        _items.Clear();
        for (var i = 0; i < _options.Count; i++) _items.Add(content.AddChild(BuildItem(i, rowWidth)));

        var scroll = list.AddComponent(new ScrollView { Viewport = viewportRect, Content = contentRect, RowHeight = ItemHeight });
        if (scrolls) scroll.VerticalScrollbar = BuildScrollbar(list);
        var overflow = contentHeight - height;
        scroll.VerticalNormalizedPosition = overflow <= 0 ? 1f : 1f - Math.Clamp(_value * ItemHeight / overflow, 0f, 1f);
        _scroll = scroll;
        _list = list;
        _cursor = _value;
        _repeat.Clear();
        Runtime.Ui().OpenList = this;
    }

    private static Scrollbar BuildScrollbar(Node list)
    {
        var track = list.AddChild(new Node("Scrollbar"));
        var trackRect = track.AddComponent(new RectTransform());
        trackRect.AnchorMin = new Vector2(1, 0);
        trackRect.AnchorMax = new Vector2(1, 1);
        trackRect.Pivot = new Vector2(1, 0.5f);
        trackRect.SizeDelta = new Vector2(ScrollbarWidth, 0);
        trackRect.AnchoredPosition = Vector2.Zero;
        track.AddComponent(new Image { Color = new Color(0f, 0f, 0f, 0.35f) });
        var handle = track.AddChild(new Node("Handle"));
        var handleRect = handle.AddComponent(new RectTransform());
        handleRect.AnchorMin = new Vector2(0, 0);
        handleRect.AnchorMax = new Vector2(1, 1);
        handleRect.SizeDelta = new Vector2(-4, 0);
        handle.AddComponent(new Image { Color = new Color(0.75f, 0.78f, 0.85f, 0.9f), RaycastTarget = false });
        return track.AddComponent(new Scrollbar { HandleRect = handleRect });
    }

    private static void PlaceList(RectTransform rect, float width, float height, bool below)
    {
        rect.Place(new Vector2(0.5f, below ? 0 : 1), Vector2.Zero, new Vector2(width, height));
        rect.Pivot = new Vector2(0.5f, below ? 1 : 0);
        rect.AnchoredPosition = Vector2.Zero;
    }

    private float ScreenTop() => Node.GetComponentInParent<Canvas>()?.ScreenSize.Y ?? float.MaxValue;

    public void Hide()
    {
        if (_list is { IsAlive: true }) _list.Destroy();
        _list = null;
        _scroll = null;
        _items.Clear();
        if (IsAlive && Runtime.Ui() is { } ui && ReferenceEquals(ui.OpenList, this)) ui.OpenList = null;
    }

    /// <summary>The keys of one frame while the list is open; Escape is used up here, so it closes only the list.</summary>
    public void HandleKeys(InputState keys, string typed)
    {
        if (!IsExpanded) return;
        if (keys.WasKeyPressed(Key.Escape))
        {
            keys.ConsumePress(Key.Escape);
            Hide();
            return;
        }
        if (keys.WasKeyPressed(Key.Enter))
        {
            Choose(_cursor);
            return;
        }
        int cursor = _cursor;
        double now = Runtime.RealTime.Time;
        int page = Math.Max(1, (int)(MaxListHeight / Math.Max(1f, ItemHeight)) - 1);
        foreach (Key key in NavigationKeys)
        {
            int times = _repeat.Count(key, keys.WasKeyPressed(key), keys.IsKeyDown(key), now);
            for (int i = 0; i < times; i++)
                cursor = key switch
                {
                    Key.Up => cursor - 1,
                    Key.Down => cursor + 1,
                    Key.PageUp => cursor - page,
                    Key.PageDown => cursor + page,
                    Key.Home => 0,
                    _ => _options.Count - 1,
                };
        }
        foreach (var rune in typed.EnumerateRunes())
            if (System.Text.Rune.IsLetterOrDigit(rune)) cursor = TypeToFind(rune.ToString(), cursor, now);
        MoveCursor(cursor);
    }

    /// <summary>Letters typed within this many seconds of each other are one search.</summary>
    public const double TypeAheadPause = 1.0;

    private string _typedSearch = "";
    private double _typedAt = double.NegativeInfinity;

    // The first letter goes to the next entry that starts with it; the letters typed quickly after it go to the
    // first entry that starts with all of them ("ge", "ger"); the same letter again goes on to the next such entry.
    private int TypeToFind(string letter, int cursor, double now)
    {
        _typedSearch = now - _typedAt > TypeAheadPause ? letter : _typedSearch + letter;
        _typedAt = now;
        if (_typedSearch.Length == 1) return NextStartingWith(letter, cursor);
        for (int i = 0; i < _options.Count; i++)
            if (PlainText(_options[i].Text).StartsWith(_typedSearch, StringComparison.OrdinalIgnoreCase)) return i;
        bool sameLetter = _typedSearch.All(c => char.ToUpperInvariant(c) == char.ToUpperInvariant(_typedSearch[0]));
        return sameLetter ? NextStartingWith(letter, cursor) : cursor;
    }

    private void MoveCursor(int cursor)
    {
        cursor = Math.Clamp(cursor, 0, Math.Max(0, _options.Count - 1));
        if (cursor == _cursor) return;
        _cursor = cursor;
        ScrollIntoView(cursor);
    }

    // The first option after the cursor (wrapping round) whose shown text starts with the letter.
    private int NextStartingWith(string letter, int from)
    {
        for (int step = 1; step <= _options.Count; step++)
        {
            int i = (from + step) % _options.Count;
            if (PlainText(_options[i].Text).StartsWith(letter, StringComparison.OrdinalIgnoreCase)) return i;
        }
        return from;
    }

    /// <summary>An option's text without its markup tags, as the player reads it.</summary>
    public static string PlainText(string markup) =>
        System.Text.RegularExpressions.Regex.Replace(markup, "<[^<>]*>", "").TrimStart();

    private void ScrollIntoView(int index)
    {
        if (_scroll is null || _scroll.Overflow <= 0) return;
        float overflow = _scroll.Overflow;
        float top = (1f - _scroll.VerticalNormalizedPosition) * overflow;
        float visible = Math.Min(ItemHeight * _options.Count, MaxListHeight);
        float rowTop = index * ItemHeight;
        if (rowTop < top) top = rowTop;
        else if (rowTop + ItemHeight > top + visible) top = rowTop + ItemHeight - visible;
        _scroll.VerticalNormalizedPosition = 1f - Math.Clamp(top / overflow, 0f, 1f);
    }

    protected internal override void Update()
    {
        if (!IsExpanded) return;
        for (int i = 0; i < _items.Count; i++)
        {
            var row = _items[i];
            bool hot = i == _cursor || row.GetComponent<Button>()!.IsPointerOver;
            var color = hot ? HighlightItemColor : i == _value ? SelectedItemColor : Color.Clear;
            var image = row.GetComponent<Image>()!;
            if (image.Color != color) image.Color = color;
        }
    }

    /// <summary>What choosing entry <paramref name="index"/> of the open list does.</summary>
    public void Choose(int index)
    {
        Hide();
        Value = index;
    }

    /// <summary>The text of an entry reads in a right-to-left paragraph when the caption does.</summary>
    private bool RightToLeft => CaptionText?.RunsRightToLeft ?? false;

    private Node BuildItem(int index, float width)
    {
        var option = _options[index];
        var item = new Node("Item " + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var rect = item.AddComponent(new RectTransform());
        rect.Place(new Vector2(0, 1), new Vector2(0, -index * ItemHeight), new Vector2(width, ItemHeight));
        item.AddComponent(new Image { Color = index == _value ? SelectedItemColor : Color.Clear });
        bool rtl = RightToLeft;
        float textStart = RowPadding;
        if (option.SpritePath.Length > 0)
        {
            var size = PictureSize();
            var picture = new Node("Item Image");
            item.AddChild(picture);
            var side = new Vector2(rtl ? 1 : 0, 0.5f);
            picture.AddComponent(new RectTransform()).Place(side, new Vector2(rtl ? -RowPadding : RowPadding, 0), size);
            picture.AddComponent(new Image { SpritePath = option.SpritePath, RaycastTarget = false, PreserveAspect = true });
            textStart = RowPadding + size.X + PictureGap;
        }
        var label = new Node("Item Label");
        item.AddChild(label);
        var labelRect = label.AddComponent(new RectTransform());
        labelRect.Stretch();
        labelRect.SizeDelta = new Vector2(-(textStart + RowPadding), 0);
        labelRect.AnchoredPosition = new Vector2(rtl ? -(textStart - RowPadding) / 2 : (textStart - RowPadding) / 2, 0);
        label.AddComponent(new RichText
        {
            Text = option.Text,
            FontSize = FittedFontSize(option.Text, width - textStart - RowPadding),
            Color = ItemTextColor,
            RaycastTarget = false,
            WordWrap = false,
            RightToLeft = rtl,
            Alignment = rtl ? HorizontalAlignment.Right : HorizontalAlignment.Left,
            VerticalAlignment = VerticalAlignment.Middle,
        });
        item.AddComponent(new Button()).OnClick.AddListener(() => Choose(index));
        return item;
    }

    /// <summary>The box an entry's picture is fitted into.</summary>
    public Vector2 PictureSize()
    {
        float height = Math.Max(1f, ItemHeight - RowPadding);
        return new Vector2(height * PictureAspect, height);
    }

    // The item font size, or smaller down to a floor, so the text stays on one line in its space.
    private float FittedFontSize(string text, float room)
    {
        float size = ItemFontSize, scale = RichTextStyles.CanvasScale(Node);
        while (size > MinItemFontSize
            && TextMeasuring.For(Node).Measure(new TextMeasureRequest(text, size, false, 0f, false, RightToLeft, scale)).X > room)
            size -= 1f;
        return size;
    }

    private void Set(int value, bool notify)
    {
        value = _options.Count == 0 ? 0 : Math.Clamp(value, 0, _options.Count - 1);
        if (_value == value) return;
        _value = value;
        RefreshShownValue();
        if (notify) OnValueChanged.Invoke(value);
    }

    protected internal override void OnDisable() => Hide();
}

using System.Numerics;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>One entry of a dropdown: its text (rich text) and an optional picture.</summary>
public sealed record DropdownOption(string Text, string SpritePath = "");

/// <summary>
/// A list of options of which one is chosen. A click opens the list: a nested canvas drawn above the rest
/// holding a blocker (a click elsewhere closes the list) and a scrolling viewport of entries, one button
/// each ("Item 0", "Item 1"…); choosing an entry sets <see cref="Value"/>, shows it in the caption and
/// fires <see cref="OnValueChanged"/>.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    public const string ListName = "Dropdown List";
    public const int ListSortOrder = 30000;

    private readonly List<DropdownOption> _options = new();
    private readonly List<Node> _items = new();
    private int _value;
    private Node? _list;

    public IReadOnlyList<DropdownOption> Options => _options;

    public UiEvent<int> OnValueChanged { get; } = new();

    /// <summary>Shows the chosen option's text (optional).</summary>
    public RichText? CaptionText { get; set; }

    /// <summary>Shows the chosen option's picture (optional).</summary>
    public Image? CaptionImage { get; set; }

    /// <summary>Height of one entry of the open list, in canvas units.</summary>
    public float ItemHeight { get; set; } = 60f;

    public float ItemFontSize { get; set; } = 30f;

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
        viewport.AddComponent(new RectTransform()).Stretch();
        viewport.AddComponent(new Image { Color = Color.White });
        viewport.AddComponent(new RectMask());
        var content = viewport.AddChild(new Node("Content"));
        var contentRect = content.AddComponent(new RectTransform());
        contentRect.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(width, contentHeight));

        _items.Clear();
        for (var i = 0; i < _options.Count; i++) _items.Add(content.AddChild(BuildItem(i, width)));

        var scroll = list.AddComponent(new ScrollView { Viewport = viewport.GetComponent<RectTransform>(), Content = contentRect });
        var overflow = contentHeight - height;
        scroll.VerticalNormalizedPosition = overflow <= 0 ? 1f : 1f - Math.Clamp(_value * ItemHeight / overflow, 0f, 1f);
        _list = list;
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
        _items.Clear();
    }

    /// <summary>What choosing entry <paramref name="index"/> of the open list does.</summary>
    public void Choose(int index)
    {
        Hide();
        Value = index;
    }

    private Node BuildItem(int index, float width)
    {
        var option = _options[index];
        var item = new Node("Item " + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var rect = item.AddComponent(new RectTransform());
        rect.Place(new Vector2(0, 1), new Vector2(0, -index * ItemHeight), new Vector2(width, ItemHeight));
        item.AddComponent(new Image { Color = index == _value ? new Color(0.85f, 0.85f, 0.85f) : Color.White });
        var label = new Node("Item Label");
        item.AddChild(label);
        label.AddComponent(new RectTransform()).Stretch();
        label.AddComponent(new RichText { Text = option.Text, FontSize = ItemFontSize, Color = Color.Black, RaycastTarget = false });
        if (option.SpritePath.Length > 0)
        {
            var picture = new Node("Item Image");
            item.AddChild(picture);
            picture.AddComponent(new RectTransform()).Place(new Vector2(0, 0.5f), new Vector2(8, 0), new Vector2(ItemHeight - 8, ItemHeight - 8));
            picture.AddComponent(new Image { SpritePath = option.SpritePath, RaycastTarget = false, PreserveAspect = true });
        }
        item.AddComponent(new Button()).OnClick.AddListener(() => Choose(index));
        return item;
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

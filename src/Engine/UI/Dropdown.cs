using System.Numerics;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>One entry of a dropdown: its text (rich text) and an optional picture.</summary>
public sealed record DropdownOption(string Text, string SpritePath = "");

/// <summary>
/// A list of options of which one is chosen. A click opens the list (a nested canvas drawn above the rest,
/// one button per option, and a blocker that closes it when the player clicks elsewhere); choosing an
/// entry sets <see cref="Value"/>, shows it in the caption and fires <see cref="OnValueChanged"/>.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    public const string ListName = "Dropdown List";
    public const int ListSortOrder = 30000;

    private readonly List<DropdownOption> _options = new();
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

    /// <summary>The open list's node (its children after the blocker are the entries), or null when closed.</summary>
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

    /// <summary>Opens the list below the dropdown.</summary>
    public void Show()
    {
        if (IsExpanded || !IsInteractable) return;
        var own = Node.GetComponent<RectTransform>();
        var width = own?.Width ?? 300f;
        var list = new Node(ListName);
        Node.AddChild(list);
        list.AddComponent(new Canvas { SortOrder = ListSortOrder });
        var listRect = list.AddComponent(new RectTransform());
        listRect.Place(new Vector2(0.5f, 0), Vector2.Zero, new Vector2(width, ItemHeight * _options.Count));
        listRect.Pivot = new Vector2(0.5f, 1);
        listRect.AnchoredPosition = Vector2.Zero;

        var blocker = new Node("Blocker");
        list.AddChild(blocker);
        blocker.AddComponent(new RectTransform()).SizeDelta = new Vector2(1e6f, 1e6f);
        blocker.AddComponent(new Image { Color = Color.Clear });
        blocker.AddComponent(new Button()).OnClick.AddListener(Hide);

        for (var i = 0; i < _options.Count; i++) list.AddChild(BuildItem(i, width));
        _list = list;
    }

    public void Hide()
    {
        if (_list is { IsAlive: true }) _list.Destroy();
        _list = null;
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

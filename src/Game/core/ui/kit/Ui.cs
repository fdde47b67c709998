using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Kit;

/// <summary>
/// Builders for template trees. Each returns a node whose children are exactly those given, in order,
/// so the screens can address them by position. Place nodes with <see cref="UiPlacement"/>.
/// </summary>
public static class Ui
{
    /// <summary>The children of the kit's widgets, as the builders below add them.</summary>
    public static class Parts
    {
        /// <summary><see cref="Scroll"/> and <see cref="RowScroll"/>: the viewport holding the content, then the scroll bar.</summary>
        public const int ScrollViewport = 0, ScrollContent = 0, ScrollBar = 1;

        /// <summary><see cref="Toggle"/>: the box with the mark inside, then the label.</summary>
        public const int ToggleBox = 0, ToggleLabel = 1;

        /// <summary><see cref="IconButton"/>: its only child, the icon.</summary>
        public const int IconButtonIcon = 0;

        /// <summary><see cref="Slider"/>: its only child, the track fill.</summary>
        public const int SliderFill = 0;
    }

    /// <summary>A screen-space canvas scaled from 1920x1080, all of it in view whatever the window's shape, with a canvas group.</summary>
    public static Node Canvas(string name, int sortOrder = 0, params Node[] children)
    {
        var node = new Node(name);
        node.AddComponent(new Canvas { SortOrder = sortOrder, Expand = true });
        node.AddComponent(new RectTransform());
        node.AddComponent(new CanvasGroup());
        foreach (var child in children) node.AddChild(child);
        return node;
    }

    /// <summary>An empty rect that fills its parent (a holder of children).</summary>
    public static Node Group(string name, params Node[] children)
    {
        var node = new Node(name);
        node.AddComponent(new RectTransform()).Stretch();
        foreach (var child in children) node.AddChild(child);
        return node;
    }

    /// <summary>A drawn box (panel, bar, window) of a size, centred until placed.</summary>
    public static Node Panel(string name, Vector2 size, BoxLook look, params Node[] children)
    {
        var node = new Node(name);
        node.AddComponent(new RectTransform()).Place(Anchor.Center, Vector2.Zero, size);
        node.AddComponent(MakeBox(look));
        foreach (var child in children) node.AddChild(child);
        return node;
    }

    /// <summary>A full-screen veil that swallows clicks behind a modal box.</summary>
    public static Node Veil(string name = "veil")
    {
        var node = new Node(name);
        node.AddComponent(new RectTransform()).Stretch();
        node.AddComponent(MakeBox(Looks.Veil));
        return node;
    }

    public static Node Text(string name, string text = "", TextLook? look = null,
        HorizontalAlignment align = HorizontalAlignment.Center, VerticalAlignment valign = VerticalAlignment.Middle,
        bool wrap = true)
    {
        look ??= TextStyles.Body;
        var node = new Node(name);
        node.AddComponent(new RectTransform()).Stretch();
        node.AddComponent(new RichText
        {
            Text = text,
            FontSize = look.Size,
            Color = look.Color,
            Bold = look.Bold,
            Alignment = align,
            VerticalAlignment = valign,
            WordWrap = wrap,
            RaycastTarget = false,
        });
        return node;
    }

    public static Node Image(string name, string sprite = "", Vector2? size = null, Color? tint = null, bool raycast = false)
    {
        var node = new Node(name);
        var rect = node.AddComponent(new RectTransform());
        if (size is { } s) rect.Place(Anchor.Center, Vector2.Zero, s); else rect.Stretch();
        node.AddComponent(new Image { SpritePath = sprite, Color = tint ?? Engine.Color.White, PreserveAspect = true, RaycastTarget = raycast });
        return node;
    }

    /// <summary>A button: a box with the given children (label, icon, …) in order.</summary>
    public static Node Button(string name, Vector2 size, BoxLook? look = null, params Node[] children)
    {
        var node = Panel(name, size, look ?? Looks.ButtonSecondary, children);
        node.AddComponent(new Button());
        return node;
    }

    /// <summary>A button whose only child is its label.</summary>
    /// <summary>The label of a <see cref="LabelButton"/>.</summary>
    public const int DugmeEtiketi = 0;

    public static Node LabelButton(string name, string label, Vector2 size, BoxLook? look = null, TextLook? text = null)
    {
        look ??= Looks.ButtonPrimary;
        text ??= ReferenceEquals(look, Looks.ButtonPrimary) ? TextStyles.ButtonLabel : TextStyles.ButtonLabelLight;
        return Button(name, size, look, Text("label", label, text));
    }

    /// <summary>A square button whose only child is an icon.</summary>
    public static Node IconButton(string name, string icon, float size = 84, BoxLook? look = null, Color? tint = null) =>
        Button(name, new Vector2(size, size), look ?? Looks.ButtonIcon, Image("icon", icon, new Vector2(size * 0.62f, size * 0.62f), tint));

    /// <summary>A check box: child 0 the box with the mark inside, child 1 the label.</summary>
    public static Node Toggle(string name, string label, Vector2 size, bool isOn = false)
    {
        var mark = Panel("mark", new Vector2(size.Y * 0.5f, size.Y * 0.5f), Looks.CheckMark);
        var box = Panel("box", new Vector2(size.Y * 0.8f, size.Y * 0.8f), Looks.Check, mark).At(Anchor.Left, new Vector2(0, 0));
        var text = Text("label", label, TextStyles.Body, HorizontalAlignment.Start).Fill(left: size.Y, right: 0);
        var node = new Node(name, box, text);
        node.AddComponent(new RectTransform()).Place(Anchor.Center, Vector2.Zero, size);
        node.AddComponent(new Image { Color = Engine.Color.Clear });
        var toggle = node.AddComponent(new Toggle { Checkmark = mark });
        toggle.SetIsOnWithoutNotify(isOn);
        mark.SetActive(isOn);
        return node;
    }

    /// <summary>A dropdown: child 0 the caption picture, child 1 the caption text, child 2 the arrow.</summary>
    public static Node Dropdown(string name, Vector2 size)
    {
        var picture = Image("caption image", "", new Vector2(size.Y * 0.9f, size.Y * 0.7f)).At(Anchor.Left, new Vector2(12, 0));
        var caption = Text("caption", "", TextStyles.Body, HorizontalAlignment.Start).Fill(left: size.Y + 8, right: size.Y);
        var arrow = Image("arrow", "Sprite/kit/ok_asagi", new Vector2(size.Y * 0.5f, size.Y * 0.5f), Looks.Gold).At(Anchor.Right, new Vector2(-14, 0));
        var node = Panel(name, size, Looks.Field, picture, caption, arrow);
        var dropdown = node.AddComponent(new Dropdown
        {
            CaptionImage = picture.GetComponent<Image>(),
            CaptionText = caption.GetComponent<RichText>(),
            ItemHeight = Math.Max(48, size.Y * 0.8f),
            ItemFontSize = 26,
        });
        dropdown.RefreshShownValue();
        return node;
    }

    /// <summary>A whole-number slider: child 0 the track fill.</summary>
    public static Node Slider(string name, Vector2 size, float min, float max, float value)
    {
        var fill = Panel("fill", size, Looks.TrackFill);
        var node = Panel(name, size, Looks.Track, fill);
        var slider = node.AddComponent(new Slider { WholeNumbers = true });
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.SetValueWithoutNotify(value);
        node.AddComponent(new SliderLook { Slider = slider, Fill = fill.GetComponent<RectTransform>() });
        return node;
    }

    /// <summary>A text field: child 0 the text, child 1 the placeholder.</summary>
    public static Node Input(string name, Vector2 size, string placeholder = "", int characterLimit = 0)
    {
        var text = Text("text", "", TextStyles.Body, HorizontalAlignment.Start, wrap: false).Fill(left: 16, right: 16);
        var hint = Text("placeholder", placeholder, new TextLook(28, Looks.TextDim), HorizontalAlignment.Start, wrap: false).Fill(left: 16, right: 16);
        var node = Panel(name, size, Looks.Field, text, hint);
        node.AddComponent(new InputField
        {
            TextComponent = text.GetComponent<RichText>(),
            Placeholder = hint.GetComponent<RichText>(),
            CharacterLimit = characterLimit,
        });
        return node;
    }

    /// <summary>
    /// A vertical scroll view: child 0 the viewport (masked) whose child 0 is the content, child 1 the
    /// scroll bar. The content stacks its children and grows with them.
    /// </summary>
    public static Node Scroll(string name, Vector2 size, params Node[] contentChildren) =>
        ScrollOver(name, size, new VerticalLayoutGroup { Spacing = ListSpacing, Padding = ListPadding }, contentChildren);

    /// <summary>
    /// A scroll view like <see cref="Scroll"/> over a long list of equal rows: the content's
    /// <see cref="RecycledRows"/> makes nodes only for the rows in sight and fills them as the view moves.
    /// </summary>
    public static Node RowScroll(string name, Vector2 size) =>
        ScrollOver(name, size, new RecycledRows { Spacing = ListSpacing, Padding = ListPadding });

    private const float ListSpacing = 6;
    private static readonly Padding ListPadding = new(8, 8, 8, 8);

    private static Node ScrollOver(string name, Vector2 size, Component arranger, params Node[] contentChildren)
    {
        var content = new Node("content");
        var contentRect = content.AddComponent(new RectTransform());
        contentRect.AnchorMin = new Vector2(0, 1);
        contentRect.AnchorMax = new Vector2(1, 1);
        contentRect.Pivot = new Vector2(0.5f, 1);
        contentRect.SizeDelta = new Vector2(-24, size.Y);
        contentRect.AnchoredPosition = new Vector2(-12, 0);
        content.AddComponent(arranger);
        content.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        foreach (var child in contentChildren) content.AddChild(child);

        var viewport = new Node("viewport", content);
        viewport.AddComponent(new RectTransform()).Stretch();
        viewport.AddComponent(new Image { Color = Engine.Color.Clear });
        viewport.AddComponent(new RectMask());

        var handle = Panel("handle", new Vector2(12, 80), Looks.TrackFill);
        var bar = Panel("scrollbar", new Vector2(16, size.Y), Looks.Track, handle).At(Anchor.Right, Vector2.Zero, new Vector2(16, size.Y - 8));
        var scrollbar = bar.AddComponent(new Scrollbar());

        var node = Panel(name, size, Looks.Inset, viewport, bar);
        var view = node.AddComponent(new ScrollView
        {
            Viewport = viewport.GetComponent<RectTransform>(),
            Content = contentRect,
        });
        view.VerticalScrollbar = scrollbar;
        node.AddComponent(new ScrollbarLook { View = view, Handle = handle.GetComponent<RectTransform>() });
        return node;
    }

    public static Box MakeBox(BoxLook look) => new()
    {
        Color = look.Fill,
        BottomColor = look.FillBottom,
        BorderColor = look.Border ?? Engine.Color.Clear,
        BorderWidth = look.BorderWidth,
        CornerRadius = look.Radius,
    };
}

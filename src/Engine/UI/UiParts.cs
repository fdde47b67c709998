using System.Numerics;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>
/// Builders for UI trees in templates. Each returns a node with a rect (centred, at the given size, or
/// stretched over its parent when no size is given) and the widget's parts as children in a fixed order.
/// </summary>
public static class UiParts
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>The children of a <see cref="Toggle(string, string, Vector2?, bool)"/>: the background holding the checkmark, then the label.</summary>
    public static class ToggleParts
    {
        public const int Background = 0, Label = 1, Checkmark = 0;
    }

    /// <summary>The children of a <see cref="Dropdown(string, Vector2?)"/>.</summary>
    public static class DropdownParts
    {
        public const int Caption = 0, Picture = 1, Arrow = 2;
    }

    /// <summary>The children of a <see cref="Slider(string, float, float, bool, Vector2?)"/>.</summary>
    public static class SliderParts
    {
        public const int Background = 0, Fill = 1, Handle = 2;
    }

    /// <summary>The children of a <see cref="Scroll(string, Node, Vector2?)"/>: below the viewport the content, below the bar its handle.</summary>
    public static class ScrollParts
    {
        public const int Viewport = 0, Content = 0, Bar = 1, Handle = 0;
    }

    /// <summary>A screen canvas at a sort order.</summary>
    public static Node Canvas(string name, int sortOrder = 0, params Node[] children)
    {
        var node = new Node(name);
        node.AddComponent(new Canvas { SortOrder = sortOrder });
        node.AddComponent(new RectTransform());
        return Adopt(node, children);
    }

    /// <summary>A rect without a graphic.</summary>
    public static Node Group(string name, params Node[] children) => Group(name, null, children);

    public static Node Group(string name, Vector2? size, params Node[] children) => Adopt(Rect(name, size), children);

    /// <summary>A panel: background image and a canvas group (for fades) on its root.</summary>
    public static Node Panel(string name, Vector2? size = null, string sprite = "", Color? color = null, params Node[] children)
    {
        var node = Rect(name, size);
        node.AddComponent(new Image { SpritePath = sprite, Color = color ?? Color.White });
        node.AddComponent(new CanvasGroup());
        return Adopt(node, children);
    }

    public static Node Image(string name, string sprite = "", Vector2? size = null, Color? color = null, bool raycastTarget = true)
    {
        var node = Rect(name, size);
        node.AddComponent(new Image { SpritePath = sprite, Color = color ?? Color.White, RaycastTarget = raycastTarget });
        return node;
    }

    public static Node Text(string name, string text = "", float fontSize = 36, Vector2? size = null,
        HorizontalAlignment alignment = HorizontalAlignment.Start, Color? color = null, bool raycastTarget = true)
    {
        var node = Rect(name, size);
        node.AddComponent(new RichText { Text = text, FontSize = fontSize, Alignment = alignment, Color = color ?? Color.White, RaycastTarget = raycastTarget });
        return node;
    }

    /// <summary>A button: an image that takes clicks, with whatever children the caller gives (label, icon…).</summary>
    public static Node Button(string name, string sprite = "", Vector2? size = null, params Node[] children)
    {
        var node = Rect(name, size);
        node.AddComponent(new Image { SpritePath = sprite });
        node.AddComponent(new Button());
        return Adopt(node, children);
    }

    /// <summary>A toggle. Children: 0 background (its child 0 the checkmark), 1 label.</summary>
    public static Node Toggle(string name, string label = "", Vector2? size = null, bool isOn = false)
    {
        var node = Rect(name, size ?? new Vector2(300, 60));
        var background = Image("Background", size: new Vector2(50, 50));
        Place(background, new Vector2(0, 0.5f), new Vector2(0, 0), new Vector2(50, 50));
        var check = background.AddChildAt(ToggleParts.Checkmark, Image("Checkmark", size: new Vector2(40, 40), raycastTarget: false));
        var text = Text("Label", label, 30, raycastTarget: false);
        text.GetComponent<RectTransform>()!.SizeDelta = new Vector2(-60, 0);
        text.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(30, 0);
        node.AddChildAt(ToggleParts.Background, background);
        node.AddChildAt(ToggleParts.Label, text);
        var toggle = node.AddComponent(new Toggle { Checkmark = check });
        toggle.SetIsOnWithoutNotify(isOn);
        check.SetActive(isOn);
        return node;
    }

    /// <summary>A dropdown. Children: 0 caption text, 1 caption picture, 2 arrow.</summary>
    public static Node Dropdown(string name, Vector2? size = null)
    {
        var node = Rect(name, size ?? new Vector2(400, 60));
        node.AddComponent(new Image());
        var caption = node.AddChildAt(DropdownParts.Caption, Text("Label", "", 30, raycastTarget: false, color: Color.Black));
        var picture = node.AddChildAt(DropdownParts.Picture, Image("Image", size: new Vector2(50, 50), raycastTarget: false));
        Place(picture, new Vector2(1, 0.5f), new Vector2(-60, 0), new Vector2(50, 50));
        var arrow = node.AddChildAt(DropdownParts.Arrow, Image("Arrow", size: new Vector2(30, 30), raycastTarget: false, color: Color.Black));
        Place(arrow, new Vector2(1, 0.5f), new Vector2(-10, 0), new Vector2(30, 30));
        var image = picture.GetComponent<Image>()!;
        image.Enabled = false;
        node.AddComponent(new Dropdown { CaptionText = caption.GetComponent<RichText>(), CaptionImage = image });
        return node;
    }

    /// <summary>A slider. Children: 0 background, 1 fill, 2 handle.</summary>
    public static Node Slider(string name, float min, float max, bool wholeNumbers, Vector2? size = null)
    {
        var node = Rect(name, size ?? new Vector2(500, 40));
        node.AddChildAt(SliderParts.Background, Image("Background", raycastTarget: true));
        var fill = node.AddChildAt(SliderParts.Fill, Image("Fill", raycastTarget: false));
        // The handle takes the pointer too, where it stands out above and below the track.
        var handle = node.AddChildAt(SliderParts.Handle, Image("Handle", size: new Vector2(40, 60), raycastTarget: true));
        var slider = node.AddComponent(new Slider
        {
            WholeNumbers = wholeNumbers,
            FillRect = fill.GetComponent<RectTransform>(),
            HandleRect = handle.GetComponent<RectTransform>(),
        });
        slider.MaxValue = max;
        slider.MinValue = min;
        slider.SetValueWithoutNotify(min);
        slider.UpdateVisuals();
        return node;
    }

    /// <summary>A text field. Children: 0 placeholder, 1 text.</summary>
    public static Node Input(string name, string placeholder = "", int characterLimit = 0, Vector2? size = null)
    {
        var node = Rect(name, size ?? new Vector2(500, 60));
        node.AddComponent(new Image());
        var hint = node.AddChild(Text("Placeholder", placeholder, 30, raycastTarget: false, color: Color.Gray));
        var text = node.AddChild(Text("Text", "", 30, raycastTarget: false, color: Color.Black));
        node.AddComponent(new InputField
        {
            Placeholder = hint.GetComponent<RichText>(),
            TextComponent = text.GetComponent<RichText>(),
            CharacterLimit = characterLimit,
        });
        return node;
    }

    /// <summary>
    /// A vertical scroll view. Children: 0 viewport (clips, takes drags) holding <paramref name="content"/> as
    /// its child 0, 1 scroll bar (its child 0 the handle). The content is pinned to the top, as wide as the
    /// viewport, and grows to its preferred height.
    /// </summary>
    public static Node Scroll(string name, Node content, Vector2? size = null)
    {
        var node = Rect(name, size);
        var viewport = node.AddChildAt(ScrollParts.Viewport, Rect("Viewport", null));
        viewport.GetComponent<RectTransform>()!.SizeDelta = new Vector2(-30, 0);
        viewport.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-15, 0);
        viewport.AddComponent(new Image { Color = Color.Clear });
        viewport.AddComponent(new RectMask());
        viewport.AddChildAt(ScrollParts.Content, content);
        var contentRect = content.GetComponent<RectTransform>() ?? content.AddComponent(new RectTransform());
        contentRect.AnchorMin = new Vector2(0, 1);
        contentRect.AnchorMax = new Vector2(1, 1);
        contentRect.Pivot = new Vector2(0.5f, 1);
        contentRect.SizeDelta = new Vector2(0, contentRect.SizeDelta.Y);
        contentRect.AnchoredPosition = Vector2.Zero;
        if (content.GetComponent<ContentSizeFitter>() is null) content.AddComponent(new ContentSizeFitter());

        var barNode = node.AddChildAt(ScrollParts.Bar, Rect("Scrollbar", null));
        var barRect = barNode.GetComponent<RectTransform>()!;
        barRect.AnchorMin = new Vector2(1, 0);
        barRect.AnchorMax = new Vector2(1, 1);
        barRect.Pivot = new Vector2(1, 0.5f);
        barRect.SizeDelta = new Vector2(20, 0);
        barRect.AnchoredPosition = Vector2.Zero;
        barNode.AddComponent(new Image { Color = new Color(0, 0, 0, 0.3f) });
        var handle = barNode.AddChildAt(ScrollParts.Handle, Image("Handle", raycastTarget: false));
        var bar = barNode.AddComponent(new Scrollbar { HandleRect = handle.GetComponent<RectTransform>() });
        node.AddComponent(new ScrollView
        {
            Viewport = viewport.GetComponent<RectTransform>(),
            Content = contentRect,
            VerticalScrollbar = bar,
        });
        return node;
    }

    /// <summary>A column that stacks its children from the top and grows to fit them.</summary>
    public static Node Column(string name, float spacing = 0, params Node[] children)
    {
        var node = Rect(name, null);
        node.AddComponent(new VerticalLayoutGroup { Spacing = spacing });
        node.AddComponent(new ContentSizeFitter());
        return Adopt(node, children);
    }

    /// <summary>Anchors and pivot at one point of the parent, with an offset and size.</summary>
    public static Node Place(Node node, Vector2 anchorAndPivot, Vector2 anchoredPosition, Vector2 size)
    {
        (node.GetComponent<RectTransform>() ?? node.AddComponent(new RectTransform())).Place(anchorAndPivot, anchoredPosition, size);
        return node;
    }

    /// <summary>Moves a node's rect by an offset from where its anchors put it.</summary>
    public static Node Offset(this Node node, float x, float y)
    {
        (node.GetComponent<RectTransform>() ?? node.AddComponent(new RectTransform())).AnchoredPosition = new Vector2(x, y);
        return node;
    }

    private static Node Rect(string name, Vector2? size)
    {
        var node = new Node(name);
        var rect = node.AddComponent(new RectTransform());
        if (size is { } fixedSize) rect.Place(Centre, Vector2.Zero, fixedSize);
        else rect.Stretch();
        return node;
    }

    private static Node Adopt(Node node, Node[] children)
    {
        foreach (var child in children) node.AddChild(child);
        return node;
    }
}

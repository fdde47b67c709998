using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game;

/// <summary>
/// Keeps a text inside its box: the font shrinks from <see cref="MaxSize"/> toward <see cref="MinSize"/> until the
/// text, laid out as the window draws it, sits in the box with no word broken in two.
/// </summary>
public sealed class MetinSigdir : Component
{
    public float MaxSize { get; set; } = 28;
    public float MinSize { get; set; } = 14;

    private string? _text;
    private float _width = -1, _height = -1, _scale = -1;
    private ITextMeasurer? _measurer;

    protected override void LateUpdate() => Fit();

    /// <summary>Fits at the size the box has now and the scale it is drawn at; again whenever either changes.</summary>
    public void Fit()
    {
        if (Node.GetComponent<RichText>() is not { } text) return;
        float width = text.Rect.Width, height = text.Rect.Height;
        float scale = width > 0 ? text.Rect.ScreenRect.Width / width : 1f;
        ITextMeasurer measurer = TextMeasuring.For(Node);
        if (ReferenceEquals(_text, text.Text) && _width == width && _height == height && _scale == scale && ReferenceEquals(_measurer, measurer)) return;
        (_text, _width, _height, _scale, _measurer) = (text.Text, width, height, scale, measurer);
        if (width <= 0) return;
        float size = MaxSize;
        while (size > MinSize && !measurer.FitsDrawn(text, size, scale)) size -= 1;
        text.FontSize = size;
    }

    /// <summary>Gives every text under the node that does not grow with its content a fitter at its own size.</summary>
    public static Node Hepsine(Node root)
    {
        foreach (Node node in new[] { root }.Concat(root.Descendants(includeInactive: true)))
        {
            if (node.GetComponent<RichText>() is not { } text || node.GetComponent<ContentSizeFitter>() != null) continue;
            if (node.GetComponent<MetinSigdir>() != null) continue;
            node.AddComponent(new MetinSigdir { MaxSize = text.FontSize, MinSize = Math.Max(12, MathF.Round(text.FontSize * 0.55f)) });
        }
        return root;
    }
}

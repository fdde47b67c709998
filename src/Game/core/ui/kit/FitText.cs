using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Kit;

/// <summary>
/// Keeps a text inside its box in every language: the font shrinks from <see cref="MaxSize"/> towards
/// <see cref="MinSize"/> until the text, laid out as the window draws it at the box's scale, fits; wrapped at blanks
/// within the box's height (or on one line when <see cref="OneLine"/>), with no word cut inside. Measured again only
/// when the text, the box, its scale or the ruler changes.
/// </summary>
public sealed class FitText : Component
{
    public float MaxSize { get; set; } = 32;
    public float MinSize { get; set; } = 18;
    public bool OneLine { get; set; }

    private string? _fittedText;
    private BoxSize _fittedBox;
    private ITextMeasurer? _fittedMeasurer;

    private readonly record struct BoxSize(float Width, float Height, float Scale);

    protected override void LateUpdate() => Fit();

    // The largest whole size from MaxSize down that fits (a smaller text never needs more room), MinSize if none does.
    private float LargestFitting(Func<float, bool> fits)
    {
        if (MaxSize <= MinSize || fits(MaxSize)) return MaxSize;
        int low = (int)MathF.Ceiling(MinSize), high = (int)MathF.Floor(MaxSize);   // low is the floor; high does not fit
        if (high == MaxSize) high--;
        if (high < low) return MinSize;
        while (low < high)
        {
            int mid = (low + high + 1) / 2;
            if (fits(mid)) low = mid;
            else high = mid - 1;
        }
        return low;
    }

    public void Fit()
    {
        if (Node.GetComponent<RichText>() is not { } text) return;
        float width = text.Rect.Width;
        var box = new BoxSize(width, text.Rect.Height, width > 0 ? text.Rect.ScreenRect.Width / width : 1f);
        ITextMeasurer measurer = TextMeasuring.For(Node);
        if (string.Equals(_fittedText, text.Text, StringComparison.Ordinal) && _fittedBox == box && ReferenceEquals(_fittedMeasurer, measurer)) return;
        // A box not laid out yet has no width to fit to; it is fitted once it has one.
        if (width > 0) Refit(text, measurer, box.Scale);
        _fittedText = text.Text;
        _fittedBox = box;
        _fittedMeasurer = measurer;
    }

    // Apart from Fit, so the measuring closure is only made when the text is measured again.
    private void Refit(RichText text, ITextMeasurer measurer, float scale)
    {
        text.WordWrap = !OneLine;
        text.FontSize = LargestFitting(size => measurer.FitsDrawn(text, size, scale));
    }
}

public static class FitTextPlacement
{
    /// <summary>The node's text shrinks from its present size towards <paramref name="minSize"/> until it fits its box.</summary>
    public static Node Shrinks(this Node node, float minSize, bool oneLine = false)
    {
        RichText text = node.GetComponent<RichText>() ?? throw new InvalidOperationException(node.Name + " holds no text");
        node.AddComponent(new FitText { MaxSize = text.FontSize, MinSize = minSize, OneLine = oneLine });
        return node;
    }

    /// <summary>
    /// Every text under the root (the root too) in a box of its own size shrinks from its size to a little over half
    /// of it, keeping its wrapping; texts that grow with their content and texts already fitted are left as they are.
    /// </summary>
    public static Node ShrinksAll(this Node root)
    {
        foreach (Node node in root.Descendants(includeInactive: true).Prepend(root))
        {
            if (node.GetComponent<RichText>() is not { } text || node.GetComponent<ContentSizeFitter>() != null) continue;
            if (node.GetComponent<FitText>() != null) continue;
            node.AddComponent(new FitText { MaxSize = text.FontSize, MinSize = Math.Max(12, MathF.Round(text.FontSize * 0.55f)), OneLine = !text.WordWrap });
        }
        return root;
    }
}

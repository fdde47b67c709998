using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Kit;

/// <summary>
/// Keeps a text inside its box in every language: the font shrinks from <see cref="MaxSize"/> towards
/// <see cref="MinSize"/> until the text fits, wrapped at blanks within the box's height (or on one line when
/// <see cref="OneLine"/>), with no word cut inside. Measured again only when the text, the box or the ruler changes.
/// </summary>
public sealed class FitText : Component
{
    public float MaxSize { get; set; } = 32;
    public float MinSize { get; set; } = 18;
    public bool OneLine { get; set; }

    private string? _fittedText;
    private BoxSize _fittedBox;
    private ITextMeasurer? _fittedMeasurer;

    private readonly record struct BoxSize(float Width, float Height);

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
        var box = new BoxSize(text.Rect.Width, text.Rect.Height);
        ITextMeasurer measurer = TextMeasuring.For(Node);
        if (string.Equals(_fittedText, text.Text, StringComparison.Ordinal) && _fittedBox == box && ReferenceEquals(_fittedMeasurer, measurer)) return;
        Refit(text, measurer);
        _fittedText = text.Text;
        _fittedBox = box;
        _fittedMeasurer = measurer;
    }

    // Apart from Fit, so the measuring closure is only made when the text is measured again.
    private void Refit(RichText text, ITextMeasurer measurer)
    {
        text.WordWrap = !OneLine;
        text.FontSize = LargestFitting(size => measurer.Fits(text, size));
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
}

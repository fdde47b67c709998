using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Kit;

/// <summary>
/// Keeps a one-line text inside its box: the font shrinks from <see cref="MaxSize"/> towards
/// <see cref="MinSize"/> until the text fits the rect's width (long country names in a bar).
/// </summary>
public sealed class FitTextWidth : Component
{
    public float MaxSize { get; set; } = 32;
    public float MinSize { get; set; } = 18;

    private string? _fittedText;
    private float _fittedWidth = -1;
    private ITextMeasurer? _fittedMeasurer;

    protected override void LateUpdate() => Fit();

    public void Fit()
    {
        if (Node.GetComponent<RichText>() is not { } text) return;
        float width = text.Rect.Width;
        ITextMeasurer measurer = TextMeasuring.Measurer;
        if (string.Equals(_fittedText, text.Text, StringComparison.Ordinal) && _fittedWidth == width && ReferenceEquals(_fittedMeasurer, measurer)) return;
        text.WordWrap = false;
        float size = MaxSize;
        while (size > MinSize && measurer.Measure(new TextMeasureRequest(text.Text, size, text.Bold, 0, false, text.RightToLeft)).X > width)
            size -= 1;
        text.FontSize = size;
        _fittedText = text.Text;
        _fittedWidth = width;
        _fittedMeasurer = measurer;
    }
}

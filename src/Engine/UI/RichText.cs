using System.Numerics;

namespace Varnorix.Engine.UI;

/// <summary>
/// A text on the canvas. <see cref="Text"/> keeps the markup as written (colour, size, bold, alignment
/// and sprite tags); the text layout turns it into glyphs when it is drawn or measured.
/// </summary>
public sealed class RichText : Graphic, ILayoutElement
{
    private string _text = "";
    private float _fontSize = 36f;
    private bool _bold;
    private HorizontalAlignment _alignment = HorizontalAlignment.Start;
    private VerticalAlignment _verticalAlignment = VerticalAlignment.Top;
    private bool _wordWrap = true;
    private bool _rightToLeft;

    public string Text { get => _text; set { value ??= ""; if (!string.Equals(_text, value, StringComparison.Ordinal)) { _text = value; Changed(); } } }

    public float FontSize { get => _fontSize; set { if (_fontSize != value) { _fontSize = value; Changed(); } } }

    public bool Bold { get => _bold; set { if (_bold != value) { _bold = value; Changed(); } } }

    public HorizontalAlignment Alignment { get => _alignment; set { if (_alignment != value) { _alignment = value; Changed(); } } }

    public VerticalAlignment VerticalAlignment { get => _verticalAlignment; set { if (_verticalAlignment != value) { _verticalAlignment = value; Changed(); } } }

    public bool WordWrap { get => _wordWrap; set { if (_wordWrap != value) { _wordWrap = value; Changed(); } } }

    /// <summary>The paragraph runs right to left whatever the UI's reading direction.</summary>
    public bool RightToLeft { get => _rightToLeft; set { if (_rightToLeft != value) { _rightToLeft = value; Changed(); } } }

    /// <summary>
    /// Whether the paragraphs are laid out right to left: when <see cref="RightToLeft"/> says so, or when the text
    /// is set at the start side of a UI that reads right to left (<see cref="ReadingDirection"/>). Otherwise a
    /// paragraph takes the direction of its first letter.
    /// </summary>
    public bool RunsRightToLeft => _rightToLeft || (_alignment == HorizontalAlignment.Start && ReadingDirection.RightToLeftAt(Owner));

    public TextMeasureRequest MeasureRequest(float maxWidth, float scale = 1f) => new(_text, _fontSize, _bold, maxWidth, _wordWrap, RunsRightToLeft, scale);

    /// <summary>
    /// The size the text needs at the rect's current width, laid out at the size its canvas draws it (measured again
    /// only after a change of the text, the width or the canvas scale).
    /// </summary>
    public Vector2 PreferredSize
    {
        get
        {
            var request = MeasureRequest(Rect.Width, RichTextStyles.CanvasScale(Node));
            ITextMeasurer measurer = TextMeasuring.For(Node);
            if (_measured is not { } cached || cached.Request != request || cached.Measurer != measurer)
            {
                cached = (request, measurer, measurer.Measure(request));
                _measured = cached;
            }
            return cached.Size;
        }
    }

    public float PreferredHeight => PreferredSize.Y;

    private (TextMeasureRequest Request, ITextMeasurer Measurer, Vector2 Size)? _measured;

    private void Changed() => Version++;
}

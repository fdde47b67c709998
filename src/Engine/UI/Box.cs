namespace Varnorix.Engine.UI;

/// <summary>
/// A drawn box: a rounded rectangle filled with its colour (or a vertical gradient down to
/// <see cref="BottomColor"/>), with an optional border. Panels and buttons are made of these.
/// </summary>
public sealed class Box : Graphic
{
    private float _cornerRadius;
    private float _borderWidth;
    private Color _borderColor = Color.Clear;
    private Color? _bottomColor;

    /// <summary>Corner radius in canvas units.</summary>
    public float CornerRadius { get => _cornerRadius; set { if (_cornerRadius != value) { _cornerRadius = value; Version++; } } }

    /// <summary>Border width in canvas units; 0 draws none.</summary>
    public float BorderWidth { get => _borderWidth; set { if (_borderWidth != value) { _borderWidth = value; Version++; } } }

    public Color BorderColor { get => _borderColor; set { if (_borderColor != value) { _borderColor = value; Version++; } } }

    /// <summary>When set, the fill fades from <see cref="Graphic.Color"/> at the top to this colour at the bottom.</summary>
    public Color? BottomColor { get => _bottomColor; set { if (_bottomColor != value) { _bottomColor = value; Version++; } } }
}

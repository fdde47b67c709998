namespace Varnorix.Engine.World;

/// <summary>Rich text placed in the world (a label over a region, a floating number), kept as markup.</summary>
public sealed class WorldText : WorldDrawable
{
    private string _text = "";
    private Color _color = Color.White;
    private float _fontSize = 1f;

    public string Text { get => _text; set { value ??= ""; if (!string.Equals(_text, value, StringComparison.Ordinal)) { _text = value; StyleVersion++; } } }

    public Color Color { get => _color; set { if (_color != value) { _color = value; StyleVersion++; } } }

    /// <summary>Height of one line in world units, before the node's scale.</summary>
    public float FontSize { get => _fontSize; set { if (_fontSize != value) { _fontSize = value; StyleVersion++; } } }

    public bool Bold { get; set; }

    public HorizontalAlignment Alignment { get; set; } = HorizontalAlignment.Center;

    /// <summary>Lines wider than this (world units) break; 0 never breaks.</summary>
    public float MaxWidth { get; set; }

    public bool RightToLeft { get; set; }

    /// <summary>A ring round the letters as a share of the font size (0: none), so the label reads on any colour below.</summary>
    public float Outline { get => _outline; set { if (_outline != value) { _outline = value; StyleVersion++; } } }

    public Color OutlineColor { get => _outlineColor; set { if (_outlineColor != value) { _outlineColor = value; StyleVersion++; } } }

    /// <summary>Not drawn where an earlier label that also gives way already stands, so crowded labels do not pile up.</summary>
    public bool GivesWay { get; set; }

    private float _outline;
    private Color _outlineColor = Color.Black;
}

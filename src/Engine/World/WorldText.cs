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

    public UI.HorizontalAlignment Alignment { get; set; } = UI.HorizontalAlignment.Center;

    /// <summary>Lines wider than this (world units) break; 0 never breaks.</summary>
    public float MaxWidth { get; set; }

    public bool RightToLeft { get; set; }
}

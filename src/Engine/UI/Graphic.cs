using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>
/// A drawn UI element. Its colour (alpha included) is multiplied by its renderer alpha (set by code that
/// dims a whole button) and by the canvas groups above it.
/// </summary>
public abstract class Graphic : Component
{
    private Color _color = Color.White;
    private float _rendererAlpha = 1f;

    public Color Color { get => _color; set { if (_color != value) { _color = value; Version++; } } }

    /// <summary>A second alpha on top of the colour's, 1 by default.</summary>
    public float RendererAlpha { get => _rendererAlpha; set { if (_rendererAlpha != value) { _rendererAlpha = value; Version++; } } }

    /// <summary>Shorthand for the colour's alpha.</summary>
    public float Alpha { get => _color.A; set => Color = _color.WithAlpha(value); }

    /// <summary>Whether a UI raycast can hit this element.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Counts changes that alter how the element looks.</summary>
    public int Version { get; protected set; }

    public RectTransform Rect => Node.GetComponent<RectTransform>() ?? Node.AddComponent(new RectTransform());

    /// <summary>The colour to draw with: colour × the state tint of a control on the same node, alpha × renderer alpha × canvas-group alpha.</summary>
    public Color DrawColor
    {
        get
        {
            var groups = CanvasGroup.StateAt(Node);
            var color = Node.GetComponent<Selectable>() is { } control ? _color * control.StateTint : _color;
            return color.WithAlpha(_color.A * _rendererAlpha * groups.Alpha);
        }
    }

    /// <summary>Drawn this frame: alive, enabled, active in the hierarchy.</summary>
    public bool IsDrawn => IsAlive && Enabled && Node.ActiveInHierarchy;
}

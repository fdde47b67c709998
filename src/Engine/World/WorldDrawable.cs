using Varnorix.Engine.Scene;

namespace Varnorix.Engine.World;

/// <summary>Something drawn in the world pass, in sorting order (then hierarchy order).</summary>
public abstract class WorldDrawable : Component
{
    private int _sortingOrder;
    private bool _visible = true;

    public int SortingOrder { get => _sortingOrder; set { if (_sortingOrder != value) { _sortingOrder = value; StyleVersion++; } } }

    public bool Visible { get => _visible; set { if (_visible != value) { _visible = value; StyleVersion++; } } }

    /// <summary>Counts changes of colour, order and visibility: a renderer updates colours when it moves.</summary>
    public int StyleVersion { get; protected set; }

    /// <summary>Drawn this frame: alive, enabled, visible and active in the hierarchy.</summary>
    public bool IsDrawn => IsAlive && Enabled && _visible && Node.ActiveInHierarchy;
}

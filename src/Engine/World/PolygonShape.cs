using System.Numerics;

namespace Varnorix.Engine.World;

public enum FillType
{
    Solid,
    Gradient,
}

/// <summary>
/// A filled 2D polygon of one or more closed paths (inner paths are holes) in its node's local space.
/// Its triangles come with the paths or are made by <see cref="Rebuild"/>. The fill is one colour or a
/// linear gradient from <see cref="FillColor1"/> to <see cref="FillColor2"/> along <see cref="GradientDirection"/>
/// across the shape's bounds; the outline runs along every path. Colour and outline changes move
/// <see cref="WorldDrawable.StyleVersion"/> only; new paths move <see cref="GeometryVersion"/> at the next rebuild.
/// </summary>
public sealed class PolygonShape : WorldDrawable
{
    private IReadOnlyList<Vector2[]> _paths = Array.Empty<Vector2[]>();
    private Triangulation _triangulation = Triangulation.Empty;
    private bool _geometryDirty;
    private FillType _fillType = FillType.Solid;
    private Color _fill1 = Color.White;
    private Color _fill2 = Color.White;
    private Vector2 _gradientDirection = new(0, -1);
    private bool _outlineLoop = true;
    private float _outlineWidth;
    private Color _outlineColor = Color.Black;
    private (Vector2 Min, Vector2 Max) _bounds;

    public IReadOnlyList<Vector2[]> Paths => _paths;

    /// <summary>The fill triangles (vertices in local space, counter-clockwise index triples).</summary>
    public Triangulation Triangulation
    {
        get
        {
            if (_geometryDirty) Rebuild();
            return _triangulation;
        }
    }

    /// <summary>Counts rebuilt geometry: a renderer rebuilds its mesh when it moves.</summary>
    public int GeometryVersion { get; private set; }

    public FillType FillType { get => _fillType; set => SetStyle(ref _fillType, value); }

    public Color FillColor1 { get => _fill1; set => SetStyle(ref _fill1, value); }

    public Color FillColor2 { get => _fill2; set => SetStyle(ref _fill2, value); }

    /// <summary>The gradient runs from colour 1 to colour 2 in this direction; by default top to bottom.</summary>
    public Vector2 GradientDirection { get => _gradientDirection; set => SetStyle(ref _gradientDirection, value); }

    /// <summary>Closes each outline back to its first point.</summary>
    public bool OutlineLoop { get => _outlineLoop; set => SetStyle(ref _outlineLoop, value); }

    /// <summary>Outline width in world units; 0 draws none.</summary>
    public float OutlineWidth { get => _outlineWidth; set => SetStyle(ref _outlineWidth, value); }

    public Color OutlineColor { get => _outlineColor; set => SetStyle(ref _outlineColor, value); }

    /// <summary>Local bounds of the paths.</summary>
    public (Vector2 Min, Vector2 Max) Bounds => _bounds;

    /// <summary>New outline paths, optionally with their triangles already made (indices into the paths' points in order).</summary>
    public void SetPaths(IEnumerable<IReadOnlyList<Vector2>> paths, IReadOnlyList<int>? triangles = null)
    {
        _paths = paths.Select(p => p.ToArray()).ToArray();
        _bounds = PolygonMath.Bounds(_paths);
        if (triangles is null)
        {
            _geometryDirty = true;
            return;
        }
        _triangulation = new Triangulation(_paths.SelectMany(p => p).ToArray(), triangles.ToArray());
        _geometryDirty = false;
        GeometryVersion++;
    }

    /// <summary>Brings the mesh up to date (triangulating new paths) and marks the look as changed.</summary>
    public void Rebuild()
    {
        if (_geometryDirty)
        {
            _triangulation = Triangulator.Triangulate(_paths);
            _geometryDirty = false;
            GeometryVersion++;
        }
        StyleVersion++;
    }

    /// <summary>The fill colour at a local point.</summary>
    public Color FillColorAt(Vector2 local)
    {
        if (_fillType == FillType.Solid) return _fill1;
        var direction = _gradientDirection == Vector2.Zero ? new Vector2(0, -1) : Vector2.Normalize(_gradientDirection);
        var corners = new[] { _bounds.Min, _bounds.Max, new Vector2(_bounds.Min.X, _bounds.Max.Y), new Vector2(_bounds.Max.X, _bounds.Min.Y) };
        var low = corners.Min(c => Vector2.Dot(c, direction));
        var high = corners.Max(c => Vector2.Dot(c, direction));
        var t = high > low ? (Vector2.Dot(local, direction) - low) / (high - low) : 0f;
        return Color.Lerp(_fill1, _fill2, Math.Clamp(t, 0f, 1f));
    }

    /// <summary>The fill colour of every vertex of <see cref="Triangulation"/>, for vertex-coloured meshes.</summary>
    public Color[] VertexColors() => Triangulation.Vertices.Select(FillColorAt).ToArray();

    private void SetStyle<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        StyleVersion++;
    }
}

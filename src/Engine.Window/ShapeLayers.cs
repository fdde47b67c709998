using System.Numerics;
using Varnorix.Engine.World;


namespace Varnorix.Engine.Window;

/// <summary>
/// The polygon shapes of the world, one static mesh batch per sorting order: fills first, then outlines.
/// Geometry is built when a shape joins, leaves, changes its paths, outline width or place; a change of
/// colour or visibility only rewrites vertex colours (a hidden shape is drawn fully transparent). A shape that
/// moves to another sorting order (a region raised while selected) stays parked, hidden, in the layer it left, so
/// that leaving and coming back unchanged rebuild neither layer; a layer drops its parked shapes when it is next built.
/// </summary>
public sealed class ShapeLayers : IDisposable
{
    private sealed class Entry
    {
        public required PolygonShape Shape;
        public MeshSpan Fill;
        public MeshSpan? Outline;
        public int StyleVersion = -1;
        public bool Shown;

        /// <summary>The shape now draws in another layer; its geometry stays here, hidden, until it returns or the layer is built.</summary>
        public bool Parked;
    }

    private sealed class Layer : IDisposable
    {
        public readonly List<Entry> Entries = new();
        public ColorMeshBatch? Fills;
        public ColorMeshBatch? Outlines;
        public readonly Dictionary<PolygonShape, (int Geometry, Matrix3x2 Place, float OutlineWidth, bool Loop)> Keys = new();
        public bool Dirty = true;
        public long DrawnFrame = -1;

        public void Dispose()
        {
            Fills?.Dispose();
            Outlines?.Dispose();
            Fills = Outlines = null;
        }
    }

    // Looked up by sorting order; walked in no particular order (a sorted one would make an enumerator each frame).
    private readonly Dictionary<int, Layer> _layers = new();
    private readonly Dictionary<PolygonShape, int> _layerOf = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<PolygonShape> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<Vector2> _vertices = new();
    private readonly List<int> _triangles = new();
    private Raylib_cs.Color[] _colors = new Raylib_cs.Color[256];
    private long _frame;

    public int Rebuilds { get; private set; }

    public int LayerCount => _layers.Count;

    /// <summary>Takes this frame's shapes (every drawn one, in draw order) and brings the meshes up to date.</summary>
    public void Update(IReadOnlyList<PolygonShape> drawn)
    {
        _frame++;
        _seen.Clear();
        for (int s = 0; s < drawn.Count; s++)
        {
            PolygonShape shape = drawn[s];
            _seen.Add(shape);
            int order = shape.SortingOrder;
            if (_layerOf.TryGetValue(shape, out int known) && known != order) Park(shape, known);
            if (!_layerOf.ContainsKey(shape))
            {
                _layerOf[shape] = order;
                Layer layer = LayerAt(order);
                if (EntryOf(layer, shape) is { Parked: true } parked) parked.Parked = false;
                else
                {
                    layer.Entries.Add(new Entry { Shape = shape });
                    layer.Dirty = true;
                }
            }
        }
        bool anyEmpty = false;
        foreach (Layer layer in _layers.Values)
        {
            for (int i = layer.Entries.Count - 1; i >= 0; i--)
            {
                Entry entry = layer.Entries[i];
                if (entry.Shape.IsAlive) continue;
                layer.Entries.RemoveAt(i);
                layer.Keys.Remove(entry.Shape);
                if (!entry.Parked) _layerOf.Remove(entry.Shape);
                layer.Dirty = true;
            }
            foreach (Entry entry in layer.Entries)
                if (!layer.Dirty && !entry.Parked && !SameGeometry(layer, entry.Shape)) layer.Dirty = true;
            if (layer.Dirty) Build(layer);
            foreach (Entry entry in layer.Entries) Recolour(layer, entry, !entry.Parked && _seen.Contains(entry.Shape));
            anyEmpty |= layer.Entries.Count == 0;
        }
        if (!anyEmpty) return;
        foreach (int empty in _layers.Where(l => l.Value.Entries.Count == 0).Select(l => l.Key).ToList())
        {
            _layers[empty].Dispose();
            _layers.Remove(empty);
        }
    }

    /// <summary>True while the layer of a sorting order has not been drawn this frame.</summary>
    public bool WaitsToDraw(int sortingOrder) => _layers.TryGetValue(sortingOrder, out Layer? layer) && layer.DrawnFrame != _frame;

    /// <summary>Draws the layer of a sorting order once a frame; returns the draw calls made.</summary>
    public int DrawLayer(int sortingOrder)
    {
        if (!_layers.TryGetValue(sortingOrder, out Layer? layer) || layer.DrawnFrame == _frame) return 0;
        layer.DrawnFrame = _frame;
        return (layer.Fills?.Draw() ?? 0) + (layer.Outlines?.Draw() ?? 0);
    }

    public void Dispose()
    {
        foreach (Layer layer in _layers.Values) layer.Dispose();
        _layers.Clear();
        _layerOf.Clear();
    }

    private Layer LayerAt(int order)
    {
        if (!_layers.TryGetValue(order, out Layer? layer)) _layers[order] = layer = new Layer();
        return layer;
    }

    // The shape left the layer of this order: it stays there hidden, its geometry kept for its return.
    private void Park(PolygonShape shape, int order)
    {
        _layerOf.Remove(shape);
        if (!_layers.TryGetValue(order, out Layer? layer)) return;
        if (EntryOf(layer, shape) is { } entry) entry.Parked = true;
    }

    // A plain walk: a lambda here would make a closure for every shape of every frame.
    private static Entry? EntryOf(Layer layer, PolygonShape shape)
    {
        foreach (Entry entry in layer.Entries)
            if (ReferenceEquals(entry.Shape, shape)) return entry;
        return null;
    }

    private static (int, Matrix3x2, float, bool) KeyOf(PolygonShape shape)
    {
        _ = shape.Triangulation;
        return (shape.GeometryVersion, Placement(shape), shape.OutlineWidth, shape.OutlineLoop);
    }

    private static bool SameGeometry(Layer layer, PolygonShape shape) =>
        layer.Keys.TryGetValue(shape, out var key) && key == KeyOf(shape);

    private static Matrix3x2 Placement(PolygonShape shape) => NodePlacement.Of(shape.Node);

    private void Build(Layer layer)
    {
        layer.Dispose();
        layer.Keys.Clear();
        layer.Entries.RemoveAll(e => e.Parked);
        var fills = new ColorMeshBatch();
        var outlines = new ColorMeshBatch();
        bool anyOutline = false;
        foreach (Entry entry in layer.Entries)
        {
            PolygonShape shape = entry.Shape;
            var key = KeyOf(shape);
            layer.Keys[shape] = key;
            Matrix3x2 place = key.Item2;
            Triangulation triangulation = shape.Triangulation;
            _vertices.Clear();
            foreach (Vector2 v in triangulation.Vertices) _vertices.Add(Vector2.Transform(v, place));
            int[] indices = triangulation.Triangles as int[] ?? triangulation.Triangles.ToArray();
            entry.Fill = fills.Add(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_vertices), indices, default);
            entry.Outline = null;
            if (shape.OutlineWidth > 0)
            {
                _vertices.Clear();
                _triangles.Clear();
                foreach (Vector2[] path in shape.Paths)
                    OutlineGeometry.Build(path, shape.OutlineWidth, shape.OutlineLoop, _vertices, _triangles);
                for (int i = 0; i < _vertices.Count; i++) _vertices[i] = Vector2.Transform(_vertices[i], place);
                if (_vertices.Count > 0)
                {
                    entry.Outline = outlines.Add(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_vertices),
                        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_triangles), default);
                    anyOutline = true;
                }
            }
            entry.StyleVersion = -1;
        }
        layer.Fills = fills;
        if (anyOutline) layer.Outlines = outlines;
        else outlines.Dispose();
        layer.Dirty = false;
        Rebuilds++;
    }

    private void Recolour(Layer layer, Entry entry, bool shown)
    {
        PolygonShape shape = entry.Shape;
        if (entry.StyleVersion == shape.StyleVersion && entry.Shown == shown) return;
        bool wasShown = entry.Shown;
        entry.StyleVersion = shape.StyleVersion;
        entry.Shown = shown;
        if (!shown)
        {
            // A hidden span is transparent already (built so, or cleared when it was hidden): a new look changes nothing.
            if (!wasShown) return;
            layer.Fills?.SetColor(entry.Fill, default);
            if (entry.Outline is MeshSpan hiddenOutline) layer.Outlines?.SetColor(hiddenOutline, default);
            return;
        }
        if (shape.FillType == FillType.Solid) layer.Fills?.SetColor(entry.Fill, shape.FillColor1.ToRaylib());
        else
        {
            IReadOnlyList<Vector2> local = shape.Triangulation.Vertices;
            if (_colors.Length < local.Count) _colors = new Raylib_cs.Color[local.Count * 2];
            var gradient = Gradient.Of(shape);
            for (int i = 0; i < local.Count; i++) _colors[i] = gradient.At(local[i]).ToRaylib();
            layer.Fills?.SetColors(entry.Fill, _colors.AsSpan(0, local.Count));
        }
        if (entry.Outline is MeshSpan outline) layer.Outlines?.SetColor(outline, shape.OutlineColor.ToRaylib());
    }
}

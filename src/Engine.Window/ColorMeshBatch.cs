using System.Numerics;
using Raylib_cs;

namespace Varnorix.Engine.Window;

/// <summary>Where one shape's vertices sit inside a <see cref="ColorMeshBatch"/>.</summary>
public readonly record struct MeshSpan(int Chunk, int FirstVertex, int VertexCount);

/// <summary>
/// Triangles with vertex colours packed into a few static meshes (each under 65,535 vertices, so 16-bit
/// indices do). Geometry is uploaded once; a colour change rewrites only the colour range it touches.
/// </summary>
public sealed unsafe class ColorMeshBatch : IDisposable
{
    public const int MaxVerticesPerMesh = 65_000;

    private sealed class Chunk
    {
        public readonly List<Vector2> Vertices = new();
        public readonly List<ushort> Indices = new();
        public byte[] Colors = Array.Empty<byte>();
        public Mesh Mesh;
        public bool Uploaded;
        public int DirtyFrom = int.MaxValue;
        public int DirtyTo = -1;
    }

    private readonly List<Chunk> _chunks = new();
    private Material _material;
    private bool _hasMaterial;
    private bool _sealed;

    public int MeshCount => _chunks.Count;

    public int VertexCount => _chunks.Sum(c => c.Vertices.Count);

    public int TriangleCount => _chunks.Sum(c => c.Indices.Count) / 3;

    /// <summary>Colour uploads since the batch was made (one per mesh whose colours changed in a frame).</summary>
    public int ColorUploads { get; private set; }

    /// <summary>Adds triangles (indices into <paramref name="vertices"/>, three a triangle) in one colour.</summary>
    public MeshSpan Add(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<int> triangles, Raylib_cs.Color color)
    {
        if (_sealed) throw new InvalidOperationException("The batch is already uploaded; make a new one for new geometry");
        if (vertices.Length > MaxVerticesPerMesh) throw new ArgumentException("A shape has more vertices than one mesh holds");
        if (triangles.Length % 3 != 0) throw new ArgumentException("Triangle indices come in threes");
        if (_chunks.Count == 0 || _chunks[^1].Vertices.Count + vertices.Length > MaxVerticesPerMesh) _chunks.Add(new Chunk());
        Chunk chunk = _chunks[^1];
        int first = chunk.Vertices.Count;
        foreach (Vector2 v in vertices) chunk.Vertices.Add(v);
        foreach (int index in triangles)
        {
            if ((uint)index >= (uint)vertices.Length) throw new ArgumentOutOfRangeException(nameof(triangles), "Triangle index outside the shape");
            chunk.Indices.Add((ushort)(first + index));
        }
        var span = new MeshSpan(_chunks.Count - 1, first, vertices.Length);
        EnsureColorCapacity(chunk);
        Fill(span, color);
        return span;
    }

    /// <summary>One colour for the whole shape.</summary>
    public void SetColor(MeshSpan span, Raylib_cs.Color color) => Fill(span, color);

    /// <summary>One colour per vertex, in the order the vertices were added.</summary>
    public void SetColors(MeshSpan span, ReadOnlySpan<Raylib_cs.Color> colors)
    {
        if (colors.Length != span.VertexCount) throw new ArgumentException("One colour per vertex");
        Chunk chunk = _chunks[span.Chunk];
        for (int i = 0; i < colors.Length; i++) Write(chunk, span.FirstVertex + i, colors[i]);
        MarkDirty(chunk, span);
    }

    /// <summary>The vertex positions of a shape (for gradients worked out by the caller).</summary>
    public Vector2 VertexAt(MeshSpan span, int i) => _chunks[span.Chunk].Vertices[span.FirstVertex + i];

    /// <summary>Sends the geometry once, then any changed colours; call before drawing.</summary>
    public void Upload()
    {
        _sealed = true;
        foreach (Chunk chunk in _chunks)
        {
            if (!chunk.Uploaded) UploadChunk(chunk);
            else if (chunk.DirtyTo >= chunk.DirtyFrom)
            {
                int from = chunk.DirtyFrom * 4, count = (chunk.DirtyTo - chunk.DirtyFrom + 1) * 4;
                fixed (byte* colors = chunk.Colors)
                    Raylib.UpdateMeshBuffer(chunk.Mesh, 3, colors + from, count, from);
                ColorUploads++;
            }
            chunk.DirtyFrom = int.MaxValue;
            chunk.DirtyTo = -1;
        }
    }

    /// <summary>Draws every mesh with the current view; returns the draw calls made.</summary>
    public int Draw()
    {
        Upload();
        if (_chunks.Count == 0) return 0;
        if (!_hasMaterial)
        {
            _material = Raylib.LoadMaterialDefault();
            _hasMaterial = true;
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        int calls = 0;
        foreach (Chunk chunk in _chunks)
        {
            if (chunk.Indices.Count == 0) continue;
            Raylib.DrawMesh(chunk.Mesh, _material, Matrix4x4.Identity);
            calls++;
        }
        Rlgl.EnableBackfaceCulling();
        return calls;
    }

    public void Dispose()
    {
        foreach (Chunk chunk in _chunks)
        {
            if (!chunk.Uploaded) continue;
            Raylib.UnloadMesh(chunk.Mesh);
            chunk.Uploaded = false;
        }
        _chunks.Clear();
        if (_hasMaterial)
        {
            // The default material shares the default shader and texture: free only its map array.
            Raylib.MemFree(_material.Maps);
            _hasMaterial = false;
        }
    }

    private static void EnsureColorCapacity(Chunk chunk)
    {
        int needed = chunk.Vertices.Count * 4;
        if (chunk.Colors.Length >= needed) return;
        Array.Resize(ref chunk.Colors, Math.Max(needed, chunk.Colors.Length * 2));
    }

    private void Fill(MeshSpan span, Raylib_cs.Color color)
    {
        Chunk chunk = _chunks[span.Chunk];
        for (int i = 0; i < span.VertexCount; i++) Write(chunk, span.FirstVertex + i, color);
        MarkDirty(chunk, span);
    }

    private static void Write(Chunk chunk, int vertex, Raylib_cs.Color color)
    {
        int at = vertex * 4;
        chunk.Colors[at] = color.R;
        chunk.Colors[at + 1] = color.G;
        chunk.Colors[at + 2] = color.B;
        chunk.Colors[at + 3] = color.A;
    }

    private static void MarkDirty(Chunk chunk, MeshSpan span)
    {
        if (span.VertexCount == 0) return;
        chunk.DirtyFrom = Math.Min(chunk.DirtyFrom, span.FirstVertex);
        chunk.DirtyTo = Math.Max(chunk.DirtyTo, span.FirstVertex + span.VertexCount - 1);
    }

    private static void UploadChunk(Chunk chunk)
    {
        var mesh = new Mesh(chunk.Vertices.Count, chunk.Indices.Count / 3);
        mesh.AllocVertices();
        mesh.AllocColors();
        mesh.AllocIndices();
        for (int i = 0; i < chunk.Vertices.Count; i++)
        {
            mesh.Vertices[i * 3] = chunk.Vertices[i].X;
            mesh.Vertices[i * 3 + 1] = chunk.Vertices[i].Y;
            mesh.Vertices[i * 3 + 2] = 0f;
        }
        for (int i = 0; i < chunk.Vertices.Count * 4; i++) mesh.Colors[i] = chunk.Colors[i];
        for (int i = 0; i < chunk.Indices.Count; i++) mesh.Indices[i] = chunk.Indices[i];
        Raylib.UploadMesh(ref mesh, false);
        // The driver holds the buffers now, and colour changes go from the managed copy: the native copies go.
        // Drawing only asks whether indices exist (to draw from the index buffer), so one index stands for them.
        Raylib.MemFree(mesh.Vertices);
        Raylib.MemFree(mesh.Colors);
        Raylib.MemFree(mesh.Indices);
        mesh.Vertices = null;
        mesh.Colors = null;
        mesh.Indices = (ushort*)Raylib.MemAlloc(sizeof(ushort));
        chunk.Mesh = mesh;
        chunk.Uploaded = true;
    }
}

/*
 * Turns a path into a triangle strip by pushing each point out to both sides along its corner's
 * mitre. Vertices go in as pairs, and the triangles index those pairs. Output is appended, so
 * several outlines can share the same lists.
 */
using System.Numerics;

namespace Varnorix.Engine.Window;

/// <summary>A line of some width along a path, as a strip of triangles with mitred corners.</summary>
public static class OutlineGeometry
{
    private const float MiterLimit = 2.5f;

    /// <summary>Adds two vertices a point and two triangles a segment; returns false for a path too short to draw.</summary>
    public static bool Build(IReadOnlyList<Vector2> path, float width, bool closed, List<Vector2> vertices, List<int> triangles)
    {
        int count = path.Count;
        // A repeated closing point would add a zero-length segment, since the modulo below already
        // joins last to first.
        if (closed && count > 1 && path[0] == path[count - 1]) count--;
        if (count < 2 || width <= 0) return false;
        int first = vertices.Count;
        float half = width / 2f;
        for (int i = 0; i < count; i++)
        {
            bool hasPrev = closed || i > 0, hasNext = closed || i < count - 1;
            Vector2 p = path[i];
            Vector2 inDir = hasPrev ? Direction(path[(i - 1 + count) % count], p) : Vector2.Zero;
            Vector2 outDir = hasNext ? Direction(p, path[(i + 1) % count]) : Vector2.Zero;
            // An open end or a coincident neighbour has no direction, so it borrows the other
            // side's.
            if (inDir == Vector2.Zero) inDir = outDir;
            if (outDir == Vector2.Zero) outDir = inDir;
            Vector2 normalIn = new(-inDir.Y, inDir.X), normalOut = new(-outDir.Y, outDir.X);
            Vector2 miter = normalIn + normalOut;
            float length = miter.Length();
            Vector2 offset;
            // On a full reversal the normals cancel and leave no mitre to normalise.
            if (length < 1e-5f) offset = normalOut * half;
            else
            {
                miter /= length;
                float dot = Vector2.Dot(miter, normalOut);
                // Dividing by the cosine of half the turn keeps the width constant: at a right
                // angle, width 4 gives 2 / 0.707 = 2.83. Sharper corners are capped at 2.5 half
                // widths.
                float scale = dot > 1f / MiterLimit ? half / dot : half * MiterLimit;
                offset = miter * scale;
            }
            vertices.Add(p + offset);
            vertices.Add(p - offset);
        }
        int segments = closed ? count : count - 1;
        for (int s = 0; s < segments; s++)
        {
            // Starting from first skips vertices already in the list; the modulo wraps a closed
            // path's last segment to its first pair.
            int a = first + s * 2, b = first + (s + 1) % count * 2;
            triangles.Add(a); triangles.Add(a + 1); triangles.Add(b + 1);
            triangles.Add(a); triangles.Add(b + 1); triangles.Add(b);
        }
        return true;
    }

    private static Vector2 Direction(Vector2 from, Vector2 to)
    {
        Vector2 d = to - from;
        float length = d.Length();
        return length < 1e-9f ? Vector2.Zero : d / length;
    }
}

/*
 * Builds each box as immediate-mode triangles in raylib's batch. Draw limits the radius and border
 * to what the box can hold, then Outline walks the four corners through Corner to fill a point
 * list. With a border, Ring fills the band between the outer and inner lists and Fan fills the
 * inside; without one, Fan fills the outer list alone. Both lists are kept and refilled on each
 * call, so their points last only until the next Draw.
 */
using System.Numerics;
using Raylib_cs;

namespace Varnorix.Engine.Window;

/// <summary>Rounded rectangles with a vertical gradient and a border, as triangles in pixel space (y down).</summary>
internal sealed class BoxDrawer
{
    private const int CornerSegments = 6;

    private readonly List<Vector2> _outer = new();
    private readonly List<Vector2> _inner = new();

    public void Draw(float x, float y, float width, float height, float radius, Raylib_cs.Color top, Raylib_cs.Color bottom,
        float borderWidth, Raylib_cs.Color border)
    {
        // Also keeps the height above zero for the division in Shade.
        if (width <= 0 || height <= 0) return;
        // Half the shorter side is the most that fits: a 100 x 40 box asked for radius 50 gets 20,
        // and its short ends become half circles.
        radius = Math.Clamp(radius, 0, Math.Min(width, height) / 2);
        borderWidth = Math.Clamp(borderWidth, 0, Math.Min(width, height) / 2);
        Outline(_outer, x, y, width, height, radius);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        if (borderWidth > 0)
        {
            // Taking the border off the radius keeps both arcs on the same centre: radius 12 with
            // border 3 gives 9. A border thicker than the radius gives square inner corners.
            Outline(_inner, x + borderWidth, y + borderWidth, width - 2 * borderWidth, height - 2 * borderWidth, Math.Max(0, radius - borderWidth));
            Ring(_outer, _inner, border);
            // The gradient still runs over the full box height, so a 10 pixel border on a 100
            // pixel box starts the fill at a tenth of the way.
            Fan(_inner, y, height, top, bottom);
        }
        else Fan(_outer, y, height, top, bottom);
        Rlgl.SetTexture(0);
    }

    private static void Fan(List<Vector2> points, float y, float height, Raylib_cs.Color top, Raylib_cs.Color bottom)
    {
        Vector2 centre = Vector2.Zero;
        foreach (Vector2 p in points) centre += p;
        centre /= points.Count;
        Rlgl.CheckRenderBatchLimit(points.Count * 3);
        Rlgl.Begin(DrawMode.Triangles);
        for (int i = 0; i < points.Count; i++)
        {
            Vector2 a = points[i], b = points[(i + 1) % points.Count];
            Vertex(centre, Shade(centre.Y, y, height, top, bottom));
            Vertex(b, Shade(b.Y, y, height, top, bottom));
            Vertex(a, Shade(a.Y, y, height, top, bottom));
        }
        Rlgl.End();
    }

    /// <summary>
    /// Joins matching points with two triangles per step, so both lists must have equal counts;
    /// Outline ensures it by adding 28 points even at radius zero.
    /// </summary>
    private static void Ring(List<Vector2> outer, List<Vector2> inner, Raylib_cs.Color color)
    {
        Rlgl.CheckRenderBatchLimit(outer.Count * 6);
        Rlgl.Begin(DrawMode.Triangles);
        for (int i = 0; i < outer.Count; i++)
        {
            int j = (i + 1) % outer.Count;
            Vertex(outer[i], color); Vertex(inner[j], color); Vertex(inner[i], color);
            Vertex(outer[i], color); Vertex(outer[j], color); Vertex(inner[j], color);
        }
        Rlgl.End();
    }

    private static void Vertex(Vector2 p, Raylib_cs.Color c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(0.5f, 0.5f);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    /// <summary>
    /// Blends by height: for y 100 and height 200, a point at 150 has t 0.25, so red from 200 to
    /// 100 gives 175. The clamp keeps rounding at the edges from pushing a channel out of byte
    /// range.
    /// </summary>
    private static Raylib_cs.Color Shade(float py, float y, float height, Raylib_cs.Color top, Raylib_cs.Color bottom)
    {
        float t = Math.Clamp((py - y) / height, 0f, 1f);
        return new Raylib_cs.Color(
            (byte)(top.R + (bottom.R - top.R) * t), (byte)(top.G + (bottom.G - top.G) * t),
            (byte)(top.B + (bottom.B - top.B) * t), (byte)(top.A + (bottom.A - top.A) * t));
    }

    /// <summary>The corners clockwise on screen from the top-left arc, the same count of points for any radius.</summary>
    private static void Outline(List<Vector2> points, float x, float y, float w, float h, float r)
    {
        points.Clear();
        Corner(points, new Vector2(x + r, y + r), r, MathF.PI);
        Corner(points, new Vector2(x + w - r, y + r), r, MathF.PI * 1.5f);
        Corner(points, new Vector2(x + w - r, y + h - r), r, 0);
        Corner(points, new Vector2(x + r, y + h - r), r, MathF.PI * 0.5f);
    }

    /// <summary>
    /// Adds seven points 15 degrees apart, both ends included; the straight sides arise between one
    /// corner's last point and the next one's first. With y down, a growing angle turns clockwise,
    /// so a start of pi runs from the left to the top.
    /// </summary>
    private static void Corner(List<Vector2> points, Vector2 centre, float r, float start)
    {
        for (int s = 0; s <= CornerSegments; s++)
        {
            float a = start + MathF.PI / 2 * s / CornerSegments;
            points.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
        }
    }
}

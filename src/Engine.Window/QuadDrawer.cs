using System.Numerics;
using Raylib_cs;

namespace Varnorix.Engine.Window;

/// <summary>
/// Textured and plain quads through rlgl's batch: consecutive quads of one texture share a draw call.
/// Corners are given in the current view's units; <see cref="DrawWorld"/> takes y up, <see cref="DrawPixels"/> y down.
/// </summary>
public sealed class QuadDrawer
{
    private uint _texture = uint.MaxValue;

    /// <summary>Texture switches since <see cref="ResetCounters"/> (each one may start a new draw call).</summary>
    public int TextureSwitches { get; private set; }

    public int Quads { get; private set; }

    public void ResetCounters()
    {
        TextureSwitches = 0;
        Quads = 0;
        _texture = uint.MaxValue;
    }

    /// <summary>A texture (or a plain colour with texture id 0) over a world rectangle, y up.</summary>
    public void DrawWorld(Texture2D texture, float left, float bottom, float right, float top, Raylib_cs.Color tint,
        float u0 = 0, float v0 = 0, float u1 = 1, float v1 = 1)
    {
        Quad(texture.Id, new Vector2(left, top), new Vector2(left, bottom), new Vector2(right, bottom), new Vector2(right, top),
            tint, u0, v0, u1, v1);
    }

    /// <summary>An atlas picture over a world rectangle, y up.</summary>
    public void DrawWorld(in AtlasRegion picture, float left, float bottom, float right, float top, Raylib_cs.Color tint) =>
        DrawWorld(picture.Texture, left, bottom, right, top, tint, picture.U0, picture.V0, picture.U1, picture.V1);

    /// <summary>An atlas picture over a pixel rectangle, y down.</summary>
    public void DrawPixels(in AtlasRegion picture, float x, float y, float width, float height, Raylib_cs.Color tint) =>
        DrawPixels(picture.Texture, x, y, width, height, tint, picture.U0, picture.V0, picture.U1, picture.V1);

    /// <summary>A texture over a pixel rectangle, y down.</summary>
    public void DrawPixels(Texture2D texture, float x, float y, float width, float height, Raylib_cs.Color tint,
        float u0 = 0, float v0 = 0, float u1 = 1, float v1 = 1)
    {
        Quad(texture.Id, new Vector2(x, y), new Vector2(x, y + height), new Vector2(x + width, y + height), new Vector2(x + width, y),
            tint, u0, v0, u1, v1);
    }

    /// <summary>Four corners in the order top-left, bottom-left, bottom-right, top-right of the picture.</summary>
    public void Quad(uint textureId, Vector2 topLeft, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight,
        Raylib_cs.Color tint, float u0 = 0, float v0 = 0, float u1 = 1, float v1 = 1)
    {
        uint id = textureId == 0 ? Rlgl.GetTextureIdDefault() : textureId;
        if (id != _texture)
        {
            _texture = id;
            TextureSwitches++;
        }
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(topLeft.X, topLeft.Y);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(bottomLeft.X, bottomLeft.Y);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(bottomRight.X, bottomRight.Y);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(topRight.X, topRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Quads++;
    }
}

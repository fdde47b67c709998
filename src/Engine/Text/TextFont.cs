using SkiaSharp;
using HB = HarfBuzzSharp;

namespace Varnorix.Engine.Text;

/// <summary>The scripts the shipped fonts cover; Latin also stands for Greek and Cyrillic.</summary>
public enum FontScript { Latin, Arabic, Devanagari }

/// <summary>One font file, open for shaping (HarfBuzz) and drawing (Skia).</summary>
public sealed class TextFont : IDisposable
{
    readonly HB.Blob blob;
    readonly HB.Face face;

    TextFont(string name, FontScript script, bool bold, string path)
    {
        Name = name;
        Script = script;
        Bold = bold;
        blob = HB.Blob.FromFile(path);
        blob.MakeImmutable();
        face = new HB.Face(blob, 0);
        UnitsPerEm = face.UnitsPerEm;
        Shaper = new HB.Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
        Typeface = SKTypeface.FromFile(path, 0)
            ?? throw new InvalidDataException($"font {name} could not be read");
        Shaper.TryGetHorizontalFontExtents(out var extents);
        Ascent = extents.Ascender / (float)UnitsPerEm;
        Descent = -extents.Descender / (float)UnitsPerEm;
        LineGap = extents.LineGap / (float)UnitsPerEm;
    }

    /// <summary>The file name without extension, e.g. "NotoSansArabic-Bold".</summary>
    public string Name { get; }
    public FontScript Script { get; }
    public bool Bold { get; }
    public int UnitsPerEm { get; }
    /// <summary>Ascent, descent and line gap as fractions of the em (descent positive, below the baseline).</summary>
    public float Ascent { get; }
    public float Descent { get; }
    public float LineGap { get; }

    internal HB.Font Shaper { get; }
    internal SKTypeface Typeface { get; }

    public bool HasGlyph(int codePoint) => Shaper.TryGetNominalGlyph((uint)codePoint, out uint glyph) && glyph != 0;

    /// <summary>The glyph a code point maps to without shaping (0 when the font lacks it).</summary>
    public ushort NominalGlyph(int codePoint) => Shaper.TryGetNominalGlyph((uint)codePoint, out uint glyph) ? (ushort)glyph : (ushort)0;

    /// <summary>
    /// Where a glyph's outline lies around its pen position on the baseline, in pixels at <paramref name="size"/>,
    /// y down: left, top, right, bottom. An empty glyph (a blank) gives an empty box at the pen.
    /// </summary>
    public (float Left, float Top, float Right, float Bottom) GlyphBounds(ushort glyph, float size)
    {
        if (!Shaper.TryGetGlyphExtents(glyph, out HB.GlyphExtents e)) return (0, 0, 0, 0);
        float s = size / UnitsPerEm;
        return (e.XBearing * s, -e.YBearing * s, (e.XBearing + e.Width) * s, (-e.YBearing - e.Height) * s);
    }

    public static TextFont Load(string path, FontScript script, bool bold) =>
        new(Path.GetFileNameWithoutExtension(path), script, bold, path);

    public override string ToString() => Name;

    public void Dispose()
    {
        Typeface.Dispose();
        Shaper.Dispose();
        face.Dispose();
        blob.Dispose();
    }
}

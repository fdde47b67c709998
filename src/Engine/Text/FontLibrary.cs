namespace Varnorix.Engine.Text;

/// <summary>
/// The six shipped fonts: Noto Sans (Latin, Greek, Cyrillic), Noto Sans Arabic and Noto Sans
/// Devanagari, each regular and bold.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    static readonly (FontScript Script, string Regular, string Bold)[] Files =
    [
        (FontScript.Latin, "NotoSans-Regular.ttf", "NotoSans-Bold.ttf"),
        (FontScript.Arabic, "NotoSansArabic-Regular.ttf", "NotoSansArabic-Bold.ttf"),
        (FontScript.Devanagari, "NotoSansDevanagari-Regular.ttf", "NotoSansDevanagari-Bold.ttf"),
    ];

    /// <summary>Last resorts for symbols (arrows, shapes, signs) no script font has; regular only, read when present.</summary>
    static readonly string[] SymbolFiles = ["NotoSansSymbols2-Regular.ttf", "NotoSansMath-Regular.ttf"];

    readonly TextFont[] fonts; // by script * 2 + bold
    readonly TextFont[] symbols;

    FontLibrary(TextFont[] fonts, TextFont[] symbols)
    {
        this.fonts = fonts;
        this.symbols = symbols;
    }

    /// <summary>The fonts copied beside the program: AppContext.BaseDirectory/assets/fonts.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    public static FontLibrary Load(string? folder = null)
    {
        folder ??= DefaultFolder;
        var fonts = new TextFont[Files.Length * 2];
        foreach (var (script, regular, bold) in Files)
        {
            fonts[(int)script * 2] = TextFont.Load(Required(folder, regular), script, bold: false);
            fonts[(int)script * 2 + 1] = TextFont.Load(Required(folder, bold), script, bold: true);
        }
        var symbols = SymbolFiles.Select(f => Path.Combine(folder, f)).Where(File.Exists)
            .Select(path => TextFont.Load(path, FontScript.Latin, bold: false)).ToArray();
        return new FontLibrary(fonts, symbols);
    }

    public TextFont Get(FontScript script, bool bold) => fonts[(int)script * 2 + (bold ? 1 : 0)];

    /// <summary>Whether any shipped font (the symbol fonts included) has a glyph for the character.</summary>
    public bool CanDraw(int codePoint) => All(bold: false).Any(f => f.HasGlyph(codePoint));

    /// <summary>Fallback order when a font lacks a character.</summary>
    internal IEnumerable<TextFont> All(bool bold)
    {
        foreach (var (script, _, _) in Files) yield return Get(script, bold);
        foreach (var symbol in symbols) yield return symbol;
    }

    static string Required(string folder, string file)
    {
        string path = Path.Combine(folder, file);
        if (!File.Exists(path)) throw new FileNotFoundException($"font file missing: {path}", path);
        return path;
    }

    public void Dispose()
    {
        foreach (var font in fonts) font.Dispose();
        foreach (var font in symbols) font.Dispose();
    }
}

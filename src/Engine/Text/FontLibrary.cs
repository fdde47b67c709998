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

    readonly TextFont[] fonts; // by script * 2 + bold

    FontLibrary(TextFont[] fonts) => this.fonts = fonts;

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
        return new FontLibrary(fonts);
    }

    public TextFont Get(FontScript script, bool bold) => fonts[(int)script * 2 + (bold ? 1 : 0)];

    /// <summary>Fallback order when a font lacks a character.</summary>
    internal IEnumerable<TextFont> All(bool bold)
    {
        foreach (var (script, _, _) in Files) yield return Get(script, bold);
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
    }
}

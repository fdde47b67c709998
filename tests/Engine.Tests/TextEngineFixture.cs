using Varnorix.Engine.Text;

namespace Varnorix.Engine.Tests;

/// <summary>One engine over the shipped fonts for a whole test class (loading fonts is the slow part).</summary>
public sealed class TextEngineFixture : IDisposable
{
    public TextEngine Engine { get; } = TextEngine.CreateDefault();
    public FontLibrary Fonts => Engine.Fonts;

    public TextFont Font(FontScript script, bool bold = false) => Fonts.Get(script, bold);

    public void Dispose() => Engine.Dispose();
}

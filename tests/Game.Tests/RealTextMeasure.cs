using Varnorix.Engine.Text;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Tests;

/// <summary>Installs the shipped fonts' shaper as the UI's measurer for one test, as the window does.</summary>
public sealed class RealTextMeasure : IDisposable
{
    private static readonly Lazy<TextEngine> Engine = new(() => TextEngine.CreateDefault());

    public RealTextMeasure() => TextMeasuring.Measurer = new ShapedTextMeasurer(Engine.Value);

    public static TextEngine Text => Engine.Value;

    public void Dispose() => TextMeasuring.Reset();
}

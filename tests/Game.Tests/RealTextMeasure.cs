using System.Collections.Concurrent;
using Varnorix.Engine.Text;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Tests;

/// <summary>
/// The shipped fonts' shaper for one test, as the window measures: give <see cref="Measurer"/> to the test's
/// runtime. Text engines are lent from a pool, each to one test at a time, since tests run side by side.
/// </summary>
public sealed class RealTextMeasure : IDisposable
{
    private static readonly ConcurrentBag<TextEngine> Idle = new();

    public RealTextMeasure()
    {
        Text = Idle.TryTake(out TextEngine? engine) ? engine : TextEngine.CreateDefault();
        Measurer = new ShapedTextMeasurer(Text);
    }

    public TextEngine Text { get; }

    public ITextMeasurer Measurer { get; }

    public void Dispose() => Idle.Add(Text);
}

/*
 * Times the layout of generated mixed-script text at three lengths and turns the growth in cost
 * per character into an exit code. Run makes one discarded layout, then PerCharacter times three
 * differently seeded texts through Layout and divides the fastest time by the length. Run sets
 * each result against the 10,000-character one.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Varnorix.Engine.Text;

namespace Varnorix.Bench;

/// <summary>
/// Layout of one wrapped text of 10k, 100k and 1M characters (Latin, Arabic and digits), each printed as its
/// cost per character beside the 10k text's: a layout in proportion to the length stays near x1.
/// </summary>
public static class TextLengthBench
{
    /// <summary>
    /// No &gt; occurs in it, so a search for the end of a tag at the &lt; would find none in the
    /// whole text, however long.
    /// </summary>
    const string Unit = "word مرحبا بكم 2025 a<b ";

    public static int Run()
    {
        using var engine = TextEngine.CreateDefault(limits: new TextCacheLimits(1, 1, 1));
        var style = new TextStyle { Size = 24 };
        // Pays first-call costs such as JIT compilation; seed 0 is used nowhere else, so no
        // measured text has been laid out before.
        Layout(engine, style, 10_000, 0);
        int[] lengths = [10_000, 100_000, 1_000_000];
        double[] perCharacter = lengths.Select(l => PerCharacter(engine, style, l)).ToArray();
        // The 10k text is in the maximum, so this is at least 1; 0.20 µs against 0.28 µs gives 1.4
        // and passes.
        double reference = perCharacter[0], worst = perCharacter.Max() / reference;
        for (int i = 0; i < lengths.Length; i++)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"text-length: layout of {lengths[i],9:N0} characters, 600 px wide {perCharacter[i] * lengths[i] / 1000,10:F1} ms   {perCharacter[i],6:F3} µs a character   x{perCharacter[i] / reference,5:F2} of the 10k text"));
        bool ok = worst < 1.5;
        Console.WriteLine(ok ? "text-length: within limits" : "text-length: OVER LIMIT (a character of a long text costs 1.5 times one of the 10k text)");
        return ok ? 0 : 1;
    }

    static double PerCharacter(TextEngine engine, TextStyle style, int length)
    {
        double best = double.MaxValue;
        // Interruptions only add time, so the fastest of three runs is the least disturbed.
        for (int seed = 1; seed <= 3; seed++) best = Math.Min(best, Layout(engine, style, length, seed));
        return best / length;
    }

    static double Layout(TextEngine engine, TextStyle style, int length, int seed)
    {
        // The leading seed makes texts of one length differ; whole units may overshoot the length,
        // hence the spare capacity and the cut below.
        var sb = new StringBuilder(length + Unit.Length).Append(seed).Append(' ');
        while (sb.Length < length) sb.Append(Unit);
        string text = sb.ToString(0, length);
        var watch = Stopwatch.StartNew();
        engine.Layout(text, style, new TextBox(600));
        return watch.Elapsed.TotalMicroseconds;
    }
}

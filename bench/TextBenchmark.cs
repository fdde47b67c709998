using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using Varnorix.Engine.Text;

namespace Varnorix.Bench;

/// <summary>
/// Shaping and rasterising a typical label and a paragraph never seen before, and a label
/// from the cache, beside Skia drawing the label's visible text alone (one font, no markup,
/// shaping, bidi or fallback) into a bitmap of the same kind.
/// </summary>
public static class TextBenchmark
{
    const string Label = "<sprite index=10 color=#34A853> <color=#f7ba0b>Türkiye</color> 1.250.000";
    const string Paragraph =
        "<size=80%><color=#9b9b9b>Gün 12</color></size>\n" +
        "<b>İstanbul</b> ğüşöç ve Ankara arasında yeni bir demiryolu açıldı; ekonomi %4 büyüdü ve halk memnun. " +
        "مرحبا بكم في Istanbul، تبدأ الحرب بعد ثلاثة أيام. " +
        "हिन्दी में स्वागत है, Germany के साथ व्यापार बढ़ा।";

    /// <summary>Within limits when a new label costs less than a tenth of a 60 Hz frame and a cached one a tenth of the reference.</summary>
    public static int Run()
    {
        using var engine = TextEngine.CreateDefault();
        var style = new TextStyle { Size = 28 };
        var box = new TextBox(600);

        // Every iteration draws a text not seen before (a number appended), so nothing comes from
        // the caches, while the caches keep filling and evicting as in play.
        double label = Measure(i => engine.Render(Label + Number(i), style), 300);
        double paragraph = Measure(i => engine.Render(Paragraph + Number(i), style, box), 100);
        double labelLayout = Measure(i => engine.Layout(Label + Number(i), style), 300);
        double paragraphLayout = Measure(i => engine.Layout(Paragraph + Number(i), style, box), 100);
        engine.Render(Label, style);
        double cached = Measure(_ => engine.Render(Label, style), 20000);
        string visible = engine.Layout(Label, style).Text.Replace("\uFFFC", "", StringComparison.Ordinal);
        double reference = Measure(i => SkiaOnly(visible + Number(i)), 300);

        Print("text: label, shape + lay out + rasterise", label, reference);
        Print("text: label, shape + lay out only", labelLayout, reference);
        Print("text: paragraph (3 scripts, 600 px wide)", paragraph, reference);
        Print("text: paragraph, shape + lay out only", paragraphLayout, reference);
        Print("text: label from the cache", cached, reference);
        Print("text: reference, Skia draws the visible label", reference, reference);
        bool ok = label < 1_667 && cached < reference / 10;
        Console.WriteLine(ok ? "text: within limits" : "text: OVER LIMIT (new label >= 1.67 ms or cached label >= reference / 10)");
        return ok ? 0 : 1;
    }

    // The same label drawn by Skia alone: one font, no markup, shaping or bidi.
    static readonly SKTypeface Typeface = SKTypeface.FromFile(Path.Combine(FontLibrary.DefaultFolder, "NotoSans-Regular.ttf"));

    static void SkiaOnly(string text)
    {
        using var font = new SKFont(Typeface, 28) { Edging = SKFontEdging.Antialias, Subpixel = true };
        float width = font.MeasureText(text);
        using var bitmap = new SKBitmap(new SKImageInfo((int)width + 16, 56, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText(text, 8, 36, SKTextAlign.Left, font, paint);
        var copy = new byte[bitmap.ByteCount];                 // handed out as managed pixels, as the engine does
        bitmap.GetPixelSpan().CopyTo(copy);
    }

    static int counter;

    static string Number(int i) => " " + i.ToString(CultureInfo.InvariantCulture);

    static double Measure(Action<int> action, int iterations)
    {
        for (int i = 0; i < Math.Max(5, iterations / 10); i++) action(counter++);
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < iterations; i++) action(counter++);
        return watch.Elapsed.TotalMicroseconds / iterations;
    }

    static void Print(string what, double micros, double reference) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{what,-48} {micros,10:F1} µs   x{micros / reference,6:F2} of reference"));
}

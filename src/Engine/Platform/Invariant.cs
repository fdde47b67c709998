/*
 * Converts numbers to text and back under one fixed culture, so a decimal point stays a point
 * whatever the machine's settings. Bad text makes a TryParse method return false, while the
 * matching Parse method throws. Integers and floating-point numbers are read with different number
 * styles, so they accept different text.
 */
using System.Globalization;

namespace Varnorix.Engine.Platform;

/// <summary>Numbers to and from text in the invariant culture, whatever the machine's culture is.</summary>
public static class Invariant
{
    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    public static string Format(int value) => value.ToString(Culture);

    public static string Format(long value) => value.ToString(Culture);

    /// <summary>The shortest text that reads back as the same float.</summary>
    public static string Format(float value) => value.ToString("R", Culture);

    public static string Format(double value) => value.ToString("R", Culture);

    public static string Format(double value, string format) => value.ToString(format, Culture);

    /// <summary>
    /// Null, malformed or out-of-range text gives false and sets value to 0; outer blanks and a
    /// leading sign are accepted, "1,000" and "1.5" are not.
    /// </summary>
    public static bool TryParse(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, Culture, out value);

    public static bool TryParse(string? text, out long value) =>
        long.TryParse(text, NumberStyles.Integer, Culture, out value);

    /// <summary>
    /// The Float style takes a decimal point and an exponent but no thousands separators: "1e3"
    /// gives 1000, "1,5" gives false.
    /// </summary>
    public static bool TryParse(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, Culture, out value);

    public static bool TryParse(string? text, out double value) =>
        double.TryParse(text, NumberStyles.Float, Culture, out value);

    public static int ParseInt(string text) => int.Parse(text, NumberStyles.Integer, Culture);

    public static long ParseLong(string text) => long.Parse(text, NumberStyles.Integer, Culture);

    public static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, Culture);

    public static double ParseDouble(string text) => double.Parse(text, NumberStyles.Float, Culture);
}

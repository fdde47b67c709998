/*
 * Checks that Invariant formats and parses numbers the same way whatever culture is current, using
 * cultures whose separators or signs can differ from the invariant ones.
 */
using System.Globalization;
using Varnorix.Engine.Platform;

namespace Varnorix.Engine.Tests.Platform;

public sealed class InvariantTests
{
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void Numbers_format_and_parse_the_same_under_any_culture(string cultureName)
    {
        CultureInfo saved = CultureInfo.CurrentCulture, savedUi = CultureInfo.CurrentUICulture;
        // The finally block gives the old cultures back even when an assertion fails, so later
        // code does not inherit them.
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(cultureName);
            Assert.Equal("1234567890123", Invariant.Format(1234567890123L));
            Assert.Equal("-42", Invariant.Format(-42));
            // Widened to double first, 0.95f would print as 0.949999988079071.
            Assert.Equal("0.95", Invariant.Format(0.95f));
            Assert.Equal("1.05", Invariant.Format(1.05));
            Assert.Equal("1536.50", Invariant.Format(1536.5, "0.00"));
            Assert.Equal(0.95f, Invariant.ParseFloat("0.95"));
            Assert.Equal(-7L, Invariant.ParseLong("-7"));
            Assert.True(Invariant.TryParse("2.5e3", out double d));
            Assert.Equal(2500.0, d);
            // Group signs are refused in whole numbers; a parser that allowed them would read
            // "1.234" as 1234 under de-DE.
            Assert.False(Invariant.TryParse("1,5", out int _));
            Assert.False(Invariant.TryParse("1.234", out int _));
            Assert.True(Invariant.TryParse(" 12 ", out int padded));
            Assert.Equal(12, padded);
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
            CultureInfo.CurrentUICulture = savedUi;
        }
    }
}

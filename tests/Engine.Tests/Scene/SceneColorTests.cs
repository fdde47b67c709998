/*
 * Checks that hex colour text becomes 8-bit channels and prints back in one normal form, and that
 * TryParse answers false for anything else, null included.
 */
namespace Varnorix.Engine.Tests.SceneCore;

public sealed class SceneColorTests
{
    [Theory]
    [InlineData("#f7ba0b", 0xF7, 0xBA, 0x0B, 0xFF, "#F7BA0B")]
    [InlineData("#FFFFFF80", 0xFF, 0xFF, 0xFF, 0x80, "#FFFFFF80")]
    [InlineData("28282880", 0x28, 0x28, 0x28, 0x80, "#28282880")]
    [InlineData("d4652f", 0xD4, 0x65, 0x2F, 0xFF, "#D4652F")]
    public void Parses_hex_forms(string text, int r, int g, int b, int a, string hex)
    {
        Color color = Color.Parse(text);
        Assert.Equal((r, g, b, a), (color.R8, color.G8, color.B8, color.A8));
        // ToHex writes upper case with a leading # and drops the alpha digits when alpha is 0xFF,
        // so d4652f comes back as #D4652F.
        Assert.Equal(hex, color.ToHex());
    }

    [Theory]
    [InlineData("")]
    [InlineData("#fff")]
    [InlineData("#GG0000")]
    [InlineData("#12345")]
    [InlineData("#+12345")]
    [InlineData(null)]
    public void Refuses_what_is_not_a_colour(string? text)
    {
        // "#+12345" has a valid length, so a length check alone is not enough: a sign must not
        // count as a digit.
        Assert.False(Color.TryParse(text, out _));
    }
}

/*
 * Checks MarkupParser.Parse, which turns a markup string into visible text plus a style for each
 * position, read back with StyleAt. Positions count in the visible text, after accepted tags are
 * removed, and not in the markup. A tag the parser cannot read stays in the text letter for
 * letter, so these tests look at both the text and the styles around it.
 */
using Varnorix.Engine.Text;

namespace Varnorix.Engine.Tests;

public class TextMarkupTests
{
    [Theory]
    [InlineData("<color=#zz>x")]
    [InlineData("<color=#12345>x")]
    [InlineData("<color=>x")]
    [InlineData("<color=FF0000>x")]
    [InlineData("<color=#FFF>x")]
    [InlineData("<color=#+FFFFF>x")]
    [InlineData("<size=abc%>x")]
    [InlineData("<size=-5%>x")]
    [InlineData("<size=0>x")]
    [InlineData("<align=middle>x")]
    [InlineData("<i>x</i>")]
    [InlineData("<sprite index=x>")]
    [InlineData("<sprite index=1 colour=#ffffff>")]
    [InlineData("<sprite color=#ffffff>")]
    [InlineData("a < b > c")]
    [InlineData("a<b")]
    [InlineData("<>")]
    [InlineData("<<b")]
    [InlineData("<color=#FF0000")]
    [InlineData("</unknown>")]
    public void Unknown_or_broken_tags_stay_as_written(string markup)
    {
        // Equality with the input proves that nothing was swallowed. Colours need "#" and six or
        // eight hex digits, so the three digits of #FFF fail, and so does #+FFFFF, which has the
        // right length but holds a sign.
        Assert.Equal(markup, MarkupParser.Parse(markup).Text);
    }

    [Fact]
    public void A_broken_tag_does_not_hide_a_good_one_after_it()
    {
        var styled = MarkupParser.Parse("<color=#zz><b>x</b>");
        Assert.Equal("<color=#zz>x", styled.Text);
        // The broken tag stays as 11 characters, 0 to 10, so the bold "x" is at 11.
        Assert.True(styled.StyleAt(11).Bold);
        Assert.False(styled.StyleAt(0).Bold);
    }

    [Theory]
    [InlineData("  İstanbul ğüşöç  ")]
    [InlineData("ISTANBUL istanbul ı I İ i")]
    [InlineData("e\u0301 é")]                 // decomposed and precomposed stay apart
    [InlineData("a\u00A0b\u200Bc\r\nd")]
    public void Texts_are_never_trimmed_case_mapped_or_normalised(string text)
    {
        Assert.Equal(text, MarkupParser.Parse(text).Text);
    }

    [Fact]
    public void Colour_tags_nest_and_close()
    {
        var styled = MarkupParser.Parse("<color=#FF000080>r<color=#00ff00>g</color>r</color>n");
        Assert.Equal("rgrn", styled.Text);
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), styled.StyleAt(0).Color);
        Assert.Equal(Color.FromBytes(0, 255, 0), styled.StyleAt(1).Color);
        // Closing the inner tag brings back the outer colour with its alpha of 0x80. After the
        // last close the colour is null, meaning the text has none of its own.
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), styled.StyleAt(2).Color);
        Assert.Null(styled.StyleAt(3).Color);
    }

    [Theory]
    [InlineData("<size=80%>x", 32f)]
    [InlineData("<size=110%>x", 44f)]
    [InlineData("<size=20>x", 20f)]
    [InlineData("<size=+8>x", 48f)]
    [InlineData("<size=-8>x", 32f)]
    [InlineData("<size=80%>y</size>x", 40f)]
    public void Size_tags_scale_the_base_size(string markup, float expected)
    {
        var styled = MarkupParser.Parse(markup);
        // SizeOf applies the tag to a base of 40: a percentage scales it, a signed number is added
        // to it and a plain number replaces it. The last character is read, so the final row looks
        // past the closed tag.
        Assert.Equal(expected, styled.StyleAt(styled.Text.Length - 1).SizeOf(40f), 3);
    }

    [Fact]
    public void Bold_alignment_and_line_breaks()
    {
        var styled = MarkupParser.Parse("<align=center><b>a</b>b</align><br>c\nd<align=right>e");
        // Both <br> and \n give one newline, so the positions are a 0, b 1, c 3, d 5 and e 6.
        Assert.Equal("ab\nc\nde", styled.Text);
        Assert.True(styled.StyleAt(0).Bold);
        Assert.False(styled.StyleAt(1).Bold);
        Assert.Equal(HorizontalAlignment.Center, styled.StyleAt(1).Align);
        Assert.Null(styled.StyleAt(3).Align);
        Assert.Equal(HorizontalAlignment.Right, styled.StyleAt(6).Align);
    }

    [Fact]
    public void Closing_tags_with_nothing_open_are_dropped()
    {
        // Known closing tags vanish even when nothing is open, unlike </unknown>, which stays as
        // text.
        Assert.Equal("ab", MarkupParser.Parse("a</color></size></b></align>b").Text);
    }

    [Fact]
    public void Sprite_tags_become_one_icon_character_with_index_and_tint()
    {
        var styled = MarkupParser.Parse("<sprite index=10 color=#34A853>12 <sprite=3>");
        Assert.Equal("\uFFFC12 \uFFFC", styled.Text);
        var first = styled.StyleAt(0);
        Assert.Equal(10, first.Sprite);
        Assert.Equal(Color.FromBytes(0x34, 0xA8, 0x53), first.SpriteTint);
        Assert.False(styled.StyleAt(1).IsSprite);
        // The first icon is one character, then "12" and a blank take 1 to 3, so the second icon
        // is at 4. Without a colour its tint is white.
        Assert.Equal(3, styled.StyleAt(4).Sprite);
        Assert.Equal(Color.White, styled.StyleAt(4).SpriteTint);
    }
}

/*
 * Tests the ordering of lines that mix left-to-right and right-to-left text. Visual runs the whole
 * chain: characters get bidi classes, the classes give the paragraph level, both give a level for
 * each character, and the levels give the order on screen. Further tests check the first two
 * stages alone, so a failure there can be told from one in the later steps.
 */
using Varnorix.Engine.Text;

namespace Varnorix.Engine.Tests;

public class TextBidiTests
{
    // Characters of the line in visual order, left to right (brackets not mirrored here).
    static string Visual(string text, TextDirection direction)
    {
        var classes = BidiClassifier.Classify(text);
        // An explicit direction decides this level; with Auto the text does. The later steps all
        // build on it.
        byte paragraph = BidiResolver.ParagraphLevel(classes, direction);
        // Needs the text as well as the classes: brackets have class ON like other neutral
        // characters, so pairs can only be told from the characters themselves.
        var levels = BidiResolver.ResolveLevels(text, classes, paragraph);
        // Changes the levels in place and must run before the order is taken. Without it a blank
        // at the end of a line could stay beside the last word and not move to the paragraph's end
        // side.
        BidiResolver.ResetTrailingWhitespace(levels, classes, paragraph);
        // VisualOrder gives indices into the text, from the leftmost place to the rightmost.
        return string.Concat(BidiResolver.VisualOrder(levels).Select(i => text[i]));
    }

    [Theory]
    [InlineData("abc def", TextDirection.Auto, "abc def")]
    [InlineData("אבג", TextDirection.Auto, "גבא")]
    [InlineData("abc אבג def", TextDirection.Auto, "abc גבא def")]
    [InlineData("אבג abc דהו", TextDirection.Auto, "והד abc גבא")]
    [InlineData("אבג 123 דהו", TextDirection.Auto, "והד 123 גבא")]
    [InlineData("אב 10% גד", TextDirection.Auto, "דג 10% בא")]
    [InlineData("אב 1.5 ג", TextDirection.Auto, "ג 1.5 בא")]
    [InlineData("ب 12", TextDirection.Auto, "12 ب")]                    // digits after Arabic letters: AN, still left to right
    [InlineData("abc, def", TextDirection.RightToLeft, "abc, def")]
    [InlineData("abc!", TextDirection.RightToLeft, "!abc")]
    [InlineData("abc ", TextDirection.RightToLeft, " abc")]             // trailing blank goes to the paragraph side
    [InlineData("אב (cd) גד", TextDirection.Auto, "דג )cd( בא")]        // the pair follows the paragraph
    [InlineData("ab (גד) ef", TextDirection.Auto, "ab (דג) ef")]
    [InlineData("אב 12 cd", TextDirection.LeftToRight, "12 בא cd")]
    [InlineData("a(b)\u0331", TextDirection.RightToLeft, "a(b)\u0331")]  // a mark on a bracket follows the bracket
    [InlineData("a \u3008b.1\u232A", TextDirection.RightToLeft, "a \u3008b.1\u232A")] // equivalent angle brackets pair up
    [InlineData("123", TextDirection.Auto, "123")]
    [InlineData("", TextDirection.RightToLeft, "")]
    public void Lines_come_out_in_visual_order(string text, TextDirection direction, string expected)
    {
        // Digits keep their own order inside right-to-left text but move with it. In the Hebrew
        // line with 12 and cd, forced left to right, the number belongs to the Hebrew run and so
        // ends up to the left of its letters. In "abc!" forced right to left, the mark has no
        // direction of its own, follows the paragraph and goes to the left end.
        Assert.Equal(expected, Visual(text, direction));
    }

    [Theory]
    [InlineData("abc", TextDirection.Auto, 0)]
    [InlineData("123 مرحبا", TextDirection.Auto, 1)]
    [InlineData("... abc مرحبا", TextDirection.Auto, 0)]
    [InlineData("abc", TextDirection.RightToLeft, 1)]
    [InlineData("مرحبا", TextDirection.LeftToRight, 0)]
    [InlineData("123", TextDirection.Auto, 0)]
    public void Paragraph_level_comes_from_the_first_strong_letter_unless_forced(string text, TextDirection direction, int level)
    {
        // Digits and dots are not strong, so Auto looks past them: 123 before an Arabic word gives
        // 1, "..." before abc gives 0. With no strong letter at all the level is 0.
        Assert.Equal(level, BidiResolver.ParagraphLevel(BidiClassifier.Classify(text), direction));
    }

    [Theory]
    [InlineData('a', "L")]
    [InlineData('İ', "L")]
    [InlineData('क', "L")]
    [InlineData('\u093F', "L")]     // spacing vowel sign
    [InlineData('\u094D', "NSM")]   // virama
    [InlineData('ب', "AL")]
    [InlineData('א', "R")]
    [InlineData('\u064B', "NSM")]   // fathatan
    [InlineData('5', "EN")]
    [InlineData('\u0665', "AN")]
    [InlineData('\u060C', "CS")]
    [InlineData('\u066D', "AL")]    // Arabic five-pointed star
    [InlineData('\u0964', "L")]     // danda
    [InlineData('\u05C0', "R")]     // Hebrew paseq    // Arabic comma
    [InlineData('\u061F', "AL")]    // Arabic question mark
    [InlineData('\u066A', "ET")]    // Arabic percent sign
    [InlineData('%', "ET")]
    [InlineData('+', "ES")]
    [InlineData('\u00A0', "CS")]
    [InlineData(' ', "WS")]
    [InlineData('\u200B', "BN")]
    [InlineData('(', "ON")]
    [InlineData('\uFFFC', "ON")]
    [InlineData('\n', "B")]
    public void Characters_get_their_bidi_types(char c, string expected)
    {
        // Compares names, so renaming a bidi class breaks these cases even if the classification
        // stays right.
        Assert.Equal(expected, BidiClassifier.Of(c).ToString());
    }
}

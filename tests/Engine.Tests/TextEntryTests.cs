/*
 * Tests single-line text editing at three levels: TextEditBuffer alone, KeyRepeat fed with
 * hand-made times, and an InputField running in a UI test kit. The field tests go through the
 * nested Field helper, which builds the boxes, connects the input bridge, steps once and clicks
 * the field to focus it. Keys and typed text are set on the runtime's input and take effect in the
 * next Kit.Step, so each assertion on the field follows a step. The Field owns its kit, and each
 * test disposes it.
 */
using System.Numerics;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Engine.Tests;

/// <summary>Editing one line of text: caret moves, selection and deletion, held keys and the field that shows it.</summary>
public sealed class TextEntryTests
{
    // Each script starts from "Ab cd" with the caret at the end; steps: L/R arrows, l/r with Shift, [ ] by word,
    // < > word-select, H/E Home/End, h/e Home/End with Shift, A all, B Backspace, D Delete, W word Backspace, I:x insert.
    [Theory]
    [InlineData("L L B", "Abcd", 2, 2)]
    [InlineData("H D D", " cd", 0, 0)]
    [InlineData("l l B", "Ab ", 3, 3)]
    [InlineData("l l L", "Ab cd", 3, 3)]
    [InlineData("l l R", "Ab cd", 5, 5)]
    [InlineData("A I:Z", "Z", 1, 1)]
    [InlineData("H e B", "", 0, 0)]
    [InlineData("[ B", "Abcd", 2, 2)]
    [InlineData("W", "Ab ", 3, 3)]
    [InlineData("H ] ] B", "Ab c", 4, 4)]
    [InlineData("< I:xy", "Ab xy", 5, 5)]
    [InlineData("H R h I:-", "-b cd", 1, 1)]
    [InlineData("E R R R", "Ab cd", 5, 5)]
    [InlineData("H L B D", "b cd", 0, 0)]
    public void Edit_scripts_leave_the_expected_text_and_caret(string script, string text, int caret, int anchor)
    {
        var buffer = new TextEditBuffer();
        // Reset leaves the caret at the end, here 5. In "L L B" it moves to 3, and Backspace then
        // removes the blank at index 2, giving "Abcd" with the caret at 2.
        buffer.Reset("Ab cd");
        foreach (string step in script.Split(' '))
        {
            switch (step)
            {
                // The two flags are extend-selection and by-word. A plain arrow with a selection
                // only collapses it to that side: "l l L" selects 3 to 5 and lands on 3, not 2.
                case "L": buffer.Move(-1, false, false); break;
                case "R": buffer.Move(1, false, false); break;
                case "l": buffer.Move(-1, true, false); break;
                case "r": buffer.Move(1, true, false); break;
                case "[": buffer.Move(-1, false, true); break;
                case "]": buffer.Move(1, false, true); break;
                case "<": buffer.Move(-1, true, true); break;
                case "H": buffer.MoveTo(0, false); break;
                case "E": buffer.MoveTo(buffer.Text.Length, false); break;
                case "h": buffer.MoveTo(0, true); break;
                case "e": buffer.MoveTo(buffer.Text.Length, true); break;
                case "A": buffer.SelectAll(); break;
                // Delete removes the selection if there is one, otherwise one character on the
                // given side. At the start Backspace does nothing, so in "H L B D" only the D
                // removes the "A".
                case "B": buffer.Delete(-1); break;
                case "D": buffer.Delete(1); break;
                case "W": buffer.Delete(-1, word: true); break;
                // The range skips the "I:" prefix. Scripts are split at blanks, so inserted text
                // cannot contain one. Insert replaces the selection: "H R h I:-" selects the "A"
                // and ends as "-b cd" with the caret at 1.
                default: buffer.Insert(step[2..]); break;
            }
        }
        Assert.Equal(text, buffer.Text);
        Assert.Equal(caret, buffer.Caret);
        Assert.Equal(anchor, buffer.Anchor);
    }

    [Theory]
    [InlineData("a\U0001F600b", new[] { 0, 1, 3, 4 })]
    [InlineData("नमस्ते", new[] { 0, 1, 2, 4, 6 })]
    [InlineData("e\u0301x", new[] { 0, 2, 3 })]
    public void The_caret_never_stops_inside_a_character_as_the_player_sees_it(string text, int[] boundaries)
    {
        var buffer = new TextEditBuffer();
        buffer.Reset(text);
        // Boundaries are UTF-16 indexes and include 0 and the text length. The emoji takes two
        // units, so the list jumps from 1 to 3; a consonant with its following sign, or a letter
        // with a combining accent, also counts as one step.
        Assert.Equal(boundaries, buffer.Boundaries());
        buffer.Delete(-1);
        // Backspace removes the whole last cluster, so the text ends at the second-last boundary:
        // 4 of 6 units remain of the Hindi word.
        Assert.Equal(text[..boundaries[^2]], buffer.Text);
        // For the emoji row this aims at 1 + 2 / 2 = 2, between the two surrogates, and the caret
        // must settle on a boundary. The other rows aim at a boundary already.
        buffer.MoveTo(boundaries[1] + (boundaries[2] - boundaries[1]) / 2, false);
        Assert.Contains(buffer.Caret, boundaries);
    }

    [Fact]
    public void A_held_key_acts_once_then_repeats_after_the_delay()
    {
        var repeat = new KeyRepeat<Key>();
        int total = repeat.Count(Key.Backspace, pressed: true, down: true, now: 0);
        // Count returns how many times the key acts in this call. The range of 15 to 17 leaves
        // room for rounding in the summed 1/60 steps, which can move a repeat over either end.
        for (double t = 1 / 60.0; t <= 1.0; t += 1 / 60.0) total += repeat.Count(Key.Backspace, false, true, t);
        // once, then every 1/30 s from 0.5 s to 1 s
        Assert.InRange(total, 15, 17);
        Assert.Equal(0, repeat.Count(Key.Backspace, false, false, 1.1));
        // Release forgets the key, so holding it again without a new press never starts a repeat.
        Assert.Equal(0, repeat.Count(Key.Backspace, false, true, 2.0));
        // Ten seconds after the press nearly 300 repeats are due in one call, and the count is cut
        // to MostPerFrame. The -1 makes the assertion fail if the press itself did not count once.
        Assert.Equal(KeyRepeat<Key>.MostPerFrame, new KeyRepeat<Key>() is var r && r.Count(Key.Left, true, true, 0) == 1 ? r.Count(Key.Left, false, true, 10) : -1);
    }

    private sealed class Field : IDisposable
    {
        public readonly UiTestKit Kit = new();
        public readonly InputField Input;
        public readonly RichText Shown;

        public Field(float width = 300)
        {
            var node = UiTestKit.Box(Kit.Canvas, "name", Vector2.Zero, new Vector2(width, 60));
            // The area is 20 narrower than the field and centred in it: at the default width of
            // 300 it runs from -140 to 140, which the click test relies on.
            var area = UiTestKit.Box(node, "area", Vector2.Zero, new Vector2(width - 20, 60), image: false);
            Shown = UiTestKit.Box(area, "Text", Vector2.Zero, new Vector2(width - 20, 60), image: false).AddComponent(new RichText { FontSize = 30 });
            Input = node.AddComponent(new InputField { TextComponent = Shown });
            Varnorix.Engine.UI.UiInputBridge.Connect(Kit.Runtime);
            Kit.Step();
            Kit.Ui.ClickAt(UiTestKit.At(0, 0));
        }

        /// <summary>
        /// Presses a key for exactly one step. Modifiers go down first so that the same step sees
        /// them, and the second step lets the release register, so the next call is a new press and
        /// not a held key.
        /// </summary>
        public void Key(Key key, bool control = false, bool shift = false)
        {
            var input = Kit.Runtime.Input;
            // Inside Field the simple name Key means the method, so the enum values are reached
            // through Scene.
            if (control) input.SetKey(Scene.Key.LeftControl, true);
            if (shift) input.SetKey(Scene.Key.LeftShift, true);
            input.SetKey(key, true);
            Kit.Step();
            input.SetKey(key, false);
            input.SetKey(Scene.Key.LeftControl, false);
            input.SetKey(Scene.Key.LeftShift, false);
            Kit.Step();
        }

        public void Type(string text)
        {
            Kit.Runtime.Input.AddTypedText(text);
            Kit.Step();
        }

        public void Dispose() => Kit.Dispose();
    }

    [Fact]
    public void The_field_shows_markup_literally_and_edits_with_the_keys()
    {
        using var f = new Field();
        Assert.Same(f.Input, f.Kit.Ui.Focused);
        f.Type("<size=250>Oz</size>");
        Assert.Equal("<size=250>Oz</size>", f.Input.Text);
        // A word joiner (U+2060) after each "<" keeps the markup parser from seeing a tag. It
        // exists only in the shown text; Input.Text stays as typed.
        Assert.Equal("<\u2060size=250>Oz<\u2060/size>", f.Shown.Text);

        f.Key(Key.A, control: true);
        Assert.Equal("<size=250>Oz</size>", f.Input.SelectedText);
        Assert.True(f.Input.SelectionNode!.ActiveSelf);
        f.Type("Ada");
        f.Key(Key.Home);
        // Selects the "A" of "Ada", so Delete leaves "da". End and Left then put the caret at 1,
        // where "n" makes "dna".
        f.Key(Key.Right, shift: true);
        f.Key(Key.Delete);
        Assert.Equal("da", f.Input.Text);
        f.Key(Key.End);
        f.Key(Key.Left);
        f.Type("n");
        Assert.Equal("dna", f.Input.Text);
        Assert.Equal(2, f.Input.CaretPosition);
    }

    [Fact]
    public void Copy_cut_and_paste_go_through_the_clipboard_on_one_line()
    {
        using var f = new Field();
        var clipboard = new Varnorix.Engine.Platform.MemoryClipboard();
        f.Input.Clipboard = clipboard;
        f.Type("Ada Nur");
        f.Key(Key.Left, control: true, shift: true);
        f.Key(Key.C, control: true);
        Assert.Equal("Nur", clipboard.Text);
        f.Key(Key.X, control: true);
        Assert.Equal("Ada ", f.Input.Text);
        // The line break is two characters but must become a single blank, because the field holds
        // one line.
        clipboard.Text = "Kaya\r\nHan";
        f.Key(Key.V, control: true);
        Assert.Equal("Ada Kaya Han", f.Input.Text);
    }

    [Fact]
    public void Held_backspace_repeats_and_the_caret_blinks_only_while_focused()
    {
        using var f = new Field();
        f.Type(new string('x', 40));
        // Set directly instead of through Field.Key, which would release it after one step. Over
        // 60 steps the first delete plus the repeats must remove 14 to 17 characters.
        f.Kit.Runtime.Input.SetKey(Key.Backspace, true);
        f.Kit.Step(60);
        f.Kit.Runtime.Input.SetKey(Key.Backspace, false);
        f.Kit.Step();
        Assert.InRange(f.Input.Text.Length, 40 - 17, 40 - 14);

        var seen = new HashSet<bool>();
        // Collecting the states in a set makes the test independent of where in its blink the
        // caret starts.
        for (int i = 0; i < 80; i++) { f.Kit.Step(); seen.Add(f.Input.CaretNode!.ActiveSelf); }
        Assert.Equal(new HashSet<bool> { true, false }, seen);
        f.Kit.Ui.Unfocus();
        f.Kit.Step(40);
        Assert.False(f.Input.CaretNode!.ActiveSelf);
    }

    [Fact]
    public void A_long_text_scrolls_inside_its_clipped_box_to_keep_the_caret_in_view()
    {
        using var f = new Field(width: 220);
        var box = f.Shown.Node.Parent!;
        Assert.NotNull(box.GetComponent<RectMask>());
        // At the estimated 15 units a character this is 900 units of text in an area 200 wide, so
        // it has to scroll.
        f.Type(new string('m', 60));
        RectF clip = box.GetComponent<RectMask>()!.ScreenRect;
        RectF caret = f.Input.CaretNode!.GetComponent<RectTransform>()!.ScreenRect;
        Assert.True(f.Input.ScrollOffset > 0);
        Assert.InRange(caret.Center.X, clip.Min.X, clip.Max.X);
        Assert.True(f.Shown.Rect.ScreenRect.Min.X < clip.Min.X, "the start of the text is scrolled out to the left");

        f.Key(Key.Home);
        caret = f.Input.CaretNode!.GetComponent<RectTransform>()!.ScreenRect;
        Assert.Equal(0f, f.Input.ScrollOffset);
        // At Home the caret sits on the left edge of the clip; the small range allows for the
        // caret's own width.
        Assert.InRange(caret.Center.X, clip.Min.X - 2, clip.Min.X + 4);
    }

    [Fact]
    public void A_click_puts_the_caret_at_the_nearest_character_and_a_drag_selects()
    {
        using var f = new Field();
        f.Type("abcdefgh");
        // the estimate makes every character 15 units wide; the text starts at the box's left edge (-140)
        f.Kit.Ui.ClickAt(UiTestKit.At(-140 + 3 * 15 + 2, 0));
        // The click lies 47 units into the text, and 47 / 15 is about 3.1, so boundary 3 is
        // nearest.
        Assert.Equal(3, f.Input.CaretPosition);
        f.Kit.Ui.PointerDown(UiTestKit.At(-140 + 1 * 15, 0));
        f.Kit.Ui.PointerMove(UiTestKit.At(-140 + 6 * 15, 0), new Vector2(75, 0));
        f.Kit.Ui.PointerUp(UiTestKit.At(-140 + 6 * 15, 0));
        // The drag runs from 15 to 90 units, boundaries 1 to 6, which selects indexes 1 to 5.
        Assert.Equal("bcdef", f.Input.SelectedText);
    }
}

using System.Globalization;

namespace Varnorix.Engine.UI;

/// <summary>
/// One line of editable text with a caret and a selection (between <see cref="Anchor"/> and <see cref="Caret"/>).
/// Positions are UTF-16 indices that always fall between whole characters as the player sees them (a
/// surrogate pair, a letter with its marks), so no edit cuts one apart.
/// </summary>
public sealed class TextEditBuffer
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; equal to <see cref="Caret"/> when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public bool HasSelection => Anchor != Caret;

    public int SelectionStart => Math.Min(Anchor, Caret);

    public int SelectionEnd => Math.Max(Anchor, Caret);

    public string SelectedText => Text[SelectionStart..SelectionEnd];

    /// <summary>Replaces the whole text; the caret goes to its end.</summary>
    public void Reset(string text)
    {
        Text = text ?? "";
        Caret = Anchor = Text.Length;
    }

    /// <summary>The boundaries between the characters as the player sees them, from 0 to the length.</summary>
    public IReadOnlyList<int> Boundaries()
    {
        var list = new List<int> { 0 };
        int i = 0;
        while (i < Text.Length)
        {
            i += StringInfo.GetNextTextElementLength(Text, i);
            list.Add(i);
        }
        return list;
    }

    public void SelectAll()
    {
        Anchor = 0;
        Caret = Text.Length;
    }

    /// <summary>Puts the caret at a boundary; with <paramref name="extend"/> the selection grows from its anchor.</summary>
    public void MoveTo(int index, bool extend)
    {
        Caret = Snap(Math.Clamp(index, 0, Text.Length));
        if (!extend) Anchor = Caret;
    }

    /// <summary>One character (or one word) forward or back; without extending, a selection collapses to its side.</summary>
    public void Move(int direction, bool extend, bool word)
    {
        if (!extend && HasSelection && !word)
        {
            MoveTo(direction < 0 ? SelectionStart : SelectionEnd, false);
            return;
        }
        int target = word ? WordStep(Caret, direction) : Step(Caret, direction);
        MoveTo(target, extend);
    }

    /// <summary>Puts text in place of the selection (at the caret when none).</summary>
    public void Insert(string text)
    {
        int start = SelectionStart;
        Text = Text[..start] + text + Text[SelectionEnd..];
        Caret = Anchor = start + text.Length;
    }

    /// <summary>Deletes the selection, or else the character before (<paramref name="direction"/> -1) or after (+1) the caret.</summary>
    public void Delete(int direction, bool word = false)
    {
        if (!HasSelection)
        {
            int other = word ? WordStep(Caret, direction) : Step(Caret, direction);
            Anchor = other;
        }
        if (!HasSelection) return;
        Insert("");
    }

    private int Step(int from, int direction)
    {
        var bounds = Boundaries();
        if (direction > 0)
        {
            foreach (int b in bounds)
                if (b > from) return b;
            return Text.Length;
        }
        for (int k = bounds.Count - 1; k >= 0; k--)
            if (bounds[k] < from) return bounds[k];
        return 0;
    }

    private int WordStep(int from, int direction)
    {
        int i = from;
        if (direction > 0)
        {
            while (i < Text.Length && char.IsWhiteSpace(Text[i])) i++;
            while (i < Text.Length && !char.IsWhiteSpace(Text[i])) i++;
        }
        else
        {
            while (i > 0 && char.IsWhiteSpace(Text[i - 1])) i--;
            while (i > 0 && !char.IsWhiteSpace(Text[i - 1])) i--;
        }
        return Snap(i);
    }

    private int Snap(int index)
    {
        int best = 0;
        foreach (int b in Boundaries())
        {
            if (b > index) break;
            best = b;
        }
        return best;
    }
}

using Varnorix.Engine;

namespace Varnorix.Game.Kit;

/// <summary>How a box looks: fill (with an optional gradient), border and corner radius.</summary>
public sealed record BoxLook(Color Fill, Color? FillBottom = null, Color? Border = null, float BorderWidth = 0, float Radius = 0);

/// <summary>The game's palette and the looks of its panels, buttons and texts.</summary>
public static class Looks
{
    static Color Hex(string hex) => Color.Parse(hex);

    // Text colours the screens use in their rich text.
    public const string Title = Palette.Gold;
    public const string Label = "#FFFFFF";
    public const string Body = "#f4f4f4";
    public const string Refusal = "#EA4335";
    public const string Positive = "#34A853";
    public const string Running = "#317f43";
    public const string Info = "#4285F4";
    public const string Heading = "#d4652f";
    public const string Disabled = "#9b9b9b";

    public static readonly Color Gold = Hex(Palette.Gold);
    public static readonly Color TextLight = Hex("#f4f4f4");
    public static readonly Color TextDim = Hex("#9b9b9b");

    /// <summary>A full-screen dark veil behind modal boxes.</summary>
    public static readonly BoxLook Veil = new(Hex("#05080dB0"));

    /// <summary>A large window: deep navy with a gold rim.</summary>
    public static readonly BoxLook Dialog = new(Hex("#1c2636"), Hex("#101722"), Hex(Palette.Gold + "C0"), 3, 18);

    /// <summary>A panel inside a window or a bar on the map.</summary>
    public static readonly BoxLook Panel = new(Hex("#182130FA"), Hex("#0f1520FA"), Hex("#3a4a63"), 2, 12);

    /// <summary>A plain inset area (lists, text bodies).</summary>
    public static readonly BoxLook Inset = new(Hex("#0b1019D0"), null, Hex("#2a3549"), 1.5f, 8);

    public static readonly BoxLook ButtonPrimary = new(Hex("#f7c533"), Hex("#d99a06"), Hex("#7a5400"), 2, 10);
    public static readonly BoxLook ButtonSecondary = new(Hex("#34455f"), Hex("#222e42"), Hex("#5d7393"), 2, 10);
    public static readonly BoxLook ButtonDanger = new(Hex("#d9483b"), Hex("#a52a20"), Hex("#5e1410"), 2, 10);
    public static readonly BoxLook ButtonIcon = new(Hex("#26344a"), Hex("#19222f"), Hex("#4a5d7a"), 2, 12);

    public static readonly BoxLook Field = new(Hex("#0d131d"), null, Hex("#5d7393"), 2, 8);
    public static readonly BoxLook Check = new(Hex("#0d131d"), null, Hex(Palette.Gold), 2, 6);
    public static readonly BoxLook CheckMark = new(Hex(Palette.Gold), null, null, 0, 4);
    public static readonly BoxLook Track = new(Hex("#0d131d"), null, Hex("#3a4a63"), 1.5f, 8);
    public static readonly BoxLook TrackFill = new(Hex(Palette.Gold), Hex("#d99a06"), null, 0, 8);
}

/// <summary>How a text looks.</summary>
public sealed record TextLook(float Size, Color Color, bool Bold = false);

public static class TextStyles
{
    public static readonly TextLook Title = new(44, Looks.Gold, Bold: true);
    public static readonly TextLook Heading = new(34, Looks.Gold, Bold: true);
    public static readonly TextLook Body = new(28, Looks.TextLight);
    public static readonly TextLook Small = new(22, Looks.TextLight);
    public static readonly TextLook ButtonLabel = new(28, Color.Parse("#1b1406"), Bold: true);
    public static readonly TextLook ButtonLabelLight = new(28, Looks.TextLight, Bold: true);
}

/*
 * Maps UI alignments to the text engine's through two extension overloads, picked by the
 * argument's enum type.
 */
using Varnorix.Engine.Text;
using Varnorix.Engine.UI;

namespace Varnorix.Engine.Window;

/// <summary>The text stack's alignment names for the UI's.</summary>
internal static class TextStyles
{
    /// <summary>
    /// Any value besides these three becomes Start, not Left, and raises no error.
    /// </summary>
    public static HorizontalAlign ToTextAlign(this HorizontalAlignment alignment) => alignment switch
    {
        HorizontalAlignment.Left => HorizontalAlign.Left,
        HorizontalAlignment.Center => HorizontalAlign.Center,
        HorizontalAlignment.Right => HorizontalAlign.Right,
        _ => HorizontalAlign.Start,
    };

    /// <summary>
    /// Everything except Middle and Bottom becomes Top, so a new UI value needs its own arm.
    /// </summary>
    public static VerticalAlign ToTextAlign(this VerticalAlignment alignment) => alignment switch
    {
        VerticalAlignment.Middle => VerticalAlign.Middle,
        VerticalAlignment.Bottom => VerticalAlign.Bottom,
        _ => VerticalAlign.Top,
    };
}

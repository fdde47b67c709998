namespace Varnorix.Engine.UI;

/// <summary>Something that knows how tall it wants to be (a text, a layout group).</summary>
public interface ILayoutElement
{
    float PreferredHeight { get; }
}

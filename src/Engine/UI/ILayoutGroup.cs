namespace Varnorix.Engine.UI;

/// <summary>Something that places the child rects of its node (a vertical group, a recycled row list).</summary>
public interface ILayoutGroup
{
    void Arrange();
}

namespace Varnorix.Engine.Motion;

/// <summary>Something with an opacity that alpha tweens can drive (canvas groups, images, texts, sprites).</summary>
public interface IHasAlpha
{
    float Alpha { get; set; }
}

namespace Varnorix.Engine.Platform;

/// <summary>The debug log. Lines are for developers; never pass keys, device ids or save texts.</summary>
public interface ILog
{
    void Debug(string line);
}

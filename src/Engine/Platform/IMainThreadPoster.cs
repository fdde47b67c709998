namespace Varnorix.Engine.Platform;

/// <summary>Runs an action on the main thread at the next chance. Safe to call from any thread.</summary>
public interface IMainThreadPoster
{
    void Post(Action action);
}

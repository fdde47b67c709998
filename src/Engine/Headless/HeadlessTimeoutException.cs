namespace Varnorix.Engine.Headless;

/// <summary>A condition a test waited for did not hold within its frame budget.</summary>
public sealed class HeadlessTimeoutException(string message) : Exception(message);

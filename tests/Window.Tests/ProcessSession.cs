using System.Runtime.CompilerServices;
using Varnorix.Game;

namespace Varnorix.Window.Tests;

/// <summary>
/// Window tests run one at a time on the process's game session: the window's one thread serves them all, so a
/// session begun on a test's own flow would not reach it.
/// </summary>
internal static class ProcessSession
{
    [ModuleInitializer]
    internal static void Launch() => GameSession.Launch();
}

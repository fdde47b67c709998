using System.Reflection;
using System.Runtime.CompilerServices;

namespace Varnorix.Engine.Platform;

/// <summary>
/// Compiles the methods of some assemblies on a background thread, so that the first call of a rarely taken path
/// (a first launch, a first landing, a first news screen) does not stop the main thread to compile it.
/// Best effort: a method that cannot be prepared is counted and skipped, and nothing waits for the warm-up.
/// </summary>
public sealed class CodeWarmup : IDisposable
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly CancellationTokenSource _stop = new();
    private int _prepared, _failed;

    public CodeWarmup(IEnumerable<Assembly> assemblies)
    {
        Assembly[] list = assemblies.Distinct().ToArray();
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        CancellationToken stop = _stop.Token;
        var thread = new Thread(() =>
        {
            try { Prepare(list, stop); }
            finally { done.SetResult(); }
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "code warm-up" };
        Done = done.Task;
        thread.Start();
    }

    /// <summary>Completes when every method was prepared or the warm-up was stopped.</summary>
    public Task Done { get; }

    public int Prepared => Volatile.Read(ref _prepared);

    /// <summary>Methods the runtime refused to prepare (they compile on their first call as usual).</summary>
    public int Failed => Volatile.Read(ref _failed);

    /// <summary>Stops the warm-up after the method it is preparing.</summary>
    public void Dispose() => _stop.Cancel();

    private void Prepare(Assembly[] assemblies, CancellationToken stop)
    {
        foreach (Assembly assembly in assemblies)
            foreach (Type type in TypesOf(assembly))
            {
                if (type.ContainsGenericParameters || type.IsInterface || typeof(Delegate).IsAssignableFrom(type)) continue;
                foreach (MethodBase method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
                {
                    if (stop.IsCancellationRequested) return;
                    if (!HasBody(method)) continue;
                    try
                    {
                        RuntimeHelpers.PrepareMethod(method.MethodHandle);
                        Interlocked.Increment(ref _prepared);
                    }
                    catch (Exception)
                    {
                        // Whatever the runtime refuses here it compiles on the first call as usual; the game must not stop for it.
                        Interlocked.Increment(ref _failed);
                    }
                }
            }
    }

    // Abstract methods, open generic methods, native imports and runtime-provided bodies have nothing to compile here.
    private static bool HasBody(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    private static Type[] TypesOf(Assembly assembly)
    {
        try { return assembly.GetTypes(); }
        catch (ReflectionTypeLoadException partial) { return partial.Types.Where(t => t != null).ToArray()!; }
    }
}

/*
 * Checks that CodeWarmup compiles the methods of the given assemblies ahead of their first call
 * and reports its end through Done. This test assembly is itself the input, so the private nested
 * types serve as material for the warm-up, and only WarmedOnly is also called.
 */
using System.Runtime;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Varnorix.Engine.Platform;

namespace Varnorix.Engine.Tests.Platform;

public sealed class CodeWarmupTests
{
    [Fact]
    public async Task A_warmed_method_runs_its_first_call_without_compiling_on_the_calling_thread()
    {
        // The assembly holds the awkward kinds below (open generics, abstract and interface methods, a delegate,
        // an import of a library that does not exist): none of them may stop or crash the warm-up.
        using var warmup = new CodeWarmup(new[] { typeof(CodeWarmupTests).Assembly, typeof(CodeWarmupTests).Assembly });
        // The time limit turns a hang into a failure.
        await warmup.Done.WaitAsync(TimeSpan.FromSeconds(60));

        Assert.True(warmup.Prepared > 0);
        // Counted for this thread only, so compiling done meanwhile on other threads does not
        // disturb the difference.
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int sum = WarmedOnly.Sum(3, 4);
        Assert.Equal(0, JitInfo.GetCompiledMethodCount(currentThread: true) - before);
        Assert.Equal(7, sum);
    }

    [Fact]
    public async Task A_stopped_warmup_ends()
    {
        var warmup = new CodeWarmup(new[] { typeof(CodeWarmup).Assembly, typeof(CodeWarmupTests).Assembly });
        warmup.Dispose();
        // Done has to complete normally after an early Dispose, because awaiting a faulted or
        // cancelled task would throw here.
        await warmup.Done.WaitAsync(TimeSpan.FromSeconds(60));
    }

    private static class WarmedOnly
    {
        /// <summary>
        /// Inlined into the test, Sum would need no compiling of its own and the count would prove
        /// nothing.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Sum(int a, int b) => a + b;
    }

    private sealed class Generic<T>
    {
        public T Echo(T value) => value;
        public static TOther Cast<TOther>(object value) => (TOther)value;
    }

    private abstract class Shape
    {
        public abstract double Area();
    }

    private interface IDefault
    {
        int Value() => 1;
    }

    private delegate int Picker(int value);

    private static class Missing
    {
        [DllImport("no_such_library_for_the_warmup")]
        public static extern int NotThere();
    }
}

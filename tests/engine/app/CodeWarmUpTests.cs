/*
 * Checks that CodeWarmUp compiles methods ahead of use without running them. The small nested
 * types are its bait: Witness counts any code that runs, and the others cover kinds of method that
 * can or can't be compiled.
 */
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Lunor.Engine.Tests;

public sealed class CodeWarmUpTests
{
    [Fact]
    public void A_bound_method_is_not_compiled_on_its_first_call_and_nothing_that_it_binds_has_run()
    {
        Assert.Equal(4, CodeWarmUp.Prepare([typeof(Plain), typeof(Guarded), typeof(Open<>), typeof(IWithoutBody)]));
        Assert.Equal(0, Witness.Runs);

        // Counting on this thread alone keeps tests on other threads out of the figure. The result
        // waits in a local, so that just the call lies between the two readings.
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var seven = Plain.Seven();
        Assert.Equal(compiled, JitInfo.GetCompiledMethodCount(currentThread: true));
        Assert.Equal(7, seven);
    }

    [Fact]
    public void Code_that_was_not_compiled_ahead_is_left_to_its_first_calls_after_a_batch()
    {
        var methods = typeof(Node).Assembly.GetTypes().Sum(type => type.GetMethods().Length);

        // At least one batch is prepared, but no more than a quarter of the methods counted, so
        // most of an assembly is left alone.
        Assert.InRange(CodeWarmUp.Prepare([typeof(Node).Assembly]), CodeWarmUp.Batch, methods / 4);
    }

    private static class Witness
    {
        public static int Runs;
    }

    private sealed class Plain
    {
        /// <summary>
        /// If it were inlined there would be no call to compile, and the test would prove nothing.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Seven() => 7;
    }

    private static class Guarded
    {
        static Guarded() => Witness.Runs++;

        public static void Run() => Witness.Runs++;
    }

    private sealed class Open<T>
    {
        public T? Value() => default;
    }

    private interface IWithoutBody
    {
        void Abstract();
    }
}

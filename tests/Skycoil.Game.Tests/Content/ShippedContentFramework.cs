using System.Reflection;
using Skycoil.Content.Checks;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Skycoil.Game.Tests.Content;

/// <summary>
/// Checks the content once, before the first test. A mistake in it then fails the content check's own test, and each
/// test that stops only because it reads the content is skipped with a line that says so, rather than failing too.
/// </summary>
public sealed class SoundContentFramework(IMessageSink messageSink) : XunitTestFramework(messageSink)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
    {
        protected override void RunTestCases(
            IEnumerable<IXunitTestCase> testCases,
            IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions)
        {
            var faults = ContentVerdict.Faults;
            var reason = faults is [var first, ..] ? SkipReason(first, faults.Count) : null;
            base.RunTestCases(testCases, new Teller(executionMessageSink, reason), executionOptions);
        }

        private static string SkipReason(string first, int faults) =>
            $"Not run, since the content check failed: {first}{(faults > 1 ? $" (and {faults - 1} more)" : "")}";
    }

    /// <summary>
    /// Skips the tests that the content refused, and tells the content check's failure by its list of mistakes
    /// alone: where in the test it was found says nothing about them.
    /// </summary>
    private sealed class Teller(IMessageSink sink, string? skipReason) : LongLivedMarshalByRefObject, IMessageSink
    {
        private static readonly string Refusal = typeof(ContentFaultException).FullName!;

        public bool OnMessage(IMessageSinkMessage message) => sink.OnMessage(message switch
        {
            ITestFailed failed when skipReason is not null && failed.ExceptionTypes.Contains(Refusal) =>
                new TestSkipped(failed.Test, skipReason),
            ITestFailed failed when IsTheContentCheck(failed.TestMethod) => new TestFailed(
                failed.Test,
                failed.ExecutionTime,
                failed.Output,
                failed.ExceptionTypes,
                failed.Messages,
                [.. failed.StackTraces.Select(_ => "")],
                failed.ExceptionParentIndices),
            _ => message,
        });

        private static bool IsTheContentCheck(ITestMethod method) =>
            method.TestClass.Class.Name == typeof(SoundContentTests).FullName
            && method.Method.Name == nameof(SoundContentTests.All_content_loads_and_is_sound);
    }
}

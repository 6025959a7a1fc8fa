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
            var sink = ContentVerdict.Faults is [var first, ..] faults
                ? new Skipper(executionMessageSink, SkipReason(first, faults.Count))
                : executionMessageSink;
            base.RunTestCases(testCases, sink, executionOptions);
        }

        private static string SkipReason(string first, int faults) =>
            $"Not run, since the content check failed: {first}{(faults > 1 ? $" (and {faults - 1} more)" : "")}";
    }

    private sealed class Skipper(IMessageSink sink, string reason) : LongLivedMarshalByRefObject, IMessageSink
    {
        private static readonly string Refusal = typeof(ContentFaultException).FullName!;

        public bool OnMessage(IMessageSinkMessage message) => sink.OnMessage(
            message is ITestFailed failed && failed.ExceptionTypes.Contains(Refusal)
                ? new TestSkipped(failed.Test, reason)
                : message);
    }
}

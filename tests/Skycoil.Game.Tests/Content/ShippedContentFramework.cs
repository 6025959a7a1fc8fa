using System.Reflection;
using Skycoil.Content.Checks;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Skycoil.Game.Tests.Content;

/// <summary>
/// Checks the shipped content once, before the first test. A mistake in it then fails the content check's own test,
/// which runs last, and each test that stops only because it reads the content is skipped, rather than failing too.
/// Where the content check is not among the tests that run, the first test that the content stops fails in its
/// place, so that no run passes on content with mistakes.
/// </summary>
public sealed class ShippedContentFramework(IMessageSink messageSink) : XunitTestFramework(messageSink)
{
    /// <summary>
    /// The content check's test of each project that runs under this framework: the journeys run in a process of
    /// their own, which can't know whether the other project's check runs too, so each project fails once.
    /// </summary>
    private static readonly (string Class, string Method)[] Checks =
    [
        ("Skycoil.Game.Tests.Content.ShippedContentTests", "All_content_loads_and_is_sound"),
        ("Skycoil.Journeys.JourneyContentTests", "The_content_that_the_journeys_read_is_sound"),
    ];

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private static bool IsTheContentCheck(ITestMethod method) =>
        Checks.Contains((method.TestClass.Class.Name, method.Method.Name));

    private sealed class Executor(AssemblyName assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
    {
        protected override void RunTestCases(
            IEnumerable<IXunitTestCase> testCases,
            IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions)
        {
            List<IXunitTestCase> cases = [.. testCases];
            var check = cases.Where(testCase => IsTheContentCheck(testCase.TestMethod)).ToList();
            IReadOnlyList<string> faults;
            try
            {
                faults = ContentVerdict.Faults;
            }
            catch (Exception)
            {
                // A fault of the check's own code: the content is refused to no test, and the check's test fails on
                // it with its stack.
                faults = [];
            }

            // The tests of one class run in the order of their classes' first cases, so the check's test runs last.
            base.RunTestCases(
                [.. cases.Except(check), .. check],
                faults is []
                    ? executionMessageSink
                    : new Teller(executionMessageSink, faults, check.Select(one => one.TestMethod.Method.Name).FirstOrDefault()),
                executionOptions);
        }
    }

    /// <summary>
    /// Skips the tests that the content refused, and tells the content check's failure by its list of mistakes
    /// alone, where in the test it was found saying nothing about them, and ends it with the count of the skipped.
    /// The messages come in the order of the tests, after the tests have run, so the count is whole when the last
    /// test's failure comes.
    /// </summary>
    /// <param name="check">The name of the content check's test, where it is among those that run.</param>
    private sealed class Teller(IMessageSink sink, IReadOnlyList<string> faults, string? check)
        : LongLivedMarshalByRefObject, IMessageSink
    {
        private static readonly string Refusal = typeof(ContentFaultException).FullName!;

        private string? _standIn;
        private int _skipped;

        public bool OnMessage(IMessageSinkMessage message) => sink.OnMessage(message switch
        {
            ITestFailed failed when failed.ExceptionTypes.Contains(Refusal) => Refused(failed),
            ITestFailed failed when IsTheContentCheck(failed.TestMethod) => WithoutStack(failed, Skipped()),
            _ => message,
        });

        private string Skipped() => _skipped switch
        {
            0 => "",
            1 => "\n1 test that reads the content was skipped.",
            var skipped => $"\n{skipped} tests that read the content were skipped.",
        };

        private IMessageSinkMessage Refused(ITestFailed failed)
        {
            if (check is not null || _standIn is not null)
            {
                _skipped++;
                var told = check is not null ? $"the content check, {check}," : $"{_standIn}";
                return new TestSkipped(failed.Test, $"Not run: the content has {Count()}, told by {told} which fails.");
            }

            // No run passes on content with mistakes: with no check among the tests, this one tells them.
            _standIn = failed.Test.DisplayName;
            return WithoutStack(failed, "");
        }

        private string Count() => faults.Count == 1 ? "a mistake" : $"{faults.Count} mistakes";

        private static TestFailed WithoutStack(ITestFailed failed, string ending) => new(
            failed.Test,
            failed.ExecutionTime,
            failed.Output,
            failed.ExceptionTypes,
            [.. failed.Messages.Select((said, index) => index == 0 ? said + ending : said)],
            [.. failed.StackTraces.Select(_ => "")],
            failed.ExceptionParentIndices);
    }
}

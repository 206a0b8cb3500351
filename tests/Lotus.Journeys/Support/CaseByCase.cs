using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Lotus.Journeys.Support;

/// <summary>
/// Runs every journey side by side with every other, even those of one class: each has a copy of the game of its own,
/// so nothing but the runner's habit keeps a class's cases in a row, and a class of long cases would hold the whole run
/// up. The longest, those in the real window, start first.
/// </summary>
public sealed class CaseByCase(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    private const string FirstStarted = "Lotus.Journeys.Window.";
    private const string MaxParallelThreads = "xunit.execution.MaxParallelThreads";

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(name, sources, diagnostics)
    {
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> testCases,
            IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions
        )
        {
            using var runner = new Runner(
                TestAssembly,
                testCases,
                DiagnosticMessageSink,
                executionMessageSink,
                executionOptions
            );
            await runner.RunAsync();
        }
    }

    private sealed class Runner(
        ITestAssembly assembly,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageSink execution,
        ITestFrameworkExecutionOptions options
    ) : XunitTestAssemblyRunner(assembly, testCases, diagnostics, execution, options)
    {
        // Each case in a collection of its own, as the runner's own parallel run would run a class, on at most as many
        // threads of the runner's own kind as it is asked for.
        protected override async Task<RunSummary> RunTestCollectionsAsync(
            IMessageBus messageBus,
            CancellationTokenSource cancellationTokenSource
        )
        {
            var threads = ExecutionOptions.GetValue<int>(MaxParallelThreads);
            using var turns = new MaxConcurrencySyncContext(threads > 0 ? threads : Environment.ProcessorCount);
            var before = SynchronizationContext.Current;
            SynchronizationContext.SetSynchronizationContext(turns);
            List<Task<RunSummary>> runs;
            try
            {
                var scheduler = TaskScheduler.FromCurrentSynchronizationContext();
                runs = TestCases
                    .OrderBy(testCase =>
                        testCase.TestMethod.TestClass.Class.Name.StartsWith(FirstStarted, StringComparison.Ordinal)
                            ? 0
                            : 1
                    )
                    .Select(testCase =>
                        Task.Factory.StartNew(
                                () =>
                                    RunTestCollectionAsync(
                                        messageBus,
                                        new TestCollection(TestAssembly, null, testCase.DisplayName),
                                        [testCase],
                                        cancellationTokenSource
                                    ),
                                cancellationTokenSource.Token,
                                TaskCreationOptions.DenyChildAttach | TaskCreationOptions.HideScheduler,
                                scheduler
                            )
                            .Unwrap()
                    )
                    .ToList();
            }
            finally
            {
                SynchronizationContext.SetSynchronizationContext(before);
            }

            var summary = new RunSummary();
            foreach (var run in await Task.WhenAll(runs).ConfigureAwait(false))
                summary.Aggregate(run);
            return summary;
        }
    }
}

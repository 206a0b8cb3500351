// The engine and the client keep static state, so these tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

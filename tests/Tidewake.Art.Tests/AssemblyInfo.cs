// The engine and the singletons are static, so these tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

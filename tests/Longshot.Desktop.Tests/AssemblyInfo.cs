// Engine state is static and single-threaded: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// A process runs one engine world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// A process holds one engine runtime, so the tests of a project take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

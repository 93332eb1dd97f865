// The stage, the clock and the store are static, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// The game's singletons are statics, so tests that touch them must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

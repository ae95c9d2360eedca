// Each test's game lives on its own host, so test classes run side by side; the few that measure time or load a
// shared server join the "Measured" collection, which runs alone.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass)]

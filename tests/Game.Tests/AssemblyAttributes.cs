// Each test's game lives on its own host, so test classes run side by side; the few that measure time or load a
// shared server join the "Measured" collection, which runs alone. Classes of long scripted sessions start first.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass)]
[assembly: TestCollectionOrderer("LaneShooter.Game.Tests.Kit.LongSessionsFirst", "Game.Tests")]

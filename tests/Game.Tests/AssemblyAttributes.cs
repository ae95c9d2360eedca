// One host at a time: the running host (EngineHost.Current), the singletons and the other game statics are one per
// process, and disposing any host resets them all, so two test classes side by side would clear each other's state.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

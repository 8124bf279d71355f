// one window at a time: the window library has one per process, and the engine's statics are shared
[assembly: CollectionBehavior(DisableTestParallelization = true)]

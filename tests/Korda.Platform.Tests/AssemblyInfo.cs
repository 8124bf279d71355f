// The engine's records (the preferences store, the log hook) are process-wide: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

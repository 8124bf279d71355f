// The game's records are process-wide statics: game tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

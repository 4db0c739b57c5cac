// The rules keep process-wide statics, so only one game can run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

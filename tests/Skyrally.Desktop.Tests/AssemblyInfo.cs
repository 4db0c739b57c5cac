// The rules keep process-wide statics, and SDL keeps one set of devices for the process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// The game's scripts share state through statics, so two games cannot run side by side in one process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// The game keeps its state in statics, one game to a process, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

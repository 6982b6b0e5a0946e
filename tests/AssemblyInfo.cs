// The game's single instances are static, so a process holds one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

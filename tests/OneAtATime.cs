// The platform and the game have static state.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

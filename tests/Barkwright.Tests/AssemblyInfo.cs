// The platform layer keeps one current world (like the engine it stands in for), so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

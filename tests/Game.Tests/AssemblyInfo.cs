// Game code keeps process-wide state (stores, globals, services); tests reset it and run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

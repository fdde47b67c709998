namespace Varnorix.Game.Tests;

/// <summary>Tests that start and kill helper programs run alone: their timings are the machine's, not the test's.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ChildProcessCollection
{
    public const string Name = "child processes";
}

/// <summary>Tests that time frames against each other run alone, so no other test loads the machine between the two.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class TimedCollection
{
    public const string Name = "timed";
}

/// <summary>Tests that talk to a real server under the game's real request timeout run alone, so a loaded pool cannot run the clock out.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RealServerCollection
{
    public const string Name = "real server";
}

namespace Varnorix.Engine.Tests.Platform;

/// <summary>Tests that replace process-wide services run alone, never beside other tests.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ServicesCollection
{
    public const string Name = "Process-wide services";
}

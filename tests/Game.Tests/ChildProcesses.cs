namespace Varnorix.Game.Tests;

/// <summary>Starting the test's helper programs with the same dotnet host that runs the tests.</summary>
internal static class ChildProcesses
{
    public static string DotnetHost()
    {
        string? host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host)) return host;
        string? process = Environment.ProcessPath;
        return process != null && Path.GetFileNameWithoutExtension(process) == "dotnet" ? process : "dotnet";
    }
}

/// <summary>Tests that start and kill helper programs run alone: their timings are the machine's, not the test's.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ChildProcessCollection
{
    public const string Name = "child processes";
}

using Varnorix.Engine.Window;

namespace Varnorix.Window.Tests;

/// <summary>A test that needs a real display; it is skipped where none exists.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!RaylibWindow.DisplayAvailable) Skip = "no display (set DISPLAY or run under xvfb-run)";
    }
}

/// <summary>A table of cases that needs a real display; skipped where none exists.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!RaylibWindow.DisplayAvailable) Skip = "no display (set DISPLAY or run under xvfb-run)";
    }
}

/// <summary>
/// A long run in the real window (soaks, thirty-day runs): skipped unless a display exists and VARNORIX_LONG=1,
/// so the ordinary test command stays short. Run them with
/// <c>VARNORIX_LONG=1 dotnet test tests/Window.Tests -c Release --filter Category=Long</c>.
/// </summary>
[Xunit.Sdk.TraitDiscoverer("Varnorix.Window.Tests.LongCategoryDiscoverer", "Varnorix.Window.Tests")]
[AttributeUsage(AttributeTargets.Method)]
public sealed class LongWindowFactAttribute : FactAttribute, Xunit.Sdk.ITraitAttribute
{
    public const string EnvironmentSwitch = "VARNORIX_LONG";

    public LongWindowFactAttribute()
    {
        if (!RaylibWindow.DisplayAvailable) Skip = "no display (set DISPLAY or run under xvfb-run)";
        else if (!LongRunsWanted) Skip = $"long window run: set {EnvironmentSwitch}=1 to run it";
    }

    public static bool LongRunsWanted => Environment.GetEnvironmentVariable(EnvironmentSwitch) == "1";
}

/// <summary>Gives every long window test the trait Category=Long.</summary>
public sealed class LongCategoryDiscoverer : Xunit.Sdk.ITraitDiscoverer
{
    public IEnumerable<KeyValuePair<string, string>> GetTraits(Xunit.Abstractions.IAttributeInfo traitAttribute)
    {
        yield return new KeyValuePair<string, string>("Category", "Long");
    }
}

namespace Varnorix.Engine.UI;

/// <summary>
/// Toggles of which at most one is on. Unless <see cref="AllowSwitchOff"/>, the toggle that is on cannot
/// be switched off by itself, so once one is on the group never has all off.
/// </summary>
public sealed class ToggleGroup : Scene.Component
{
    private readonly List<Toggle> _toggles = new();

    public bool AllowSwitchOff { get; set; }

    /// <summary>The toggles in the order they joined.</summary>
    public IReadOnlyList<Toggle> Toggles => _toggles;

    public IEnumerable<Toggle> ActiveToggles() => _toggles.Where(t => t.IsOn && t.IsAlive && t.Owner is { ActiveInHierarchy: true });

    public bool AnyTogglesOn() => ActiveToggles().Any();

    /// <summary>Switches every toggle off, also when switching off is not allowed (as the game's reset needs).</summary>
    public void SetAllTogglesOff(bool notify = true)
    {
        var allow = AllowSwitchOff;
        AllowSwitchOff = true;
        try
        {
            foreach (var toggle in _toggles.ToArray())
                if (notify) toggle.IsOn = false; else toggle.SetIsOnWithoutNotify(false);
        }
        finally { AllowSwitchOff = allow; }
    }

    internal void Register(Toggle toggle)
    {
        if (!_toggles.Contains(toggle)) _toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);

    internal bool IsOnlyOneOn(Toggle toggle) => _toggles.All(t => ReferenceEquals(t, toggle) || !t.IsOn);

    internal void TurnOthersOff(Toggle keep, bool notify)
    {
        var allow = AllowSwitchOff;
        AllowSwitchOff = true;
        try
        {
            foreach (var other in _toggles.ToArray())
                if (!ReferenceEquals(other, keep) && other.IsOn)
                {
                    if (notify) other.IsOn = false; else other.SetIsOnWithoutNotify(false);
                }
        }
        finally { AllowSwitchOff = allow; }
    }
}

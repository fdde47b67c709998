using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>
/// Alpha, interactability and raycast blocking for a node and everything beneath it. Nested groups
/// multiply their alphas; any group that is not interactable or does not block raycasts switches that
/// off for its whole subtree (nested canvases, such as an open dropdown list, included), unless a group
/// ignores its parents.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Stops the effect of groups above this one.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>The combined state of the groups that act on a node.</summary>
    public static GroupState StateAt(Node node)
    {
        var state = GroupState.Open;
        for (Node? current = node; current is not null; current = current.Parent)
        {
            foreach (var component in current.Components)
            {
                if (component is not CanvasGroup group || !group.IsAlive || !group.Enabled) continue;
                state = new GroupState(state.Alpha * group.Alpha, state.Interactable && group.Interactable,
                    state.BlocksRaycasts && group.BlocksRaycasts);
                if (group.IgnoreParentGroups) return state;
            }
        }
        return state;
    }
}

/// <summary>What the canvas groups above a node allow.</summary>
public readonly record struct GroupState(float Alpha, bool Interactable, bool BlocksRaycasts)
{
    public static readonly GroupState Open = new(1f, true, true);
}

namespace Varnorix.Engine.Scene;

/// <summary>
/// One step of a <see cref="ChildPath"/>: a fixed child index, or a slot of <see cref="Count"/> siblings from
/// <see cref="Index"/> on whose number the reader passes (a tab, a row).
/// </summary>
public readonly record struct ChildStep(int Index, int Count)
{
    public bool IsSlot => Count > 0;

    public static implicit operator ChildStep(int index) => new(index, 0);

    /// <summary>A slot of <paramref name="count"/> siblings starting at <paramref name="first"/>.</summary>
    public static ChildStep Each(int count, int first = 0) => new(first, count);

    public override string ToString() => IsSlot ? "[" + Index + ".." + (Index + Count - 1) + "]" : Index.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>
/// A named path of child indexes below a template's root, declared once beside the template and used by the
/// template and by every reader, so that a reordered template fails a test instead of a player's click.
/// Resolving a path that the tree does not have throws with the path and what was expected there.
/// </summary>
public class ChildPath
{
    private readonly ChildStep[] _steps;

    public ChildPath(params ChildStep[] steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        foreach (ChildStep step in steps)
            if (step.Index < 0 || step.Count < 0) throw new ArgumentOutOfRangeException(nameof(steps), "A child step cannot be negative");
        _steps = steps;
    }

    public IReadOnlyList<ChildStep> Steps => _steps;

    /// <summary>How many slot numbers a reader passes.</summary>
    public int SlotCount => _steps.Count(s => s.IsSlot);

    /// <summary>The component that must sit on the node, or null when any node will do.</summary>
    public virtual Type? Expected => null;

    /// <summary>This path followed by more steps.</summary>
    public ChildPath Then(params ChildStep[] more) => new([.. _steps, .. more]);

    /// <summary>This path followed by more steps, ending on a node that carries a <typeparamref name="T"/>.</summary>
    public ChildPath<T> Then<T>(params ChildStep[] more) where T : class => new([.. _steps, .. more]);

    /// <summary>The node at this path below <paramref name="root"/>, the slots filled in order.</summary>
    public Node From(Node root, params int[] slots)
    {
        ArgumentNullException.ThrowIfNull(root);
        if (slots.Length != SlotCount)
            throw new ArgumentException($"{this} takes {SlotCount} slot numbers, not {slots.Length}", nameof(slots));
        Node node = root;
        int slot = 0;
        foreach (ChildStep step in _steps)
        {
            int index = step.Index;
            if (step.IsSlot)
            {
                int n = slots[slot++];
                if (n < 0 || n >= step.Count) throw new ArgumentOutOfRangeException(nameof(slots), n, $"{this}: slot {step} has no number {n}");
                index += n;
            }
            if (index >= node.ChildCount)
                throw new TemplatePathException($"{Text(slots)} below \"{root.Name}\": \"{node.Name}\" has {node.ChildCount} children, not {index + 1}");
            node = node.Child(index);
        }
        return node;
    }

    /// <summary>The path with the slots filled, e.g. "0/3/0".</summary>
    public string Text(params int[] slots)
    {
        int slot = 0;
        return string.Join('/', _steps.Select(s => s.IsSlot && slot < slots.Length ? (s.Index + slots[slot++]).ToString(System.Globalization.CultureInfo.InvariantCulture) : s.ToString()));
    }

    public override string ToString() => string.Join('/', _steps);
}

/// <summary>A <see cref="ChildPath"/> that ends on a node carrying a <typeparamref name="T"/>.</summary>
public sealed class ChildPath<T> : ChildPath where T : class
{
    public ChildPath(params ChildStep[] steps) : base(steps) { }

    public override Type Expected => typeof(T);

    /// <summary>The <typeparamref name="T"/> at this path below <paramref name="root"/>.</summary>
    public T Of(Node root, params int[] slots) =>
        From(root, slots).GetComponent<T>()
        ?? throw new TemplatePathException($"{Text(slots)} below \"{root.Name}\" has no {typeof(T).Name}");
}

/// <summary>A template lacks a child or a component that its readers address.</summary>
public sealed class TemplatePathException(string message) : InvalidOperationException(message);

/// <summary>
/// Marks a static class whose <see cref="ChildPath"/> fields are the paths read below the template at
/// <see cref="Template"/>; a test builds every template and walks these paths.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class ChildPathsAttribute(string template) : Attribute
{
    public string Template { get; } = template;
}

/// <summary>Building a template with the same named indexes its readers use.</summary>
public static class ChildPathBuilding
{
    /// <summary>Adds the child, which must become child number <paramref name="index"/>: a template built out of order throws.</summary>
    public static T AddChildAt<T>(this Node parent, int index, T child) where T : Node
    {
        ArgumentNullException.ThrowIfNull(parent);
        if (parent.ChildCount != index)
            throw new TemplatePathException($"\"{child.Name}\" would be child {parent.ChildCount} of \"{parent.Name}\", not {index}");
        return parent.AddChild(child);
    }
}

using System.Numerics;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>
/// A long list of rows of one height, stacked from the top as a vertical group stacks them, that keeps nodes only
/// for the rows in sight of the scroll view it is the content of, plus one. The content is as tall as the whole
/// list, so the scroll bar, the wheel and dragging work as over every row; as the view moves, a node gone out of
/// sight is filled again for a row coming in. Row i is always on node i mod the node count, so a row keeps its node
/// while it stays in sight. Outside a scroll view every row gets a node.
/// </summary>
public sealed class RecycledRows : Component, ILayoutElement, ILayoutGroup
{
    private static readonly Vector2 TopLeft = new(0, 1);

    private readonly List<Node> _nodes = new();
    private readonly List<int> _rows = new();   // the row each node shows, -1 for none yet
    private Func<Node>? _make;
    private Action<Node, int>? _fill;

    public Padding Padding { get; set; } = Padding.None;

    public float Spacing { get; set; }

    /// <summary>Rows take the list's inner width.</summary>
    public bool ControlChildWidth { get; set; } = true;

    /// <summary>The rows of the list, in sight or not.</summary>
    public int Count { get; private set; }

    /// <summary>The height of every row: that of the first node made.</summary>
    public float RowHeight { get; private set; }

    /// <summary>The nodes made for the list so far, in child order.</summary>
    public IReadOnlyList<Node> Nodes => _nodes;

    public float PreferredHeight =>
        Padding.Top + Padding.Bottom + Count * RowHeight + Spacing * Math.Max(0, Count - 1);

    /// <summary>
    /// Shows <paramref name="count"/> rows: <paramref name="make"/> builds an empty row under the list's node,
    /// <paramref name="fill"/> fills a node for a row number. The nodes of the list shown before are destroyed.
    /// </summary>
    public void Show(int count, Func<Node> make, Action<Node, int> fill)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentNullException.ThrowIfNull(make);
        ArgumentNullException.ThrowIfNull(fill);
        foreach (Node node in _nodes)
        {
            node.SetActive(false);
            node.Destroy();
        }
        _nodes.Clear();
        _rows.Clear();
        (Count, _make, _fill, RowHeight) = (count, make, fill, 0f);
        Arrange();
    }

    /// <summary>The node showing row <paramref name="row"/>, or null while the row is out of sight.</summary>
    public Node? NodeOf(int row)
    {
        if (row < 0 || row >= Count || _nodes.Count == 0) return null;
        int slot = row % _nodes.Count;
        return _rows[slot] == row ? _nodes[slot] : null;
    }

    /// <summary>Fills and places the nodes for the rows in sight (layout runs it).</summary>
    public void Arrange()
    {
        var rect = Node.GetComponent<RectTransform>();
        if (rect is null || _make is null || Count == 0) return;
        if (_nodes.Count == 0) Make();
        float pitch = RowHeight + Spacing;
        var (top, height) = Sight();
        int wanted = pitch <= 0 || float.IsInfinity(height) ? Count : Math.Min(Count, (int)MathF.Floor(height / pitch) + 2);
        if (wanted > _nodes.Count)
        {
            while (_nodes.Count < wanted) Make();
            // Rows land on other nodes once there are more of them.
            for (int i = 0; i < _rows.Count; i++) _rows[i] = -1;
        }

        int slots = _nodes.Count;
        int first = pitch <= 0 ? 0 : (int)MathF.Floor((top - Padding.Top) / pitch);
        first = Math.Clamp(first, 0, Count - Math.Min(slots, Count));
        var innerWidth = rect.Width - Padding.Left - Padding.Right;
        for (int row = first; row < first + slots && row < Count; row++)
        {
            int slot = row % slots;
            Node node = _nodes[slot];
            if (_rows[slot] != row)
            {
                _rows[slot] = row;
                _fill!(node, row);
            }
            var child = node.GetComponent<RectTransform>()!;
            child.AnchorMin = TopLeft;
            child.AnchorMax = TopLeft;
            child.Pivot = TopLeft;
            child.SizeDelta = new Vector2(ControlChildWidth ? innerWidth : child.SizeDelta.X, RowHeight);
            child.AnchoredPosition = new Vector2(Padding.Left, -(Padding.Top + row * pitch));
        }
    }

    // The stretch of the list the scroll view shows: its top below the list's top and its height.
    private (float Top, float Height) Sight()
    {
        var rect = Node.GetComponent<RectTransform>();
        for (Node? node = Node.Parent; node is not null; node = node.Parent)
        {
            if (node.GetComponent<ScrollView>() is not { } view || !ReferenceEquals(view.Content, rect)) continue;
            var viewport = view.Viewport ?? node.GetComponent<RectTransform>();
            if (viewport is null) break;
            var overflow = Math.Max(0, PreferredHeight - viewport.Height);
            return (overflow * (1 - view.VerticalNormalizedPosition), viewport.Height);
        }
        return (0, float.PositiveInfinity);
    }

    private void Make()
    {
        Node node = _make!();
        if (!ReferenceEquals(node.Parent, Node)) node.SetParent(Node);
        var rect = node.GetComponent<RectTransform>()
            ?? throw new InvalidOperationException($"A row of \"{Node.Name}\" has no RectTransform");
        if (_nodes.Count == 0) RowHeight = rect.Height;
        _nodes.Add(node);
        _rows.Add(-1);
    }
}

/*
 * Tests the node tree: lookup by index path and by name, walking, sibling order, active flags and
 * the arithmetic between local and world positions. Most tests need no runtime and work on a bare
 * tree, since structure and transforms do not depend on a scene. Only the search by name goes
 * through a SceneTestKit, because it looks at the active scene and at persistent nodes.
 */
using System.Numerics;
using Varnorix.Engine.Scene;
using SceneModel = Varnorix.Engine.Scene.Scene;

namespace Varnorix.Engine.Tests.SceneCore;

public sealed class SceneNodeTests
{
    /// <summary>
    /// Builds a new tree for each call, so a test may rename, reorder or switch off nodes freely.
    /// </summary>
    private static Node Tree() =>
        new("root",
            new Node("a",
                new Node("a0"),
                new Node("a1"),
                new Node("a2", new Node("a2x", new Node("deep")))),
            new Node("b"));

    [Theory]
    [InlineData("0/2/0/0", "deep")]
    [InlineData("0/1", "a1")]
    [InlineData("1", "b")]
    [InlineData("", "root")]
    [InlineData("2", null)]
    [InlineData("0/3", null)]
    [InlineData("0/x", null)]
    [InlineData("0/-1", null)]
    [InlineData("0//1", null)]
    public void Path_follows_child_indices(string path, string? expected)
    {
        // Each part is a child index: 0/2/0/0 goes through a, a2 and a2x to deep. An empty path is
        // the node itself. An index too high, a letter, a minus sign or an empty part gives null,
        // not an exception.
        Assert.Equal(expected, Tree().Path(path)?.Name);
    }

    [Fact]
    public void Child_out_of_range_names_the_node()
    {
        // Unlike Path, Child throws on a bad index. The root has two children, so 2 is the first
        // index past the end.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => Tree().Child(2));
        Assert.Contains("\"root\" has 2 children", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Descendants_walk_active_nodes_depth_first_in_order()
    {
        Node root = Tree();
        root.Path("0/2")!.SetActive(false);
        // The start node is not part of its own walk. Switching off a2 also hides a2x and deep,
        // though their own flags stay on.
        Assert.Equal(new[] { "a", "a0", "a1", "b" }, root.Descendants().Select(n => n.Name));
        Assert.Equal(new[] { "a", "a0", "a1", "a2", "a2x", "deep", "b" }, root.Descendants(includeInactive: true).Select(n => n.Name));
        Assert.False(root.Path("0/2/0/0")!.ActiveInHierarchy);
        Assert.True(root.Path("0/2/0/0")!.ActiveSelf);
    }

    [Fact]
    public void Siblings_reorder_and_rename()
    {
        Node root = Tree();
        Node a = root.Child(0);
        // Turns a0, a1, a2 into a1, a2, a0, so Child(0) on the next line is a1 and that node gets
        // the new name.
        a.Child(0).SetAsLastSibling();
        a.Child(0).Name = "first";
        Assert.Equal(new[] { "first", "a2", "a0" }, a.Children.Select(n => n.Name));
        Assert.Equal(2, a.FindChild("a0")!.SiblingIndex);
    }

    [Fact]
    public void Find_in_scene_skips_inactive_and_searches_persistent_nodes()
    {
        using var kit = new SceneTestKit();
        Node canvas = kit.Add("Canvas");
        canvas.AddChild(new Node("hidden")).SetActive(false);
        canvas.AddChild(new Node("panel"));
        // Also puts the new node into the scene first and hands it on.
        kit.Runtime.Scenes.MakePersistent(new Node("clock").Also(kit.Scene));

        Assert.Same(canvas.Child(1), kit.Runtime.Find("panel"));
        Assert.Null(kit.Runtime.Find("hidden"));
        Assert.Equal("clock", kit.Runtime.Find("clock")?.Name);
    }

    /// <summary>
    /// The child's position is scaled, then rotated in degrees, then moved by the parent. Second
    /// case: 10 + 2 * 1 = 12 and 5 + 3 * 2 = 11. Last case: 1 is scaled to 2, turned to -2 and
    /// moved by 1 to -1.
    /// </summary>
    public static TheoryData<Vector3, Vector3, float, Vector3, Vector3> WorldCases => new()
    {
        // parent position, parent scale, parent rotation, child local, expected child world
        { new(10, 5, 0), Vector3.One, 0f, new(1, 2, 0), new(11, 7, 0) },
        { new(10, 5, 0), new(2, 3, 1), 0f, new(1, 2, 0), new(12, 11, 0) },
        { Vector3.Zero, Vector3.One, 90f, new(1, 0, 0), new(0, 1, 0) },
        { new(1, 1, -10), new(2, 2, 1), 180f, new(1, 0, 0), new(-1, 1, -10) },
    };

    [Theory]
    [MemberData(nameof(WorldCases))]
    public void World_position_goes_through_the_parent_and_back(Vector3 parentPos, Vector3 parentScale, float parentRotation, Vector3 local, Vector3 expected)
    {
        var parent = new Node("p") { LocalPosition = parentPos, LocalScale = parentScale, LocalRotationZ = parentRotation };
        Node child = parent.AddChild(new Node("c") { LocalPosition = local });

        AssertNear(expected, child.WorldPosition);
        // The setter has to undo the parent's move, rotation and scale to find a local position;
        // reading the value back proves the round trip.
        child.WorldPosition = expected + new Vector3(2, 2, 0);
        AssertNear(expected + new Vector3(2, 2, 0), child.WorldPosition);
    }

    [Fact]
    public void Reparenting_can_keep_the_world_position()
    {
        var a = new Node("a") { LocalPosition = new(5, 0, 0) };
        var b = new Node("b") { LocalPosition = new(-3, 1, 0) };
        Node c = a.AddChild(new Node("c") { LocalPosition = new(1, 1, 0) });
        c.SetParent(b, keepWorldPosition: true);
        // Under a the child stood at 5 + 1 = 6 and 0 + 1 = 1. To stay there under b, its local
        // position has to become (9, 0, 0).
        AssertNear(new Vector3(6, 1, 0), c.WorldPosition);
        // c is now a child of b, so this would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => b.SetParent(c));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}

internal static class NodeTestExtensions
{
    public static Node Also(this Node node, SceneModel scene) => scene.Add(node);
}

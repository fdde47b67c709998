/*
 * Fixes the order and timing of the calls a component gets from its scene. Each test builds nodes
 * through a SceneTestKit, steps whole frames and mostly compares the journal that Recorder
 * components write with an expected list. Awake and OnEnable come as soon as a component sits on
 * an active node in the scene, Start waits for a frame, and destruction waits for the end of the
 * frame. The remaining tests cover errors thrown in Update and the quit event.
 */
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.Tests.SceneCore;

public sealed class SceneLifecycleTests
{
    [Fact]
    public void Start_runs_after_the_creators_set_up_and_before_the_first_update()
    {
        using var kit = new SceneTestKit();
        var journal = new List<string>();
        Node node = kit.Add("panel");

        var recorder = node.AddComponent(new Recorder(journal, "p"));
        Assert.Equal(new[] { "p:Awake", "p:OnEnable" }, journal);
        recorder.Setting = "set";

        // Start is held back until this first frame, which is why it sees a Setting given after
        // AddComponent returned. The second frame repeats only Update and LateUpdate.
        kit.Step(2);
        Assert.Equal(
            new[] { "p:Awake", "p:OnEnable", "p:Start(set)", "p:Update", "p:LateUpdate", "p:Update", "p:LateUpdate" },
            journal);
    }

    [Fact]
    public void A_component_created_during_update_starts_next_frame()
    {
        using var kit = new SceneTestKit();
        var journal = new List<string>();
        Node node = kit.Add("host");
        var host = node.AddComponent(new Recorder(journal, "h"));
        host.OnUpdate = () =>
        {
            // The host updates in both frames; without this guard the second one would add another
            // "c" and spoil the journal.
            if (journal.Any(e => e.StartsWith("c:", StringComparison.Ordinal))) return;
            node.AddComponent(new Recorder(journal, "c")).Setting = "x";
        };

        kit.Step(2);
        // The first line is frame one: "c" wakes in the middle of it but gets no Start, Update or
        // LateUpdate there. In frame two its Start comes before the Update of either component.
        Assert.Equal(
            new[]
            {
                "h:Awake", "h:OnEnable", "h:Start()", "h:Update", "c:Awake", "c:OnEnable", "h:LateUpdate",
                "c:Start(x)", "h:Update", "c:Update", "h:LateUpdate", "c:LateUpdate",
            },
            journal);
    }

    [Fact]
    public void Inactive_nodes_wake_only_when_activated_and_toggle_enable_callbacks()
    {
        using var kit = new SceneTestKit();
        var journal = new List<string>();
        Node parent = kit.Add("parent");
        parent.SetActive(false);
        Node child = parent.AddChild(new Node("child"));
        child.AddComponent(new Recorder(journal, "c"));
        kit.Step();
        // The child's own flag is still on; the inactive parent alone holds back even Awake.
        Assert.Empty(journal);

        parent.SetActive(true);
        kit.Step();
        // Both callbacks come at once, without a step between them, and waking up is not repeated.
        parent.SetActive(false);
        parent.SetActive(true);
        Assert.Equal(new[] { "c:Awake", "c:OnEnable", "c:Start()", "c:Update", "c:LateUpdate", "c:OnDisable", "c:OnEnable" }, journal);
    }

    [Fact]
    public void A_disabled_component_neither_updates_nor_starts()
    {
        using var kit = new SceneTestKit();
        var journal = new List<string>();
        var recorder = kit.Add("n").AddComponent(new Recorder(journal, "r"));
        // AddComponent has already enabled the component, so this gives an OnDisable. The step
        // that follows adds nothing to the journal: Start is kept for the first frame in which the
        // component is enabled.
        recorder.Enabled = false;
        kit.Step();
        recorder.Enabled = true;
        kit.Step();
        Assert.Equal(new[] { "r:Awake", "r:OnEnable", "r:OnDisable", "r:OnEnable", "r:Start()", "r:Update", "r:LateUpdate" }, journal);
    }

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame_and_idempotent()
    {
        using var kit = new SceneTestKit();
        var journal = new List<string>();
        Node victim = kit.Add("victim");
        Node child = victim.AddChild(new Node("child"));
        child.AddComponent(new Recorder(journal, "c"));
        var killer = kit.Add("killer").AddComponent(new Recorder(journal, "k"));
        bool aliveRightAfter = false;
        killer.OnUpdate = () =>
        {
            victim.Destroy();
            victim.Destroy();
            // Code that runs later in the same frame may still use these nodes, so they must be
            // alive and findable after both calls.
            aliveRightAfter = victim.IsAlive && child.IsAlive && kit.Runtime.Find("child") is not null;
        };
        kit.Step(); // c starts this frame, k destroys during its update
        // A second run of the callback would find the victim dead and overwrite aliveRightAfter
        // with false.
        killer.OnUpdate = null;
        kit.Step();

        Assert.True(aliveRightAfter);
        Assert.False(victim.IsAlive);
        Assert.False(child.IsAlive);
        Assert.Null(kit.Runtime.Find("victim"));
        // The child was never destroyed directly. It dies with its parent, and the doubled request
        // still gives one call.
        Assert.Single(journal, "c:OnDestroy");
        // Starts at the destroy entry, keeps the entries of "c" and drops the destroy entry
        // itself. Anything left would be a call made after death.
        Assert.Empty(journal.SkipWhile(e => e != "c:OnDestroy").Where(e => e.StartsWith("c:", StringComparison.Ordinal)).Skip(1));
        victim.Destroy(); // again after death: nothing
    }

    [Fact]
    public void A_removed_component_gets_disable_and_destroy_and_leaves_its_node()
    {
        using var kit = new SceneTestKit();
        var journal = new List<string>();
        Node node = kit.Add("n");
        var recorder = node.AddComponent(new Recorder(journal, "r"));
        kit.Step();
        recorder.Destroy();
        // The request alone detaches nothing; the node gives the component up when the next frame
        // ends.
        Assert.Same(recorder, node.GetComponent<Recorder>());
        kit.Step();
        Assert.Null(node.GetComponent<Recorder>());
        Assert.False(recorder.IsAlive);
        Assert.True(node.IsAlive);
        Assert.Equal(new[] { "r:OnDisable", "r:OnDestroy" }, journal.TakeLast(2));
    }

    [Fact]
    public void A_throwing_update_is_logged_and_ends_only_that_call()
    {
        using var kit = new SceneTestKit();
        var journal = new List<string>();
        kit.Add("bad").AddComponent(new Recorder(journal, "b")).OnUpdate = () => throw new InvalidOperationException("boom");
        kit.Add("good").AddComponent(new Recorder(journal, "g"));
        kit.Step(2);
        // The good component runs in both frames although the bad one was added before it. Two
        // errors show that a throwing component is called again in the next frame, not switched
        // off.
        Assert.Equal(2, journal.Count(e => e == "g:Update"));
        Assert.Equal(2, kit.Runtime.Errors.Count);
        Assert.Contains("boom", kit.Runtime.Errors[0], StringComparison.Ordinal);
        // The failure is reported twice over: in the runtime's own error list and in the log it
        // was given.
        Assert.True(kit.Log.Contains("boom"));
    }

    [Fact]
    public void Template_trees_wake_only_once_attached()
    {
        using var kit = new SceneTestKit();
        var journal = new List<string>();
        var detached = new Node("built");
        detached.AddChild(new Node("inner")).AddComponent(new Recorder(journal, "i"));
        // A tree outside a scene gets no callbacks, so it can be built and filled in before
        // anything in it runs.
        Assert.Empty(journal);
        // Joining a node of the live scene wakes the components deeper in the tree too, inside
        // this call and without a step.
        detached.SetParent(kit.Add("canvas"));
        Assert.Equal(new[] { "i:Awake", "i:OnEnable" }, journal);
    }

    [Fact]
    public void Quit_raises_the_event_once()
    {
        using var kit = new SceneTestKit();
        int raised = 0;
        kit.Runtime.Quitting += () => raised++;
        kit.Runtime.Quit();
        kit.Runtime.Quit();
        Assert.Equal(1, raised);
        Assert.True(kit.Runtime.QuitRequested);
    }
}

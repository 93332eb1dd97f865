/*
 * Checks the animator's transitions, state hooks, layers, clip events and event receivers. xUnit
 * makes a new instance for each test, so each begins with an empty graph and a bare figure; it
 * adds states, calls Animate to put the animator on the figure, and runs frames. Reporter and
 * Listener write into heard, which is compared with the expected order.
 */
namespace Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    static readonly AnimationClip Idle = new("Idle", 1) { Loops = true };
    static readonly AnimationClip Strike = new("Strike", 0.2f);

    readonly List<string> heard = [];
    readonly AnimationGraph graph = new();
    readonly SceneObject figure = new("Figure");

    public void Dispose() => Stage.Clear();

    [Fact]
    public void ATriggerWaitsUntilATransitionConsumesIt()
    {
        var (idle, strike) = (graph.Base.State("Idle", Idle), graph.Base.State("Strike", Strike));
        // The transition needs both the trigger and the condition, so "Hit" can be set while
        // "Armed" still holds it back.
        idle.To(strike, when: animator => animator.GetBool("Armed"), on: "Hit", blend: 0);
        // Here after counts plays of the clip, not seconds: Strike is left once its 0.2 s have
        // run.
        strike.To(idle, after: 1, blend: 0);
        var animator = Animate();

        animator.SetTrigger("Hit");
        Frames(3);
        Assert.Equal("Idle", animator.CurrentState().Name);

        // Switching the animator off and on shows that a waiting trigger survives it.
        animator.Enabled = false;
        animator.Enabled = true;
        animator.SetBool("Armed", true);
        Frames(9);
        Assert.Equal("Strike", animator.CurrentState().Name);
        // A trigger can be read as a bool; false means that the transition has used it up.
        Assert.False(animator.GetBool("Hit"));

        Frames(4);
        Assert.Equal("Idle", animator.CurrentState().Name);
    }

    [Fact]
    public void AStateIsEnteredOnceAsItsTransitionStarts()
    {
        graph.Base.State("Idle", Idle);
        // The condition holds in every frame, so without a guard the state would be entered again
        // and again. The blend of 0.1 s outlasts the two frames, which keeps the transition open
        // for the check below.
        graph.Base.FromAny(graph.Base.State("Strike", Strike).Hook(() => new Reporter(heard)), when: _ => true, blend: 0.1f);
        var animator = Animate();

        Frames(2);

        Assert.True(animator.IsInTransition());
        Assert.Equal(["enter Strike", "update Strike", "update Strike"], heard);
    }

    [Fact]
    public void NoHookOfAnOldGraphRunsAfterOneSwappedIt()
    {
        // The base layer's hook swaps the graph as it is entered, so neither its own update nor
        // the hook on the second layer may follow.
        graph.Base.State("Idle", Idle).Hook(() => new Reporter(heard, animator => animator.Graph = AnimationGraph.Of(Strike)));
        graph.AddLayer([]).State("Aim").Hook(() => new Reporter(heard));
        Animate();

        Frames(2);

        Assert.Equal(["enter Idle"], heard);
    }

    [Fact]
    public void ALayerMovesOnlyItsOwnBonesAndOnlyWhileItPlaysAMotion()
    {
        var (arm, leg) = (figure.AddChild("arm").Transform, figure.AddChild("leg").Transform);
        graph.Base.State("Walk", Lifting(1));
        // The lifting clip moves arm and leg alike, but this layer owns the arm only, so at height
        // 5 the leg keeps the base layer's 1.
        var arms = graph.AddLayer(["arm"]);
        arms.State("Free");
        arms.State("Aim", Lifting(5));
        var animator = Animate();

        animator.Play("Aim", arms.Index);
        Frames(1);
        Assert.Equal((5, 1), (arm.Position.Y, leg.Position.Y));

        // "Free" has no clip, so the layer gives the arm back to the base layer and its height
        // returns to 1.
        animator.Play("Free", arms.Index);
        Frames(1);
        Assert.Equal((1, 1), (arm.Position.Y, leg.Position.Y));
    }

    [Fact]
    public void AnOverridingClipFiresItsEventsOnceOnItsOwnAnimator()
    {
        graph.Base.State("Strike", Strike);
        var other = new SceneObject("Other");
        // The second animator shares the graph and its listener writes to the same list, so an
        // override that leaked into the graph would show up as repeated events.
        other.Add(new Animator { Graph = graph });
        other.Add(new Listener(heard.Add));
        // The listener is disabled, and still the events are expected to reach it.
        figure.Add(new Listener(heard.Add) { Enabled = false });
        Animate().OverrideClip("Strike",
            new AnimationClip("Kick", 0.05f).WithEvent("Begin", 0).WithEvent("Land", 0.5f).WithEvent("End", 1));

        // This single frame is twice as long as the 0.05 s clip, so the three events fall due
        // together; the twenty frames after it show that none is repeated.
        GameLoop.RunFrame(0.1f);
        Frames(20);

        Assert.Equal(["Begin", "Land", "End"], heard);
    }

    [Fact]
    public void EventsGetPastAFailingReceiverButStopOnceTheObjectIsPooled()
    {
        // Event times are shares of the clip, so the three lie within the first 0.004 s and are
        // due in one frame.
        graph.Base.State("Die", Strike.WithEvent("Fall", 0).WithEvent("Vanish", 0.01f).WithEvent("Late", 0.02f));
        figure.Add(new Listener(_ => throw new InvalidOperationException()));
        figure.Add(new Listener(heard.Add));
        // This listener switches the figure off at "Vanish", which must keep "Late" from the
        // others although it was due in the same frame.
        figure.Add(new Listener(name => figure.Active = name != "Vanish"));
        Animate();

        Frames(1);

        Assert.Equal(["Fall", "Vanish"], heard);
    }

    [Fact]
    public void ReceiversComeAndGoWithTheRigBetweenUpdates()
    {
        graph.Base.State("Step", new AnimationClip("Step", 0.1f) { Loops = true }.WithEvent("Tick", 0.5f));
        var bone = figure.AddChild("bone");
        var prop = bone.AddChild("prop");
        var hat = new SceneObject("hat");
        Animate();
        // The clip plays for a while with no receiver, so an empty set found early on must not be
        // kept once the rig changes.
        Frames(5);

        // Each line changes the rig in one way, then plays a few ticks and names whoever heard them.
        (Action Change, string[] Heard)[] steps =
        [
            (() => bone.Add(new Listener(_ => heard.Add("bone"))), ["bone"]),
            (() => prop.Add(new Listener(_ => heard.Add("prop"))).Object.Active = false, ["bone"]),
            (() => prop.Active = true, ["bone", "prop"]),
            (() => prop.Add(new Animator()), ["bone"]),
            (() => hat.Add(new Listener(_ => heard.Add("hat"))).Transform.SetParent(bone.Transform), ["bone", "hat"]),
            (() => bone.Get<Listener>()!.Remove(), ["hat"]),
            (() => hat.Transform.SetParent(null), []),
        ];
        // The steps build on one another: "prop" falls silent in the fourth because it gets an
        // animator of its own, and stays so in the rest.
        foreach (var (change, expected) in steps)
        {
            change();
            // What is heard in the frame right after a change is thrown away. The next five may
            // hold several ticks, so names are made distinct and sorted, and the order of
            // receivers is not tested.
            Frames(1);
            heard.Clear();
            Frames(5);
            Assert.Equal(expected, heard.Distinct().Order());
        }
    }

    Animator Animate() => figure.Add(new Animator { Graph = graph });

    static AnimationClip Lifting(float height)
    {
        // One pose is enough, since the lift is the same throughout the clip.
        BonePose[] lifted = [BonePose.Rest with { Offset = Vector3.Up * height }];
        return new("Lift", 1, () => [new("arm", lifted), new("leg", lifted)]);
    }

    static void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            GameLoop.RunFrame(Time.Step);
    }

    sealed class Reporter(List<string> heard, Action<Animator>? entered = null) : StateHook
    {
        public override void OnEnter(Animator animator, in AnimStateInfo state)
        {
            // The entry is noted before the callback runs, so it is on the list even when the
            // callback swaps the graph.
            heard.Add($"enter {state.Name}");
            entered?.Invoke(animator);
        }

        public override void OnUpdate(Animator animator, in AnimStateInfo state) => heard.Add($"update {state.Name}");
    }

    sealed class Listener(Action<string> hear) : Component, IClipEventReceiver
    {
        public void OnClipEvent(string name) => hear(name);
    }
}

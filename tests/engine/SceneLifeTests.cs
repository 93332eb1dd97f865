/*
 * Checks the life cycle of scene objects: the order of callbacks, loading, destruction, routines,
 * errors, poses and searches. Most tests put Witness components on objects, advance the loop with
 * Frames and compare the shared list of calls with the expected order. Stage and Time are static,
 * so Dispose clears the one and restores the scale of the other, or a test would leak into the
 * next.
 */
namespace Engine.Tests;

public sealed class SceneLifeTests : IDisposable
{
    readonly List<string> calls = [];

    public void Dispose()
    {
        Stage.Clear();
        Time.Scale = 1;
    }

    [Fact]
    public void ASceneIsCreatedWholeBeforeAnythingStarts()
    {
        Stage.Register("Pair", scene =>
        {
            scene.Add("a").Add(new Witness(calls));
            scene.Add("b").Add(new Witness(calls));
            // This runs inside the scene's builder, so it shows that adding a component there
            // calls nothing yet.
            Assert.Empty(calls);
        });

        Stage.Load("Pair");
        // Two frames run, yet the expected list has a single step and frame for each object: one
        // of the two goes by without updating them.
        Frames(2);

        Assert.Equal("a create, a enable, b create, b enable, a start, b start, a step, b step, a frame, b frame",
            string.Join(", ", calls));
    }

    [Fact]
    public void SwitchingAParentIsSynchronousAndDestructionWaitsForTheFrameEnd()
    {
        var parent = new SceneObject("parent") { Active = false };
        var witness = parent.AddChild("child").Add(new Witness(calls));

        // Create and enable come at once on the first switch, disable on the second. No frame
        // passes while the child is active, so "child start" is missing from the expected list.
        parent.Active = true;
        parent.Active = false;
        parent.Destroy();
        Assert.True(witness.Exists());
        Frames(1);

        Assert.False(witness.Exists());
        Assert.Equal(["child create", "child enable", "child disable", "child destroy"], calls);
    }

    [Fact]
    public void AChildTakenOutByADisableCallbackOutlivesItsParent()
    {
        var parent = new SceneObject("parent");
        var child = parent.AddChild("child").Add(new Witness(calls));
        // The parent's disable callback unhooks the child in the middle of DestroyNow, so the
        // destruction must look at the children again after the callbacks have run.
        parent.Add(new Rescuer(child.Transform));

        parent.DestroyNow();

        Assert.True(child.IsRunning);
        Assert.DoesNotContain("child destroy", calls);
    }

    [Fact]
    public void KeptObjectsSurviveALoadAndTemplateSamplesNeverWake()
    {
        var template = new Template<Witness>("thing", root => root.Add(new Witness(calls)));
        // Reading Prototype makes the sample, and the empty list shows that its Witness was not
        // even created in the sense of OnCreate.
        Assert.NotNull(template.Prototype);
        Assert.Empty(calls);

        var (kept, lost) = (template.Instantiate(), template.Instantiate());
        kept.Object.KeepAcrossScenes();
        Stage.Register("Empty", _ => { });
        Stage.Load("Empty");
        Frames(1);

        Assert.False(lost.Exists());
        // Inactive objects are included, so the match with kept alone also shows that searches
        // pass over the template's sample.
        Assert.Equal([kept], Stage.FindAll<Witness>(includeInactive: true));
        Assert.Equal("thing(Clone)", kept.Name);
    }

    [Fact]
    public void APauseStopsGameTimeWaitsOnlyAndDeactivationEndsRoutinesOnly()
    {
        var owner = new SceneObject("owner").Add(new Witness([]));
        IEnumerable<Wait> Note(string text, Wait wait)
        {
            yield return wait;
            calls.Add(text);
        }

        owner.StartRoutine(Note("game", Wait.Seconds(0.1f)));
        owner.StartRoutine(Note("real", Wait.RealSeconds(0.1f)));
        owner.After(0.1f, () => calls.Add("delayed"));
        // The scale is set to zero before the first frame, so the game wait and the delayed call
        // make no progress, while ten frames are enough for 0.1 s of real time.
        Time.Scale = 0;
        Frames(10);
        Assert.Equal(["real"], calls);

        Time.Scale = 1;
        // The "game" routine is still waiting when its owner goes inactive, so it ends unfinished;
        // the call set by After outlives that and comes in the next five frames.
        owner.Object.Active = false;
        Frames(5);
        Assert.Equal(["real", "delayed"], calls);
    }

    [Fact]
    public void AnErrorEndsOnlyItsOwnCall()
    {
        // The throwing object is made first, so an exception that escaped would keep "sound" from
        // getting its frame.
        new SceneObject("broken").Add<Thrower>();
        new SceneObject("sound").Add(new Witness(calls));

        Frames(1);

        Assert.Contains("sound frame", calls);
    }

    /// <summary>
    /// The rows cover a turn past 180 degrees with roll, a pitch of 350 that must not come back as
    /// -10, and a pitch of 90, where yaw and roll turn about the same axis and the roll must read
    /// as 0.
    /// </summary>
    [Theory]
    [InlineData(30, 200, 75)]
    [InlineData(350, 0, 0)]
    [InlineData(90, 40, 0)]
    public void EulerAnglesReadBackAsWritten(float x, float y, float z) =>
        Assert.True(Vector3.Distance(new(x, y, z), Quaternion.Euler(x, y, z).EulerAngles) < 0.05f);

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        var parent = new SceneObject("parent").Transform;
        parent.SetPose(new(1, 2, 3), Quaternion.Euler(0, 90, 0));
        parent.LocalScale = new(2);
        // The child sits one unit ahead; the scale makes that 2 and the quarter turn points it
        // along x, so its world position is (1 + 2, 2, 3) and its forward is the parent's right.
        var child = parent.Object.AddChild("child", Vector3.Forward).Transform;

        child.Parent = null;

        Assert.True(Vector3.Distance(new(3, 2, 3), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.Right, child.Forward) < 1e-4f);
        Assert.Equal(new(2), child.LocalScale);
    }

    [Fact]
    public void ASearchByAnInterfaceFindsKindsFirstSeenAfterAnEarlierSearch()
    {
        var first = new SceneObject("first").Add(new Sought());
        var asleep = new SceneObject("asleep").Add(new Sought());
        asleep.Object.Active = false;
        Assert.Equal([first], Stage.FindAll<ISought>());

        // SoughtLater must appear only after the interface search above, so a list of matching
        // kinds remembered from that search would miss it.
        var later = new SceneObject("later").Add(new SoughtLater());

        Assert.Equal([first, later], Stage.FindAll<ISought>());
        Assert.Equal([first, asleep, later], Stage.FindAll<ISought>(includeInactive: true));
        Assert.Same(later, Stage.Find<SoughtLater>());
    }

    static void Frames(int count)
    {
        // One fixed step is passed per frame, so the passing of time does not depend on the speed
        // of the machine.
        for (int i = 0; i < count; i++)
            GameLoop.RunFrame(Time.Step);
    }

    sealed class Witness(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{Name} create");
        protected override void OnEnable() => calls.Add($"{Name} enable");
        protected override void OnStart() => calls.Add($"{Name} start");
        protected override void OnPhysicsStep() => calls.Add($"{Name} step");
        protected override void OnFrame() => calls.Add($"{Name} frame");
        protected override void OnDisable() => calls.Add($"{Name} disable");
        protected override void OnDestroy() => calls.Add($"{Name} destroy");
    }

    sealed class Rescuer(Transform child) : Component
    {
        protected override void OnDisable() => child.Parent = null;
    }

    interface ISought;

    sealed class Sought : Component, ISought;

    /// <summary>Used by one test only, so that no search meets its kind before that test's first.</summary>
    sealed class SoughtLater : Component, ISought;

    sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }
}

/*
 * Supplies the damage effects that all vehicle models share and builds the animation graph for
 * doors. The smoke list goes to each vehicle's status component, one template for each smoke
 * state. Hinges starts from a single shut state, to which every door clip returns.
 */
namespace Content.Vehicles.Shared;

/// <summary>Smoke, fire and sparks of vehicles, and the swing of their doors.</summary>
public static class VehicleEffects
{
    public static readonly VehicleStatus.Smoke[] Smokes =
    [
        new(VehicleStatus.SmokeState.Low, new("LightSmoke", root => Effects.Smoke(root, 0.5f, Color.Hex(0xE4E6EA, 0.4f)))),
        new(VehicleStatus.SmokeState.Medium, new("HeavySmoke", root => Effects.Smoke(root, 0.8f, Color.Hex(0x6A6C74, 0.6f)))),
        new(VehicleStatus.SmokeState.Critical, new("EngineFire", root =>
        {
            Effects.Fire(root, 0.85f);
            // Starts 0.6 above the fire, so the dark smoke does not hide the flames at their foot.
            Effects.Smoke(root.AddChild("Above", Vector3.Up * 0.6f), 1, Color.Hex(0x2C2A2E, 0.7f));
        })),
    ];

    public static readonly Template Scratch = new("Scratch", root => Effects.Sparks(root, 1.2f).Burst = 24);

    /// <summary>Each trigger swings one hinge open and shut again: sooner for getting out than for getting in.</summary>
    public static AnimationGraph Hinges(float seconds, string gettingIn,
        params (string Trigger, string Bone, Vector3 Open)[] doors)
    {
        var graph = new AnimationGraph();
        // Folds every door's bone into one pose. Each open pose below turns a single bone of it,
        // so the other doors stay shut while one swings.
        var shutPose = doors.Aggregate(Pose.Rest, (pose, door) => pose.Turn(door.Bone));
        var shut = graph.Base.State("Shut", ClipBuilder.Hold("Shut", shutPose));
        AnimParam entering = new(gettingIn);
        foreach (var (trigger, bone, angles) in doors)
        {
            var open = shutPose.Turn(bone, Quaternion.Euler(angles));
            var forEntry = ClipBuilder.Once("In", seconds, (0.08f, shutPose), (0.3f, open), (0.75f, open),
                (0.95f, shutPose, Ease.In));
            var forExit = ClipBuilder.Once("Out", seconds, (0, shutPose), (0.15f, open, Ease.Out), (0.7f, open),
                (0.92f, shutPose, Ease.In));
            // Both transitions answer to the same trigger. This one also asks for the entering
            // flag, and the next has no condition and takes the remaining case, so keep them in
            // this order.
            shut.To(graph.Base.State(trigger + "In", forEntry).To(shut, after: 1), animator => animator.GetBool(entering),
                new(trigger), blend: 0);
            shut.To(graph.Base.State(trigger + "Out", forExit).To(shut, after: 1), on: new(trigger), blend: 0);
        }
        return graph;
    }
}

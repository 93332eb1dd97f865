/*
 * Assembles the bicycle and generates the animation that moves rider, cranks and fork together.
 * Pedalling computes one pose from a crank phase and a bar angle, and BuildGraph samples it into
 * clips for a graph that runs from Beside through Mount to Coast, then back and forth between
 * Coast and Pedal. The poses turn objects by the names "fork" and "cranks" that Dress gives them,
 * so those names must match.
 */
using Content.Characters.Humans;
using Content.Vehicles.Shared;

namespace Content.Vehicles.TwoWheelers;

/// <summary>The bicycle, whose own animator turns its cranks and moves its rider.</summary>
public sealed class BicycleModel(VehicleList id, string title) : TwoWheelerModel(id, title)
{
    const float BarAngle = 20;

    protected override Bounds Outline => new(new(-0.3f, 0, -0.87f), new(0.3f, 1.15f, 0.93f));
    protected override Vector3 Seat => BicycleLooks.Seat;
    protected override float DoorX => -0.75f;

    Template<VehicleSpecific> Specific => field ??= Detail(Pedalling(0, 0), _ => new VehicleSpecific { HasRadio = false });

    /// <summary>
    /// Built once for this model and handed to the animator of each bicycle it builds.
    /// </summary>
    AnimationGraph Graph => field ??= BuildGraph();

    protected override void Dress(SceneObject root)
    {
        root.Show("Frame", BicycleLooks.Frame);
        root.Show("fork", BicycleLooks.Fork, BicycleLooks.Head);
        root.Show("cranks", BicycleLooks.Cranks, BicycleLooks.Bracket);
        root.Show(Tyre, BicycleLooks.Wheel, BicycleLooks.FrontHub);
        root.Show(Tyre, BicycleLooks.Wheel, BicycleLooks.RearHub);
    }

    protected override void Build(SceneObject root)
    {
        var rider = AddSkeleton(root, "Rider", Pose.Rest);
        // Starts disabled, so nothing plays until the animator is switched on.
        root.Add(new Animator { Graph = Graph, Enabled = false });
        var bicycle = AssembleTwoWheeler(root, new DrivableBike
        {
            VehicleControllerPrefab = VehicleControllers.Bicycle,
            VehicleSpecificPrefab = Specific,
            metarig = rider.Child(0),
        }, BicycleLooks.WheelRadius);
        // Cleared after assembly, so that no smoke set up there stays in the status.
        bicycle.GetVehicleStatus().CarSmokes = [];
    }

    AnimationGraph BuildGraph()
    {
        // Blends three clips by the Steer parameter. Sides -1, 0 and 1 become 0, 0.5 and 1, with
        // the bars at -20, 0 and 20 degrees; hence the default of 0.5 for straight ahead.
        Motion Steered(string name, Func<float, float, Pose> poseAt) => Motion.Blend(BikeAnimatorController.Steer,
            [.. new[] { -1f, 0, 1 }.Select(side =>
            ((side + 1) / 2, (Motion)ClipBuilder.Cycle(name, 1.6f, phase => poseAt(phase, side * BarAngle))))]);

        var graph = new AnimationGraph { Defaults = { [BikeAnimatorController.Steer] = 0.5f } };
        var standing = Posing.Upright.Shift(-0.4f, -Seat.Y + 0.96f).Arms(35, 5, 20);
        var beside = graph.Base.State("Beside", ClipBuilder.Hold("Beside", standing));
        // Starts in the Beside pose and ends seated, so neither end jumps. The right leg swings
        // over, as the rider stands on the left, where DoorX is negative.
        var mount = graph.Base.State("Mount", ClipBuilder.Once("Mount", 0.4f, (0, standing),
            (0.5f, standing.Torso(30).Leg(Side.Right, -30, 70, 0, 60)), (1, Pedalling(0, 0))));
        // The phase is held at 0.25, a quarter turn from upright, which keeps the cranks level
        // while the bars still steer.
        var coast = graph.Base.State("Coast", Steered("Coast", (_, bar) => Pedalling(0.25f, bar)));
        var pedal = graph.Base.State("Pedal", Steered("Pedal", Pedalling), speedBy: BikeAnimatorController.Speed);
        // True when driving forward or reversing. Coast and Pedal test this and its opposite, so
        // just one of the two suits any input.
        static bool Pedals(Animator animator) =>
            animator.GetInt(BikeAnimatorController.Direction) > 0 || animator.GetBool(BikeAnimatorController.Revers);

        beside.To(mount, animator => animator.GetBool(BikeAnimatorController.Enter));
        mount.To(coast, animator => animator.GetBool(BikeAnimatorController.Sit));
        coast.To(pedal, Pedals);
        pedal.To(coast, animator => !Pedals(animator), blend: 0.3f);
        return graph;
    }

    Pose Pedalling(float phase, float barAngle)
    {
        var (head, grip) = (BicycleLooks.Head, BicycleLooks.Grip);
        var (cranks, bar) = (Quaternion.Euler(phase * 360, 0, 0), Quaternion.AngleAxis(barAngle, head - BicycleLooks.FrontHub));
        // The last offset is not turned with the cranks, so it stays above and behind the pedal
        // all the way round. At phase 0 the right sole is at height 0.3 + 0.16 + 0.02 = 0.48 and
        // the left at 0.16.
        Vector3 Sole(float side) => BicycleLooks.Bracket + cranks * new Vector3(side * 0.14f, side * BicycleLooks.CrankLength, 0)
            + new Vector3(0, 0.02f, -0.08f);
        return Astride(30, head + bar * (grip - head), head + bar * (grip with { X = -grip.X } - head), Sole(1), Sole(-1))
            .Turn("cranks", cranks).Turn("fork", bar);
    }
}

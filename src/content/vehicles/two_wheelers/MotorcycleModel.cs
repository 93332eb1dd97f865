/*
 * Builds the motorcycle at two levels: Dress shows a simple one-piece body with the fork fixed,
 * and Specific holds the detailed version, with a fork that turns, a brake lamp, sounds and a
 * posed rider. Riding works out the rider's pose for a bar angle; Specific samples it at both
 * locks and in the middle for the hands controller, and HoldTheGrips then ties the arms to the
 * bars. IsFaired picks the meshes at both levels, so the two must be changed together.
 */
using Content.Characters.Humans;
using Content.Vehicles.Shared;

namespace Content.Vehicles.TwoWheelers;

/// <summary>The motorcycle. Its first entry point is on the right.</summary>
public sealed class MotorcycleModel(VehicleList id, string title) : TwoWheelerModel(id, title)
{
    /// <summary>
    /// Used for the poses, the helm and the hands controller alike; if they differed, the hands
    /// would part from the grips.
    /// </summary>
    const float BarAngle = 20;

    /// <summary>
    /// Torso and arms only: Riding gives the feet the same pegs at any bar angle, so the legs need
    /// no steering poses.
    /// </summary>
    static readonly string[] SteeringBones = ["spine", "chest", "upper_arm.L", "forearm.L", "hand.L", "upper_arm.R", "forearm.R",
        "hand.R"];

    /// <summary>With a fairing round the frame, as a sports bike has.</summary>
    public bool IsFaired { get; init; }

    protected override Bounds Outline => new(new(-0.38f, 0, -1.05f), new(0.38f, 1.25f, 1.13f));
    protected override Vector3 Seat => MotorcycleLooks.Seat;
    protected override float DoorX => 0.85f;

    /// <summary>Far enough back that leaning back lifts the front wheel, but only under power.</summary>
    protected override Vector3 CentreOfMass => new(0, 0.55f, -0.2f);

    Template<VehicleSpecific> Specific => field ??= Detail(Riding(0), root =>
    {
        root.Show("Frame", IsFaired ? MotorcycleLooks.FairedFrame : MotorcycleLooks.Frame);
        // The outer object holds the fixed tilt of the steering head. The helm inside it starts
        // unrotated, so steering is a turn about its own z axis.
        var helm = root.AddChild("SteeringHead", MotorcycleLooks.Head, MotorcycleLooks.HeadTilt.EulerAngles)
            .Show("Helm", MotorcycleLooks.Fork).Object;
        // The rider at left lock, straight ahead and at right lock; each bone's handler gets its
        // rotation from all three.
        var (left, middle, right) = (Riding(-BarAngle), Riding(0), Riding(BarAngle));
        return new MotorcycleSpecific
        {
            Helm = helm,
            HelmAngle = BarAngle,
            MaxLeanAngle = 30,
            HasRadio = false,
            GetOutAnimationTime = DoorSeconds,
            HandsController = root.Add(new MotorcicleHandsPositionController
            {
                SteeringWheel = helm.Transform,
                MaxSteeringAngle = BarAngle,
                Bones = [.. SteeringBones.Select(bone => new MotorcicleHandsPositionController.BoneHandler(bone,
                    left[bone].Rotation, middle[bone].Rotation, right[bone].Rotation))],
            }),
            Taillights = [root.Show("BrakeLamp", MotorcycleLooks.BrakeLamp).Object],
            EngineSounds = VehicleSounds.MotorcycleEngine,
            GearShiftSound = VehicleSounds.GearShift,
            BrakeSound = VehicleSounds.Brake,
            PitchOffset = 0.25f,
            PullForce = 100000,
            EngineTorque = 3000,
            RotateForce = 3000,
            SteerMaxAngle = 35,
        };
    }, HoldTheGrips);

    /// <summary>Keeps the pose that a rider settles into on the handlebar, however it is turned meanwhile.</summary>
    static void HoldTheGrips(MotorcycleSpecific part)
    {
        foreach (var side in Enum.GetValues<Side>())
        {
            Transform Bone(string name) => part.Skeleton!.FindDeep(HumanRig.Named(name, side))!;
            // The target is a child of the helm placed where the posed hand already is, so it
            // travels with the bars. The skeleton must be in its riding pose by now, or the wrong
            // spot would be kept.
            var grip = part.Helm!.AddChild($"{side}Grip").Transform;
            grip.Position = Bone("hand").Position;
            Bone("upper_arm").Object.Add(new RealFixedJoint
            {
                Forearm = Bone("forearm"),
                Hand = Bone("hand"),
                Target = grip,
                Transition = 1,
                elbowAngle = 35 * side.Sign(),
            });
        }
    }

    protected override void Dress(SceneObject root)
    {
        root.Show("SimpleModel", IsFaired ? MotorcycleLooks.FairedWhole : MotorcycleLooks.Whole,
            standIn: IsFaired ? MotorcycleLooks.FairedRough : MotorcycleLooks.Rough);
        // The front wheel has to be shown first, because AssembleTwoWheeler takes the first wheel
        // as the steered one.
        root.Show(Tyre, MotorcycleLooks.Wheel, MotorcycleLooks.FrontHub, standIn: MotorcycleLooks.RoughWheel);
        root.Show(Tyre, MotorcycleLooks.Wheel, MotorcycleLooks.RearHub, standIn: MotorcycleLooks.RoughWheel);
    }

    protected override void Build(SceneObject root) => AssembleTwoWheeler(root, new DrivableMotorcycle
    {
        VehicleControllerPrefab = VehicleControllers.Motorcycle,
        VehicleSpecificPrefab = Specific,
        SimpleModel = Part(root, "SimpleModel"),
        SoundsPrefab = new() { EngineSounds = VehicleSounds.MotorcycleEngine },

        // Nothing checks a motorcycle's wheels, and a traffic driver drives only what is on the ground.
        OnGround = true,
    }, MotorcycleLooks.WheelRadius);

    Pose Riding(float barAngle)
    {
        var (head, grip, peg) = (MotorcycleLooks.Head, MotorcycleLooks.Grip, MotorcycleLooks.Peg);
        // The axis is the line from front hub to head, the same one the fork mesh turns about, so
        // the grips here follow the drawn bars. At 0 degrees the right hand is exactly at Grip.
        var turn = Quaternion.AngleAxis(barAngle, MotorcycleLooks.HeadTilt * Vector3.Forward);
        return Astride(36, head + turn * (grip - head), head + turn * (grip with { X = -grip.X } - head), peg,
            peg with { X = -peg.X });
    }
}

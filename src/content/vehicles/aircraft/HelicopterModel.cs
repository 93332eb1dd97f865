/*
 * Assembles the helicopter from the meshes and points of HelicopterLooks. Dress shows the outer
 * parts by name, Build looks three of them up again by those names, and Specific adds the cabin
 * with a door that can swing. Renaming a part therefore means changing both places.
 */
using Content.Vehicles.Shared;

namespace Content.Vehicles.Aircraft;

/// <summary>The helicopter. It has no wheels, and stands on the box of its skids.</summary>
public sealed class HelicopterModel(VehicleList id, string title) : VehicleModel(id, title)
{
    /// <summary>Longer than the jump out, which ends by tipping the empty machine over.</summary>
    const float CabinSeconds = 3;

    /// <summary>
    /// The hinge finds its part by the name Door, which Specific gives to the moving door, and
    /// swings it by 70 degrees about the upright axis.
    /// </summary>
    static readonly AnimationGraph Cabin = VehicleEffects.Hinges(CabinSeconds, HelicopterSpecific.EnterAnimatorBool,
        (HelicopterSpecific.OpenCabineTrigger, "Door", new(0, 70, 0)));

    /// <summary>
    /// The box starts at y 0, where the skids touch the ground, and ends at z -1.5, where the tail
    /// boom's box takes over.
    /// </summary>
    protected override Bounds Outline => new(new(-1.05f, 0, -1.5f), new(1.05f, 2.6f, 2.6f));
    protected override Vector3 Seat => HelicopterLooks.Seat;
    protected override Vector3 CentreOfMass => new(0, 1, 0.2f);
    protected override Vector3 SmokeSource => new(0, 2.5f, -1);

    /// <summary>
    /// Made once and kept. CabinSeconds sets both the length of the clip and the time for getting
    /// out, so the two cannot drift apart.
    /// </summary>
    Template<VehicleSpecific> Specific => field ??= Detail(Reclined, root =>
    {
        root.Show("Door", HelicopterLooks.Door, HelicopterLooks.DoorHinge);
        return new HelicopterSpecific
        {
            CabinAnimator = root.Add(new Animator { Graph = Cabin }),
            GetOutAnimationTime = CabinSeconds,
            HasRadio = false
        };
    });

    protected override void Dress(SceneObject root)
    {
        root.Show("Fuselage", HelicopterLooks.Body);
        root.Show("Glass", HelicopterLooks.Glass, material: Materials.Glass);
        // The same door mesh on the same hinge as the one in Specific, so the two coincide while
        // the door is shut.
        root.Show("SimpleModel", HelicopterLooks.Door, HelicopterLooks.DoorHinge);
        root.Show("Rotor", HelicopterLooks.Rotor, HelicopterLooks.Mast);
        root.Show("TailRotor", HelicopterLooks.TailRotor, HelicopterLooks.TailHub);
    }

    protected override void Build(SceneObject root)
    {
        // Covers the tail from z -5.4 to -1.5, which Outline leaves out.
        var boom = new Bounds(new(-0.25f, 1.45f, -5.4f), new(0.25f, 2.1f, -1.5f));
        // Despite the variable's name this is an obstacle for navigation below the tail, from z
        // -5.3 to -1.3 and from the ground to 2 m. It starts switched off and is handed to the
        // vehicle to control.
        var pods = root.AddChild("AdditionalObstacles");
        pods.Active = false;
        pods.Add(new NavObstacle { Centre = new(0, 1, -3.3f), Size = new(0.6f, 2, 4) });
        root.AddSource(0.8f, VehicleSounds.Rotor, reach: 160);
        // Rockets start at z 2.9, ahead of the fuselage and well in front of the drawn pods, which
        // end at 0.45.
        var helicopter = Assemble(root, new DrivableHelicopter
        {
            VehicleControllerPrefab = VehicleControllers.Helicopter,
            VehicleSpecificPrefab = Specific,
            GunController = VehicleControllers.HelicopterGuns,
            SimpleModel = Part(root, "SimpleModel"),
            BigBlade = Part(root, "Rotor"),
            SmallBlade = Part(root, "TailRotor"),
            BigBladeRadius = HelicopterLooks.RotorRadius,
            SmallBladeRadius = HelicopterLooks.TailRotorRadius,
            MinigunPoint = root.AddChild("Minigun", HelicopterLooks.Gun),
            RocketsPoints = [root.AddChild("LeftPod", HelicopterLooks.Pod with { X = -1.75f, Z = 2.9f }),
                root.AddChild("RightPod", HelicopterLooks.Pod with { X = 1.75f, Z = 2.9f })],
            AdditionalObstacles = pods,
            RigidbodyMaxDrag = 1.2f,
            SpeedForImpact = 9,
        }, new Body { Swept = true }, Outline, boom);
        ((BoxCollider)helicopter.GetVehicleStatus().MainCollider!).Surface = SurfaceMaterial.Default;
    }
}

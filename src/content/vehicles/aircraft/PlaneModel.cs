/*
 * Builds a plane's visible parts, colliders, wheels and controller from its looks and tuning
 * values. Dress hangs the named meshes on the root, and Build then finds some of them by name to
 * wire up the controller. The closer view with the hinged canopy comes from Specific, which Build
 * hands over as a prefab. Names shared between these steps, such as "SimpleModel" and "Propeller",
 * have to stay the same in each.
 */
using Content.Vehicles.Shared;

namespace Content.Vehicles.Aircraft;

/// <summary>A plane with either flight model.</summary>
public sealed class PlaneModel(VehicleList id, string title, PlaneLooks looks, Template<VehicleController> controller)
    : VehicleModel(id, title)
{
    /// <summary>
    /// The hinge names the part that Specific shows as "Canopy", so renaming one means renaming the
    /// other.
    /// </summary>
    static readonly AnimationGraph Canopy = VehicleEffects.Hinges(DoorSeconds, Doors.EnterInCarAnimatorBool,
        (Doors.LeftDoorOpenTrigger, "Canopy", new(-55, 0, 0)));

    public float Drag { get; init; } = 0.08f;

    /// <summary>Where the camera is sent, behind the plane. One that lags behind its point needs it nearer.</summary>
    public Vector3 CameraPoint { get; init; } = new(0, 4, -7.5f);

    protected override Bounds Outline => new(new(-0.65f, 0, -4), new(0.65f, 2.3f, 3.1f));
    protected override Vector3 Seat => looks.Seat;
    protected override Vector3 CentreOfMass => new(0, 0.8f, 0.3f);
    protected override float DoorX => -1.3f;

    /// <summary>
    /// Built on first use and then kept in the backing field, so later reads return the same
    /// template.
    /// </summary>
    Template<VehicleSpecific> Specific => field ??= Detail(Reclined, root =>
    {
        root.Show("Canopy", looks.Canopy, looks.CanopyHinge, Materials.Glass);
        return new AircraftSpecific
        {
            CarAnimator = root.Add(new Animator { Graph = Canopy }),
            GetOutAnimationTime = DoorSeconds,
            HasRadio = false
        };
    });

    protected override void Dress(SceneObject root)
    {
        root.Show("Airframe", looks.Body);
        root.Show("SimpleModel", looks.Canopy, looks.CanopyHinge, Materials.Glass);
        foreach (var hub in looks.Propellers)
            root.Show("Propeller", PlaneLooks.Propeller, hub);
        foreach (var hub in PlaneLooks.Hubs)
            root.Show(Tyre, PlaneLooks.Wheel, hub);
    }

    protected override void Build(SceneObject root)
    {
        // Only the outer wings collide, so that a pilot can walk up to the cockpit.
        var fuselage = new Bounds(new(-0.6f, 0.7f, -3), new(0.6f, 1.8f, 3));
        // The fuselage box ends at x 0.6 and the wing boxes begin at 2.6, which leaves DoorX, at
        // -1.3, in the open gap.
        var (left, right) = (new Bounds(new(-4.5f, 1.1f, -0.6f), new(-2.6f, 1.35f, 0.7f)),
            new Bounds(new(2.6f, 1.1f, -0.6f), new(4.5f, 1.35f, 0.7f)));
        // The simple model and the propellers are looked up under the root by name, so Dress must
        // have run before this.
        var plane = Assemble(root, new DrivableAircraft
        {
            VehicleControllerPrefab = controller,
            VehicleSpecificPrefab = Specific,
            SimpleModel = Part(root, "SimpleModel"),
            CameraPos = root.AddChild("CameraPos", CameraPoint, new(11, 0, 0)).Transform,
            propellers = [.. root.Transform.Children.Where(part => part.Name == "Propeller")],
            maxPropellerSpeed = 47,
            EngineSound = root.AddSource(0.55f, VehicleSounds.Propeller, reach: 160),
        }, new Body { Drag = Drag, AngularDrag = 1, Swept = true }, fuselage, left, right);

        // The nose wheel swivels freely, so a push to the side turns a taxiing plane.
        plane.steerWheel = AddWheels(root, plane, PlaneLooks.WheelRadius,
            hub => new Wheel { SideGrip = hub.Z > 0 ? 0.05f : 1.2f, Leverage = 0.1f })[0];
    }
}

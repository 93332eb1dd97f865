/*
 * Builds what stands in for the parked vehicle at other times: the detailed version shown while
 * driving, and the burnt wreck. Detail places a living and a dead driver in the model's seat,
 * using poses in the vehicle's space. The wreck is made from the showroom sample, with its body
 * merged into one charred mesh and its side wheels as separate bodies.
 */
using Content.Characters.Humans;
using Content.Npc;

namespace Content.Vehicles.Shared;

public abstract partial class VehicleModel
{
    /// <summary>Seconds that a door takes to open and shut.</summary>
    protected const float DoorSeconds = 1.8f;

    static readonly Color Soot = Color.Hex(0x2A2624);

    /// <summary>
    /// Made by the first wreck of this model and shared by the later ones, so the merging is done
    /// once.
    /// </summary>
    Mesh? charred;

    /// <summary>At the wheel, with the legs stretched out under a low bonnet.</summary>
    protected static Pose Reclined => field ??= HumanClips.Driving.Legs(76, 20, 10, 6);

    Template Wreck => field ??= new($"Wreck{Id}", BuildWreck);

    /// <summary>The template of what is shown while the player drives, with the driver's poses.</summary>
    protected Template<VehicleSpecific> Detail<T>(Pose seated, Func<SceneObject, T> build, Action<T>? finish = null)
        where T : VehicleSpecific => new($"Detail{Id}", root =>
    {
        var part = root.Add(build(root));
        (part.Name, part.MaxWidth, part.MaxHeight, part.MaxLength) = (Id, Outline.Size.X, Outline.Size.Y, Outline.Size.Z);
        (part.PlayerDriverStatusPosition, part.ArrowPosOffset) = (Seat, Vector3.Up * (Outline.Max.Y + 1));
        part.forceGetOutAnimationLength = NpcGraphs.DraggedOutLength;
        // Collected before the skeletons are added, so no part of a driver can end up among the
        // paintable meshes.
        part.m_Renderers = Painted(root);
        part.Skeleton = AddSkeleton(root, "Driver", seated);
        part.SkeletonDead = AddSkeleton(root, "DeadDriver", seated.Torso(46, 0, 12).Head(30, 20).Arms(25, 10, 20));
        finish?.Invoke(part);
    });

    protected Transform AddSkeleton(SceneObject root, string name, Pose pose)
    {
        // The rig's origin is not at its hips, so the child is shifted by their rest position to
        // bring them onto the seat. With hips resting at a height of 1 and a seat at 0.6, the
        // child sits at -0.4.
        var rig = new HumanRig(root.AddChild(name, Seat - HumanRig.Rest("hips")));
        pose.ApplyTo(rig.Metarig);
        return rig.Model.Transform;
    }

    /// <summary>
    /// A rider leaning forward to a pair of grips, with the feet on two points. All are given in the vehicle's space.
    /// </summary>
    protected Pose Astride(float lean, Vector3 rightGrip, Vector3 leftGrip, Vector3 rightFoot, Vector3 leftFoot)
    {
        // Undoes the shift that AddSkeleton gives the rig, turning points of the vehicle into
        // points of the rider. Change one and the other must follow, or hands and feet miss their
        // marks.
        var toRider = HumanRig.Rest("hips") - Seat;
        // The lean is split between hips and torso: 20 degrees become 11 and 9.
        return Posing.Upright.Hips(lean * 0.55f).Torso(lean * 0.45f).EyesFront()
            .Hand(Side.Right, rightGrip + toRider, new(15, 0, 80)).Hand(Side.Left, leftGrip + toRider, new(15, 0, -80))
            .Foot(Side.Right, rightFoot + toRider, yaw: 14).Foot(Side.Left, leftFoot + toRider, yaw: -14);
    }

    void BuildWreck(SceneObject root)
    {
        root.Layer = Layers.BigDynamic;
        // Glass is left out. The false group is the body, to be merged, and the true group holds
        // the tyres.
        var pieces = Showroom.Sample.GetAllInChildren<MeshVisual>().Where(piece => piece.Material != Materials.Glass)
            .ToLookup(piece => piece.Name == Tyre);
        root.Add(new MeshVisual { Mesh = charred ??= Char(pieces[false]) });
        root.Add(new BoxCollider
        {
            Centre = Outline.Centre + Vector3.Up * 0.1f,
            Size = Outline.Size * new Vector3(0.55f, 0.85f, 0.9f)
        });
        root.Add(new Body { Mass = 900, AngularDrag = 1.5f });
        Effects.Fire(root.AddChild("Flames", Outline.Centre), 1.6f);
        Effects.Smoke(root.AddChild("Plume", Outline.Centre + Vector3.Up), 1.8f, Soot.WithAlpha(0.75f));

        // Tyres on the centre line, as on a bike, are passed over, and at most four are taken.
        // ToLookup runs the query at once, so each wheel is built a single time although both
        // sides are read later; a side without wheels gives an empty list.
        var wheels = pieces[true].Where(tyre => tyre.Transform.Position.X != 0).Take(4).Select(tyre => LooseWheel(root, tyre))
            .ToLookup(wheel => wheel.Position.X < 0);
        root.Add(new DestroyedCar { LeftWheels = [.. wheels[true]], RightWheels = [.. wheels[false]], WheelPushStrength = 6000 });
    }

    static Body LooseWheel(SceneObject root, MeshVisual tyre)
    {
        var wheel = root.AddChild("LooseWheel", tyre.Transform.Position);
        wheel.Layer = Layers.SmallDynamic;
        wheel.Add(new MeshVisual { Mesh = tyre.Mesh });
        wheel.Add(new BoxCollider { Size = tyre.Mesh!.Bounds.Size * 0.9f });
        return wheel.Add(new Body { Mass = 25 });
    }

    static Mesh Char(IEnumerable<MeshVisual> pieces)
    {
        var builder = new MeshBuilder();
        foreach (var piece in pieces)
        {
            // Each piece is appended where it stood in the sample, since the merged mesh has a
            // single transform.
            using (builder.At(piece.Transform.Position, piece.Transform.Rotation))
                builder.Append(piece.Mesh!);
        }

        // Taking 0.2 off the noise favours soot: a noise of 0.5 mixes in only 0.3 of the rusty
        // brown.
        var mesh = builder.Recolor((point, _, _) =>
            Color.Lerp(Soot, Color.Hex(0x6A4632), Calc.Noise(point.X * 3 + point.Y, point.Z * 3) - 0.2f)).Build("Wreck");
        mesh.Finishes = [];
        return mesh;
    }
}

/*
 * Turns the legs and hulls of MechLooks into a drivable vehicle, with isSpider choosing between
 * the two throughout. Dress adds the bones and meshes; Build then finds the hull among them and
 * attaches the animator, guns and colliders. The animation graph is made once per model and poses
 * those bones by name: a mech rises from its crouch, moves, shoots or turns, and sinks back.
 */
using Content.Vehicles.Shared;

namespace Content.Vehicles.Mechs;

/// <summary>A mech: the walker, which turns in steps, or the spider, which walks any way and faces the camera.</summary>
public sealed class MechModel(VehicleList id, string title, bool isSpider) : VehicleModel(id, title)
{
    MechLegs Legs => isSpider ? MechLooks.SpiderLegs : MechLooks.WalkerLegs;
    /// <summary>
    /// Only the hull comes down, to 1.35 for the walker and 0.6 for the spider; the feet stay put
    /// and the knees fold.
    /// </summary>
    Pose Crouched => Legs.Stand(Vector3.Down * (isSpider ? 0.75f : 1.2f), new(isSpider ? 0 : 12, 0, 0));

    protected override Bounds Outline =>
        isSpider ? new(new(-1.7f, 0, -2.2f), new(1.7f, 2.8f, 1.9f)) : new(new(-1.3f, 0, -1.3f), new(1.3f, 4.3f, 1.4f));
    protected override Vector3 Seat => new(0, Legs.HullHeight + 0.3f, 0);
    protected override Vector3 SmokeSource => new(0, Legs.HullHeight + 1, -1);

    Template<VehicleSpecific> Specific => field ??= Detail(Reclined, _ => new VehicleSpecific { HasRadio = false });

    AnimationGraph Graph => field ??= BuildGraph();

    protected override void Dress(SceneObject root)
    {
        // A clip adds to each bone's rest pose, so the working mech's bones stay at the origin until its animator places them.
        Legs.AddTo(root, isSpider ? MechLooks.SpiderHull : MechLooks.WalkerHull);
        // The showroom's copy takes its standing pose here, directly on the bones. A root without
        // a template fails the test and is left alone.
        if (root.Template?.Name == Showroom.Name)
            Legs.Stand().ApplyTo(root.Transform);
    }

    protected override void Build(SceneObject root)
    {
        var hull = Part(root, MechLegs.Hull);
        var laser = isSpider ? MechLooks.SpiderLaser : MechLooks.WalkerLaser;
        root.Add(new Animator { Graph = Graph, UpdateMode = AnimatorUpdate.PhysicsStep });
        // Gun points are children of the hull, so they follow its sway and recoil. The body's
        // bounds start at a height of 1, which leaves the space below to the ball and the plate.
        var mech = Assemble(root, new DrivableMech
        {
            VehicleControllerPrefab = isSpider ? VehicleControllers.Spider : VehicleControllers.Walker,
            VehicleSpecificPrefab = Specific,
            GunControllerPrefab = VehicleControllers.MechGuns,
            AnimationController = root.Add(new MechAnimationController
            {
                isSpider = isSpider,
                groundLayerMask = Layers.StaticWorld.With(Layers.Default, Layers.SmallDynamic, Layers.BigDynamic, Layers.Character)
            }),
            LasergunPoint1 = hull.AddChild("RightLaser", laser),
            LasergunPoint2 = hull.AddChild("LeftLaser", laser with { X = -laser.X }),
            LauncherPoint1 = hull.AddChild("Launcher",
                (isSpider ? MechLooks.SpiderLauncher : MechLooks.WalkerLauncher) + new Vector3(0, 0.5f, 1.5f)),
            DamagingFromCollision = false,
            MaxAcceptableWaterHigh = 2,
        }, new Body { AngularDrag = 10 }, new Bounds(Outline.Min with { Y = 1 }, Outline.Max));

        // A ball rides over kerbs; the plate keeps the parked machine from rolling away on it.
        var status = mech.GetVehicleStatus();
        status.IsArmored = true;
        // Centre height equals radius, so the ball just touches the ground at 0; change both
        // together.
        status.Object.Add(new SphereCollider
        {
            Centre = Vector3.Up * 1.1f,
            Radius = 1.1f,
            Surface = SurfaceMaterial.Frictionless,
        });
        AddSubstrate(root, mech, new(new(-1.1f, 0, -1.1f), new(1.1f, 0.3f, 1.1f)));
    }

    AnimationGraph BuildGraph()
    {
        var graph = new AnimationGraph();
        // Neighbouring clips share these two poses at their ends, so the mech does not jump from
        // one state to the next.
        var (standing, crouched) = (Legs.Stand(), Crouched);
        var parked = graph.Base.State("Parked", ClipBuilder.Hold("Parked", crouched));
        // Key times are fractions of the clip: at 0.8 of 1.4 seconds the hull overshoots by 0.08,
        // then settles.
        var rise = graph.Base.State("Rise",
            ClipBuilder.Once("Rise", 1.4f, (0, crouched), (0.8f, Legs.Stand(Vector3.Up * 0.08f)), (1, standing)));
        var sink = graph.Base.State("Sink", ClipBuilder.Once("Sink", 1.6f, (0, standing), (1, crouched)));
        var move = graph.Base.State("Move", isSpider ? Scuttling() : Striding());
        var shoot = graph.Base.State("Shoot", ClipBuilder.Once("Shoot", 0.25f, (0, standing),
            (0.3f, Legs.Stand(Vector3.Back * 0.1f, new(-2, 0, 0)), Ease.Out), (1, standing)));

        parked.To(rise, on: MechAnimationController.Up);
        rise.To(move, after: 1);
        // Taken from any state, so a mech can sink halfway through a rise, a shot or a turn.
        graph.Base.FromAny(sink, on: MechAnimationController.Down);
        sink.To(parked, after: 1);
        shoot.To(move, after: 1, blend: 0.05f);
        // Shooting starts from Move alone, so the recoil clip does not cut into a turn.
        move.To(shoot, on: MechAnimationController.MakeShoot, blend: 0.05f);
        AddTurn(MechAnimationController.Right90, 90, seconds: 0.9f);
        AddTurn(MechAnimationController.Left90, -90, seconds: 0.9f);
        AddTurn(MechAnimationController.Turn180, 180, seconds: 1.6f);
        return graph;

        void AddTurn(AnimParam trigger, float degrees, float seconds)
        {
            // A turn of 90 degrees in 0.9 seconds runs at 100 degrees a second. The event comes at
            // 0.97, before the state is left at 0.98; placed later, it could be missed.
            var clip = Legs.Gait($"Turn{degrees}", seconds, default, degrees / seconds, lift: 0.4f, sway: 0.08f)
                .WithEvent(MechAnimationController.FreeButtonsEvent, 0.97f);
            move.To(graph.Base.State(clip.Name, clip).To(move, after: 0.98f, blend: 0.05f), on: trigger, blend: 0.05f);
        }
    }

    /// <summary>
    /// Takes the same length as the gaits it is blended with, 1 second for the walker and 0.5 for
    /// the spider.
    /// </summary>
    AnimationClip Idle(float seconds) =>
        ClipBuilder.Cycle("Idle", seconds, phase => Legs.Stand(Vector3.Up * 0.025f * Calc.Sin(phase * 360)));

    Motion Striding()
    {
        // At speed 5.5 a foot is planted for half a second and passes from 1.375 ahead of its rest
        // to 1.375 behind, which the legs can still reach.
        AnimationClip Walk(float speed, float turn) => Legs.Gait("Walk", 1, Vector3.Forward * speed, turn, 0.5f, 0.1f);
        return Motion.Blend(MechAnimationController.Turn, MechAnimationController.Forward,
            (0, 0, Idle(1)), (0, 1, Walk(5.5f, 0)), (-1, 1, Walk(5, -55)), (1, 1, Walk(5, 55)), (-1, 0, Walk(0, -70)),
            (1, 0, Walk(0, 70)), (0, -1, Walk(-2.5f, 0)));
    }

    Motion Scuttling()
    {
        // Turn here selects sideways movement and the gait itself does not rotate. The diagonals
        // use 4 and 5.5, about 6.8 together, to stay near the forward speed of 7.
        AnimationClip Walk(float x, float z) => Legs.Gait("Walk", 0.5f, new(x, 0, z), 0, 0.45f, 0.02f);
        return Motion.Blend(MechAnimationController.Turn, MechAnimationController.Forward,
            (0, 0, Idle(0.5f)), (0, 1, Walk(0, 7)), (0, -1, Walk(0, -4.5f)), (-1, 0, Walk(-5, 0)), (1, 0, Walk(5, 0)),
            (-1, 1, Walk(-4, 5.5f)), (1, 1, Walk(4, 5.5f)));
    }
}

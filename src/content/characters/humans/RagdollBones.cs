/*
 * Turns a dressed rig into a ragdoll by giving eleven of its bones a collider and a body, and
 * joining them. Build works outwards from the hips, because a joint needs the body it connects to:
 * the trunk first, then an arm and a leg for each side. The spine, hands and feet get no body of
 * their own. Ragdolls calls AddTo once the rig has been dressed.
 */
namespace Content.Characters.Humans;

/// <summary>Gives the human rig its eleven jointed bodies, 70 kg in all.</summary>
sealed class RagdollBones(HumanRig rig, float massScale)
{
    static readonly SurfaceMaterial Clothing = new(Friction: 0.8f);

    public static void AddTo(HumanRig rig, float massScale) => new RagdollBones(rig, massScale).Build();

    void Build()
    {
        var hips = Bone("hips", mass: 14, new BoxCollider { Centre = new(0, 0.08f, 0), Size = new(0.32f, 0.34f, 0.22f) });
        var chest = Bone("chest", mass: 16, new BoxCollider { Centre = new(0, 0.13f, 0), Size = new(0.32f, 0.28f, 0.24f) });
        var head = Bone("head", mass: 5, new SphereCollider { Centre = new(0, 0.13f, 0.01f), Radius = 0.115f });
        // The swing centre leans forward by about 11 degrees, whose tangent is 0.2, so the chest
        // can bow further than it can arch back.
        chest.Object.Add(new RagdollJoint
        {
            ConnectedBody = hips,
            SwingCentre = new(0, 1, 0.2f),
            SwingLimit = 30,
            TwistLimit = 25,
        });
        head.Object.Add(new RagdollJoint { ConnectedBody = chest, SwingLimit = 38, TwistLimit = 45 });

        foreach (var side in Enum.GetValues<Side>())
        {
            AddArm(side, chest);
            AddLeg(side, hips);
        }
    }

    void AddArm(Side side, Body chest)
    {
        var upper = Limb("upper_arm", side, mass: 3, length: 0.29f, radius: 0.055f);
        var lower = Limb("forearm", side, mass: 2.5f, length: 0.36f, radius: 0.048f);
        upper.Object.Add(new RagdollJoint
        {
            ConnectedBody = chest,
            Axis = Vector3.Down,
            SwingCentre = new(side.Sign(), -0.45f, 0.4f),
            SwingLimit = 85,
            TwistLimit = 50,
        });
        // The range is negative, the sign Posing.Arm gives a bent elbow, while the knee's is
        // positive as in Posing.Leg, so neither folds the wrong way.
        lower.Object.Add(new HingeJoint { ConnectedBody = upper, Limits = (-130, 0) });
    }

    void AddLeg(Side side, Body hips)
    {
        var upper = Limb("thigh", side, mass: 7.5f, length: 0.42f, radius: 0.078f);
        var lower = Limb("shin", side, mass: 4.5f, length: 0.5f, radius: 0.065f);
        upper.Object.Add(new RagdollJoint
        {
            ConnectedBody = hips,
            Axis = Vector3.Down,
            SwingCentre = new(0.2f * side.Sign(), -1, 0.6f),
            SwingLimit = 50,
            TwistLimit = 20,
        });
        lower.Object.Add(new HingeJoint { ConnectedBody = upper, Limits = (0, 125) });
    }

    /// <summary>
    /// The capsule hangs down from the bone, as its centre lies half a length below. The forearm's
    /// 0.36 m exceeds the 0.265 m between Tailor's Elbow and Wrist, so it takes in much of the
    /// hand.
    /// </summary>
    Body Limb(string name, Side side, float mass, float length, float radius) =>
        Bone(HumanRig.Named(name, side), mass,
            new CapsuleCollider { Centre = Vector3.Down * (length / 2), Height = length, Radius = radius });

    Body Bone(string name, float mass, Collider shape)
    {
        var bone = rig[name].Object;
        shape.Surface = Clothing;
        bone.Add(shape);
        bone.Add(new IgnoreCollision());
        // Ragdolls passes the square of the body's scale: at 1.2 the masses grow by 1.44, to 100.8
        // kg in all.
        return bone.Add(new Body
        {
            Mass = mass * massScale,
            Drag = 0.05f,
            AngularDrag = 2.5f,
            MaxAngularSpeed = 16,
            Swept = true,
        });
    }
}

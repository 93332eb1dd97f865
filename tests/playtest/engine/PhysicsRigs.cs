/*
 * Builds the bodies that the physics scenarios drop, fire and drive, and leaves the judging to
 * them. Crate is a Block with a body added, and Ragdoll is a tree of parts made by Limb. Rigs that
 * move get their colliders, wheels and joints first and their Body last, and hand back that Body.
 */
namespace Playtests.EngineLayer;

/// <summary>The ground, crates, car and ragdoll that the physics scenarios throw about.</summary>
static class PhysicsRigs
{
    /// <summary>
    /// The box is 1 high and centred at -0.5, so its top lies at height 0, from which the scenarios
    /// reckon.
    /// </summary>
    public static void Ground(Scene scene) => Block(scene, new(0, -0.5f, 0), new(3000, 1, 3000));

    public static SceneObject Block(Scene scene, Vector3 position, Vector3 size)
    {
        var block = scene.Add("Block", position);
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    public static Body Crate(Scene scene, Vector3 position) => Block(scene, position, Vector3.One).Add(new Body { Mass = 20 });

    public static Body Ball(Scene scene, Vector3 position, Vector3 velocity = default)
    {
        var ball = scene.Add("Ball", position);
        ball.Add(new SphereCollider { Radius = 0.1f });
        // A ball given a velocity is swept, since a fast one could otherwise jump a thin wall
        // between two steps.
        return ball.Add(new Body { Swept = velocity != default, Velocity = velocity });
    }

    /// <summary>Its first two wheels are the front ones.</summary>
    public static Body Car(Scene scene, Vector3 position)
    {
        var car = scene.Add("Car", position);
        car.Add(new BoxCollider { Centre = new(0, 0.85f, 0), Size = new(1.8f, 1.1f, 4.3f) });
        foreach (var (x, z) in new[] { (-0.8f, 1.35f), (0.8f, 1.35f), (-0.8f, -1.35f), (0.8f, -1.35f) })
            car.AddChild("Wheel", new(x, 0.55f, z)).Add(new Wheel { SideGrip = z > 0 ? 1.5f : 1.8f });
        return car.Add(new Body { Mass = 1500, CentreOfMass = new(0, 0.5f, 0) });
    }

    /// <summary>
    /// Returns the hips, above the other ten bodies in the tree, so a search of its children finds
    /// the whole figure.
    /// </summary>
    public static Body Ragdoll(Scene scene, Vector3 position)
    {
        var root = scene.Add("Ragdoll", position, new(50, 20, 30));
        var hips = Limb(root, null, new(0, 1, 0), 0.25f, 0.14f, 12);
        var chest = Limb(hips.Object, hips, new(0, 0.2f, 0), 0.35f, 0.15f, 18);
        Limb(chest.Object, chest, new(0, 0.4f, 0), 0.24f, 0.11f, 5);
        foreach (float side in new[] { -1, 1 })
        {
            var thigh = Limb(hips.Object, hips, new(side * 0.1f, -0.05f, 0), -0.45f, 0.08f, 8);
            Limb(thigh.Object, thigh, new(0, -0.45f, 0), -0.48f, 0.06f, 5, bend: (0, 120));
            var arm = Limb(chest.Object, chest, new(side * 0.23f, 0.3f, 0), -0.3f, 0.05f, 3);
            Limb(arm.Object, arm, new(0, -0.3f, 0), -0.35f, 0.045f, 2, bend: (-120, 0));
        }

        return hips;
    }

    /// <summary>
    /// The sign of the length says which way the limb points from its joint: -0.45 gives a capsule
    /// 0.45 high centred at -0.225, and the next limb hangs at -0.45. A bend makes a hinge, a body
    /// above without one makes a ragdoll joint, and the hips, with neither, get no joint.
    /// </summary>
    static Body Limb(SceneObject parent, Body? above, Vector3 offset, float length, float radius, float mass,
        (float, float)? bend = null)
    {
        var limb = parent.AddChild("Limb", offset);
        limb.Add(new CapsuleCollider { Centre = new(0, length / 2, 0), Height = MathF.Abs(length), Radius = radius });
        if (bend != null)
            limb.Add(new HingeJoint { ConnectedBody = above, Limits = bend });
        else if (above != null)
            limb.Add(new RagdollJoint { ConnectedBody = above });
        return limb.Add(new Body { Mass = mass });
    }
}

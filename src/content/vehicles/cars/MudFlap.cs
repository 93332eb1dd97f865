/*
 * Hangs a flap on a hinge joint tied to the car's Body, so physics swings it about the car's x
 * axis, fore and aft.
 */
namespace Content.Vehicles.Cars;

/// <summary>A rubber flap that swings under a truck's tail.</summary>
static class MudFlap
{
    /// <summary>
    /// Half the flap's height: the flap's centre hangs this far below the hinge, and the joint's
    /// anchor goes the same distance back up, which puts it on the top edge.
    /// </summary>
    const float Drop = 0.16f;

    static readonly Mesh Rubber = MeshBuilder.Make("MudFlap",
        mesh => mesh.Paint(Palette.Charcoal).Box(default, new(1.7f, 2 * Drop, 0.03f)));

    public static void AddTo(SceneObject car, Vector3 hinge)
    {
        // The car must already have its Body, which the joint and the slow-down both look up.
        var flap = car.AddChild("MudFlapMount", hinge).AddChild("MudFlap", Vector3.Down * Drop);
        flap.Add(new MeshVisual { Mesh = Rubber, DrawDistance = 50 });
        flap.Add(new Body { Mass = 3, AngularDrag = 3 });
        flap.Add(new HingeJoint
        {
            ConnectedBody = car.Require<Body>(),
            Anchor = Vector3.Up * Drop,
            Axis = Vector3.Right,
            Limits = (-50, 50)
        });
        flap.Add(new RigidBodySlowDown { MainRigidbody = car.Require<Body>() });
    }
}

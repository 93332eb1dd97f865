/*
 * Turns a dressed object tree into a working two-wheeler: AssembleTwoWheeler adds the narrow hull,
 * the wheels, the steering and a trigger for the rider, then returns the vehicle it was given, so
 * that a subclass can adjust it further.
 */
using Content.Vehicles.Shared;

namespace Content.Vehicles.TwoWheelers;

/// <summary>What the motorcycle and the bicycle are both built from.</summary>
public abstract class TwoWheelerModel(VehicleList id, string title) : VehicleModel(id, title)
{
    protected override Vector3 CentreOfMass => new(0, 0.55f, 0);

    protected T AssembleTwoWheeler<T>(SceneObject root, T vehicle, float wheelRadius) where T : DrivableTwoWheeler
    {
        var hull = new Bounds(new(-0.2f, 0.27f, Outline.Min.Z), new(0.2f, 1, Outline.Max.Z));
        Assemble(root, vehicle, new Body { Drag = 0.1f, AngularDrag = 4 }, hull);
        // The rear wheel grips sideways harder than the front, 2.3 against 1.6.
        var wheels = AddWheels(root, vehicle, wheelRadius, hub =>
            new Wheel { SideGrip = hub.Z > 0 ? 1.6f : 2.3f, Leverage = 0.8f },
            bike: true);
        // Only the first wheel steers, so Dress must show the front one first.
        root.Add(new SteeringWheels { Wheels = wheels[..1] });

        // A trigger box around the rider's upper body, from 1.15 to 1.75 high. It starts inactive,
        // so it senses nothing until it is switched on.
        var rider = root.AddChild("BikeTrigger");
        (rider.Layer, rider.Active) = (Layers.ObstacleSensor, false);
        rider.Add(new BoxCollider { Centre = new(0, 1.45f, -0.15f), Size = new(0.25f, 0.6f, 0.3f), IsTrigger = true });
        vehicle.BikeTrigger = rider.Add<BikeTrigger>();
        return vehicle;
    }
}

/*
 * Turns one car's shape into its meshes, each a Lazy that is built on first use and then kept, so
 * that a model can share them between its parts.
 */
using Content.Vehicles.Shared;

namespace Content.Vehicles.Cars;

/// <summary>The meshes of one car, each made once.</summary>
public sealed class CarLooks(CarShape car)
{
    public CarShape Shape => car;

    /// <summary>With its doors shut, in one piece.</summary>
    public Lazy<Mesh> Whole => field ??= Trim.Later("Car", mesh => mesh.Append(Shell.Value).BothSides(() => mesh.Door(car)));

    public Lazy<Mesh> Rough => field ??= Trim.Rough(Whole);

    public Lazy<Mesh> Shell { get; } = Trim.Later("CarShell", mesh => mesh.Shell(car));
    public Lazy<Mesh> Glass { get; } = Trim.Later("CarGlass", mesh => mesh.Glass(car));
    public Lazy<Mesh> BrakeLamps { get; } = Trim.Later("BrakeLamps", mesh => mesh.BrakeLamps(car));
    public Lazy<Mesh> Wheel { get; } = Trim.Later("CarWheel", mesh => mesh.RoadWheel(default, car.WheelRadius, car.WheelWidth));
    public Lazy<Mesh> RoughWheel { get; } = Trim.RoughWheel(car.WheelRadius, car.WheelWidth);

    /// <summary>Each about its hinge.</summary>
    public Lazy<Mesh> LeftDoor => field ??= Door(-1);

    public Lazy<Mesh> RightDoor => field ??= Door(1);

    public Vector3 Hinge(float side) => new(side * car.Width / 2, 0, car.DoorFront);

    Lazy<Mesh> Door(float side) => Trim.Later("CarDoor", mesh =>
    {
        // The door is mirrored by side, then moved so that its hinge lies at the origin and it can
        // swing about its own zero. CarModel puts it back at Hinge(side), which for a width of
        // 1.84 is x = -0.92 or 0.92.
        using (mesh.At(-Hinge(side), scale: new(side, 1, 1)))
            mesh.Door(car);
    });
}

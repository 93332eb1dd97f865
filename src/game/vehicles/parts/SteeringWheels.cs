namespace Game.Vehicles.Parts;

/// <summary>Names the wheels of a vehicle that steer.</summary>
public sealed class SteeringWheels : Component
{
    public Wheel[] Wheels = [];

    public void Steer(float degrees)
    {
        foreach (var wheel in Wheels)
            wheel.SteerAngle = degrees;
    }
}

namespace Game.Vehicles.TwoWheelers;

/// <summary>The pair of wheels under a rider, with the brakes and the reverse gear that motorcycles and bicycles share.</summary>
sealed class TwoWheels
{
    const float BikeMass = 500;
    const float MaxSpin = 2;

    /// <summary>In km/h.</summary>
    const float MaxReverseSpeed = 10;

    readonly Body body;

    public TwoWheels(DrivableVehicle vehicle)
    {
        body = vehicle.MainRigidbody;
        (body.Locks, body.Mass, body.MaxAngularSpeed) = (BodyLocks.RotationZ, BikeMass, MaxSpin);
        Front = vehicle.Require<SteeringWheels>().Wheels[0];
        Rear = vehicle.AllWheels.First(wheel => wheel != Front);
    }

    public Wheel Front { get; }
    public Wheel Rear { get; }
    public bool AnyGrounded => Front.IsGrounded || Rear.IsGrounded;

    public void Reverse(float torque, float speed) => Rear.MotorTorque = Math.Abs(speed) < MaxReverseSpeed ? torque : 0;

    /// <summary>Returns whether the rider is braking, rather than coasting or driving.</summary>
    public bool ApplyBrakes(float motorInput, bool reversing, float brake)
    {
        bool isCoasting = Math.Abs(motorInput) <= 0.05f;
        bool isBraking = !isCoasting && motorInput < 0 && !reversing;
        Rear.BrakeTorque = isCoasting ? brake / 25 : isBraking ? brake * -motorInput : 0;
        Front.BrakeTorque = isBraking ? Rear.BrakeTorque / 5 : Rear.BrakeTorque;
        return isBraking;
    }

    public void Park(Vector3 centreOfMass, float brake)
    {
        body.CentreOfMass = centreOfMass;
        body.ResetInertia();
        Rear.MotorTorque = 0;
        Front.BrakeTorque = Rear.BrakeTorque = brake;
    }
}

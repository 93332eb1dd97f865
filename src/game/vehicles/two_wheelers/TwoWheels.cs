namespace Game.Vehicles.TwoWheelers;

/// <summary>The pair of wheels under a rider, with the brakes and the reverse gear that motorcycles and bicycles share.</summary>
sealed class TwoWheels
{
    const float BikeMass = 500;
    const float MaxSpin = 2;

    /// <summary>In km/h.</summary>
    const float MaxReverseSpeed = 10;

    /// <summary>
    /// Degrees of a wheelie, and of a lean over the bars, from which the lean tips the bike no further: it never goes over
    /// backwards, and its driven back wheel stays on the ground.
    /// </summary>
    const float MostWheelie = 35, MostNoseDown = 8;

    /// <summary>The upward part of the bike's own up axis below which, off its wheels, it lies over.</summary>
    const float LyingOverUp = 0.4f;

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

    /// <summary>Seconds for which a bike may lie over before its rider lets go of it.</summary>
    const float LyingOverSeconds = 0.5f;

    float lyingOver;

    /// <summary>
    /// Called once a step, tells whether the bike has lain on its side or its back, off its wheels, for long enough that its
    /// rider falls off. A fall that ends in no fresh contact would otherwise leave him in the saddle of a bike that cannot move.
    /// </summary>
    public bool HasLainOver()
    {
        bool over = (body.Rotation * Vector3.Up).Y < LyingOverUp && !AnyGrounded;
        lyingOver = over ? lyingOver + Time.Step : 0;
        return lyingOver > LyingOverSeconds;
    }

    /// <summary>Tips the bike about its axles by a torque in N·m, as far as a wheelie or a stoppie goes.</summary>
    public void Lean(float torque)
    {
        var rotation = body.Rotation;
        float pitch = MathF.Asin(Calc.Clamp((rotation * Vector3.Forward).Y, -1, 1)) * Calc.RadToDeg;
        float raises = (rotation * Quaternion.AngleAxis(Calc.Sign(torque), Vector3.Right) * Vector3.Forward).Y
            - (rotation * Vector3.Forward).Y;
        if (raises > 0 ? pitch < MostWheelie : pitch > -MostNoseDown)
            body.AddLocalTorque(Vector3.Right * torque);
    }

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

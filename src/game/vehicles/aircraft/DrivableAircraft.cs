namespace Game.Vehicles.Aircraft;

/// <summary>A propeller plane. Its propeller and its sound follow the engine power that the controller gives it.</summary>
public sealed class DrivableAircraft : DrivableVehicle
{
    public SoundSource? EngineSound;

    /// <summary>Where the camera flies.</summary>
    public Transform CameraPos = null!;

    public Wheel steerWheel = null!;
    public Transform[] propellers = [];

    /// <summary>Degrees a step.</summary>
    public float maxPropellerSpeed = 10;

    public float propellerTimeToFullSpeed = 3;

    float propellerSpeed;

    public float EnginePower { get; private set; }
    public bool IsGrounded => steerWheel.IsGrounded;

    static bool PlayerIsRobot => PlayerInteractionsManager.Instance.Player.IsTransformer;

    public override VehicleType GetVehicleType() => VehicleType.Aircraft;

    public override bool AddObstacle() => !PlayerIsRobot && base.AddObstacle();

    public void SetEnginePower(float value)
    {
        EnginePower = value;
        TurnPropellers(maxPropellerSpeed * value);
    }

    /// <summary>With nothing to slow it, the empty plane glides on.</summary>
    public void PilotLoss() => MainRigidbody.Drag = 0;

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        float target = EnginePower * maxPropellerSpeed;
        if (propellerSpeed != target)
        {
            propellerSpeed = Calc.MoveTowards(propellerSpeed, target, maxPropellerSpeed / propellerTimeToFullSpeed / Time.Step);
            TurnPropellers(propellerSpeed);
        }

        EngineSound?.Hum(EnginePower > 0);
        EngineSound?.Pitch = EnginePower;
    }

    void TurnPropellers(float degrees)
    {
        foreach (var propeller in propellers)
            propeller.Rotate(new(0, 0, degrees));
    }
}

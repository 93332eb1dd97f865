namespace Game.Vehicles.Robots;

/// <summary>The car that the player's robot folds into. It shares the robot's health.</summary>
public sealed class DrivableCarForTransformer : DrivableCar
{
    /// <summary>Health lost in a second below the drowning height.</summary>
    const float DamagePerDrow = 10;

    /// <summary>A height in the world, wherever the water's surface is.</summary>
    const float DrowningHeight = -14;

    public override bool IsAbleToEnter() => true;
    public override bool HasExitAnimation() => false;
    public override bool HasEnterAnimation() => false;
    public override bool IsControlsPlayerAnimations() => true;

    public override void Init() => Prepare(fullHealth: false);

    protected override void OnPhysicsStep()
    {
        if (CurrentDriver is { IsPlayer: true }
            && Transform.Position.Y + VehicleSpecificPrefab.Prototype.MaxHeight / 2 < DrowningHeight)
            CurrentDriver.OnHit(DamageType.Water, null, DamagePerDrow * Time.Step, Vector3.Zero, Vector3.Zero, 0);
        base.OnPhysicsStep();
    }
}

namespace Game.Weapons.Guns;

/// <summary>A gun whose barrels must spin up before it fires.</summary>
public sealed class MinigunRangedWeapon : RangedWeapon
{
    /// <summary>Seconds after the last shot's cooldown at which the barrels start to slow.</summary>
    const float SpinHoldTime = 1;

    public SceneObject RotatedObject = null!;

    /// <summary>The barrels turn about this transform's up axis; without it, about their own x axis.</summary>
    public Transform? RotationAxisY;

    /// <summary>The spin needed to fire, in degrees a physics step.</summary>
    public float RotateToShooting = 10;

    /// <summary>Spin gained or lost in a second.</summary>
    public float CrankingCounter = 1;

    public float CurrentRotateSpeed { get; private set; }

    public override RangedAttackState GetRangedAttackState()
    {
        if (CurrentRotateSpeed > RotateToShooting)
            return base.GetRangedAttackState();

        CurrentRotateSpeed += Time.Delta * CrankingCounter;
        LastGetStateTime = Time.Now;
        lastAttackTime = Time.Now;
        return RangedAttackState.Idle;
    }

    public override void DeInit()
    {
        base.DeInit();
        CurrentRotateSpeed = 0;
    }

    protected override void OnPhysicsStep()
    {
        if (CurrentRotateSpeed <= 0)
            return;

        var barrels = RotatedObject.Transform;
        barrels.Rotation = Quaternion.AngleAxis(CurrentRotateSpeed, RotationAxisY?.Up ?? barrels.Right) * barrels.Rotation;
        if (Time.Now - lastAttackTime > AttackDelay + SpinHoldTime)
            CurrentRotateSpeed -= Time.Delta * CrankingCounter;
    }
}

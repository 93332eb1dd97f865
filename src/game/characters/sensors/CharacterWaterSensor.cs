/*
 * Checks four times a second, through a SlowUpdateProc driven by the physics step, whether the
 * entity given to Init is deep enough to drown. Until Init supplies one, the check does nothing.
 */
namespace Game.Characters.Sensors;

/// <summary>Tells a ragdoll or a person that the water has closed over them.</summary>
public sealed class CharacterWaterSensor : WaterSensor
{
    /// <summary>Metres.</summary>
    public float DepthForDrowning = 1.6f;

    readonly SlowUpdateProc slowUpdateProc;
    HitEntity? currentHitEntity;

    public CharacterWaterSensor() => slowUpdateProc = new(CheckDepth, 0.25f);

    public void Init(HitEntity hitEntity)
    {
        Init();
        currentHitEntity = hitEntity;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        slowUpdateProc.ProceedOnFixedUpdate();
    }

    void CheckDepth()
    {
        if (!currentHitEntity.Exists())
            return;
        // With the surface at 10 and a depth of 1.6, an entity at 8.5 is spared and one at 8.3
        // drowns.
        if (!InWater || currentHitEntity.Transform.Position.Y + DepthForDrowning > waterHeight)
            currentHitEntity.IsInWater = false;
        else
            currentHitEntity.Drowning(waterHeight - DepthForDrowning, 1);
    }
}

namespace Game.Vehicles.TwoWheelers;

/// <summary>Bends the rider's arms and upper body with the handlebar.</summary>
public sealed class MotorcicleHandsPositionController : Component
{
    /// <summary>A bone's local rotations with the bar turned fully left, straight, and fully right.</summary>
    public sealed record BoneHandler(string Bone, Quaternion TurnLeftState, Quaternion MiddleState, Quaternion TurnRightState);

    public BoneHandler[] Bones = [];
    public Transform SteeringWheel = null!;

    /// <summary>In degrees about the handlebar's z axis.</summary>
    public float MaxSteeringAngle = 40, ZeroSteeringAngle;

    Transform?[] bound = [];

    /// <summary>Takes the bones from under a rider's hips; none lets go.</summary>
    public void Bind(Transform? hips) => bound = hips == null ? [] : [.. Bones.Select(handler => hips.FindDeep(handler.Bone))];

    protected override void OnFrame()
    {
        float turn = Calc.Clamp(Calc.DeltaAngle(ZeroSteeringAngle, SteeringWheel.LocalEuler.Z) / MaxSteeringAngle, -1, 1);
        for (int i = 0; i < bound.Length; i++)
        {
            var (_, left, middle, right) = Bones[i];
            bound[i]?.LocalRotation = Calc.Slerp(middle, turn < 0 ? left : right, Math.Abs(turn));
        }
    }
}

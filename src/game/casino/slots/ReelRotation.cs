namespace Game.Casino.Slots;

/// <summary>A solid drum, lying with its own up axis along x. Its speed is in degrees a second.</summary>
public sealed class ReelRotation : Reel
{
    public static Quaternion RotationShowing(int symbolId) => Quaternion.Euler(symbolId, 0, -90);

    protected override void Turn() => Transform.Rotate(Vector3.Up * rotationSpeed * Time.RealDelta);

    protected override void Show(int symbolId) => Transform.LocalRotation = RotationShowing(symbolId);
}

namespace Game.Interface.MainMenu;

/// <summary>Sways the menu's camera slowly round the pose in which it was placed.</summary>
public sealed class DriftingView : Component
{
    /// <summary>To either side, in metres.</summary>
    public float Reach = 14;

    /// <summary>To either side, in degrees.</summary>
    public float Turn = 5;

    /// <summary>There and back, in seconds.</summary>
    public float Period = 70;

    Vector3 centre;
    Vector3 euler;

    protected override void OnCreate() => (centre, euler) = (Transform.Position, Transform.EulerAngles);

    protected override void OnFrame()
    {
        float sway = Calc.Sin(360 * Time.SinceSceneLoad / Period);
        Transform.SetPose(
            centre + Quaternion.Euler(euler) * Vector3.UnitX * Reach * sway,
                Quaternion.Euler(euler - Vector3.UnitY * Turn * sway));
    }
}

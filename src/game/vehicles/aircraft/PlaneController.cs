namespace Game.Vehicles.Aircraft;

/// <summary>What both flight models of planes share: the throttle slider, the canopy, and a camera of their own.</summary>
public abstract class PlaneController : VehicleController
{
    public LayerMask GroundLayerMask;
    public float RigidbodyAngularDrag = 2;

    protected DrivableAircraft currentAircraft = null!;

    protected static Slider SpeedSlider => AircraftControlPanel.Instance.AircraftSpeedSlider;

    /// <summary>The camera rig, while the plane has it.</summary>
    protected Transform? CameraRig { get; private set; }

    public override VehicleType GetVehicleType() => VehicleType.Aircraft;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        base.Init(drivableVehicle);
        IsInitialized = false;
        currentAircraft = (DrivableAircraft)drivableVehicle;
        SpeedSlider.Value = 0;
        CameraManager.Instance.Enabled = false;
        CameraRig = CameraManager.Instance.KelvoCamera.Transform;
        CameraRig.SetPose(currentAircraft.CameraPos.Position, currentAircraft.CameraPos.Rotation);
        After(0, TakeControl);
    }

    public override void Animate(DrivableVehicle drivableVehicle)
    {
        if (VehicleSpecific is AircraftSpecific { CarAnimator: { } canopy } && drivableVehicle.AnimateGetInOut)
            Doors.Swing(canopy, VehicleDoor.LeftDoor, isGettingIn: true);
    }

    /// <summary>The pose of the camera's point, short of any wall and without its roll, which keeps the horizon level.</summary>
    protected (Vector3 Position, Quaternion Rotation) CameraPoint()
    {
        var point = currentAircraft.CameraPos;
        var position = CameraCollision.Instance.Reach(Cockpit, point.Position);
        return (position, Quaternion.Look(point.Forward, Math.Abs(point.Forward.Y) < 0.99f ? Vector3.Up : currentAircraft.Transform.Up));
    }

    /// <summary>
    /// Puts the camera where it follows the aircraft from. It eases after the camera's point, and the eased way may cut
    /// through the ground or a hangar, so its near plane is kept clear as the camera manager's own modes keep theirs.
    /// </summary>
    protected void PlaceCamera(Transform rig, Vector3 position, Quaternion rotation)
    {
        rig.SetPose(position, rotation);
        CameraCollision.Instance.SettleLens(CameraManager.Instance.KelvoCamera, Cockpit);
    }

    Vector3 Cockpit => currentAircraft.Transform.Position + currentAircraft.Transform.Up * 1.5f;

    /// <summary>Gives back the camera and cuts the engine.</summary>
    protected void LeaveCockpit()
    {
        CancelDelayed();
        IsInitialized = false;
        CameraRig = null;
        CameraManager.Instance.Enabled = true;
        currentAircraft.SetEnginePower(0);
        currentAircraft.StopVehicle();
    }

    void TakeControl()
    {
        IsInitialized = true;
        MainRigidbody.AngularDrag = RigidbodyAngularDrag;
    }
}

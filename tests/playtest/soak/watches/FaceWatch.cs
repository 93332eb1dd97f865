using Playtests.CameraInput;

namespace Playtests.Soak.Watches;

/// <summary>
/// The camera that follows the hero on foot keeps out of his face: while he is drawn and his head is in the picture, the
/// lens is no nearer it than a step back, but for as long as a turn of the view takes to settle. Turned away from a wall
/// that he climbed, it once sat in his head.
/// </summary>
sealed class FaceWatch(Playtest game, FaultList faults) : Watch(faults)
{
    /// <summary>Seconds for which the lens may be that near.</summary>
    const float Allowed = 1;

    /// <summary>Metres from his head, a little more than the least distance that the camera keeps from it.</summary>
    const float Nearest = 0.6f;

    /// <summary>Half the size of the box round his head that must be in the picture, in metres.</summary>
    const float HeadSize = 0.25f;

    float nearFor;

    public override void Look()
    {
        bool near = IsLiveAnywhere && IsFollowing && CameraManager.Instance.GetCurrentCameraMode().GetTargetHeadPos() is var head
            && Vector3.Distance(head, Sight.Eye) < Nearest && Sight.View.Sees(Bounds.Around(head, new(HeadSize))) && IsDrawn;
        nearFor = near ? nearFor + Time.Delta : 0;
        if (near && nearFor >= Allowed && nearFor - Time.Delta < Allowed)
        {
            var mode = CameraManager.Instance.GetCurrentCameraMode();
            Trip("The camera is in the hero's face", $"for {Allowed} s in the set {mode.Configuration?.GetCurrentMode()},"
                + $" camera at {Sight.Eye:F1}, hero at {game.HeroPosition:F1}, looking {Sight.View.Transform.Forward.Heading:F0}");
        }
    }

    bool IsFollowing => !game.Hub.inVehicle && !CameraManager.Instance.IsBlending
        && CameraManager.Instance.GetCurrentCameraMode() is { Type: Modes.Type.ThirdPerson };

    bool IsDrawn => Eye.IsDrawn(game);
}

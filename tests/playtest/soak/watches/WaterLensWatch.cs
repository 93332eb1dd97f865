namespace Playtests.Soak.Watches;

/// <summary>
/// The lens stays over the water while the hero's head does: from under the surface the picture is all fog, with his body
/// standing in it headless, as it was when he waded out to his chest and the player looked up.
/// </summary>
sealed class WaterLensWatch(Playtest game, FaultList faults) : Watch(faults)
{
    /// <summary>Seconds for which the lens may be under, while a quick turn settles.</summary>
    const float Allowed = 1;

    /// <summary>Metres by which his head must be out of the water to count.</summary>
    const float HeadOut = 0.1f;

    float underFor;

    public override void Look()
    {
        bool under = IsLiveAnywhere && !CameraManager.Instance.IsBlending && UnderwaterEffect.Surface is { } surface
            && CameraManager.Instance.GetCurrentCameraMode().GetTargetHeadPos().Y > surface + HeadOut && Sight.Eye.Y < surface;
        underFor = under ? underFor + Time.Delta : 0;
        if (under && underFor >= Allowed && underFor - Time.Delta < Allowed)
        {
            Trip("The camera is under the water while the hero's head is out of it",
                $"for {Allowed} s, camera at {Sight.Eye:F1}, hero at {game.HeroPosition:F1}");
        }
    }
}

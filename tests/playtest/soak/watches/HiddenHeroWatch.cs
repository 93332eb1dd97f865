namespace Playtests.Soak.Watches;

/// <summary>
/// The camera behind the walking hero keeps him in sight: nothing solid stands between the lens and his head for longer
/// than a turn of the view takes to settle, as a speaker on the club's stage once did while the view's own line from his
/// shoulder passed beside it.
/// </summary>
sealed class HiddenHeroWatch(Playtest game, FaultList faults) : Watch(faults)
{
    /// <summary>Seconds for which he may be hidden, while the camera comes in after a quick turn.</summary>
    const float Allowed = 1;

    /// <summary>Metres of the line next to the lens that are not looked at, where the near plane is kept clear already.</summary>
    const float NearLens = 0.3f;

    readonly List<Hit> hits = [];
    float hiddenFor;

    public override void Look()
    {
        var wall = IsLiveAnywhere && IsWalking ? WallInFront() : null;
        hiddenFor = wall is null ? 0 : hiddenFor + Time.Delta;
        if (wall is not null && hiddenFor >= Allowed && hiddenFor - Time.Delta < Allowed)
        {
            Trip($"The hero is hidden behind {Name(wall)}",
                $"for {Allowed} s, camera at {Sight.Eye:F1}, hero at {game.HeroPosition:F1}, wall round {wall.Bounds.Centre:F1}");
        }
    }

    /// <summary>On foot and under the camera that follows him, as he walks, runs or crouches.</summary>
    bool IsWalking
    {
        get
        {
            var mode = CameraManager.Instance.GetCurrentCameraMode();
            return !game.Hub.inVehicle && mode is { Type: Modes.Type.ThirdPerson, Configuration: { } config }
                && config.GetCurrentMode() is Config.DefaultSet or "Sprint" or "Crouch" && !CameraManager.Instance.IsBlending
                && game.HeroMoves.AnimOnGround;
        }
    }

    Collider? WallInFront()
    {
        var head = CameraManager.Instance.GetCurrentCameraMode().GetTargetHeadPos();
        var way = head - Sight.Eye;
        float length = way.Length() - NearLens;
        if (length <= 0)
            return null;

        Casts.RayAll(head, -way, hits, length, triggers: false);
        return hits.Find(hit => hit.Distance > 0
            && CameraCollision.Instance.GetCollisionClass(hit.Collider) == ViewCollision.CollisionClass.Collision).Collider;
    }
}

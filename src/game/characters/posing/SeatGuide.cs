namespace Game.Characters.Posing;

/// <summary>
/// Bends the clips for getting in and out, which are made for a typical seat, to the seat of the actual vehicle.
/// </summary>
public sealed class SeatGuide : Component, IIkReceiver
{
    /// <summary>Where the hips are when standing, in the character's own axes.</summary>
    public Vector3 StandingHips;

    Vector3? clipSeat;

    Player Player => field ??= Require<Player>();

    public void OnIk(Animator animator)
    {
        if (clipSeat is not { } typical || PlayerInteractionsManager.Instance.SeatPosition is not { } actual)
            return;
        clipSeat = null;

        var hips = Player.GetHips();
        var way = typical - StandingHips;
        float progress = Vector3.Dot(Transform.InverseTransformPoint(hips.Position) - StandingHips, way) / way.LengthSquared();
        hips.Position += (actual - Transform.TransformPoint(typical)) * Calc.Clamp01(progress);
    }

    /// <summary>Put on a state whose clip moves the hips to or from this seat.</summary>
    public sealed class Hook(Vector3 seat) : StateHook
    {
        public override void OnUpdate(Animator animator, in AnimStateInfo state) => animator.Get<SeatGuide>()?.clipSeat = seat;
    }
}

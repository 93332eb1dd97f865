using Content.Characters.Humans;
using Content.Kit;
using Param = Game.Characters.Locomotion.PlayerParams;

namespace Content.Characters.Hero;

// The root stays on the door point while these clips carry the hips to the seat and back.
sealed partial class HeroGraph
{
    const float GetInSeconds = 1.3f, PullOutSeconds = 1.9f;

    /// <summary>Control returns after this share of the seated clip, which therefore sets the length of getting out.</summary>
    const float ExitShare = 0.7f;

    void AddVehicles()
    {
        AddSeat(new(VehicleType.Car, new(1, 0.55f, 0), HumanClips.Driving, SeatedSeconds: 1.5f, JumpSeconds: 1.05f));
        AddSeat(new(VehicleType.Motorbike, new(0.7f, 0.9f, 0), HumanClips.Riding, SeatedSeconds: 1.2f, JumpSeconds: 0.2f));
        AddSeat(new(VehicleType.Copter, new(1.1f, 1.1f, 0), HumanClips.Driving, SeatedSeconds: 4, JumpSeconds: 2.7f,
            JumpYaw: 180));
        AddSeat(new(VehicleType.Aircraft, new(1.2f, 1.2f, 0), HumanClips.Driving, SeatedSeconds: 2, JumpSeconds: 1.05f,
            JumpYaw: 180));
    }

    void AddSeat(Seat seat)
    {
        var held = ClipBuilder.Hold("Seated", seat.Pose.Move("hips", seat.Hips - HumanRig.Rest("hips")), seat.SeatedSeconds);
        var seated = Base.State(Param.SeatedState(seat.Type)!, held.WithEvent(Param.StartTweakEvent, 0))
            .Hook(() => new SeatGuide.Hook(seat.Hips));
        bool ofThisKind(Animator a) => a.GetInt(Param.VehicleType) == (int)seat.Type;

        var jump = Moving(seat.Hips, HumanClips.JumpOut(seat.Hips, seat.Pose, seat.JumpSeconds, seat.JumpYaw));
        Base.FromAny(jump, a => ofThisKind(a) && a.GetBool(Param.JumpOut), on: Param.GetOut, blend: 0);
        Returns(jump, after: 1);

        // Only a motorbike is mounted from either side.
        if (seat.Type == VehicleType.Motorbike)
            AddDoor(seat with { Hips = seat.Hips with { X = -seat.Hips.X } }, seated,
                a => ofThisKind(a) && a.GetBool(Param.CharacterLeftFromVehicle));
        AddDoor(seat, seated, ofThisKind);
    }

    void AddDoor(Seat seat, GraphState seated, Func<Animator, bool> applies)
    {
        var pullOut = Moving(seat.Hips, HumanClips.GetIn(seat.Hips, seat.Pose, PullOutSeconds, pullsDriverOut: true));
        var getIn = Moving(seat.Hips, HumanClips.GetIn(seat.Hips, seat.Pose, GetInSeconds));
        var getOut = Moving(seat.Hips, HumanClips.GetOut(seat.Hips, seat.Pose, seat.SeatedSeconds * ExitShare));
        Base.FromAny(pullOut.To(seated, after: 1, blend: 0), a => applies(a) && a.GetBool(Param.ForceGet), on: Param.GetIn);
        Base.FromAny(getIn.To(seated, after: 1, blend: 0), applies, on: Param.GetIn);
        Base.FromAny(getOut.To(grounded, after: 0.95f), applies, on: Param.GetOut, blend: 0);
    }

    GraphState Moving(Vector3 seat, AnimationClip clip) => Base.State(clip.Name, clip).Hook(() => new SeatGuide.Hook(seat));

    /// <summary>A typical seat of one kind of vehicle, with the hips' place measured from the door point.</summary>
    sealed record Seat(VehicleType Type, Vector3 Hips, Pose Pose, float SeatedSeconds, float JumpSeconds, float JumpYaw = 0);
}

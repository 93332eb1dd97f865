using static Content.Characters.Humans.Posing;
using static Content.Kit.ClipBuilder;
using static Engine.Animation.Side;

namespace Content.Characters.Humans;

public static partial class HumanClips
{
    /// <summary>At the wheel. Like all seated poses it leaves the hips at their standing place, for the seat to move.</summary>
    public static Pose Driving =>
        field ??= Upright.Hips(-16).Torso(8).EyesFront().Legs(66, 38, 0, 7).Hands(new(0.16f, 1.3f, 0.42f), new(-15, 0, 20));

    /// <summary>Astride, leaning on handlebars 0.62 m ahead of the hips and 0.28 m above them.</summary>
    public static Pose Riding =>
        field ??= Upright.Hips(20).Torso(14).EyesFront().Legs(82, 100, 0, 17).Hands(new(0.3f, 1.26f, 0.62f), new(15, 0, 80));

    /// <summary>
    /// From standing beside a seat to sitting on it, with the hips ending at <paramref name="seat"/> in the model's space.
    /// </summary>
    public static AnimationClip GetIn(Vector3 seat, Pose seated, float seconds, bool pullsDriverOut = false)
    {
        float turn = 70 * Calc.Sign(seat.X);
        var side = seat.X < 0 ? Left : Right;
        var toSeat = seat - HumanRig.Rest("hips");
        var reaching = Upright.Shift(toSeat.X * 0.15f, -0.06f).Hips(8, turn * 0.6f).Torso(16, turn * 0.4f).Feet(0.34f, 0.1f)
            .Arms(10, 10, 30);
        var ducking = Upright.Move("hips", toSeat * new Vector3(0.55f, 0.7f, 0.6f)).Hips(12, turn * 0.2f).Torso(30)
            .Head(10).Feet(0.3f)
            .Leg(side, 85, 85, 0, 22).Arms(50, 25, 55);
        var sitting = seated.Move("hips", toSeat);
        if (!pullsDriverOut)
            return Once("GetIn", seconds, (0, Standing), (0.2f, reaching.Arm(side, 65, 10, 15)),
                (0.38f, reaching.Arm(side, 20, 30, 80)), (0.68f, ducking), (0.95f, sitting));

        // The driver passes in front of him, from the seat's side to the other.
        var grabbing = Upright.Shift(toSeat.X * 0.12f, -0.1f, 0.05f).Hips(12, turn * 0.4f).Torso(24, turn * 0.3f)
            .Feet(0.36f, 0.2f)
            .Arms(100, 0, 12);
        var heaving = Upright.Shift(-0.1f * Calc.Sign(seat.X), -0.12f, -0.12f).Hips(-4, -turn * 0.3f).Torso(4, -turn * 0.4f)
            .Feet(0.44f, 0.1f).Arms(72, 0, 30);
        return Once("ForceGetIn", seconds,
            (0, Standing), (0.2f, grabbing), (0.45f, heaving), (0.54f, heaving), (0.8f, ducking), (0.97f, sitting));
    }

    /// <summary>Hauled from a seat by the collar, and stumbling on to the model's origin.</summary>
    public static AnimationClip DraggedOut(Vector3 seat, Pose seated, float seconds)
    {
        var toSeat = seat - HumanRig.Rest("hips");
        float away = -Calc.Sign(seat.X);
        var sitting = seated.Move("hips", toSeat);
        var hauled = Upright.Move("hips", toSeat * new Vector3(0.68f, 0.6f, 0.6f)).Hips(35, 70 * away).Torso(25).Head(-20)
            .Leg(Left, 85, 80).Leg(Right, 30, 75, 20).Arms(25, 45, 70);
        var stumbling = Upright.Shift(toSeat.X * 0.22f, -0.16f).Hips(28, 85 * away).Torso(22).Head(-25)
            .Leg(Left, 5, 35, 25).Leg(Right, 75, 55).Arm(Left, 85, 30, 25).Arm(Right, -25, 55, 30);
        var recovering = Upright.Shift(y: -0.14f).Hips(14, 50 * away).Torso(18).Feet(0.46f).Arms(25, 45, 40);
        return Once("DraggedOut", seconds,
            (0, sitting), (0.25f, sitting.Torso(10, 25 * away).Arms(60, 25, 90)), (0.44f, hauled, Ease.In),
            (0.6f, stumbling, Ease.Linear), (0.78f, recovering, Ease.Out), (1, Standing));
    }

    /// <summary>From a seat back to standing at the model's origin.</summary>
    public static AnimationClip GetOut(Vector3 seat, Pose seated, float seconds)
    {
        var toSeat = seat - HumanRig.Rest("hips");
        var leaving = Upright.Move("hips", toSeat * new Vector3(0.5f, 0.65f, 0.5f)).Hips(14, -45 * Calc.Sign(seat.X)).Torso(30)
            .Feet(0.36f).Arms(40, 30, 50);
        return Once("GetOut", seconds, (0.05f, seated.Move("hips", toSeat)), (0.45f, leaving), (0.9f, Standing));
    }

    /// <summary>A dive from a seat towards the model's origin, ending turned by <paramref name="endYaw"/>.</summary>
    public static AnimationClip JumpOut(Vector3 seat, Pose seated, float seconds, float endYaw = 0)
    {
        var toSeat = seat - HumanRig.Rest("hips");
        float away = -Calc.Sign(seat.X);
        var tucked = Upright.Move("hips", toSeat * 0.7f).Hips(20, 70 * away).Torso(30).Legs(95, 110).Arms(70, 20, 70);
        var diving = Upright.Shift(0.3f * away, -0.2f).Hips(55, endYaw == 0 ? 60 * away : endYaw * away * 0.98f).Torso(10)
            .Legs(25, 50, 30, 10).Arms(120, 35, 40);
        return Once("JumpOut", seconds, (0, seated.Move("hips", toSeat)), (0.55f, tucked), (1, diving, Ease.In));
    }
}

using Content.City;

namespace Playtests.Runner;

// Putting the hero somewhere, and steering him with the mouse and the keys.
public sealed partial class Playtest
{
    /// <summary>Degrees that the view turns for each pixel of mouse motion, at the usual sensitivity.</summary>
    const float DegreesPerPixel = 0.115f;

    public Player Hero => PlayerManager.Instance.Player;
    public AnimationController HeroMoves => PlayerManager.Instance.AnimationController;
    public PlayerInteractionsManager Hub => PlayerInteractionsManager.Instance;

    /// <summary>On foot, lying or driving.</summary>
    public Vector3 HeroPosition => Hub.GetPlayerPosition();

    static Transform HeroView => CameraManager.Instance.KelvoCamera.Transform;

    public void PlaceHero(Place place) => PlaceHero(place.Position, place.Heading);

    /// <summary>Puts the hero down at once, with the view behind him.</summary>
    public void PlaceHero(Vector3 position, float heading = 0)
    {
        Hub.TeleportPlayerToPosition(position, Quaternion.Euler(0, heading, 0));
        Until(() => Hero.IsRunning && Vector3.Distance(Hero.Transform.Position, position) < 1, seconds: 15);
        CameraManager.Instance.GetCurrentCameraMode()?.Reset();
        Frames(3);
    }

    /// <summary>Moves the mouse until the middle of the view is on the point.</summary>
    public void Face(Vector3 point)
    {
        for (int frame = 0; frame < 100 && TurnViewTo(point) > 0.2f; frame++)
        {
        }
    }

    /// <summary>One frame's mouse motion towards a point. Returns the degrees that were left.</summary>
    public float TurnViewTo(Vector3 point) => TurnView(point - HeroView.Position, pitchToo: true);

    /// <summary>One frame's mouse motion towards looking along a direction, from a little above as a runner does.</summary>
    public void LookAlong(Vector3 direction) => TurnView(direction.Flat.Normalized + Vector3.Down * 0.15f, pitchToo: true);

    /// <summary>Holds W and steers with the mouse, in a straight line.</summary>
    public void WalkTo(Vector3 point, float within = 0.6f, float seconds = 30)
    {
        float Left() => (point - HeroPosition).Flat.Length();
        for (int frame = 0; frame < 75 && TurnView(point - HeroPosition, pitchToo: false) > 5; frame++)
        {
        }

        Hold(Key.W);
        for (float passed = 0; passed < seconds && Left() > within; passed += Time.Step)
            TurnView(point - HeroPosition, pitchToo: false);
        Release(Key.W);
        Assert.True(Left() <= within, $"The hero stopped at {HeroPosition}, {Left():F1} m short of {point}.");
        Frames(2);
    }

    /// <summary>One frame's mouse motion towards a direction. Returns the degrees that were left.</summary>
    float TurnView(Vector3 direction, bool pitchToo)
    {
        static float Elevation(Vector3 way) => MathF.Atan2(way.Y, way.Flat.Length()) * Calc.RadToDeg;
        var error = new Vector2(
            Calc.DeltaAngle(HeroView.Forward.Heading, direction.Heading),
            pitchToo ? Elevation(direction) - Elevation(HeroView.Forward) : 0);
        MoveMouse(error * (0.35f / DegreesPerPixel));
        return error.Length();
    }
}

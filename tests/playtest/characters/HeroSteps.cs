using Content.City;
using Content.Npc;

namespace Playtests.Characters;

/// <summary>Set-up and checks that the hero's scenarios share.</summary>
static class HeroSteps
{
    /// <summary>Switches on every ability of a kind, as equipping them in the shop would.</summary>
    public static void Grant<T>(this Playtest game) where T : GameItemAbility
    {
        Stage.ActiveScene.FindAll<T>().ForEach(ability => ability.Enable());
        game.Wait(0.6f);
    }

    /// <summary>Takes the hero to open ground, with a passer-by standing still ahead of him.</summary>
    public static HumanoidStatusNPC StandFacingSomebody(this Playtest game, float metres)
    {
        game.TravelTo(Places.OpenGround.Position, Places.OpenGround.Heading);
        var person = PoolManager.Instance.GetFromPool(NpcTemplates.Greeters[0], Places.OpenGround.Offset(ahead: metres),
            Quaternion.Identity);
        game.Frames(2);
        person.CurrentController!.Enabled = false;
        return person.Require<HumanoidStatusNPC>();
    }

    /// <summary>Sits through the death screen, and checks that the hero is whole and answers the keys again.</summary>
    public static void WakesAt(this Playtest game, Place place)
    {
        var screen = PlayerDieManager.Instance.Links;
        game.Until(() => !game.Hero.Dead, seconds: 3);
        Assert.Equal(1, screen.BlackScreen.Color.A);
        game.Until(() => screen.DeadMessageText.Text == "Knocked out", seconds: 2);
        game.Shot("death-message");
        game.Until(() => !screen.DeadPanel.Object.Active, seconds: 4);
        game.Wait(0.3f);
        game.Shot("respawn");

        Assert.InRange(Vector3.Distance(game.HeroPosition, place.Position), 0, 0.5f);
        Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);
        game.Press(Key.W, seconds: 0.8f);
        Assert.InRange(Vector3.Distance(game.HeroPosition, place.Position), 2, 5);
    }

    static readonly AnimParam Forward = new("Forward");

    /// <summary>Puts the hero on a spot, facing a way, and holds the keys for a run-up: a sprint unless told otherwise.</summary>
    public static void RunFrom(this Playtest game, Vector3 spot, float heading, float runUp = 0, params Key[] keys)
    {
        game.PlaceHero(spot, heading);
        game.Wait(0.4f);
        game.Hold(keys.Length > 0 ? keys : [Key.W, Key.LeftShift]);
        game.Wait(runUp);
    }

    /// <summary>Takes a picture of where the run ended, lets go of the keys, and lets him come to rest.</summary>
    public static void EndRun(this Playtest game, string picture)
    {
        game.Shot(picture);
        game.Release(Key.W, Key.A, Key.S, Key.D, Key.LeftShift);
        game.Wait(0.5f);
    }

    /// <summary>
    /// A check, for every frame from now on, that his legs do not run while his body stands still. Landing from a climb he
    /// stands for a frame or two before his stride takes him on, and brought up short his legs take a few frames to come to
    /// rest: a fifth of a second is no run on the spot.
    /// </summary>
    public static Func<bool> NotRunningOnTheSpot(this Playtest game)
    {
        int still = 0;
        return () =>
        {
            float running = game.HeroMoves.MainAnimator.GetFloat(Forward);
            float speed = game.Hero.Require<Body>().Velocity.Flat.Length();
            still = running >= 0.4f && speed <= 0.8f && game.HeroMoves.CurAnimState == AnimState.Move ? still + 1 : 0;
            return still < 10;
        };
    }

    /// <summary>
    /// A check, for every frame from now on, that his body does not stay cut into a solid: brought up short at a sprint, the
    /// solver may leave him in it for a frame or two before it pushes him out, but a tenth of a second is no stay.
    /// </summary>
    public static Func<bool> NotInsideASolid(this Playtest game)
    {
        int inside = 0;
        return () =>
        {
            inside = game.SolidInHisBody() is null ? 0 : inside + 1;
            return inside < 5;
        };
    }

    static readonly List<Collider> InHisWay = [];

    /// <summary>A solid that the hero's body cuts into, if any, by more than the solver lets bodies sink into each other.</summary>
    public static Collider? SolidInHisBody(this Playtest game)
    {
        var capsule = game.Hero.Require<CapsuleCollider>();
        var feet = game.Hero.Transform.Position;
        float radius = capsule.Radius - 0.05f;
        Casts.OverlapCapsule(feet + Vector3.Up * (radius + 0.15f), feet + Vector3.Up * (capsule.Height - radius - 0.05f), radius,
            InHisWay, LayerMask.Of(Layers.SimpleStaticObject, Layers.ComplexStaticObject, Layers.SmallDynamic), triggers: false);
        return InHisWay.FirstOrDefault();
    }

    /// <summary>Notes, after every frame from now on, each solid that a pull over an edge carries the hero through.</summary>
    public static List<string> WatchPullOvers(this Playtest game)
    {
        var inside = new List<string>();
        game.FramePlayed += () =>
        {
            if (game.HeroMoves.IsPullingOver && game.SolidInHisBody() is { } solid)
                inside.Add($"{solid.Transform.Root.Object.Name}/{solid.Object.Name} at {game.HeroPosition:F2}");
        };
        return inside;
    }
}

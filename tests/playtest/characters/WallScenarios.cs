using Content.City;

namespace Playtests.Characters;

/// <summary>What the hero does when a wall is in his way.</summary>
static class WallScenarios
{
    static readonly AnimParam Forward = new("Forward");

    [Scenario("characters")]
    static void SprintingIntoAStallStopsHeadOnAndRunsAlongItAtASlant(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        foreach (var (slant, fastest) in new[] { (0f, 1.5f), (30f, 9f) })
        {
            game.PlaceHero(Places.OpenGround);
            var hero = game.Hero.Transform;
            var stall = Stage.ActiveScene.Add("Stall", hero.Position + hero.Forward * 4 + Vector3.Up * 1.6f,
                new(0, hero.Forward.Heading + slant, 0));
            stall.Layer = Layers.SimpleStaticObject;
            stall.Add(new BoxCollider { Size = new(5, 3.2f, 3.4f) });
            game.Wait(0.5f);

            game.Hold(Key.W, Key.LeftShift);
            game.Wait(1.2f);
            game.Throughout(() =>
            {
                float running = game.HeroMoves.MainAnimator.GetFloat(Forward);
                float speed = game.Hero.Require<Body>().Velocity.Flat.Length();
                return speed <= fastest && (running < 0.3f || speed > 6 * running);
            }, seconds: 1.5f);
            if (slant > 0)
                Assert.True(game.Hero.Require<Body>().Velocity.Flat.Length() > 3, "A slanting wall is run along.");

            game.Release(Key.W, Key.LeftShift);
            stall.Destroy();
            game.Wait(0.5f);
        }
    }
}

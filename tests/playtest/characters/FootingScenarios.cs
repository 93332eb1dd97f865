/*
 * Measures how far the hero gets along the way the keys ask for, while he strikes or when a low
 * obstacle is in his path. Both scenarios project his movement on a direction fixed before the
 * keys go down, so sideways drift earns nothing. RunsOn does this for the ledges, the fountain and
 * the benches.
 */
using Content.Characters.Hero;
using Content.City;

namespace Playtests.Characters;

/// <summary>The keys move the hero whatever else he is doing.</summary>
static class FootingScenarios
{
    [Scenario("characters")]
    static void EveryFormStepsBackAndCirclesWhileItStrikes(Playtest game)
    {
        game.StartInCity();
        game.StopTraffic();
        game.Hero.Immortal = true;

        // Null stands for the form he starts in, and must come first because nothing switches him
        // back to it.
        foreach (var form in new[] { null, Heroes.Heavy, Heroes.Robot })
        {
            game.PlaceHero(Places.OpenGround);
            if (form is not null)
                PlayerManager.Instance.SwitchPlayer(form);
            game.Wait(1.2f);
            foreach (var (keys, wish) in new (Key[], Vector2)[] { ([Key.S], new(0, -1)), ([Key.W, Key.A], new(-1, 1)) })
            {
                var view = Camera.Main!.Transform;
                // The keys work relative to the camera, so the wish, right and ahead, is turned
                // into a direction over the ground.
                var way = (view.Forward.Flat.Normalized * wish.Y + view.Right.Flat.Normalized * wish.X).Normalized;
                var start = game.HeroPosition;
                bool struck = false;
                game.Hold(MouseButton.Left);
                game.Hold(keys);
                for (float passed = 0; passed < 2; passed += Time.Step)
                {
                    game.Frames(1);
                    // Looked at on each frame, since a strike may be over by the time the two
                    // seconds end.
                    struck |= PlayerParams.StrikeStates.Contains(game.HeroMoves.MainAnimator.CurrentState().Name);
                }

                game.Release(keys);
                game.Release(MouseButton.Left);
                string who = $"{form?.Name ?? "The courier"} holding {string.Join("+", keys)} and striking";
                Assert.True(struck, $"{who} never struck.");
                Assert.True(Vector3.Dot(game.HeroPosition - start, way) > 1.5f,
                    $"{who} went {Vector3.Dot(game.HeroPosition - start, way):F2} m of his way in 2 s.");
                game.Wait(1.5f);
            }
        }
    }

    [Scenario("characters")]
    static void HeClimbsOntoTheLowLedgesThatHeRunsAt(Playtest game)
    {
        game.StartInCity();
        game.StopTraffic();
        var origin = Places.Runway.Offset(ahead: 60);
        int station = 0;

        // Knee to waist high, met head on and at a slant: too high to step over, too low to count as a wall.
        foreach (float height in new[] { 0.45f, 0.62f, 0.8f })
        {
            foreach (float slant in new[] { 0f, 40f })
            {
                var at = origin + new Vector3(station++ * 14, 0, 0);
                // The ledge is 4 m deep and centred 2.5 m east, so its near face is 0.5 m from him
                // and its far one 4.5 m. Met head on, the 5 m that RunsOn asks for can only be
                // reached by crossing it.
                var ledge = Stage.ActiveScene.Add("Ledge", at + new Vector3(2.5f, height / 2, 0), default);
                ledge.Layer = Layers.SimpleStaticObject;
                ledge.Add(new BoxCollider { Size = new(4, height, 8) });
                // Heading 90 faces east, square to the ledge; a slant of 40 makes it 50.
                game.PlaceHero(at, 90 - slant);
                RunsOn(game, Key.W, $"A ledge {height} m high, met {slant}° from head on,");
                ledge.Destroy();
            }
        }

        // The rim of the fountain in the park, sprinting.
        game.PlaceHero(Content.City.Plan.Lots.FountainPark.At(0, -13));
        RunsOn(game, Key.LeftShift, "The fountain's rim");

        // A bench in the plaza met at its end, which stands free at one end and beside a flower bed at the other.
        foreach (var (east, north, heading) in new (float, float, float)[] { (8, -15, 0), (-8.3f, -10.5f, 180) })
        {
            game.PlaceHero(Content.City.Plan.Lots.Plaza.At(east, north, 0.1f), heading);
            RunsOn(game, Key.LeftShift, $"The plaza's bench, met at its end from {north} m,");
        }
    }

    /// <summary>
    /// Holds W together with the given key for 3 s; passing W itself means running without the
    /// sprint key. He must already face the obstacle, because his facing at the start is the
    /// direction measured.
    /// </summary>
    static void RunsOn(Playtest game, Key key, string what)
    {
        var (start, way) = (game.HeroPosition, game.Hero.Transform.Forward);
        game.Hold(Key.W, key);
        game.Wait(3);
        game.Release(Key.W, key);
        float gone = Vector3.Dot(game.HeroPosition - start, way);
        Assert.True(gone > 5, $"{what} held the hero to {gone:F2} m in 3 s.");
        game.Wait(0.5f);
    }
}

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

        foreach (var form in new[] { null, Heroes.Heavy, Heroes.Robot })
        {
            game.PlaceHero(Places.OpenGround);
            if (form is not null)
                PlayerManager.Instance.SwitchPlayer(form);
            game.Wait(1.2f);
            foreach (var (keys, wish) in new (Key[], Vector2)[] { ([Key.S], new(0, -1)), ([Key.W, Key.A], new(-1, 1)) })
            {
                var view = Camera.Main!.Transform;
                var way = (view.Forward.Flat.Normalized * wish.Y + view.Right.Flat.Normalized * wish.X).Normalized;
                var start = game.HeroPosition;
                bool struck = false;
                game.Hold(MouseButton.Left);
                game.Hold(keys);
                for (float passed = 0; passed < 2; passed += Time.Step)
                {
                    game.Frames(1);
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
}

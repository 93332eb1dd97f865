/*
 * Strikes dummies with fists and hand weapons, and checks that each blow lands exactly once for
 * the right damage. The hero starts with his fists in hand, so they need no arming. Hits are
 * gathered in a list, and time is left after a blow so that a second, unwanted hit would show up
 * in it.
 */
namespace Playtests.Weapons;

/// <summary>Fists and hand weapons.</summary>
static class MeleeScenarios
{
    [Scenario("weapons")]
    static void EachPunchHurtsOnceWithBloodAndASound(Playtest game)
    {
        var range = new FiringRange(game);
        var victim = range.Dummy(ahead: 1.1f);
        var hits = FiringRange.HitsOn(victim);

        for (int strikes = 1; strikes <= 6; strikes++)
        {
            range.Attack();
            // The count must go up by one for each punch, so a miss ends the wait without success.
            game.Until(() => hits.Count == strikes, seconds: 0.6f);
            Assert.True(BloodHitEffect.Instance!.m_Particles[0].Count > 0);
            Assert.Contains(Stage.FindAll<SoundSource>(), source => source.IsPlaying
                && source.Clip == range.Weapons.CurrentWeapon!.SoundHit);
            game.Frames(3);
            range.Portrait($"punch-{strikes}");
            game.Wait(0.8f);
        }

        // Also catches a punch that hit twice, as the list would then be longer than six.
        Assert.Equal([15, 15, 15, 15, 15, 15], hits);
    }

    [Scenario("weapons")]
    static void EveryStrikeOfEveryHandWeaponLandsOnce(Playtest game)
    {
        var range = new FiringRange(game);
        var hits = FiringRange.HitsOn(range.Dummy(ahead: 1.2f, health: 5000));

        TryEachStrike(game, range, (MeleeWeapon)range.Weapons.CurrentWeapon!, hits);
        foreach (var name in Content.Weapons.WeaponTemplates.Sold.Where(name =>
            FiringRange.Item(name).Weapon.Prototype is MeleeWeapon))
        {
            var weapon = range.Arm<MeleeWeapon>(name);
            range.Portrait($"carry-{name}");
            TryEachStrike(game, range, weapon, hits);
        }
    }

    /// <summary>Leaves the weapon one strike at a time, as it otherwise picks at random.</summary>
    static void TryEachStrike(Playtest game, FiringRange range, MeleeWeapon weapon, List<float> hits)
    {
        var repertoire = weapon.MeleeAnimations;
        // Walks the saved array, so replacing the weapon's own list inside the loop does not
        // disturb it.
        foreach (var strike in repertoire)
        {
            weapon.MeleeAnimations = [strike];
            hits.Clear();
            range.Attack();
            // Pauses partway through the animation for the picture, then waits a further 0.6 s for
            // late hits before counting.
            game.Wait(0.45f * strike.AnimationLength);
            range.Portrait($"strike-{strike.AnimationState}");
            game.Wait(0.6f);
            Assert.True(hits.SequenceEqual([weapon.Damage]),
                $"{strike.AnimationState} with {weapon.Name} hit {hits.Count} times.");
        }

        // Given back so that the weapon can choose among all its strikes again.
        weapon.MeleeAnimations = repertoire;
    }
}

namespace Playtests.Soak.Watches;

/// <summary>
/// A death clears the stars, so the hero comes back to life without any: a star at that moment is one that nobody on
/// screen earned, as when the blast of his own burning car hurt an officer after it had killed him.
/// </summary>
sealed class RespawnWatch(FaultList faults) : Watch(faults)
{
    bool wasDead;

    public override void Look()
    {
        if (PlayerManager.Instance.OrNull()?.Player is not { } hero || !hero.Exists())
            return;

        int stars = FactionsManager.Instance.WantedStars;
        if (wasDead && !hero.Dead && stars > 0)
        {
            Trip("Police: the hero came back from a death with stars",
                $"{stars}, police standing {FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police)},"
                + $" at {hero.Transform.Position:F0}");
        }

        wasDead = hero.Dead;
    }
}

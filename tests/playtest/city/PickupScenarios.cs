/*
 * Checks what lies about the city to be picked up: money dropped by the dead, hidden collectibles,
 * respawning objects and the kinds of pickup laid out in a row. Most checks note a balance, send
 * the hero over the spot and compare the balance afterwards. The collectible scenarios also
 * restart the city to see what was saved, one of them resting on the save another leaves and one
 * writing its own into BaseProfile.
 */
using Content.City;
using Content.City.Life.Pickups;
using Content.Economy;
using Content.Npc;
using Playtests.Weapons;

namespace Playtests.City;

static class PickupScenarios
{
    /// <summary>
    /// Shared by the scenario that collects this piece and the one that later looks for it, so both
    /// mean the same spot.
    /// </summary>
    static readonly Vector3 FirstAnchor = Hoards.Spots[1][0];

    [Scenario("city")]
    static void AKilledPedestrianDropsMoneyThatIsCollectedOnFootOrByCar(Playtest game)
    {
        var range = new FiringRange(game);
        range.Arm<RangedWeapon>(WeaponNameList.Glock);
        // Shoots a civilian stood 6 m ahead and returns where his money lies. The aim is taken
        // afresh for each of at most 12 shots, since he may move. Single fails unless exactly one
        // money drop is about, so the first must be collected before this is called again.
        Vector3 ShootAPasserBy()
        {
            var victim = game.Stand(NpcTemplates.Civilians[0], game.HeroPosition + Places.OpenGround.Forward * 6).StatusNpc;
            for (int shot = 0; shot < 12 && !victim.Dead; shot++)
            {
                game.Face(victim.Transform.Position + Vector3.Up);
                range.Attack();
            }

            game.Wait(1);
            return PickUpManager.Instance.Drops.OfType<MoneyPickup>().Single().Transform.Position;
        }

        int money = PlayerInfoManager.Money;
        game.WalkTo(ShootAPasserBy());
        Assert.InRange(PlayerInfoManager.Money - money, 80, 120);

        game.PlaceHero(Places.OpenGround.Offset(right: 8, ahead: 34), Places.OpenGround.Heading);
        var drop = ShootAPasserBy();
        // The car starts 15 m short of the drop on the heading of the open ground, so holding W
        // alone carries it over the money.
        game.TakeVehicle(
            VehicleList.Pregunta, new("Run-up", drop.Flat - Places.OpenGround.Forward * 15, Places.OpenGround.Heading));
        money = PlayerInfoManager.Money;
        game.Hold(Key.W);
        game.Until(() => PlayerInfoManager.Money > money, seconds: 5);
        // Until returns at the first rise, so this leaves time for anything still to be paid
        // before the sum is judged.
        game.Wait(0.5f);
        Assert.InRange(PlayerInfoManager.Money - money, 80, 120);
    }

    [Scenario("city")]
    static void ACollectiblePaysAndIsAnnounced(Playtest game)
    {
        game.StartInCity();
        game.TravelTo(FirstAnchor + Vector3.Left * 5, heading: 90);
        game.Shot("collectible");
        int money = PlayerInfoManager.Money;

        game.WalkTo(FirstAnchor);
        Assert.Equal(money + 2000, PlayerInfoManager.Money);
        game.Expect("You have collected 1 / 10 of Golden Anchors", seconds: 3);

        // Finds are saved with the achievements, as the pause menu opens.
        game.Press(Key.Escape);
    }

    /// <summary>
    /// Rests on the save made by the scenario named in After, which took the first anchor and then
    /// opened the pause menu.
    /// </summary>
    [Scenario("city", After = nameof(ACollectiblePaysAndIsAnnounced))]
    static void AFoundCollectibleStaysGoneAfterARestart(Playtest game)
    {
        game.StartInCity();
        game.TravelTo(FirstAnchor + Vector3.Left * 5, heading: 90);

        Assert.Equal(1, CollectionPickUpsManager.Instance!.countAmmount[CollectionPickUpsManager.CollectionTypes.Harnix]);
        Assert.DoesNotContain(
            Stage.FindAll<CollectionPickup>(), piece => Vector3.Distance(piece.Transform.Position, FirstAnchor) < 1);
        // Guards the check above, which would also pass if no collectibles had been placed at all.
        Assert.NotEmpty(Stage.FindAll<CollectionPickup>());
    }

    [Scenario("city")]
    static void AWrongCountOfFindsKeepsEveryFind(Playtest game)
    {
        const string Key = "Collections";
        game.StartInCity();
        int pieces = BaseProfile.ResolveValue(Key + BaseProfile.ArrayLengthInteline, 0);
        // Writes a save with every fourth piece found, at indexes 1, 5, 9 and so on, so the finds
        // are spread over the array.
        BaseProfile.StoreArray([.. Enumerable.Range(0, pieces).Select(index => index % 4 == 1)], Key);
        Stage.Clear();
        game.StartInCity();
        var found = Counts();
        // The finds read back are the yardstick for the loop, so they must not be next to nothing.
        Assert.True(found.Values.Sum() > 3, $"{found.Values.Sum()} finds");

        // The stored length is made negative, one short, one over and far too large, while the
        // flags themselves are left alone. After each restart the counts must match, the length
        // must be right again and the achievement must agree.
        foreach (int length in (int[])[-5, pieces - 1, pieces + 1, 10000])
        {
            BaseProfile.StoreValue(length, Key + BaseProfile.ArrayLengthInteline);
            Stage.Clear();
            game.StartInCity();
            Assert.True(found.SequenceEqual(Counts()), $"with the length {length}: {string.Join(", ", Counts())}");
            Assert.Equal(pieces, BaseProfile.ResolveValue(Key + BaseProfile.ArrayLengthInteline, 0));
            var set = game.Quests.allAchievements.OfType<GetHarnixCollectionAchievement>().Single();
            Assert.Equal(found[CollectionPickUpsManager.CollectionTypes.Harnix], set.achiveParams.achiveCounter);
        }

        // Copies the counts, so the yardstick outlives the manager it came from, and adds them in
        // key order because SequenceEqual compares pair by pair.
        static Dictionary<CollectionPickUpsManager.CollectionTypes, int> Counts() =>
            new(CollectionPickUpsManager.Instance!.countAmmount.OrderBy(pair => pair.Key));
    }

    [Scenario("city")]
    static void EverythingThatRespawnsStandsFreeOnSomething(Playtest game)
    {
        game.StartInCity();
        // The ray starts 1 m above the spot and runs 1.6 m, so it finds ground down to 0.6 m below
        // it, and a hit 0.3 m or more above it is refused. The sphere then wants the space from
        // 0.4 to 1.4 m above the spot empty.
        static bool StandsFree(Vector3 spot) =>
            Casts.Ray(spot + Vector3.Up, Vector3.Down, out var hit, 1.6f, Layers.StaticWorld, triggers: false)
                && hit.Point.Y < spot.Y + 0.3f
            && !Casts.AnyInSphere(spot + Vector3.Up * 0.9f, 0.5f, Layers.StaticWorld, triggers: false);

        var spots = Stage.FindAll<ObjectRespawner>(includeInactive: true).Select(respawner => respawner.Transform.Position);
        Assert.Empty(spots.Where(spot => !StandsFree(spot)));
    }

    [Scenario("city")]
    static void EachKindOfPickupGivesWhatItShows(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        Template[] row =
        [
            PickupTemplates.HealthPacks[1], PickupTemplates.Energy, PickupTemplates.Armour, PickupTemplates.Money,
            PickupTemplates.Weapon(WeaponNameList.Shotgun, ItemIds.Weapon(WeaponNameList.Shotgun)),
            PickupTemplates.Ammunition[AmmoTypes.cal12],
        ];
        // Lays them in a slanting row, each 1.4 m further right and 1 m further on than the last:
        // the first at -3 and 4, the sixth at 4 and 9.
        var lying = row.Select((kind, i) =>
            PoolManager.Instance.GetFromPool(kind, Places.OpenGround.Offset(1.4f * i - 3, 4 + i), Quaternion.Identity)).ToList();
        int Stock(int id) => ShopManager.Instance.GetBIValue(id, ItemsManager.Instance.GetItem(id)!.ShopVariables.gemPrice);
        var (kits, shells) = (Stock(ItemIds.HealthKit), Stock(ItemIds.Ammo(AmmoTypes.cal12)));
        game.Wait(0.5f);
        game.Shot("pickups");

        // The places are noted before he sets off, because the check afterwards looks for pickups
        // still lying at them.
        var spots = lying.ConvertAll(pickup => pickup.Transform.Position);
        spots.ForEach(spot => game.WalkTo(spot));

        Assert.DoesNotContain(Stage.FindAll<PickUp>(), pickup => spots.Contains(pickup.Transform.Position));
        Assert.Equal(kits + 1, Stock(ItemIds.HealthKit));
        Assert.True(Stock(ItemIds.Ammo(AmmoTypes.cal12)) > shells);
        Assert.Contains(PlayerManager.Instance.WeaponController.WeaponSet.Slots,
            slot => slot.WeaponPrefab?.Prototype.AmmoType == AmmoTypes.cal12);
        Assert.True(game.Shows("ArmorBar"));
    }
}

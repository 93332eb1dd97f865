/*
 * Turns fixed tables of supplies, vehicles and people into respawner objects under one holder.
 * AddTo walks the tables and AddPeople adds those who stand still; both go through Add, which
 * makes a respawner on an inactive object and returns it, so that callers can set flags or attach
 * more. Bystanders are read from CityPlan.Sites, the other spots from named places, lots and
 * parking bays.
 */
using Content.City.Life.Pickups;
using Content.City.Life.Traffic;
using Content.City.Plan;
using Content.Economy;
using Content.Economy.Goods;
using Content.Npc;

namespace Content.City.Life;

/// <summary>The pickups, people and parked vehicles that are always found at the same spots.</summary>
public static class Respawners
{
    /// <summary>
    /// Read as a property, so the templates are looked up when AddTo asks for them and not when the
    /// class is first touched.
    /// </summary>
    static (Template Pickup, Vector3 Spot)[] Supplies =>
    [
        (PickupTemplates.HealthPacks[2], Places.Hospital.Offset(right: 5)),
        (PickupTemplates.HealthPacks[1], Places.Park.Offset(right: 8, ahead: 6)),
        (PickupTemplates.HealthPacks[0], Places.Market.Offset(right: -12)),
        (PickupTemplates.HealthPacks[0], Places.Quay.Offset(right: 8)),
        (PickupTemplates.HealthPacks[1], Places.Terminal.Offset(right: -10)),
        (PickupTemplates.Armour, Places.PoliceStation.Offset(right: 5)),
        (PickupTemplates.Armour, Places.ArmyYard.Offset(right: 6, ahead: -10)),
        (PickupTemplates.Energy, Places.PlazaNorth.Offset(right: 3)),
        (PickupTemplates.Energy, Places.BallCourt.Offset(right: 6)),
        (PickupTemplates.Money, Places.Casino.Offset(right: 18, ahead: -4)),
        (PickupTemplates.Ammunition[AmmoTypes.mm9], Places.Courtyard.Offset(right: -6, ahead: 18)),
        (PickupTemplates.Ammunition[AmmoTypes.mm9], Places.DowntownCourt.Offset(ahead: 10)),
        (PickupTemplates.Ammunition[AmmoTypes.cal12], Places.WarehouseYard.Offset(ahead: -22)),
        (PickupTemplates.Ammunition[AmmoTypes.mm762], Places.ContainerYard.Offset(ahead: 30)),
        (PickupTemplates.Ammunition[AmmoTypes.NATO556mm], Places.ArmyYard.Offset(right: -6, ahead: -10)),
        (PickupTemplates.Ammunition[AmmoTypes.Rocket], Places.ArmyYard.Offset(ahead: -12)),
        (Weapon(WeaponNameList.Bat), Places.BallCourt.Offset(right: -8, ahead: 9)),
        (Weapon(WeaponNameList.Crowbar), Places.Garage.Offset(right: 12)),
        (Weapon(WeaponNameList.Shotgun), Places.TankFarm.Offset(right: 16)),
    ];

    /// <summary>Passers-by keep to the sidewalks and appear far off, so the squares have walkers of their own.</summary>
    static (Vector3 From, Vector3 To)[] Strolls =>
    [
        (Lots.Plaza.At(3.2f, -8), Lots.Plaza.At(3.2f, -38)),
        (Lots.Plaza.At(-3.4f, -14), Lots.Plaza.At(-3.4f, -37)),
        (Lots.Plaza.At(-14, -22), Lots.Plaza.At(16, -22)),
        (Lots.Plaza.At(15, 10), Lots.Plaza.At(38, 10)),
        (Lots.Plaza.At(-15, 11), Lots.Plaza.At(-38, 11)),
        (Lots.Plaza.At(-3, 38), Lots.Plaza.At(-3, 23)),
        (Lots.Market.At(-17, -28), Lots.Market.At(-17, 12)),
        (Lots.Market.At(17, 10), Lots.Market.At(17, -28)),
        (Lots.Market.At(2, -36), Lots.Market.At(2, -4)),
        (Lots.Market.At(-14, -8), Lots.Market.At(14, -8)),
        (Places.Casino.Offset(right: -20, ahead: -19), Places.Casino.Offset(right: 20, ahead: -19)),
        (Places.Club.Offset(right: 24, ahead: -4), Places.Club.Offset(right: -12, ahead: -4)),
        (Places.Promenade.Offset(right: -30, ahead: 1), Places.Promenade.Offset(right: 30, ahead: 1)),
    ];

    public static void AddTo(SceneObject city)
    {
        // What a respawner puts out becomes its sibling, so this parent must never be switched off.
        var holder = city.AddChild("Respawners");
        foreach (var (pickup, spot) in Supplies)
            Add(holder, pickup, RespawnedObjectType.Pickup, new(pickup.Name, spot));
        // Only the position is replaced, 0.3 m higher; the vehicle keeps the heading of its bay.
        foreach (var (vehicle, bay) in ParkedVehicles.All)
            Add(holder, vehicle, RespawnedObjectType.Entity, bay with { Position = bay.Offset(up: 0.3f) });
        AddPeople(holder);
        foreach (var (index, (from, to)) in Strolls.Index())
        {
            // The cycle starts two further on than in AddPeople, so the first stroller differs
            // from the first bystander as long as two is not a multiple of the number of greeters.
            // Greeters must not be empty, or the remainder fails.
            var person = NpcTemplates.Greeters[(index + 2) % NpcTemplates.Greeters.Length];
            // The person starts out facing the far end. Stroll is attached to the respawner's
            // object, not to the person, who does not exist yet.
            Add(holder, person, RespawnedObjectType.Entity, new("Stroll", from, (to - from).Heading))
                .Object.Add(new Stroll { FarEnd = to });
        }
    }

    public static ObjectRespawner Add(SceneObject holder, Template template, RespawnedObjectType type, Place place)
    {
        var respawner = holder.AddChild($"{template.Name} respawner", place.Position, place.Euler);
        // Switched off before the component goes on, so the respawner joins an inactive object and
        // waits to be switched on from elsewhere.
        respawner.Active = false;
        return respawner.Add(new ObjectRespawner { ObjectPrefab = template, ObjectType = type });
    }

    static Template Weapon(WeaponNameList weapon) => PickupTemplates.Weapon(weapon, ItemIds.Weapon(weapon));

    static void AddPeople(SceneObject holder)
    {
        // Offsets are measured from the place, and the turn is added to its heading, so a group
        // keeps its arrangement whichever way the place faces.
        ObjectRespawner Post(Template person, Place near, float right, float ahead, float turn) =>
            Add(holder, person, RespawnedObjectType.Entity, new(person.Name, near.Offset(right, ahead), near.Heading + turn));

        // Guards and maniacs attack anybody they see, so they stand out of sight of the sidewalks.
        Post(NpcTemplates.Guard, Places.ArmyYard, -4, -15, 0).SpawnGuardNpc = true;
        Post(NpcTemplates.Guard, Places.ArmyYard, 4, -15, 0).SpawnGuardNpc = true;
        Post(NpcTemplates.Maniac, Places.TankFarm, 8, 8, 0).SpawnManiacNpc = true;

        // A shop's sign or pot plant may stand where the street would have put somebody to chat.
        var bystanders = CityPlan.Sites.SelectMany(site => site.Bystanders.Where(spot => site.HasRoomAt(spot.Position)));
        // The query runs as this loop reads it, and index counts only the spots that passed
        // HasRoomAt. A spot that drops out therefore shifts the greeter given to each one after
        // it.
        foreach (var (index, spot) in bystanders.Index())
            Post(NpcTemplates.Greeters[index % NpcTemplates.Greeters.Length], spot, 0, 0, 0);

        // The plaza's pair is moved off its middle, while the other places are used as they are.
        Place[] meetingSpots = [Places.Plaza with { Position = Places.Plaza.Offset(-4, 9) }, Places.Market,
            Places.Funfair, Places.Fountain, Places.VillageGreen, Places.Promenade];
        foreach (var (index, spot) in meetingSpots.Index())
        {
            // The two stand about 1.4 m apart. From the first, the second lies at a heading of
            // about 78 degrees, so turns of 80 and 250 make them nearly face each other. Change an
            // offset and the turns must follow.
            Post(NpcTemplates.Greeters[index % NpcTemplates.Greeters.Length], spot, -4.2f, 2, 80);
            // The next greeter in the cycle, so the partners differ if there are at least two:
            // spot 0 gets greeters 0 and 1, spot 1 gets 1 and 2.
            Post(NpcTemplates.Greeters[(index + 1) % NpcTemplates.Greeters.Length], spot, -2.8f, 2.3f, 250);
        }
    }
}

/*
 * Holds the pastimes that the deck in the constructor deals and Play runs. Most follow one
 * pattern: bring the hero into a known state, place him, set up gifts, foes or a vehicle by direct
 * calls, then let KeepUp repeat random input until the time is up or the city is gone. None of
 * them tidies up at the end, since Play lets go of the keys and returns to play afterwards. What a
 * pastime leaves behind, such as a form, a power or a vehicle, is met by the next one.
 */
using Content.City;
using Content.Economy;
using Content.Npc;
using Content.Vehicles;
using Playtests.Soak.Watches;

namespace Playtests.Soak;

// Pastimes on foot and at the wheel.
sealed partial class RandomPlayer
{
    /// <summary>Dealt by kind first, or the many cars would crowd out the one bicycle.</summary>
    Deck<Deck<Template<DrivableVehicle>>> Vehicles => field ??= new(dice,
    [
        .. VehicleTemplates.Models.Where(model => model != VehicleTemplates.RobotForm.Id).Select(VehicleTemplates.Of)
            .GroupBy(template => template.Prototype.GetVehicleType())
            .Select(kind => new Deck<Template<DrivableVehicle>>(dice, [.. kind]))
    ]);

    /// <summary>
    /// Built on first read and kept in the backing field, since a new deck each time would forget
    /// which weapons have been dealt.
    /// </summary>
    Deck<WeaponNameList> Weapons => field ??= new(dice,
        [.. Content.Weapons.WeaponTemplates.Sold
            .Where(name => ItemsManager.Instance.GetItem(ItemIds.Weapon(name)) is GameItemWeapon)]);

    /// <summary>
    /// A key that is listed twice among the favourites is picked twice as often, here Space against
    /// C or E.
    /// </summary>
    void Roam()
    {
        MaybeGoElsewhere();
        KeepUp(8, 25, () => Mash(trigger: 0.1f, Key.Space, Key.Space, Key.C, Key.E));
    }

    void Swim()
    {
        BeHimself();
        // The with applies to the beach alone: it moves the place 45 ahead and keeps its heading.
        GoTo(dice.Chance(0.5f) ? Places.DeepWater : Places.Beach with { Position = Places.Beach.Offset(ahead: 45) });
        KeepUp(5, 20, () => Mash(trigger: 0.2f, Key.Space, Key.Q, Key.E));
    }

    void Swing()
    {
        BeHimself();
        MaybeGoElsewhere();
        GrantSomePowers<GameItemRope>();
        KeepUp(15, 30, () =>
        {
            // The height is scaled along with the direction, so the hero looks at a point 40 away
            // and 4 to 20 up, and the next presses of Q are made with a raised view.
            if (dice.Chance(0.3f) && Mouse.Captured)
                game.Face(game.HeroPosition + dice.OnUnitCircle.AtHeight(dice.Range(0.1f, 0.5f)) * 40);
            Mash(trigger: 0.05f, Key.Q, Key.Q, Key.Q, Key.Space);
        });
    }

    /// <summary>
    /// Unlike Swim and Swing, it starts from wherever and whatever the hero is. V also ends flight,
    /// as BeHimself relies on, so the V among the favourites can land him midway.
    /// </summary>
    void Fly()
    {
        GrantSomePowers<GameItemFly>();
        game.Press(Key.Space, seconds: 0.3f);
        game.Press(Key.V);
        KeepUp(10, 30, () => Mash(trigger: 0.2f, Key.Space, Key.Space, Key.Space, Key.Q, Key.Q, Key.V));
    }

    /// <summary>
    /// TCertain is enabled without a roll and every other power at a chance of 40%. Nothing is
    /// switched off here.
    /// </summary>
    void GrantSomePowers<TCertain>() =>
        Stage.ActiveScene.FindAll<GameItemAbility>()
            .FindAll(power => power is TCertain || dice.Chance(0.4f)).ForEach(power => power.Enable());

    void Fight()
    {
        MaybeGoElsewhere();
        Arm();
        // The upper end of a whole-number Range is left out, as Deck needs for its index, so this
        // makes one to five foes.
        for (int foes = dice.Range(1, 6); foes > 0; foes--)
        {
            var spot = game.HeroPosition + dice.OnUnitCircle.AtHeight(0) * dice.Range(3f, 15);
            // The inner Pick gives all civilians together one share in four, however many
            // templates there are.
            var who = dice.Pick(NpcTemplates.Gangster, NpcTemplates.Yakuza, NpcTemplates.Soldier,
                dice.Pick(NpcTemplates.Civilians));
            // A spot with no walkable ground within 3 is skipped, so fewer foes may appear than
            // were rolled.
            if (NavQueries.Nearest(spot, 3, out var ground))
                Staging.Do(() => PoolManager.Instance.GetFromPool(who, ground.Position, Quaternion.Identity));
        }

        KeepUp(12, 30, Attack);
    }

    /// <summary>
    /// Commits 2 to 11 crimes, so that the police standing differs from one chase to the next.
    /// </summary>
    void FleePolice()
    {
        Arm();
        for (int crimes = dice.Range(2, 12); crimes > 0; crimes--)
            FactionsManager.Instance.CommitedACrime();
        KeepUp(25, 50, Attack);
    }

    /// <summary>
    /// Does nothing in another form, off his feet or during a massacre task; callers go on with
    /// whatever the hero has.
    /// </summary>
    void Arm()
    {
        if (PlayerManager.Instance.PlayerIsDefault && IsOnFoot && !game.Quests.MassacreTaskActive)
            game.ArmWith(Weapons.Draw(), boxes: dice.Range(0, 4));
    }

    /// <summary>Turns on whatever is nearest, be it a person, a car or a boss.</summary>
    void Attack()
    {
        // MinBy gives null when no living foe is left. The foe can also vanish while the view
        // turns, so the loop asks again before each of its 20 turns at most.
        var foe = Stage.FindAll<HitEntity>().Where(entity => !entity.IsDead && entity.Faction != Faction.Player)
            .MinBy(entity => Vector3.Distance(entity.Transform.Position, game.HeroPosition));
        for (int frame = 0; frame < 20 && foe.Exists() && Mouse.Captured; frame++)
            game.TurnViewTo(foe.AimPoint);
        Mash(trigger: 0.8f, Key.Space, Key.E, Key.Q, Key.H);
    }

    /// <summary>
    /// Calls StandUp and not BeHimself, so one form can be put on over another.
    /// </summary>
    void ChangeForm()
    {
        StandUp();
        var form = ItemsManager.Instance.GetItem(dice.Pick(ItemIds.RobotForm, ItemIds.HeavyForm))!;
        ShopManager.Instance.Give(form);
        game.Press(Key.Escape);
        Staging.Do(() => StuffManager.Instance.EquipItem(form, equipOnly: true));
        ReturnToPlay();
        KeepUp(15, 40, () => Mash(trigger: 0.4f, Key.T, Key.Space, Key.E));
    }

    /// <summary>Mostly ends another form and lands, since either would rule out much of what comes next.</summary>
    void BeHimself()
    {
        StandUp();
        // In 15 of 100 calls he keeps his form and flight, so that other pastimes meet them too.
        if (dice.Chance(0.15f))
            return;
        // ToList takes a copy first, so that a form leaving ActivePowerUps as it is deactivated
        // cannot break the loop.
        foreach (var form in StuffManager.ActivePowerUps.OfType<GameItemPlayerChanger>().ToList())
            form.Deactivate();
        if (game.HeroMoves.IsSuperFlying)
            game.Press(Key.V);
    }

    void Die()
    {
        TakeFatalBlow();
        KeepUp(2, 10, () => Mash(trigger: 0.3f, AnyKey));
    }

    /// <summary>
    /// Also one of the mishaps, so it can strike at a door, in a fade or at the wheel.
    /// </summary>
    void TakeFatalBlow()
    {
        var blow = dice.Pick(DamageType.Bullet, DamageType.Explosion, DamageType.Collision, DamageType.Energy, DamageType.Water);
        var (at, push) = (game.HeroPosition, dice.OnUnitSphere);
        Staging.Do(() => PlayerManager.Instance.PlayerAsTarget.OnHit(blow, null, 100_000, at, push, 1));
    }

    void Drive()
    {
        BeHimself();
        // The first draw deals a kind of vehicle, the second a model of that kind.
        var template = Vehicles.Draw().Draw();
        var place = template.Prototype is DrivableAircraft ? Places.OpenGround : dice.Pick(StartingLines());
        var door = template.Prototype.VehiclePoints.EnterFromPositions[0].Position;
        // Puts the hero 1.2 outside the door, on whichever side it is, and 0.8 behind it: a door
        // at X -0.9 and Z 0.5 gives -2.1 and -0.3. He goes before the vehicle is made, because
        // GoTo waits for the sector there to become active.
        GoTo(place.Offset(door.X + Calc.Sign(door.X) * 1.2f, door.Z - 0.8f), place.Heading);
        // With something big within 4 of the place no vehicle is made, and GetInAndGo tries
        // whatever stands there.
        if (!Casts.AnyInSphere(place.Offset(up: 1), 4, LayerMask.Of(Layers.BigDynamic), triggers: false))
            Staging.Do(() => PoolManager.Instance.GetFromPool(template, place.Offset(up: 0.05f), place.Rotation));
        GetInAndGo();
    }

    /// <summary>Streets, the water's edge, and the approaches to doors that are meant for people on foot.</summary>
    Place[] StartingLines()
    {
        // Moves back along the heading and keeps it, so the vehicle starts out facing the door.
        static Place Before(Place door, float metres) => door with { Position = door.Offset(ahead: -metres) };
        return
        [
            RandomCrossing(), RandomCrossing(), RandomCrossing(), Places.OpenGround, Places.Beach, Places.Quay, Places.WaveArena,
            Before(Places.Club, 8), Before(Places.Casino, 16), Before(dice.Pick(Places.MetroStations), 7),
        ];
    }

    /// <summary>
    /// Both street numbers run from -4 to 2, and the heading is 0, 90, 180 or 270.
    /// </summary>
    Place RandomCrossing() => Places.Crossing(dice.Range(-4, 3), dice.Range(-4, 3), heading: 90 * dice.Range(0, 4));

    void StealCar()
    {
        GoTo(RandomCrossing());
        game.Wait(4);
        var car = Stage.FindAll<DrivableVehicle>()
            .MinBy(vehicle => Vector3.Distance(vehicle.Transform.Position, game.HeroPosition));
        // Puts him 2.5 to the left of the car, facing the way it faces. If there is no car at all,
        // he stays at the crossing.
        if (car is not null)
            GoTo((car.Transform.Position - car.Transform.Right * 2.5f) with { Y = 0.1f }, car.Transform.Forward.Heading);
        GetInAndGo();
    }

    void GetInAndGo()
    {
        if (Hope(() => game.Shows("GetInButton"), seconds: 3))
            game.Press(Key.F);
        // The result is ignored and the limit is random, so the mashing sometimes starts while he
        // is still getting in. Without a vehicle the rest is simply played on foot.
        Hope(() => game.Hub.sitInVehicle, seconds: dice.Range(0.5f, 6));
        RiskMishap(withinSeconds: 1);
        KeepUp(12, 35, () => Mash(trigger: 0.3f, Key.Space, Key.Space, Key.Space, Key.Q, Key.E, Key.Period));
        // One ride in four ends with the vehicle blown up around him, if he is still in it.
        if (dice.Chance(0.25f) && InCity && game.Hub.inVehicle)
            Staging.Do(() => game.Hub.LastDrivableVehicle!.GetVehicleStatus()
                .OnHit(DamageType.Explosion, null, 5000, game.HeroPosition, Vector3.Up, 0));
    }
}

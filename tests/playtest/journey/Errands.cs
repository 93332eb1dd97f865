namespace Playtests.Journey;

/// <summary>
/// Doing what a quest asks, one task at a time, and picking up the thread after a talk, a knock-out or a lost car.
/// </summary>
static class Errands
{
    /// <summary>Metres within which a pistol is worth firing.</summary>
    const float PistolRange = 30;

    /// <summary>Runs to a quest's start if need be, and works on it until the condition holds.</summary>
    public static void WorkOn(this Playtest game, Qwest qwest, Func<bool> done) => game.While(() => !done(), seconds: 400, () =>
    {
        var task = game.Quests.ActiveQwests.Contains(qwest) ? qwest.GetCurrentTask() : null;
        bool HasMovedOn() => game.IsInterrupted() || task is not null && qwest.GetCurrentTask() != task;

        if (game.IsInterrupted())
            game.SitOutInterruption();
        else if (task is null)
            game.RunTo(() => qwest.StartPosition, HasMovedOn);
        else
            Attempt(game, task, qwest.GetQwestTarget()?.Position ?? default, HasMovedOn);
    });

    /// <summary>Works on a quest to its end and takes the reward.</summary>
    public static void Finish(this Playtest game, Qwest qwest)
    {
        game.WorkOn(qwest, () => game.Sees("Quest complete"));
        game.Wait(0.5f);
        game.Shot($"{qwest.Name}-reward");
        game.TakeReward(qwest);
    }

    public static bool IsInterrupted(this Playtest game) => GameplayUtils.OnPause || !game.Shows("PauseButton") || game.Hero.Dead;

    public static void SitOutInterruption(this Playtest game)
    {
        game.HearOut();
        if (game.Shows("AchievementComplete"))
            game.Click("Continue");
        game.Frames(1);
    }

    /// <summary>
    /// Steps into the way of the handiest car that suits, and takes it if it stands. It gives up after a moment.
    /// </summary>
    public static void TryForACar(this Playtest game, Predicate<DrivableVehicle> suits)
    {
        static Vector3 Ahead(DrivableCar car) => car.Transform.Position + car.Transform.Forward * (3 + car.Speed());
        bool IsOnOffer() =>
            game.Shows("GetInButton") && game.Hub.LastDrivableVehicle is DrivableCar car && car.Speed() < 3 && suits(car);

        var wanted = Stage.FindAll<DrivableCar>().FindAll(suits).MinBy(car => Vector3.Distance(Ahead(car), game.HeroPosition));
        var giveUpAt = Time.Real + 3;
        game.RunTo(() => wanted.Exists() ? Ahead(wanted) : game.HeroPosition, () => IsOnOffer() || Time.Real > giveUpAt);
        if (!IsOnOffer())
            return;

        game.Press(Key.F);
        giveUpAt = Time.Real + 5;
        game.Until(() => game.Hub.inVehicle || Time.Real > giveUpAt, seconds: 6);
        if (!game.Hub.inVehicle)
            return;

        game.Wait(1);
        game.Shot("taking-a-car");
        game.Until(() => game.Shows("GetOutButton") || game.IsInterrupted(), seconds: 8);
    }

    /// <summary>Fires a few shots at the nearest of some people, or first gets within range of them.</summary>
    public static void Attack(this Playtest game, Func<HitEntity, bool> isFoe)
    {
        var foe = Stage.FindAll<HumanoidStatusNPC>().Where(person => !person.IsDead && isFoe(person))
            .MinBy(person => Vector3.Distance(person.Transform.Position, game.HeroPosition));
        var thinkAgainAt = Time.Real + 1;
        bool IsOver() => Time.Real > thinkAgainAt || !foe.Exists() || foe.IsDead;

        if (PlayerManager.Instance.DefaultWeaponController.CurrentWeapon is not RangedWeapon)
            game.Press(Key.Digit3);
        else if (foe is not null && game.IsNear(foe.Transform.Position, PistolRange) && IsInTheOpen(game, foe))
            game.ShootUntil(IsOver, person => person == foe, seconds: 4);
        else
            game.RunTo(() => foe!.Transform.Position, IsOver);
    }

    static bool IsInTheOpen(Playtest game, HitEntity foe) => !Casts.Line(game.Hero.AimPoint, foe.AimPoint, Layers.StaticWorld);

    static void Attempt(Playtest game, BaseTask task, Vector3 mark, Func<bool> hasMovedOn)
    {
        switch (task)
        {
            case StealAVehicleTask:
                game.TryForACar(_ => true);
                break;
            case LeaveACarAtPointTask when !game.Hub.inVehicle:
                game.Frames(1);
                break;
            case LeaveACarAtPointTask when game.IsNear(mark, 9):
                game.Brake();
                game.Shot("drop-off");
                game.GetOut();
                break;
            case LeaveACarAtPointTask:
                // The yard's gate is in the east.
                game.DriveTo(mark + Vector3.Right * 2, () => hasMovedOn() || game.IsNear(mark, 8));
                break;
            case DriveToPointTask:
                game.DriveTo(mark, hasMovedOn);
                break;
            case CollectItemsTask when Stage.Find<QuestPickUp>() is { } item && !IsBeset(game):
                game.RunTo(() => item.Transform.Position, () => hasMovedOn() || !item.IsRunning);
                break;
            case CollectItemsTask:
                game.Attack(person => person.Faction == Faction.Gang);
                game.Shot("fight");
                break;
            case ReachPointTask:
                game.RunTo(() => mark, hasMovedOn);
                break;
            default:
                Assert.Fail($"The player does not know how to \"{task.TaskText}\".");
                break;
        }
    }

    static bool IsBeset(Playtest game) => Stage.FindAll<HumanoidStatusNPC>()
        .Exists(person => person is { Faction: Faction.Gang, IsDead: false }
            && game.IsNear(person.Transform.Position, PistolRange));
}

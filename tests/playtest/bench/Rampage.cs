using Content.City;
using Playtests.Weapons;
using Xunit.Sdk;

namespace Playtests.Bench;

/// <summary>A player at five stars who cannot die: laps of the city in a car, and firefights wherever a lap ends.</summary>
sealed class Rampage(Playtest game)
{
    /// <summary>Metres a second.</summary>
    const float CruisingSpeed = 22, CorneringSpeed = 9;

    /// <summary>Metres.</summary>
    const float BrakingDistance = 35, CornerReached = 10, LookAhead = 14, SidewalkOffset = 8;

    /// <summary>Seconds with one weapon in hand.</summary>
    const float BurstSeconds = 5;

    const float FillingSeconds = 12;
    const int MostAttempts = 4;

    static readonly Vector3[] Corners = [Corner(2, -1), Corner(2, 1), Corner(-3, 1), Corner(-3, -1)];
    static readonly WeaponNameList[] Arsenal = [WeaponNameList.Ak74, WeaponNameList.RPG];

    int leg;
    int bursts;

    Vector3 From => Corners[(leg + Corners.Length - 1) % Corners.Length];
    Vector3 To => Corners[leg % Corners.Length];
    Vector3 Way => (To - From).Normalized;

    /// <summary>Waits until the streets hold the most that the settings allow, or a multiple of it.</summary>
    public void FillStreets(int factor = 1)
    {
        game.Hero.Immortal = true;
        game.Traffic.MaxCountVehicles = QualityManager.MaxCountVehicles * factor;
        game.Traffic.MaxCountPedestrians = QualityManager.MaxCountPedestrians * factor;
        game.Traffic.SpawnsPerTick = factor;
        game.Wait(FillingSeconds);
    }

    public void Drive(float seconds)
    {
        var car = TakeCar();
        car.GetVehicleStatus().Immortal = true;
        float stuck = 0;
        for (float end = Time.Real + seconds; Time.Real < end;)
        {
            StayWanted();
            Steer(car);
            stuck = car.MainRigidbody.Velocity.Length() < 1 ? stuck + Time.Step : 0;
            if (stuck > 1)
                MoveOnPast(car);
            game.Frames(1);
        }

        game.Release(Key.W, Key.A, Key.S, Key.D);
        car.MainRigidbody.Velocity = Vector3.Zero;
        var aside = Quaternion.Look(Way) * Vector3.Right * SidewalkOffset;
        game.Hub.TeleportPlayerToPosition(OnRoute(car.Transform.Position, ahead: 0) + aside);
        game.Wait(1);
        car.GetVehicleStatus().Immortal = false;
    }

    public void Fight(float seconds)
    {
        for (float end = Time.Real + seconds; Time.Real < end;)
        {
            FiringRange.Equip(game, Arsenal[bursts++ % Arsenal.Length], reserve: 500);
            game.Hold(MouseButton.Left);
            for (float burstEnd = Time.Real + BurstSeconds; Time.Real < burstEnd;)
            {
                StayWanted();
                game.TurnViewTo(NearestTarget() + Vector3.Up);
            }
            game.Release(MouseButton.Left);
        }
    }

    static Vector3 Corner(int column, int row) => Places.Crossing(column, row).Position;

    static void StayWanted() => FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Hostile);

    /// <summary>The police call a truce for it, but anybody else may still knock the hero down on his way to the door.</summary>
    DrivableVehicle TakeCar()
    {
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Neutral);
        game.Traffic.CalmDownCops();
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return game.TakeVehicle(VehicleList.Jeep, new("Lap", OnRoute(game.HeroPosition, ahead: 60), Way.Heading));
            }
            catch (FailException) when (attempt < MostAttempts)
            {
                leg++;
            }
        }
    }

    /// <summary>A point on the middle line of this leg, ahead of the one nearest to a position.</summary>
    Vector3 OnRoute(Vector3 position, float ahead) =>
        From + Way * Math.Clamp(Vector3.Dot(position - From, Way) + ahead, 0, Vector3.Distance(From, To));

    void Steer(DrivableVehicle car)
    {
        var position = car.Transform.Position;
        float left = Vector3.Dot(To - position, Way);
        if (left < CornerReached)
            leg++;

        float turn = Calc.DeltaAngle(car.Transform.Forward.Heading, (OnRoute(position, LookAhead) - position).Heading);
        float excess = car.MainRigidbody.Velocity.Length() - (left < BrakingDistance ? CorneringSpeed : CruisingSpeed);
        Keyboard.Report(Key.W, down: excess < 0);
        Keyboard.Report(Key.S, down: excess > 3);
        Keyboard.Report(Key.A, down: turn < -3);
        Keyboard.Report(Key.D, down: turn > 3);
    }

    /// <summary>Lifts a boxed-in car over whatever holds it, so that every run covers the same ground.</summary>
    void MoveOnPast(DrivableVehicle car)
    {
        car.Transform.SetPose(OnRoute(car.Transform.Position, LookAhead) + Vector3.Up * 2, Quaternion.Look(Way));
        car.MainRigidbody.Velocity = Way * CorneringSpeed;
    }

    Vector3 NearestTarget()
    {
        var people = game.Traffic.Npcs.Select(npc => npc.Transform.Position);
        var cars = game.Traffic.Vehicles.Select(vehicle => vehicle.Transform.Position);
        return people.Concat(cars).Append(To).MinBy(target => Vector3.DistanceSquared(target, game.HeroPosition));
    }
}

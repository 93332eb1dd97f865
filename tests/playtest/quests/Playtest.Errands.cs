using Content.Economy;

namespace Playtests.Runner;

// The driving and the shooting that quests ask for, done with keys and mouse.
public sealed partial class Playtest
{
    /// <summary>One frame at the wheel, heading for a point at a speed in km/h.</summary>
    public void SteerTowards(Vector3 point, float speed, float frame = Time.Step)
    {
        var vehicle = Hub.LastDrivableVehicle!;
        var turn = Calc.DeltaAngle(vehicle.Transform.Forward.Heading, (point - vehicle.Transform.Position).Heading);
        var wanted = MathF.Abs(turn) > 25 ? MathF.Min(speed, 22) : speed;
        Keyboard.Report(Key.D, turn > 4);
        Keyboard.Report(Key.A, turn < -4);
        Keyboard.Report(Key.W, vehicle.Speed() < wanted - 1);
        Keyboard.Report(Key.S, vehicle.Speed() > wanted + 3);
        Frames(1, frame);
    }

    /// <summary>
    /// Drives from corner to corner, slowing for each and hearing out whoever calls on the way. Like a driver who keeps to
    /// his lane, it aims a little way ahead along the line between the corners, so a small error in heading is taken out
    /// before it carries the car over the kerb on a long straight.
    /// </summary>
    public void DriveVia(params Vector3[] corners)
    {
        var from = HeroPosition;
        foreach (var corner in corners)
        {
            float Left() => (corner - HeroPosition).Flat.Length();
            for (var frame = 0; frame < 2000 && Left() > 5 && !Shows("QuestComplete"); frame++)
            {
                SteerTowards(AlongTheLine(from, corner, HeroPosition), Calc.Clamp(Left() * 1.5f + 10, 20, 70));
                HearOut();
            }

            Assert.True(Left() <= 5 || Shows("QuestComplete"), $"The car stopped at {HeroPosition}, short of {corner}.");
            from = corner;
        }

        Release(Key.W, Key.A, Key.S, Key.D);
    }

    /// <summary>The point 12 m on from the car's own place along the line between two corners, never past the second.</summary>
    static Vector3 AlongTheLine(Vector3 from, Vector3 to, Vector3 car)
    {
        var along = (to - from).Flat;
        if (along.Length() < 1)
            return to;
        along = along.Normalized;
        var metres = Calc.Clamp(Vector3.Dot((car - from).Flat, along) + 12, 0, (to - from).Flat.Length());
        return from + along * metres;
    }

    public void Brake()
    {
        Hold(Key.S);
        Until(() => Hub.LastDrivableVehicle!.Speed() < 2, seconds: 5);
        Release(Key.S);
        HearOut();
    }

    /// <summary>Holds whichever of W, A, S and D lead in a direction, wherever the view points.</summary>
    public void RunTowards(Vector3 direction)
    {
        var seen = Quaternion.Look(HeroView.Forward.Flat).Inverted * direction.Normalized;
        Keyboard.Report(Key.W, seen.Z > 0.38f);
        Keyboard.Report(Key.S, seen.Z < -0.38f);
        Keyboard.Report(Key.D, seen.X > 0.38f);
        Keyboard.Report(Key.A, seen.X < -0.38f);
    }

    /// <summary>Holds the keys that keep the hero running along a circle.</summary>
    public void RunRound(Vector3 centre, float radius)
    {
        var outwards = (HeroPosition - centre).Flat;
        RunTowards(Vector3.Cross(Vector3.Up, outwards).Normalized + outwards.Normalized * (radius - outwards.Length()) * 0.5f);
    }

    /// <summary>Gives the hero a weapon with ammunition and puts it in his hand.</summary>
    public void ArmWith(WeaponNameList name, int boxes = 6)
    {
        var item = (GameItemWeapon)ItemsManager.Instance.GetItem(ItemIds.Weapon(name))!;
        var hands = PlayerManager.Instance.DefaultWeaponController;
        var slot = hands.WeaponSet.FirstSlotOfType(WeaponController.GetTargetSlot(item.Weapon.Prototype));
        for (var box = 0; box < boxes; box++)
            AmmoManager.Instance.AddAmmo(item.Weapon.Prototype.AmmoType);
        hands.EquipWeapon(item, slot, false);
        hands.ChooseSlot(slot);
    }

    /// <summary>Keeps the crosshair on the nearest of some people and fires, until the condition holds.</summary>
    public void ShootUntil(Func<bool> done, Func<HitEntity, bool> isFoe, float seconds)
    {
        Until(() =>
        {
            var foe = Stage.FindAll<HitEntity>()
                .Where(entity => entity is HumanoidStatusNPC or BossHitEntity && !entity.IsDead && isFoe(entity))
                .MinBy(entity => Vector3.Distance(entity.Transform.Position, HeroPosition));
            Mouse.Report(MouseButton.Left, foe is not null && !GameplayUtils.OnPause
                && TurnView(foe.AimPoint - HeroView.Position, pitchToo: true) < 4);
            return done();
        }, seconds / 2);
        Release(MouseButton.Left);
    }
}

/*
 * Checks which control panel is up, what the keys and mouse buttons do under it, and when the
 * pointer is captured or free. Scenarios bring a panel up by getting into a vehicle, entering the
 * club or flying, then press keys or drag the widgets and read the result from Controls, from the
 * view or from how the hero or car moves. The tables at the top drive the vehicle scenario, and
 * the small methods at the end do the dragging and raw input for the others. Input that is held
 * must be let go before a scenario goes on, or it would leak into the next check.
 */
using Content.City;
using Playtests.Characters;
using Playtests.Weapons;

namespace Playtests.CameraInput;

/// <summary>The control panels, their keys, and the pointer.</summary>
static class PanelScenarios
{
    /// <summary>
    /// Tried in every vehicle of Kinds. A value of 0 says that the key must do nothing there:
    /// sprinting, crouching and the reset do not work from a seat.
    /// </summary>
    static readonly (InputSource Source, string Control, float Value)[] Steering =
        [(Key.D, "Horizontal", 1), (Key.Left, "Horizontal", -1), (Key.LeftShift, "Sprint", 0), (Key.C, "Crouch", 0),
            (Key.R, "Reset", 0)];

    /// <summary>
    /// One vehicle for each panel, with the keys that matter to it. The aircraft's Vertical is the
    /// other way round from the car's, W giving -1, and the left button fires in the tank but must
    /// do nothing in the Pregunta.
    /// </summary>
    static readonly (VehicleList Model, ControlsType Panel, (InputSource Source, string Control, float Value)[] Keys)[] Kinds =
    [
        (VehicleList.Pregunta, ControlsType.Car,
            [(Key.W, "Vertical", 1), (Key.S, "Vertical", -1), (Key.Period, "Radio", 1), (MouseButton.Left, "Fire", 0)]),
        (VehicleList.MotoCrosser, ControlsType.Moto,
            [(Key.W, "Vertical", 1), (Key.LeftShift, "Lean", 1), (Key.LeftControl, "Lean", -1)]),
        (VehicleList.Bike, ControlsType.Bike, [(Key.W, "Vertical", 1), (Key.LeftControl, "Lean", -1), (Key.Space, "Jump", 1)]),
        (VehicleList.Avalanche, ControlsType.Tank, [(Key.W, "Vertical", 1), (MouseButton.Left, "Fire", 1)]),
        (VehicleList.Helicopter, ControlsType.Copter,
            [(Key.LeftControl, "Vertical_Heli", -1), (MouseButton.Left, "Fire", 1), (MouseButton.Right, "Fire2", 1)]),
        (VehicleList.Cessna, ControlsType.Aircraft, [(Key.W, "Vertical", -1), (Key.S, "Vertical", 1)]),
        (VehicleList.Bigfoot, ControlsType.Mech,
            [(Key.Q, "TurnLeft", 1), (Key.W, "Vertical", 1), (MouseButton.Right, "Fire2", 1)]),
    ];

    [Scenario("camera_input")]
    static void EachKindOfVehicleHasItsPanelAndKeys(Playtest game)
    {
        var range = new FiringRange(game);
        game.Hero.Immortal = true;
        foreach (var (index, (model, panel, keys)) in Kinds.Index())
        {
            // The places are 25 m apart along the range, from -100 to 50, and the vehicle stands 8
            // m ahead of the hero, so the first is at -92.
            game.PlaceHero(FiringRange.At(index * 25 - 100), heading: 90);
            game.Hub.InstantEnterVehicle(range.Vehicle(model, ahead: index * 25 - 92));
            game.Wait(2);
            Assert.Equal(panel, Eye.Panel);
            game.Shot($"panel-{panel}");

            foreach (var (source, control, value) in Steering.Concat(keys))
            {
                Report(source, down: true);
                // An axis takes time to build up and to fall back, and both checks want the exact
                // value, so each waits 0.3 s.
                game.Wait(0.3f);
                Assert.True(Controls.GetAxis(control) == value, $"{panel}: {source} gives {control} {Controls.GetAxis(control)}");
                Report(source, down: false);
                game.Wait(0.3f);
                Assert.Equal(0, Controls.GetAxis(control));
            }

            var vehicle = game.Hub.InstantExitVehicle();
            // Taken away before the next model comes, and the panel must be the walking one again,
            // so that the next check cannot pass on a panel left over.
            PoolManager.Instance.ReturnToPool(vehicle);
            game.Wait(0.5f);
            Assert.Equal(ControlsType.Character, Eye.Panel);
        }
    }

    [Scenario("camera_input")]
    static void FlyingAndTheClubHavePanelsOfTheirOwn(Playtest game)
    {
        game.StartAlone(Places.Club);
        game.Grant<GameItemFly>();
        game.Hold(Key.W);
        game.Until(() => Eye.Panel == ControlsType.CharacterIndoor, seconds: 8);
        game.Release(Key.W);
        game.Wait(3);
        game.Shot("panel-CharacterIndoor");
        // The hero can fly by now, so it is the indoor panel that must keep flying, jumping and
        // firing from him.
        game.Hold(Key.V, Key.Space);
        game.Hold(MouseButton.Left);
        game.Throughout(() => !Controls.GetButton("Fly") && !Controls.GetButton("Jump") && !Controls.GetButton("Fire"),
            seconds: 0.3f);
        game.Release(Key.V, Key.Space);
        game.Release(MouseButton.Left);

        game.Face(Places.ClubInterior.Offset(ahead: -14, up: 1.5f));
        game.Hold(Key.W);
        game.Until(() => Eye.Panel == ControlsType.Character, seconds: 8);
        game.Release(Key.W);
        game.Wait(2);
        game.PlaceHero(Places.OpenGround);

        // Held across the change of panel, the key must not land the hero again.
        game.Press(Key.V, seconds: 0.25f);
        // Time to fly on a little: had the held key counted a second time, he would have landed by
        // the check below.
        game.Press(Key.W, seconds: 1.5f);
        game.Shot("panel-Flying");
        Assert.True(game.Hero.IsFlying && game.Shows("LandButton") && !game.Shows("JumpButton"));
    }

    [Scenario("camera_input")]
    static void TheHelicoptersWayOutComesAfterFiveSeconds(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        var helicopter = game.ParkBesideHero(VehicleList.Helicopter, Places.OpenGround);
        game.GetIn(helicopter);
        Assert.Equal(ControlsType.Copter, Eye.Panel);

        // Until gives the time it took, so a button that comes too early fails as well as one that
        // is late.
        Assert.Equal(5, game.Until(() => game.Shows("GetOutButton"), seconds: 6), 0.1f);
        game.Press(Key.F);
        game.Until(() => Eye.Panel == ControlsType.Character, seconds: 6);

        // Put out early and back in at once, the pilot waits the full time again.
        game.Wait(1);
        game.Hub.InstantEnterVehicle(helicopter);
        // Had the first 3 s been kept, the button would come about 2 s after he gets back in, and
        // not 5.
        game.Wait(3);
        game.Hub.InstantExitVehicle();
        game.Frames(2);
        game.Hub.InstantEnterVehicle(helicopter);
        Assert.Equal(5, game.Until(() => game.Shows("GetOutButton"), seconds: 6), 0.1f);
    }

    [Scenario("camera_input")]
    static void TheFreedPointerWorksTheWidgets(Playtest game)
    {
        var range = new FiringRange(game);
        var gun = range.Arm<RangedWeapon>(WeaponNameList.Glock);
        // Alt lets go of the pointer. From here moving the mouse alone must not turn the view;
        // only a drag does.
        game.Press(Key.LeftAlt);
        game.Wait(0.3f);
        game.Shot("panel-Character");
        Assert.Equal(0, Eye.TurnFor(game, 100), 0.001f);

        var start = game.HeroPosition;
        // The stick works only while it is held, so the hero's 2 m of walking are awaited inside
        // the drag.
        HoldAndDrag(game, Middle(game, "Stick"), new(0, 60),
            then: () => game.Until(() => game.HeroPosition.X > start.X + 2, seconds: 2));
        float heading = Eye.Heading;
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(200, 0));
        // A drag over the free middle of the screen turns the view 0.16 degrees a pixel, and it
        // must not fire, so the magazine is still full.
        Assert.Equal(32, Calc.DeltaAngle(heading, Eye.Heading), 1f);
        Assert.Equal(gun.AmmoCartridgeCapacity, gun.AmmoInCartridgeCount);

        heading = Eye.Heading;
        HoldAndDrag(game, Middle(game, "AimButton"), new(-100, 0),
            then: () => game.Until(() => Eye.Lens.fieldOfView < 41, seconds: 0.5f));
        Assert.InRange(Calc.DeltaAngle(heading, Eye.Heading), -40, -10);
        // The aim button does three things at once: it narrows the view, turns it with the drag
        // and fires.
        Assert.True(gun.AmmoInCartridgeCount < gun.AmmoCartridgeCapacity);

        var car = range.Vehicle(VehicleList.Pregunta, ahead: 12);
        game.Hub.InstantEnterVehicle(car);
        game.Hold(Key.W);
        game.Wait(1.5f);
        // Takes the wheel 50 above its middle and pulls it to 50 right of it, a quarter turn
        // clockwise, which must steer the car to the right.
        HoldAndDrag(game, Middle(game, "Wheel") + new Vector2(0, 50), new(50, -50), then: () =>
        {
            game.Wait(0.8f);
            game.Shot("steering-wheel");
        });
        Assert.True(Calc.DeltaAngle(90, car.Transform.Forward.Heading) > 10);
        game.Until(() => Controls.GetAxis("Horizontal") == 0, seconds: 1.5f);
        game.Release(Key.W);

        // A look cut short by a change of panel does not come back with the panel.
        game.Hub.InstantExitVehicle();
        game.Wait(0.5f);
        game.PointAt(Screen.Size / 2);
        game.Hold(MouseButton.Left);
        game.MoveMouse(new(40, 0), frames: 4);
        // The panel changes with the button still down, so the release comes under the car's panel
        // and the walking panel does not see it.
        game.Hub.InstantEnterVehicle(car);
        game.Until(() => Eye.Panel == ControlsType.Car, seconds: 1);
        game.Release(MouseButton.Left);
        game.Wait(0.5f);
        game.Hub.InstantExitVehicle();
        game.Wait(1.5f);
        heading = Eye.Heading;
        game.MoveMouse(new(200, 0), frames: 10);
        Assert.Equal(0, Calc.DeltaAngle(heading, Eye.Heading), 0.01f);
    }

    [Scenario("camera_input")]
    static void MenusAndOtherProgramsFreeThePointer(Playtest game)
    {
        var gun = new FiringRange(game).Arm<RangedWeapon>(WeaponNameList.Glock);
        foreach (var key in new[] { Key.Escape, Key.Tab, Key.M })
        {
            Assert.True(Mouse.Captured);
            game.Press(key);
            Assert.False(Mouse.Captured, key.ToString());
            game.Wait(0.3f);
            // Some menus need a second Escape. It stops as soon as time runs, since one more would
            // open the pause menu; the next round checks that the pointer is captured again.
            for (int layers = 0; layers < 2 && Time.Scale == 0; layers++)
                game.Press(Key.Escape);
        }

        App.NotifyFocus(false);
        game.Frames(2);
        App.NotifyFocus(true);
        // Getting the focus back is not enough: the pointer stays free until the player clicks,
        // and that click must capture it without firing a shot.
        game.Throughout(() => !Mouse.Captured, seconds: 0.2f);
        game.Press(MouseButton.Left, seconds: 0.5f);
        Assert.True(Mouse.Captured);
        Assert.Equal(gun.AmmoCartridgeCapacity, gun.AmmoInCartridgeCount);
    }

    static Vector2 Middle(Playtest game, string widget) => game.Widget(widget).ScreenBounds.Centre;

    /// <summary>
    /// Runs the given step while the button is still down, with the pointer at the end of the drag.
    /// The frame after the press lets the widget take hold before the pointer moves, and the two at
    /// the end let it notice the release.
    /// </summary>
    static void HoldAndDrag(Playtest game, Vector2 from, Vector2 by, Action then)
    {
        game.PointAt(from);
        game.Hold(MouseButton.Left);
        game.Frames(1);
        game.MoveMouse(by, frames: 10);
        then();
        game.Release(MouseButton.Left);
        game.Frames(2);
    }

    /// <summary>
    /// A source is either a mouse button or a key, and without a button it is taken as a key. This
    /// goes straight to the input devices, so whoever reports a press must report the release too.
    /// </summary>
    static void Report(InputSource source, bool down)
    {
        if (source.Button is { } button)
            Mouse.Report(button, down);
        else
            Keyboard.Report(source.Key, down);
    }
}

/*
 * Plays the developer demo scenes by keyboard, mouse and panel clicks, then checks the camera, the
 * fighting and the choice of player. Each scenario opens its scene through OpenDeveloperScene and
 * finds its controls by the text they draw. Rig, View and Walker are the shared way to read the
 * camera and whoever it follows. The steps inside a scenario lean on the state left by the steps
 * before them, such as where the pointer rests or which mode is on, so their order matters.
 */
namespace Playtests.Devtools;

/// <summary>The three demonstrations of the camera.</summary>
static class DemoScenarios
{
    /// <summary>
    /// Looked up again at each use, as are View and Walker, so they follow a new scene or a newly
    /// spawned player. Walker needs a camera target and throws without one.
    /// </summary>
    static CameraManager Rig => CameraManager.Instance;
    static Transform View => Rig.KelvoCamera.Transform;
    static Vector3 Walker => Rig.CameraTarget!.Position;

    [Scenario("devtools")]
    static void DummyDemoShowsEveryModeWithItsHelp(Playtest game)
    {
        game.OpenDeveloperScene("DummyDemo");
        Assert.Equal(60, Time.FrameCap);
        Assert.True(Mouse.Captured);
        var start = Walker;
        game.Press(Key.W, seconds: 1);
        Assert.InRange(Walker.Z - start.Z, 3.5f, 5);

        // Each row gives the mode, a piece of its help text and whether it captures the mouse. FPS
        // and ThirdPerson do; the row after FPS can still click because ClickOnGui presses Escape
        // first.
        foreach (var (mode, help, takesMouse) in new[]
        {
            (Modes.Type.Dead, "just rotating", false), (Modes.Type.RPG, "set waypoint", false),
            (Modes.Type.Debug, "Press Tab", false),
            (Modes.Type.RTS, "WSAD", false), (Modes.Type.FPS, "Press Tab", true), (Modes.Type.Orbit, "Left right mouse", false),
            (Modes.Type.LookAt, "Randomly choose", false), (Modes.Type.ThirdPerson, "gamepad", true),
        })
        {
            game.ClickOnGui(mode.ToString());
            game.Wait(1.5f);
            game.Shot($"dummy-{mode}".ToLowerInvariant());
            Assert.Equal((mode, takesMouse, true), (Rig.GetCurrentCameraMode().Type, Mouse.Captured, game.SeesOnGui(help)));
            // A forward Y of -0.9 is about 64 degrees below the horizon, so a steeper view fails,
            // as does a camera at or below half a unit.
            Assert.True(View.Position.Y > 0.5f && View.Forward.Y > -0.9f, $"{mode} looks at the floor");
            // H hides the help and the second H brings it back. Without that second press the next
            // mode's help check would fail.
            game.Press(Key.H);
            Assert.False(game.SeesOnGui(help));
            game.Press(Key.H);
        }

        var screen = Stage.FindObject("Arena/SeeThroughScreen")!;
        // The target is put 1.5 units from the screen by hand, and Reset then lets the current
        // mode, ThirdPerson from the last row, start again from the new place.
        Rig.CameraTarget!.SetPose(screen.Transform.Position + Vector3.Forward * 1.5f, Quaternion.Identity);
        Rig.GetCurrentCameraMode().Reset();
        game.Until(() => screen.Require<Visual>().Material.Color.A < 0.6f, seconds: 3);
        game.Wait(1);
        game.Shot("dummy-see-through");

        game.ClickOnGui("Live configuration");
        // The slider draws no text of its own, so it is reached from its label, 140 across and 2
        // down the Y axis. A change to the panel's layout breaks this offset.
        var slider = game.PlaceOnGui("FOV") + new Vector2(140, 2);
        game.Drag(slider, slider + new Vector2(70, 0));
        game.Shot("dummy-live");
        Assert.True(Rig.KelvoCamera.fieldOfView > 85, $"{Rig.KelvoCamera.fieldOfView}");
    }

    [Scenario("devtools")]
    static void DummyDemoShowsTheRestOfTheCameraKit(Playtest game)
    {
        game.OpenDeveloperScene("DummyDemo");
        game.Wait(1);
        game.ClickOnGui("Camera effects", "Extras");
        foreach (string effect in new[] { "Sprint", "Stomp", "Explosion", "FireKick", "Fall", "Earthquake", "Yes", "No" })
        {
            // Stopping everything first means the single playing effect found below must be the
            // one just clicked, not a leftover from the previous round.
            EffectManager.Instance!.StopAll();
            game.ClickOnGui(effect);
            Assert.Single(Stage.FindAll<CameraEffect>(), playing => playing.Playing);
        }

        game.ClickOnGui("Debug ring", "Crosshatch", "Parameter set");
        game.Shot("dummy-extras");
        Assert.NotNull(Camera.Main.Effect);
        Assert.True(Stage.FindObject("DebugRing")!.Active);
        game.ClickOnGui("Aim");
        game.Until(() => Rig.KelvoCamera.fieldOfView < 45, seconds: 2);

        game.ClickOnGui("Crosshatch");
        game.Shot("dummy-ring");
        game.ClickOnGui("Debug ring", "Fly", "Parameter set", "Glide", "None", "Shop");
        game.Wait(2.5f);
        game.Shot("dummy-shop");
        Assert.Equal(2, Vector3.Distance(View.Position, Walker), 0.1f);

        game.ClickOnGui("RPG", "Custom input");
        game.Wait(1.5f);
        // The goal is a point in the world, about 3.6 units away, and is projected to the screen
        // so that the click lands on it.
        var goal = Walker + new Vector3(2, 0, 3);
        game.ClickAt(Camera.Main.WorldToScreen(goal).XY);
        game.Until(() => Vector3.Distance(Walker, goal) < 0.5f, seconds: 3);

        game.ClickOnGui("Custom input", "Despawn");
        Assert.Null(Stage.Find<DummyPlayer>());
        game.ClickOnGui("Spawn");
        // The new player must appear where the old one was despawned. That one stopped up to 0.5
        // from the goal, so 0.7 leaves 0.2 for the spawn itself.
        Assert.Equal(0, Vector3.Distance(Walker, goal), 0.7f);
        Assert.Contains(Gui.Texts, shown =>
            System.Text.RegularExpressions.Regex.IsMatch(shown.Text, @"Spawn \d+ \[ms\] \| \d+ \[us\]"));
    }

    [Scenario("devtools")]
    static void MouseStandsInForFingers(Playtest game)
    {
        game.OpenDeveloperScene("DummyDemo");
        game.Wait(1);
        game.ClickOnGui("Extras", "Touch gestures");
        var start = Walker;
        game.PointAt(new(400, 200));
        game.Hold(MouseButton.Left);
        game.MoveMouse(new(0, 120), frames: 40);
        game.Shot("dummy-gestures");
        // Released only after the shot, so that the picture shows the gesture while it is being
        // made.
        game.Release(MouseButton.Left);
        Assert.True(Walker.Z > start.Z + 0.5f);

        game.ClickOnGui("Orbit");
        game.Wait(1.5f);
        float before = Vector3.Distance(View.Position, Walker);
        game.Hold(Key.LeftAlt);
        game.Drag(new(720, 360), new(900, 360));
        Assert.True(Vector3.Distance(View.Position, Walker) < before - 0.3f);
    }

    [Scenario("devtools")]
    static void HordeBitesAndResurrectionFollows(Playtest game)
    {
        game.OpenDeveloperScene("DemoMain");
        var hero = Stage.Find<DemoGunner>()!;
        // Counted before the menu click and compared after it: a click on a button must not also
        // fire the gun.
        int rounds = hero.Gun.GetAmmoInCartrige();
        game.ClickOnGui("Zombie");
        Assert.Equal(rounds, hero.Gun.GetAmmoInCartrige());
        var zombie = Stage.Find<Zombie>()!;
        game.Until(() => hero.Health.Current < 100, seconds: 45);
        Assert.InRange(Vector3.Distance(zombie.Transform.Position, Walker), 1.5f, 2);
        // Health must be exactly 70 at this point, 2.1 seconds after the first loss was seen, so
        // this wait is tied to the pace of the bites. The bites are recorded as Bullet damage.
        game.Wait(2.1f);
        Assert.Equal((70, DamageType.Bullet), (hero.Health.Current, hero.LastDamageType));

        game.Press(Key.Tab);
        game.Face(zombie.Transform.Position + Vector3.Up);
        game.Hold(MouseButton.Left);
        game.Wait(0.3f);
        game.Shot("main-shooting");
        game.Until(() => zombie.Dead, seconds: 3);
        game.Release(MouseButton.Left);

        game.ClickOnGui("SpawnHell");
        Assert.Equal((11, 10), (Stage.FindAll<Zombie>().Count, Stage.FindAll<CaveWorm>().Count));
        // The panel shows worms killed, an empty line, then zombies killed. One zombie has been
        // shot so far; the worm killed in the next scenario gives the reverse, 1 and 0.
        Assert.True(game.SeesOnGui("0\n\n1"));
        game.Until(() => Stage.FindAll<CaveWorm>().Exists(worm => Vector3.Distance(worm.Transform.Position, Walker) < 4),
            seconds: 20);
        game.Shot("main-horde");
        game.Until(() => hero.Dead, seconds: 20);
        game.Wait(1);
        game.Shot("main-dead");
        Assert.True(game.SeesOnGui("Press 'R' to resurect player."));

        game.Press(Key.R);
        Assert.Equal((false, 100), (hero.Dead, hero.Health.Current));

        Stage.FindAll<EnemyAI>().ForEach(enemy => enemy.Die());
        game.Wait(5.2f);
        Assert.Equal(10, Stage.FindAll<EnemyAI>().Count);
    }

    [Scenario("devtools")]
    static void RightClickSendsTheHeroOrSetsHimOnAnEnemy(Playtest game)
    {
        game.OpenDeveloperScene("DemoMain");
        // Inactive objects are searched too, because the marker is fetched before any waypoint has
        // been set. The same reference then serves every later check.
        var marker = Stage.Find<RTSProjector>(includeInactive: true)!.Decal;
        game.ClickOnGui("RTS");
        game.Wait(1.5f);
        // The pointer still rests on the RTS button that was just clicked, so this right click
        // falls on the menu and must not reach the ground behind it.
        game.Press(MouseButton.Right);
        Assert.False(marker.IsRunning, "A click on the menu set a waypoint");

        var goal = Walker + new Vector3(5, 0, 2);
        game.RightClickOn(goal);
        game.Wait(0.6f);
        game.Shot("main-rts");
        // White marks a waypoint on the ground; further down, red marks an enemy chosen for
        // attack.
        Assert.Equal((true, Color.White), (marker.IsRunning, marker.Tint));
        game.Until(() => Vector3.Distance(Walker, goal) < 0.5f, seconds: 4);

        game.ClickOnGui("RPG", "Worm", "Zombie");
        var worm = Stage.Find<CaveWorm>()!;
        game.Until(() => Vector3.Distance(worm.Transform.Position, Walker) < 6, seconds: 25);
        game.RightClickOn(worm.Transform.Position);
        Assert.Equal(Color.Red, marker.Tint);
        game.Until(() => worm.Health.Current < 100, seconds: 3);
        game.Shot("main-attack");
        game.Until(() => game.SeesOnGui("1\n\n0"), seconds: 5);
    }

    [Scenario("devtools")]
    static void OnlyTheSelectedPlayerMoves(Playtest game)
    {
        game.OpenDeveloperScene("MultiplayerDemo");
        game.Wait(1);
        game.Shot("multiplayer");
        var players = Stage.FindAll<DummyPlayer>();
        // Gives one answer per player, in the order of the list, for half a second of W. Zip is
        // lazy, so the distances are measured when Assert.Equal reads the result; assert on it
        // before anything else moves.
        IEnumerable<bool> WhoMoves()
        {
            var before = players.ConvertAll(player => player.Transform.Position);
            game.Press(Key.W, seconds: 0.5f);
            game.Wait(0.5f);
            return players.Zip(before, (player, start) => Vector3.Distance(player.Transform.Position, start) > 0.5f);
        }

        game.ClickOnGui("Select Player 2");
        Assert.Equal([false, false, true], WhoMoves());

        game.ClickOnGui("Select None");
        // With nobody selected, W must leave the camera exactly where it was as well, so the
        // position is compared without tolerance.
        var view = View.Position;
        Assert.Equal([false, false, false], WhoMoves());
        Assert.Equal(view, View.Position);

        game.ClickOnGui("Select Player 0");
        Assert.Equal([true, false, false], WhoMoves());
    }
}

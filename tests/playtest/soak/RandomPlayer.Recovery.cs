/*
 * Brings the hero back from menus, vehicles, death, the club and boss fights, in layers:
 * ReturnToPlay gets the keys and mouse back, StandUp adds being on foot and able to move, and
 * LeaveClub and LeaveBossFight build on StandUp. GoTo calls the last three in that order before it
 * moves him. Each loop has a limit, and passing it fails an assertion, which Play reports as a
 * fault with the Situation text before it starts again in the city. Leftover finds lesser faults,
 * which are noted without stopping.
 */
using System.Reflection;
using Content.City;
using Game.CameraInput.Desktop;
using Playtests.Soak.Watches;

namespace Playtests.Soak;

// The ways back from any state, which fail when the player could not leave it.
sealed partial class RandomPlayer
{
    bool IsPlaying => InCity && !GameplayUtils.OnPause && Mouse.Captured && !game.AdIsShowing && game.Shows("PauseButton");

    /// <summary>
    /// A hero without a Transformer passes the last test, since null does not match the pattern.
    /// </summary>
    bool IsOnFoot => game.Hero is { IsRunning: true, Dead: false, MoveToCar: false } && !game.Hub.inVehicle
        && !PlayerManager.Instance.IsGettingInOrOut && game.Hero.Transformer is not { transformating: true };

    /// <summary>Closes whatever is open and sits through whatever is playing. After a lost focus it takes a click.</summary>
    void ReturnToPlay()
    {
        // Only one thing is tried per round, then the game gets 0.4 s to react. If just the pause
        // button is missing, no branch applies and the round only waits, as for a fade.
        for (int tries = 0; !IsPlaying; tries++)
        {
            Assert.True(tries < 90, "No key leads back to play.");
            if (!InCity)
                EnterCity();
            else if (!GameplayUtils.OnPause && !Mouse.Captured && dice.Chance(0.3f))
                game.ClickAt(new Vector2(Screen.Width, Screen.Height) / 2);
            else if (GameplayUtils.OnPause || game.AdIsShowing || !Mouse.Captured)
                PressToGetOn();
            game.Wait(0.4f);
        }
    }

    /// <summary>Gets the hero out of any vehicle and on to his feet, and proves that he answers the keys.</summary>
    void StandUp()
    {
        LetGo();
        float end = Time.Real + 90;
        // The order matters: CanMove presses a key, so it is asked only once the hero is in play
        // and on foot.
        while (!(IsPlaying && IsOnFoot && CanMove()))
        {
            Assert.True(Time.Real < end, "The hero never moves on foot again.");
            ReturnToPlay();
            if (game.Hub.inVehicle)
                game.Press(game.Hero.IsTransformer ? Key.T : Key.F, seconds: 0.2f);
            // Still a vehicle after T, so he drives a little and tries again from another spot.
            if (game.Hub.inVehicle && game.Hero.IsTransformer)
                game.Press(dice.Pick(Key.W, Key.S), seconds: 0.6f);
            game.Wait(0.5f);
        }

        // Leaves 3 s for things to settle. The wait also ends if play or footing is lost, as the
        // hero is then no longer in a state to be judged.
        if (!Hope(() => !IsPlaying || !IsOnFoot || Leftover() is null, seconds: 3))
            faults.Note($"Back on foot, but {Leftover()}.", Situation());
    }

    /// <summary>What a vehicle, a fall, a menu or a cutscene has left behind on a hero who is on foot again.</summary>
    string? Leftover()
    {
        var (hero, view) = (game.Hero, CameraManager.Instance.KelvoCamera);
        var panel = ControlsPanelManager.Instance.activePanel?.ControlsType;
        // The first arm that holds names the fault, so later ones are hidden by it. A kinematic
        // body is excused while he is pulling himself over an edge, but a disabled collider never
        // is.
        return true switch
        {
            _ when Time.Scale != 1 => "time runs at another speed",
            _ when !view.IsRunning || Vector3.Distance(view.Transform.Position, game.HeroPosition) > 30 =>
                "the view is elsewhere",
            _ when !hero.rootModel.ActiveInHierarchy => "he is invisible",
            _ when hero.Object.Parent?.GetInParent<DrivableVehicle>() is not null => "he is fixed to a vehicle",
            _ when !hero.collider.Enabled || hero.rigidbody.IsKinematic && !game.HeroMoves.IsPullingOver =>
                "nothing can touch him",
            _ when Casts.AnyInSphere(game.HeroPosition + Vector3.Up, 0.05f, Layers.StaticWorld, triggers: false)
                => "he is inside a wall",
            _ when panel is not (ControlsType.Character or ControlsType.CharacterIndoor) => "the keys are still a vehicle's",
            _ => null,
        };
    }

    void LeaveClub()
    {
        for (int tries = 0; LocationsManager.Instance.playerIsInLocation; tries++)
        {
            Assert.True(tries < 8, "The club's door does not let the hero out.");
            // Uses PutDown because GoTo calls this method and would recurse. The half turn faces
            // him back the way he came in.
            PutDown(Places.ClubInterior.Offset(ahead: -9), Places.ClubInterior.Heading + 180);
            game.Press(Key.W, seconds: 1.5f);
            RiskMishap(withinSeconds: 1);
            StandUp();
        }
    }

    /// <summary>The way out that is always open is to lose.</summary>
    void LeaveBossFight()
    {
        for (int tries = 0; !game.Quests.MissionManager.MissionInactive(); tries++)
        {
            Assert.True(tries < 6, $"The mission never ends: {game.Quests.MissionManager.State}.");
            // The mission gets 4 s to end by itself before the hero is killed. StandUp then waits
            // until he is alive and walking again.
            if (!Hope(game.Quests.MissionManager.MissionInactive, seconds: 4))
                Staging.Do(() => game.Hero.Die());
            StandUp();
        }
    }

    /// <summary>
    /// One random key may only push him against a wall, so a single false proves nothing and
    /// StandUp keeps asking. Play and footing are checked again because the key itself may have
    /// changed them.
    /// </summary>
    bool CanMove()
    {
        var from = game.HeroPosition;
        game.Press(dice.Pick(Key.W, Key.A, Key.S, Key.D, Key.Space), seconds: 0.6f);
        return Vector3.Distance(from, game.HeroPosition) > 0.4f && IsPlaying && IsOnFoot;
    }

    /// <summary>Each of the things that decide whether the mouse is captured.</summary>
    static string Pointer()
    {
        var locking = Stage.Find<CursorLocking>();
        // The private field is read by name, which the compiler cannot check, so renaming it in
        // CursorLocking means changing it here too.
        bool awaitsClick = locking is not null && (bool)typeof(CursorLocking)
            .GetField("awaitsClick", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(locking)!;
        return $"focus {App.HasFocus}, wanted {locking?.LockCursor}, awaits a click {awaitsClick}, "
            + $"look {MouseLook.IsWanted}, held free by {string.Join(", ", Stage.FindAll<FreePointer>().Select(Holder))}";

        static string Holder(FreePointer free) => $"{free.Object.Parent?.Name}/{free.Object.Name}";
    }

    string Situation()
    {
        string screen = $"Scene {Stage.ActiveScene.Name}, time scale {Time.Scale}, mouse captured: {Mouse.Captured} "
            + $"({Pointer()}). On screen: {string.Join(" | ", game.VisibleTexts.Take(40))}";
        // Hero and hub belong to the city, so elsewhere the report stops at the screen.
        if (!InCity)
            return screen;

        var (hero, hub) = (game.Hero, game.Hub);
        return $"{hero.Name} at {game.HeroPosition:F1}, dead: {hero.Dead}, running: {hero.IsRunning}, "
            + $"lying: {hero.CurrentRagdoll is not null}, at a door: {PlayerManager.Instance.IsGettingInOrOut}, "
            + $"in {hub.LastDrivableVehicle.OrNull()?.Name}: {hub.inVehicle}. {screen}";
    }
}

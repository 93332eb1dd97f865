using Content.City;
using Xunit.Sdk;

namespace Playtests.Soak;

/// <summary>
/// Plays one pastime after another with keys and clicks, often starting the next in the middle of whatever the last one led to.
/// Only the set-up is direct: gifts, and being put beside a door or a vehicle.
/// </summary>
sealed partial class RandomPlayer
{
    readonly Playtest game;
    readonly Dice dice;
    readonly FaultList faults;
    readonly Deck<Action> pastimes;
    readonly Deck<Place> places;
    Action? next;

    public RandomPlayer(Playtest game, Dice dice, FaultList faults)
    {
        (this.game, this.dice, this.faults) = (game, dice, faults);
        places = new(dice, [.. Places.All, Places.TallestRoof]);
        pastimes = new(dice,
        [
            Roam, Roam, Swim, Swing, Fly, Fight, Fight, Fight, FleePolice, ChangeForm, Die,
            Drive, Drive, Drive, Drive, Drive, Drive, StealCar, StealCar,
            TakeQuest, TakeQuest, TakeQuest, FightBoss, RideMetro, VisitClub, Gamble,
            BrowseMenus, BrowseMenus, Shop, VisitMainMenu,
        ]);
    }

    public static bool InCity => Stage.ActiveScene.Name == nameof(Constants.Scenes.Game);

    /// <summary>Draws the next pastime and returns its name.</summary>
    public string ChooseNext() => (next = pastimes.Draw()).Method.Name;

    public void Play()
    {
        try
        {
            next!();
            LetGo();
            ReturnToPlay();
        }
        catch (XunitException stuck)
        {
            faults.Note($"Stuck in {next!.Method.Name}: {stuck.Message}", Situation());
            LetGo();
            Time.Scale = 1;
            game.StartInCity();
        }
    }

    /// <summary>Waits for something that may never come, since anything can happen to the hero meanwhile.</summary>
    bool Hope(Func<bool> condition, float seconds)
    {
        for (float waited = 0; waited < seconds && !condition(); waited += 0.1f)
            game.Wait(0.1f);
        return condition();
    }

    /// <summary>Does something again and again for a random time, while the city is there.</summary>
    void KeepUp(float leastSeconds, float mostSeconds, Action step)
    {
        float end = Time.Real + dice.Range(leastSeconds, mostSeconds);
        while (Time.Real < end && InCity)
            step();
    }

    void GoTo(Place place) => GoTo(place.Position, place.Heading);

    void GoTo(Vector3 position, float heading)
    {
        StandUp();
        LeaveClub();
        LeaveBossFight();
        PutDown(position, heading);
    }

    /// <summary>
    /// The walking stick eases off over a few frames after the last key, and what is left of it would turn the hero away from
    /// the heading before the view settles behind him, so that the next key walks him elsewhere.
    /// </summary>
    void PutDown(Vector3 position, float heading)
    {
        Hope(() => InputManager.Instance.GetInput(InputType.Move, Vector2.Zero) == Vector2.Zero, seconds: 1);
        game.Hub.TeleportPlayerToPosition(position, Quaternion.Euler(0, heading, 0));
        game.Wait(0.1f);
        CameraManager.Instance.GetCurrentCameraMode()?.Reset();
        Hope(() => SectorManager.Instance.IsInActiveSector(position), seconds: 3);
    }

    void MaybeGoElsewhere()
    {
        if (dice.Chance(0.5f))
            GoTo(places.Draw());
    }
}

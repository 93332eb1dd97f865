/*
 * Samples the game every few frames and adds up how long each of a fixed list of conditions held.
 * Look is meant to be called once a frame; Missed and ToString then read the tallies, which live
 * in the State records themselves. Several conditions can hold at once, so the seconds may add up
 * to more than the run.
 */
namespace Playtests.Soak;

/// <summary>Counts the seconds spent in each state, so that a run which never got anywhere cannot pass for a clean one.</summary>
sealed class Coverage(Playtest game)
{
    const int FramesBetweenLooks = 10;

    static readonly VehicleType[] Kinds =
    [
        VehicleType.Car, VehicleType.Motorbike, VehicleType.Bicycle, VehicleType.Tank,
        VehicleType.Copter, VehicleType.Aircraft, VehicleType.Mech,
    ];

    /// <summary>
    /// For vehicles, inVehicle is asked first, so that the last one driven does not count while the
    /// hero is on foot.
    /// </summary>
    readonly State[] states =
    [
        .. Kinds.Select(kind =>
            new State($"{kind}", () => game.Hub.inVehicle && game.Hub.LastDrivableVehicle!.GetVehicleType() == kind)),
        new("Rope", () => game.HeroMoves.IsRopeFlying),
        new("Flight", () => game.HeroMoves.IsSuperFlying),
        new("Water", () => game.Hero.IsSwiming),
        new("Lying", () => game.Hero is { CurrentRagdoll: not null, Dead: false }),
        new("Dead", () => game.Hero.Dead),
        new("OtherForm", () => !PlayerManager.Instance.PlayerIsDefault),
        new("Wanted", () => game.PoliceStanding <= -10),
        new("Quest", () => game.Quests.ActiveQwests.Count > 0),
        new("Boss", () => !game.Quests.MissionManager.MissionInactive()),
        new("Metro", () => game.Hub.IsPlayerInMetro),
        new("Club", () => LocationsManager.Instance.playerIsInLocation),
        new("Casino", () => Stage.Find<GambleManager>() is not null),
        new("Shop", () => ShopManager.IsOpen),
    ];

    /// <summary>
    /// A state that came and went between two looks is still listed here.
    /// </summary>
    public IEnumerable<string> Missed => states.Where(state => state.Seconds == 0).Select(state => state.Name);

    public void Look()
    {
        if (Time.FrameCount % FramesBetweenLooks != 0 || !RandomPlayer.InCity)
            return;
        // Each look stands for all ten frames since the last: at a step of 0.02 s it adds 0.2 s.
        foreach (var state in states.Where(state => state.Holds()))
            state.Seconds += FramesBetweenLooks * Time.Step;
    }

    public override string ToString() =>
        "Seconds spent: " + string.Join(", ", states.Select(state => $"{state.Name} {state.Seconds:F0}"));

    sealed record State(string Name, Func<bool> Holds)
    {
        public float Seconds;
    }
}

namespace Playtests.Soak.Watches;

/// <summary>The watches on the player's experience, looked at after every frame and summed up in one line at the end.</summary>
sealed class ExperienceWatches
{
    readonly List<(string Name, Watch Watch)> counted = [];
    readonly StreetLifeWatch streetLife;

    // Not summed up in the line, whose form is fixed: each trip is a fault of the run.
    readonly PointerWatch pointer;
    readonly HiddenHeroWatch hiddenHero;
    readonly FaceWatch face;
    readonly RespawnWatch respawn;
    readonly WallWatch walls;
    readonly OwnVehicleWatch ownVehicle;
    readonly WaterLensWatch waterLens;

    public ExperienceWatches(Playtest game, FaultList faults)
    {
        Staging.Reset();
        counted.Add(("pops", new PopWatch(game, faults)));
        counted.Add(("camera-inside", new CameraWatch(game, faults)));
        counted.Add(("unexplained-harm", new HarmWatch(faults)));
        counted.Add(("stuck", new StuckWatch(game, faults)));
        counted.Add(("police-unprovoked", new PoliceWatch(faults)));
        streetLife = new(game, faults);
        pointer = new(faults);
        hiddenHero = new(game, faults);
        face = new(game, faults);
        respawn = new(faults);
        walls = new(game, faults);
        ownVehicle = new(game, faults);
        waterLens = new(game, faults);
    }

    public void Look()
    {
        foreach (var (_, watch) in counted)
            watch.Look();
        streetLife.Look();
        pointer.Look();
        hiddenHero.Look();
        face.Look();
        respawn.Look();
        walls.Look();
        ownVehicle.Look();
        waterLens.Look();
    }

    public void Stop()
    {
        foreach (var (_, watch) in counted)
            watch.Stop();
        Staging.Reset();
    }

    public override string ToString() =>
        $"watch: {string.Join(", ", counted.Select(pair => $"{pair.Name} {pair.Watch.Trips}"))};"
        + $" street-life {streetLife.MeanVehicles:F1} vehicles, {streetLife.MeanPeople:F1} people";
}

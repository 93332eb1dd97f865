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

    /// <param name="known">
    /// Where a watch whose faults are not all mended yet puts what it finds, until its count is 0 on the soak's seeds. Every
    /// watch but the one on the hero's face, which still finds the camera right over his head on the landing of a metro
    /// station, reports to <paramref name="faults"/>.
    /// </param>
    public ExperienceWatches(Playtest game, FaultList faults, FaultList known)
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
        face = new(game, known);
    }

    public void Look()
    {
        foreach (var (_, watch) in counted)
            watch.Look();
        streetLife.Look();
        pointer.Look();
        hiddenHero.Look();
        face.Look();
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

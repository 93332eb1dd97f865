namespace Game.Casino.Slots;

/// <summary>Draws one symbol for each reel and spins the reels, solid or drawn, to them.</summary>
public sealed class SlotMachine : Gamble
{
    public Reel[] reels = [];
    public Slot[] slots = [];

    /// <summary>Seconds of real time after which the play is settled. Each reel may have stopped earlier.</summary>
    public int timeToStopRotation = 3;

    Slot[] totalSlots = [];
    Routine? spin;

    public override void StartGambling()
    {
        totalSlots = [.. reels.Select(_ => Rng.Pick(slots))];
        foreach (var (reel, target) in reels.Zip(totalSlots))
            reel.Rotate(target);
        spin = StartRoutine(SettleInTime());
    }

    /// <summary>Ends a running spin at once.</summary>
    public void StopSpinning()
    {
        if (spin is not { IsRunning: true })
            return;

        spin.Stop();
        foreach (var reel in reels)
            reel.StopRotation();
        DefineCombination(new SlotCombination(totalSlots));
    }

    IEnumerable<Wait> SettleInTime()
    {
        yield return Wait.RealSeconds(timeToStopRotation);
        StopSpinning();
    }
}

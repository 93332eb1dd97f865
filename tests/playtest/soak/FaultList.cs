namespace Playtests.Soak;

/// <summary>Prints each different fault the first time that it is seen, with what is needed to see it again.</summary>
/// <param name="known">Holds faults that are known and not yet mended: they are shown the same way, and named as known.</param>
sealed class FaultList(Playtest game, int seed, bool known = false)
{
    readonly HashSet<string> seen = [];

    public int Count => seen.Count;

    public void Note(string fault, string detail = "")
    {
        if (!seen.Add(fault))
            return;
        Console.WriteLine($"{(known ? "KNOWN FAULT" : "FAULT")} with seed {seed} in frame {Time.FrameCount}: {fault} {detail}");
        Console.WriteLine($"  To repeat it: ./test.sh soak {(int)(Time.Real / 60) + 1} {seed} [--shots DIR]");
        game.Shot($"fault-{Time.FrameCount}");
    }
}

namespace Playtests.Soak;

/// <summary>Prints each different fault the first time that it is seen, with what is needed to see it again.</summary>
sealed class FaultList(Playtest game, int seed)
{
    readonly HashSet<string> seen = [];

    public int Count => seen.Count;

    public void Note(string fault, string detail = "")
    {
        if (!seen.Add(fault))
            return;
        Console.WriteLine($"FAULT with seed {seed} in frame {Time.FrameCount}: {fault} {detail}");
        Console.WriteLine($"  To repeat it: ./test.sh soak {(int)(Time.Real / 60) + 1} {seed} [--shots DIR]");
        game.Shot($"fault-{Time.FrameCount}");
    }
}

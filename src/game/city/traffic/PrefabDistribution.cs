namespace Game.City.Traffic;

/// <summary>Templates with weights, from which one is drawn at random.</summary>
public sealed class PrefabDistribution
{
    /// <summary>In a blend, a share below this percentage is dropped.</summary>
    const float LeastShare = 0.1f;

    public List<Chance> Chances = [];

    /// <summary>Merges mixes, adding up the weights of equal templates.</summary>
    public static PrefabDistribution AverageDistribution(IEnumerable<PrefabDistribution> distributions)
    {
        var merged = distributions
            .SelectMany(distribution => distribution.Chances)
            .GroupBy(chance => chance.Prefab, (prefab, chances) => new Chance(prefab, chances.Sum(chance => chance.Percent)));
        return new PrefabDistribution { Chances = [.. merged] }.Normalize();
    }

    /// <summary>Blends mixes so that each counts by the inverse of its distance.</summary>
    public static PrefabDistribution AverageDistanceDistribution(
        IReadOnlyList<(PrefabDistribution Distribution, float Distance)> distributionToDistance)
    {
        var total = distributionToDistance.Sum(entry => 1 / entry.Distance);
        return AverageDistribution(
            distributionToDistance.Select(entry => entry.Distribution.ScaledCopy(1 / entry.Distance / total)));
    }

    /// <summary>Turns the weights into percentages with two decimals.</summary>
    public PrefabDistribution Normalize()
    {
        var sum = TotalWeight();
        if (sum > 0)
            Chances = Chances.ConvertAll(chance => chance with { Percent = MathF.Round(100 / sum * chance.Percent * 100) / 100 });
        return this;
    }

    public Template GetRandomPrefab()
    {
        var left = Rng.Range(0f, TotalWeight());
        foreach (var chance in Chances)
        {
            if (left < chance.Percent)
                return chance.Prefab;
            left -= chance.Percent;
        }

        return Chances[^1].Prefab;
    }

    public string GetStatusForLog() => string.Concat(Chances.Select(chance => $"{chance.Percent}% - {chance.Prefab.Name}\n"));

    float TotalWeight() => Chances.Sum(chance => chance.Percent);

    PrefabDistribution ScaledCopy(float factor)
    {
        var copy = new PrefabDistribution { Chances = [.. Chances] }.Normalize();
        copy.Chances = copy.Chances.ConvertAll(chance =>
            chance with { Percent = chance.Percent * factor < LeastShare ? 0 : chance.Percent * factor });
        return copy;
    }

    /// <summary>A template and its weight, which is a percentage once normalised.</summary>
    public readonly record struct Chance(Template Prefab, float Percent);
}

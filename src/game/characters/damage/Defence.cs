namespace Game.Characters.Damage;

/// <summary>The share of each type of damage that an entity shrugs off: 0 is none of it, 1 is all.</summary>
public sealed class Defence
{
    public float MinLimit;
    public float MaxLimit = 1;

    readonly List<DefencePrimitive> defencePrimitives;

    public Defence(params ReadOnlySpan<DefencePrimitive> entries) => defencePrimitives = [.. entries];

    public void Init(int capacity) => defencePrimitives.EnsureCapacity(capacity);

    public float GetValue(DamageType type)
    {
        for (int i = defencePrimitives.Count - 1; i >= 0; i--)
        {
            if (defencePrimitives[i].DamageType == type)
                return defencePrimitives[i].DefenceMultiplier;
        }
        return 0;
    }

    public void SetValue(DamageType type, float value)
    {
        var entry = new DefencePrimitive(type, Calc.Clamp(value, MinLimit, MaxLimit));
        for (int i = 0; i < defencePrimitives.Count; i++)
        {
            if (defencePrimitives[i].DamageType != type)
                continue;
            defencePrimitives[i] = entry;
            return;
        }
        defencePrimitives.Add(entry);
    }

    /// <summary>Takes over the other's limits and entries. Entries of types that it lacks stay.</summary>
    public void Set(Defence other)
    {
        (MinLimit, MaxLimit) = (other.MinLimit, other.MaxLimit);
        for (int i = 0; i < other.defencePrimitives.Count; i++)
            SetValue(other.defencePrimitives[i].DamageType, other.defencePrimitives[i].DefenceMultiplier);
    }

    /// <summary>The limits add up too, so stacked defences can pass 1.</summary>
    public void Add(Defence other)
    {
        MinLimit += other.MinLimit;
        MaxLimit += other.MaxLimit;
        for (int i = 0; i < other.defencePrimitives.Count; i++)
        {
            var (type, multiplier) = other.defencePrimitives[i];
            SetValue(type, GetValue(type) + multiplier);
        }
    }

    public static Defence operator +(Defence a, Defence b)
    {
        var sum = new Defence();
        sum.Set(a);
        sum.Add(b);
        return sum;
    }

    public static Defence operator *(Defence a, float factor)
    {
        var product = new Defence();
        product.Set(a);
        foreach (var (type, multiplier) in a.defencePrimitives)
            product.SetValue(type, Calc.Clamp(multiplier, a.MinLimit, a.MaxLimit) * factor);
        return product;
    }

    /// <summary>The protection against one type of damage.</summary>
    public readonly record struct DefencePrimitive(DamageType DamageType, float DefenceMultiplier);
}

namespace Engine.Animation;

/// <summary>The name of an animator parameter, looked up once.</summary>
public readonly record struct AnimParam
{
    static readonly NameTable names = new();

    public AnimParam(string name) => Id = names.IdOf(name);

    internal int Id { get; }

    public static implicit operator AnimParam(string name) => new(name);

    public override string ToString() => names[Id];
}

/// <summary>Numbers names from 0 in the order in which they are first met.</summary>
sealed class NameTable
{
    readonly Dictionary<string, int> ids = [];
    readonly List<string> names = [];

    public string this[int id] => names[id];

    public int IdOf(string name)
    {
        lock (ids)
        {
            if (ids.TryAdd(name, names.Count))
                names.Add(name);
            return ids[name];
        }
    }
}

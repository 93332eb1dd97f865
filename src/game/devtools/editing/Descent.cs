namespace Game.Devtools.Editing;

/// <summary>The searches below an object that the editing tools share.</summary>
static class Descent
{
    /// <summary>Depth first, active or not, without the object itself.</summary>
    public static IEnumerable<Transform> Descendants(this Transform root) => root.Branch().Skip(1);

    public static List<Transform> DescendantsNamed(this Transform root, string name) =>
        [.. root.Descendants().Where(child => child.Name == name)];
}

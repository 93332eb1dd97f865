/*
 * Walks the object graph of the game and keeps each reference object it meets, for checks that ask
 * All for one type. The constructor starts the city, then explores the static values of the
 * content's types and the roots of each scene's preview. Explore does the walking, and PartsOf
 * decides what lies inside a thing.
 */
using System.Collections;
using System.Reflection;
using Content.Scenes;

namespace Playtests.Journey;

/// <summary>
/// Everything that can be reached from the scenes and from the content's static members, with each template built.
/// </summary>
sealed class Inventory
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly ContentAssembly = typeof(SceneList).Assembly;
    static readonly Assembly[] OurAssemblies = [typeof(Component).Assembly, typeof(Layers).Assembly, ContentAssembly];

    readonly HashSet<object> found = new(ReferenceEqualityComparer.Instance);

    public Inventory(Playtest game)
    {
        App.IsDevelopment = true;
        SceneList.RegisterAll();

        // Scenes that load beside the city count on its managers being there.
        game.StartInCity();
        Explore(ContentAssembly.GetTypes().Where(type => !type.ContainsGenericParameters).SelectMany(StaticValues));
        foreach (string scene in Stage.SceneNames)
        {
            Explore(Stage.Preview(scene).Roots);
            game.Frames(1);
        }
    }

    public IEnumerable<T> All<T>() => found.OfType<T>();

    static IEnumerable<object?> StaticValues(Type type) =>
    [
        .. type.GetProperties(Declared | BindingFlags.Static).Where(property => !property.PropertyType.IsByRefLike)
            .Select(property => property.GetValue(null)),
        .. type.GetFields(Declared | BindingFlags.Static).Select(field => field.GetValue(null)),
    ];

    static IEnumerable<object?> PartsOf(object thing)
    {
        var type = thing.GetType();
        if (thing is Template template)
            return [template.Sample];
        if (thing is Mesh or Texture or Scene or string or Delegate || type.GetElementType() is { IsPrimitive: true })
            return [];
        if (thing is ICollection items)
            return items.Cast<object?>();
        // Generic structs are opened whatever assembly they come from, because a tuple or a
        // key-value pair may hold content objects. Other types are opened only if they are ours.
        return type.IsValueType && type.IsGenericType || OurAssemblies.Contains(type.Assembly)
            ? Fields(type).Select(field => field.GetValue(thing))
            : [];
    }

    /// <summary>
    /// Reflection does not return a base type's private fields for the derived type, so each level
    /// is asked for its own.
    /// </summary>
    static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null || type.IsEnum ? [] : type.GetFields(Declared | BindingFlags.Instance).Concat(Fields(type.BaseType));

    void Explore(IEnumerable<object?> starts)
    {
        // A stack instead of recursion keeps deep graphs from overflowing the call stack. Objects
        // already found are skipped, which ends cycles. Structs are boxed anew at each read, so
        // they are opened but not recorded, and All does not return them.
        Stack<object?> open = new(starts);
        while (open.TryPop(out var thing))
        {
            if (thing is null || (!thing.GetType().IsValueType && !found.Add(thing)))
                continue;
            foreach (var part in PartsOf(thing).ToList())
                open.Push(part);
        }
    }
}

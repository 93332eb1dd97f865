using System.Reflection;

namespace Engine.Scenes;

/// <summary>The optional callbacks of a component. Each member stands for the method named "On" + its name.</summary>
[Flags]
enum Hook
{
    None = 0,
    Start = 1 << 0,
    PhysicsStep = 1 << 1,
    Frame = 1 << 2,
    AfterFrame = 1 << 3,
    Gui = 1 << 4,
    AppPause = 1 << 5,
    AppFocus = 1 << 6,
    Quit = 1 << 7,
    Contact = 1 << 8,
    ContactStay = 1 << 9,
    ContactEnd = 1 << 10,
    TriggerEnter = 1 << 11,
    TriggerStay = 1 << 12,
    TriggerExit = 1 << 13,
}

/// <summary>What the engine knows of one class of component: the callbacks it overrides, and its placed copies.</summary>
sealed class ComponentKind
{
    static readonly Dictionary<Type, ComponentKind> kinds = [];

    public readonly Type Type;
    public readonly Hook Hooks;

    /// <summary>The engine's own components wake before the game's and go to sleep after them.</summary>
    public readonly bool IsBuiltIn;

    public readonly HashSet<Component> Instances = [];

    ComponentKind(Type type)
    {
        Type = type;
        IsBuiltIn = type.Assembly == typeof(Component).Assembly;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            bool overridden = method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component);
            if (overridden && Enum.TryParse(method.Name.AsSpan(2), out Hook hook))
                Hooks |= hook;
        }
    }

    public static Dictionary<Type, ComponentKind>.ValueCollection All => kinds.Values;

    public static ComponentKind Of(Type type) => kinds.TryGetValue(type, out var kind) ? kind : kinds[type] = new(type);

    /// <summary>The kinds that are a <typeparamref name="T"/>, in the order of <see cref="All"/>.</summary>
    public static List<ComponentKind> Being<T>() => Matching<T>.Kinds;

    /// <summary>
    /// Worked out again only when a new kind has come, which soon stops happening: searches run several times a second,
    /// and there are hundreds of kinds to test. No kind is ever forgotten, so the order of <see cref="All"/> holds.
    /// </summary>
    static class Matching<T>
    {
        static readonly List<ComponentKind> kinds = [];
        static int seen;

        public static List<ComponentKind> Kinds
        {
            get
            {
                if (seen != ComponentKind.kinds.Count)
                {
                    kinds.Clear();
                    foreach (var kind in All)
                    {
                        if (kind.Type.IsAssignableTo(typeof(T)))
                            kinds.Add(kind);
                    }

                    seen = ComponentKind.kinds.Count;
                }

                return kinds;
            }
        }
    }
}

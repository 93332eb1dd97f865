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
    static readonly List<ComponentKind> inOrder = [];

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

    /// <summary>In the order in which they were first seen. None is ever dropped, so the list only grows.</summary>
    public static IReadOnlyList<ComponentKind> All => inOrder;

    public static ComponentKind Of(Type type)
    {
        if (kinds.TryGetValue(type, out var kind))
            return kind;
        kinds[type] = kind = new(type);
        inOrder.Add(kind);
        return kind;
    }
}

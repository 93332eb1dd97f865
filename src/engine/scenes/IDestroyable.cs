using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

/// <summary>Something that can be destroyed while others still hold a reference to it.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }

    internal void DestroyNow();
}

/// <summary>Tells live references from ones whose target is gone.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing, or null once it is destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IDestroyable => thing.Exists() ? thing : null;
}

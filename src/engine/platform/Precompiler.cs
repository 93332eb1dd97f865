using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Engine.Platform;

/// <summary>
/// Compiles code on spare cores before it is first called. Compiling is half of the time that a scene takes to build.
/// </summary>
static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Returns at once. No code of the assemblies runs, not even a static constructor.</summary>
    public static void Start(IEnumerable<Assembly> assemblies)
    {
        if (App.ProcessorCount == 1)
            return;
        foreach (var assembly in assemblies)
            new Thread(() => Compile(assembly)) { IsBackground = true, Name = nameof(Precompiler) }.Start();
    }

    static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)).Where(CanCompile))
            {
                // A virtual method is passed over unless its address has been asked for.
                method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    static bool CanCompile(MethodBase method) => !method.ContainsGenericParameters && method.GetMethodBody() is not null;
}

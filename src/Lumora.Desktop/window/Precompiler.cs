using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumora.Desktop;

/// <summary>Compiles the client's code in the background while the player signs in, so that no screen stutters at its first use.</summary>
internal static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start() => new Thread(Compile) { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "It compiles what the trimmer kept, and a removed method needs no compiling.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "It compiles what the trimmer kept, and a removed method needs no compiling.")]
    private static void Compile()
    {
        var methods =
            from assembly in new[] { typeof(Node).Assembly, typeof(App).Assembly }
            from type in assembly.GetTypes()
            where !type.IsSubclassOf(typeof(Delegate))
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.IsAbstract && !method.ContainsGenericParameters
            select method;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}

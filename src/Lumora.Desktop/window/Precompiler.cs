using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumora.Desktop;

/// <summary>
/// Compiles the client's code in the background while the player signs in, so that no screen stutters at its first use.
/// It is only ahead of need: what it cannot compile, or whatever stops it, is logged and compiled at first use.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private const string KeptOnly = "It compiles what the trimmer kept, and a removed method needs no compiling.";

    private const string CompiledInPart = "The build is compiled ahead in part only, and the rest at run time.";

    /// <summary>Threads that compile side by side, leaving most of the cores to the screen.</summary>
    private static readonly int Compilers = Math.Clamp(Environment.ProcessorCount / 3, 1, 4);

    /// <param name="log">A log that may be written from other threads, as the console's may.</param>
    public static void Start(ILog log) => Begin(log, () => Compile(log));

    /// <summary>Runs one compiler's share on a thread of its own; a failure there ends that share, not the process.</summary>
    private static void Begin(ILog log, Action work)
    {
        void Guarded()
        {
            try
            {
                work();
            }
            catch (Exception failure)
            {
                log.Error("The background compiler stopped; the rest is compiled at first use: " + failure);
            }
        }
        new Thread(Guarded) { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptOnly)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = KeptOnly)]
    private static void Compile(ILog log)
    {
        var types = new[] { typeof(Node).Assembly, typeof(App).Assembly }.SelectMany(TypesKept).ToList();
        var work = types.Where(type => !type.IsSubclassOf(typeof(Delegate))).SelectMany(Methods)
            .Concat(SharedGenerics(types))
            .Select(method => (Method: method.MethodHandle, Arguments: (RuntimeTypeHandle[]?)null))
            .Concat(CollectionsHeld(types).SelectMany(Instantiated))
            .ToList();

        var next = -1;
        void CompileShare()
        {
            for (int i; (i = Interlocked.Increment(ref next)) < work.Count;)
                Prepare(work[i].Method, work[i].Arguments, log);
        }
        for (var i = 1; i < Compilers; i++)
            Begin(log, CompileShare);
        CompileShare();
    }

    /// <summary>The assembly's types that can be loaded: a trimmed build may have taken away what some of them name.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptOnly)]
    private static IEnumerable<Type> TypesKept(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException failure)
        {
            return failure.Types.OfType<Type>();
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptOnly)]
    private static IEnumerable<MethodBase> Methods(Type type) =>
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        where !method.IsAbstract && !method.ContainsGenericParameters
        select method;

    /// <summary>
    /// The client's generic methods and types, such as a table's rows or a web answer's decoding, closed over reference
    /// types that meet their constraints. Every closing over reference types shares that code.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptOnly)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = KeptOnly)]
    private static IEnumerable<MethodBase> SharedGenerics(IEnumerable<Type> types)
    {
        foreach (var type in types.Where(type => !type.IsSubclassOf(typeof(Delegate))))
        {
            if (type.IsGenericTypeDefinition)
            {
                if (SharedArguments(type.GetGenericArguments()) is { } arguments && Closed(type, arguments) is { } closed)
                {
                    foreach (var method in Methods(closed))
                        yield return method;
                }
            }
            else if (!type.ContainsGenericParameters)
            {
                foreach (var method in type.GetMethods(Declared).Where(method => method is { IsGenericMethodDefinition: true, IsAbstract: false }))
                {
                    if (SharedArguments(method.GetGenericArguments()) is { } arguments && Closed(method, arguments) is { } closed)
                        yield return closed;
                }
            }
        }
    }

    /// <summary>A reference type for each parameter, its class constraint or object; null if one must be a value type or has an interface to meet.</summary>
    private static Type[]? SharedArguments(Type[] parameters)
    {
        var arguments = new Type[parameters.Length];
        foreach (var (i, parameter) in parameters.Index())
        {
            var constraints = parameter.GetGenericParameterConstraints();
            if ((parameter.GenericParameterAttributes & GenericParameterAttributes.NotNullableValueTypeConstraint) != 0 ||
                constraints.Any(constraint => constraint.IsInterface || constraint.ContainsGenericParameters))
                return null;
            arguments[i] = constraints.FirstOrDefault() ?? typeof(object);
        }
        return arguments;
    }

    /// <summary>
    /// The closed generic types in the client's fields, such as a dictionary from seats to chips, and in the fields of the
    /// client's own generic types so closed, such as the dictionary that a pairing of drawn pieces keeps. Their code is
    /// made for these arguments at first use, and the framework ships none of it ready.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptOnly)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = KeptOnly)]
    private static IEnumerable<Type> CollectionsHeld(List<Type> types)
    {
        static IEnumerable<Type> Held(Type type) =>
            type.GetFields(Declared)
                .Select(field => field.FieldType)
                .Where(type => type.IsConstructedGenericType && !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate)));

        var own = types.Select(type => type.Assembly).ToHashSet();
        var found = types.Where(type => !type.ContainsGenericParameters).SelectMany(Held).ToHashSet();
        var unseen = new Queue<Type>(found);
        while (unseen.TryDequeue(out var type))
        {
            if (!own.Contains(type.Assembly))
                continue;
            foreach (var inner in Held(type).Where(found.Add))
                unseen.Enqueue(inner);
        }
        return found;
    }

    /// <summary>The methods of a closed type, with its arguments, and of the types nested in it with the same arguments, such as its enumerator.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = KeptOnly)]
    private static IEnumerable<(RuntimeMethodHandle Method, RuntimeTypeHandle[]? Arguments)> Instantiated(Type type)
    {
        var (generic, arguments) = (type.GetGenericArguments(), type.GetGenericArguments().Select(argument => argument.TypeHandle).ToArray());
        var nested = type.GetGenericTypeDefinition().GetNestedTypes(Declared)
            .Where(inner => inner.GetGenericArguments().Length == generic.Length)
            .Select(inner => Closed(inner, generic))
            .OfType<Type>();
        return nested.Prepend(type).SelectMany(Methods).Select(method => (method.MethodHandle, (RuntimeTypeHandle[]?)arguments));
    }

    private static void Prepare(RuntimeMethodHandle method, RuntimeTypeHandle[]? arguments, ILog log)
    {
        try
        {
            // A virtual method, such as an override or an iterator's step, is left alone until it has an entry point,
            // which asking for its address gives it.
            method.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method, arguments);
        }
        catch (Exception failure) when (failure is ArgumentException or NotSupportedException or TypeLoadException or InvalidOperationException)
        {
            // Some methods of a framework type cannot be compiled ahead for these arguments; they wait for their first use.
        }
        catch (Exception failure)
        {
            log.Debug("A method is left to compile at first use: " + failure.Message);
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2060", Justification = KeptOnly)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = CompiledInPart)]
    private static MethodInfo? Closed(MethodInfo method, Type[] arguments) => Unless(() => method.MakeGenericMethod(arguments));

    [UnconditionalSuppressMessage("Trimming", "IL2055", Justification = KeptOnly)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = CompiledInPart)]
    private static Type? Closed(Type generic, Type[] arguments) => Unless(() => generic.MakeGenericType(arguments));

    /// <summary>
    /// The closing, or null where the arguments do not meet the constraints, such as a constructor to call. A closing that
    /// its constraints forbid is never made, and needs no code.
    /// </summary>
    private static T? Unless<T>(Func<T> close) where T : class
    {
        try
        {
            return close();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}

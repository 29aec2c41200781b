using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace PetClinic.Platform.Devices;

/// <summary>
/// Compiles the methods of some assemblies on a background thread, from launch on. A method is compiled when it first
/// runs, and the first build of a room runs hundreds of them: compiled then, on the main thread, they stall its frame.
/// Code that was compiled ahead of time is only looked up. Generic code is left to be compiled where it is used.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private const MethodImplAttributes NoBody = MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime;

    private static readonly ConcurrentDictionary<Assembly, Lazy<Task>> started = new();

    /// <summary>Starts the work for each assembly once per process; later calls give the same task.</summary>
    public static Task Begin(params Assembly[] assemblies) =>
        Task.WhenAll(assemblies.Select(assembly => started.GetOrAdd(assembly, Start).Value));

    private static Lazy<Task> Start(Assembly assembly) =>
        new(() => WarmUpThread.Start($"Compiling {assembly.GetName().Name}", () => CompileAll(assembly)));

    private static void CompileAll(Assembly assembly)
    {
        foreach (var method in Compilable(assembly))
            Compile(method);
    }

    private static IEnumerable<MethodBase> Compilable(Assembly assembly) =>
        from type in TypesOf(assembly)
        where !type.ContainsGenericParameters && !type.IsInterface
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        where !method.IsAbstract && !method.ContainsGenericParameters && !(method.IsConstructor && method.IsStatic)
            && (method.Attributes & MethodAttributes.PinvokeImpl) == 0 && (method.MethodImplementationFlags & NoBody) == 0
        select method;

    private static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }

    private static void Compile(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // It is compiled where it first runs, as it would have been, and any fault shows there.
        }
    }
}

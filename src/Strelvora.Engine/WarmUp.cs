using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Strelvora.Engine;

/// <summary>Keeps the runtime's own work out of the frames of a drive.</summary>
public static class WarmUp
{
    const BindingFlags Declared = TreeCopier.InstanceMembers | BindingFlags.Static | BindingFlags.DeclaredOnly;

    // What sorts a list or an array by a comparison, in the runtime's own code.
    static readonly Type? sorter = typeof(object).Assembly.GetType("System.Collections.Generic.ArraySortHelper`1");

    /// <summary>
    /// Compiles the given assemblies, the engine and its solver on a spare thread, with the collections of the values that
    /// they keep. Code is otherwise compiled as it first runs, which stalls the first frames of a drive and that of the
    /// first crash. Code compiled ahead of time leaves out such collections: their code belongs to the runtime.
    /// </summary>
    public static Task CompileAhead(params Assembly[] game) =>
        Task.Run(() => Compile([.. game, typeof(WarmUp).Assembly, typeof(Jitter2.World).Assembly]));

    /// <summary>
    /// Asks the renderer to draw, in each picture of the coming frame, a speck of every surface that the scene and the templates
    /// built so far may show, in every light that it may meet. The graphics driver then compiles its shaders for them and takes
    /// their pictures now, and not in the frame that first shows them. Call behind a loading screen: on a software rasteriser
    /// that frame takes seconds.
    /// </summary>
    public static void PrepareGraphics()
    {
        GraphicsWanted = true;
        Time.LeaveOutThisFrame();
        // What loading left goes first, rather than beside all that the graphics' preparation builds: a collection that the
        // pictures' uploads start in the middle of that frame, or after it, otherwise set the most that the process held.
        ReleaseLargeGarbage();
    }

    /// <summary>Whether <see cref="PrepareGraphics"/> has been asked for since the renderer last did it.</summary>
    public static bool GraphicsWanted { get; private set; }

    /// <summary>For the renderer, once it has drawn the frame, which the game's clock then leaves out.</summary>
    public static void GraphicsPrepared()
    {
        GraphicsWanted = false;
        Time.LeaveOutThisFrame();
    }

    internal static void Reset() => GraphicsWanted = false;

    /// <summary>
    /// Call after loading, behind the loading screen. Otherwise the first collections of the drive each have to move all that
    /// was just built, and what loading and the graphics' preparation left lies in regions that the collector keeps, about
    /// 25 MB through a whole drive. The game's clock leaves this frame out.
    /// </summary>
    public static void SettleMemory()
    {
        Time.LeaveOutThisFrame();
        ReleaseLargeGarbage();
    }

    /// <summary>
    /// Frees the large arrays that have gone out of use, such as the pixels of pictures that the screen now holds, and gives
    /// their memory back. Only a full collection frees them, and a quiet scene makes too little garbage to ever start one, so
    /// they would otherwise stay as long as the process.
    /// </summary>
    public static void ReleaseLargeGarbage()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        // Aggressive: otherwise the emptied regions are kept for later use, and a quiet scene never gets round to them.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>
    /// Starts a full collection that runs beside the game, for large arrays that are best gone soon but need not be gone at
    /// once. Only a blocking one hands the emptied memory back.
    /// </summary>
    public static void StartReleasingLargeGarbage() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    static void Compile(Assembly[] assemblies)
    {
        Type[] types = [.. assemblies.Distinct().SelectMany(assembly => assembly.GetTypes())];
        var used = new HashSet<Type>();
        foreach (MethodBase method in types.SelectMany(MethodsOf))
        {
            if (method.ContainsGenericParameters || method.GetMethodBody() is not { } body) continue;
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            foreach (LocalVariableInfo local in body.LocalVariables) Collect(local.LocalType, used);
            foreach (ParameterInfo parameter in method.GetParameters()) Collect(parameter.ParameterType, used);
            if (method is MethodInfo { ReturnType: var returned }) Collect(returned, used);
        }
        foreach (Type type in types)
            foreach (FieldInfo field in type.GetFields(Declared)) Collect(field.FieldType, used);

        foreach (Type collection in used)
        {
            RuntimeTypeHandle[] arguments = [.. collection.GetGenericArguments().Select(argument => argument.TypeHandle)];
            foreach (MethodBase method in MethodsOf(collection))
            {
                if (method.ContainsGenericParameters || method.IsAbstract) continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments);
                }
                catch (Exception exception) when (exception is ArgumentException or NotSupportedException
                    or InvalidOperationException or TypeLoadException or BadImageFormatException)
                {
                    // Some of the runtime's own methods cannot be compiled apart; they are compiled when they run.
                }
            }
        }
    }

    static IEnumerable<MethodBase> MethodsOf(Type type) => type.IsSubclassOf(typeof(Delegate))
        ? []
        : type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared));

    /// <summary>
    /// Adds the generic types that a type is made of and that hold values, such as a list of structures, with the
    /// comparers and sorters that they use. Those of references share code that is compiled ahead of time.
    /// </summary>
    static void Collect(Type type, HashSet<Type> used)
    {
        if (type.IsByRef || type.IsPointer || type.IsArray) type = type.GetElementType()!;
        if (!type.IsConstructedGenericType || type.ContainsGenericParameters) return;
        Type[] arguments = type.GetGenericArguments();
        foreach (Type argument in arguments) Collect(argument, used);
        if (!arguments.Any(argument => argument.IsValueType)) return;
        if (!used.Add(type)) return;
        foreach (Type argument in arguments.Where(argument => argument.IsValueType && !argument.IsByRefLike))
        {
            used.Add(typeof(EqualityComparer<>).MakeGenericType(argument));
            used.Add(typeof(Comparer<>).MakeGenericType(argument));
            if (sorter?.MakeGenericType(argument) is { } sorting) used.Add(sorting);
        }
    }
}

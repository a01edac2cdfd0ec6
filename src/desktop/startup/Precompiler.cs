using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hairsplit.Desktop;

/// <summary>
/// Compiles code on spare processors before it is first called. The runtime would otherwise do that in the middle of the
/// boot, of the first cut and of every other first thing. None of the code runs, not even a static constructor.
/// </summary>
internal static class Precompiler
{
    private const int MostThreads = 4;

    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Takes the assemblies in order, and returns at once.</summary>
    public static void Start(params string[] assemblyNames)
    {
        IEnumerable<Type> types = assemblyNames.SelectMany(name => Assembly.Load(name).GetTypes());
        foreach (IEnumerator<Type> share in Partitioner.Create(types, EnumerablePartitionerOptions.NoBuffering)
            .GetPartitions(Math.Clamp(Environment.ProcessorCount / 2, 1, MostThreads)))
        {
            new Thread(() =>
            {
                while (share.MoveNext())
                    Compile(share.Current);
            })
            { Name = nameof(Precompiler), IsBackground = true }.Start();
        }
    }

    private static void Compile(Type type)
    {
        if (type.IsSubclassOf(typeof(Delegate)))
            return;

        foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            // A record's own members are many, and hardly ever called.
            bool isWanted = method.Name is not ("ToString" or "PrintMembers" or "Deconstruct");
            if (!isWanted || method.IsAbstract || method.ContainsGenericParameters || type.ContainsGenericParameters)
                continue;

            // A virtual method is passed over until it has been given an entry point.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}

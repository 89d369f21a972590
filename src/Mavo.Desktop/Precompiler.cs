using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Mavo.Desktop;

/// <summary>
/// Compiles the game's code on spare cores as it starts. Left to its first call, that is most of the time that a first
/// load takes, and a stall whenever something happens for the first time.
/// </summary>
public static class Precompiler
{
    private const int MostThreads = 3;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>Roughly in the order in which they are needed.</summary>
    private static readonly string[] Assemblies =
    [
        "Mavo.Desktop",
        "Mavo.Engine",
        "Mavo.Content",
        "Mavo.Game",
        "Mavo.Services",
        "Jitter2",
    ];

    /// <summary>What the C# compiler adds to every record, and hardly anything calls.</summary>
    private static readonly string[] Boilerplate =
    [
        "ToString",
        "PrintMembers",
        "Equals",
        "GetHashCode",
        "get_EqualityContract",
    ];

    public static void Start()
    {
        var types = Assemblies.SelectMany(name => Assembly.Load(name).GetTypes());
        var shares = Partitioner
            .Create(types, EnumerablePartitionerOptions.NoBuffering)
            .GetPartitions(Math.Clamp(Environment.ProcessorCount / 2, 1, MostThreads));
        foreach (var share in shares)
            new Thread(() => Compile(share)) { Name = "Precompiler", IsBackground = true }.Start();
    }

    private static void Compile(IEnumerator<Type> types)
    {
        while (types.MoveNext())
        {
            foreach (var method in types.Current.GetMembers(Declared).OfType<MethodBase>().Where(IsWorthCompiling))
                Prepare(method.MethodHandle);
        }
    }

    /// <summary>
    /// Compiles a method. The runtime leaves most overrides and interface methods alone until it has given them an
    /// entry point of their own, which asking for the method's address does.
    /// </summary>
    internal static void Prepare(RuntimeMethodHandle method)
    {
        _ = method.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method);
    }

    private static bool IsWorthCompiling(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false }
        && (method.MethodImplementationFlags & MethodImplAttributes.Runtime) == 0
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && !Boilerplate.Contains(method.Name);
}

using System.Reflection;

namespace Mavo.Tools.Checks;

/// <summary>The classes that make props, and every prop that each can make without being told anything.</summary>
public static class PropSets
{
    public static IEnumerable<Type> All() => typeof(Prop).Assembly.GetExportedTypes().Where(type => Makers(type).Any());

    /// <summary>Made afresh at each call, in the order of their makers.</summary>
    public static IEnumerable<(string Name, Prop Prop)> Of(Type set) =>
        Makers(set)
            .Select(maker =>
                (maker.Name, (Prop)maker.Invoke(null, [.. maker.GetParameters().Select(_ => Type.Missing)])!)
            );

    private static IEnumerable<MethodInfo> Makers(Type type) =>
        type.GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(method =>
                method.ReturnType == typeof(Prop) && method.GetParameters().All(parameter => parameter.IsOptional)
            );
}

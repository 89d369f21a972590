/*
 * Walks a built entity tree by reflection and collects what is unset, misplaced or left switched
 * on. VisitTree takes each component, VisitFields reads its public fields, and Visit decides by
 * the value whether to report it, stop, or go deeper into a template, a list or a plain object,
 * which leads back to the other two. All of them share one set of visited objects and one list of
 * problems, made anew for each call of Of.
 */
using System.Collections;
using System.Reflection;

namespace Mavo.Tools.Checks;

/// <summary>Reads the public fields of every component of a tree, and of every template that they hold.</summary>
internal sealed class TreeCheck
{
    private static readonly string[] DeveloperSwitches =
    [
        "IsTest",
        "IsTestFull",
        "IsImmortal",
        "IsDebug",
        "debugLevel",
    ];

    private readonly NullabilityInfoContext _nullability = new();
    /// <summary>
    /// Compares by identity, so equal but separate objects are each visited, while objects that
    /// refer to each other cannot cause an endless walk.
    /// </summary>
    private readonly HashSet<object> _visited = new(ReferenceEqualityComparer.Instance);
    private readonly List<string> _problems = [];

    public static List<string> Of(Entity tree)
    {
        var check = new TreeCheck();
        check.VisitTree(tree, "");
        return check._problems;
    }

    private void VisitTree(Entity tree, string origin)
    {
        foreach (var component in tree.GetAllInChildren<Component>(includeInactive: true))
        {
            var where = $"{origin}{component.Entity.Path}: {component.GetType().Name}";
            VisitFields(component, where);
            _problems.AddRange(Demands.Unmet(component).Select(lack => $"{where} {lack}"));
            // The entries of a dictionary are value types, at which Visit stops, so the templates
            // are reached through the values.
            if (component is Pool pool)
                Visit(pool.Templates.Values, isRequired: true, $"{where}.Templates");
        }
    }

    private void VisitFields(object owner, string where)
    {
        foreach (var field in owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(owner);
            // Has to come before the next test, which skips value types and with them each bool.
            if (value is true && DeveloperSwitches.Contains(field.Name))
                _problems.Add($"{where}.{field.Name} is a developer switch, and is on");
            if (field.FieldType.IsValueType)
                continue;
            var declared = _nullability.Create(field);
            // An array gives its element type, and a generic type its last argument, which is the
            // value type for a dictionary. A List<Entity?> may thus hold nulls, while a
            // List<Entity> may not.
            var element = declared.ElementType ?? declared.GenericTypeArguments.LastOrDefault();
            Visit(
                value,
                IsRequired(declared),
                $"{where}.{field.Name}",
                areElementsRequired: element is null || IsRequired(element)
            );
        }

        static bool IsRequired(NullabilityInfo declared) => declared.ReadState == NullabilityState.NotNull;
    }

    private void Visit(object? value, bool isRequired, string where, bool areElementsRequired = true)
    {
        // The order of the cases carries the logic. Strings have to stop before the list case, as
        // they are enumerable too. Entities and components stop here because VisitTree covers
        // those of the tree. The guard with Add also marks the value, so the cases below it see
        // each object once, and a template that leads back to itself is not built for ever.
        switch (value)
        {
            case null when isRequired:
                _problems.Add($"{where} is not set");
                break;
            case Component { Entity: null }:
                _problems.Add($"{where} is on no entity");
                break;
            case null or string or Entity or Component or ValueType:
            case var _ when !_visited.Add(value):
                break;
            case Template template:
                VisitTree(template(), $"{where} > ");
                break;
            case Template<Component> template:
                // Starts from the root, so the whole built tree is checked and not just the branch
                // of the returned component.
                VisitTree(template().Entity.Root, $"{where} > ");
                break;
            case IEnumerable list:
                foreach (var (index, element) in list.Cast<object?>().Index())
                    Visit(element, areElementsRequired, $"{where}[{index}]");
                break;
            // Only plain objects of the game's own assembly are opened; those of libraries are
            // left alone.
            case var _ when value.GetType().Assembly == typeof(Mission).Assembly:
                VisitFields(value, where);
                break;
        }
    }
}

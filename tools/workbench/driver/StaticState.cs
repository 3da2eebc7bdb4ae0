using System.Reflection;
using System.Runtime.CompilerServices;

namespace DadidiZudu.Workbench;

/// <summary>
/// Remembers an assembly's static fields, and all that they reach, as a new process has them.
/// Putting that back lets one process launch the game many times.
/// </summary>
sealed class StaticState
{
    const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly List<Action> restorers = [];
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public StaticState(Assembly assembly)
    {
        var types = assembly.GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.IsEnum).ToList();

        // A generic class has its own statics for each set of arguments; those in use are found as base classes.
        foreach (var type in types.SelectMany(Lineage).Distinct()
            .Where(type => type.Assembly == assembly && !type.ContainsGenericParameters))
        {
            // Tables never change, and building them all would only cost time.
            if (type.DeclaringType?.IsAssignableTo(typeof(ITable)) == true) continue;
            foreach (var field in type.GetFields(Own | BindingFlags.Static).Where(field => !field.IsLiteral))
                Remember(field, null);
        }
    }

    public void Restore() => restorers.ForEach(restore => restore());

    static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type is not null; type = type.BaseType) yield return type;
    }

    void Remember(FieldInfo field, object? owner)
    {
        var value = field.GetValue(owner);
        if (!field.IsInitOnly) restorers.Add(() => field.SetValue(owner, value));
        RememberWithin(value);
    }

    void RememberWithin(object? value)
    {
        if (value is null or ValueType or ITable or ITableRow || !seen.Add(value)) return;
        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            restorers.Add(() => Array.Copy(copy, array, copy.Length));
            foreach (var element in array) RememberWithin(element);
        }
        else if (value.GetType().Namespace is "DadidiZudu" or "System.Collections.Generic")
        {
            foreach (var field in Lineage(value.GetType()).SelectMany(type => type.GetFields(Own | BindingFlags.Instance)))
                Remember(field, value);
        }
    }
}

using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hairsplit.Playtest;

/// <summary>
/// Puts the game's static fields back as a new process has them. Writable fields get their first value again, or a new empty
/// collection if they began as one; read-only fields are taken to be constants.
/// </summary>
internal static class FreshStatics
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static (FieldInfo Field, object? Value, bool IsEmptyCollection)[]? s_initial;

    public static void Restore()
    {
        s_initial ??=
        [
            .. from type in typeof(RoutineExtensions).Assembly.GetTypes()
               where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
               from each in type.GetFields(OwnStatics)
               where !each.IsInitOnly && !each.IsLiteral
               let value = each.GetValue(null)
               select (each, value, value is ICollection { Count: 0 } and not Array),
        ];

        foreach ((FieldInfo field, object? value, bool isEmptyCollection) in s_initial)
            field.SetValue(null, isEmptyCollection ? Activator.CreateInstance(value!.GetType()) : value);
    }
}

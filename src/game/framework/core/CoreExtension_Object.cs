using System.Reflection;

namespace KVX;

/// <summary>Reaches an object's non-public fields by name. A missing one is logged as an error.</summary>
public static class CoreExtension_Object
{
    public static T? GetValue<T>(this object target, string name) =>
        _FindField(target, name)?.GetValue(target) is { } value ? (T)value : default;

    public static void SetValue<T>(this object target, string name, T value) => _FindField(target, name)?.SetValue(target, value);

    private static FieldInfo? _FindField(object target, string name)
    {
        FieldInfo? found = target.GetType().GetField(name, BindingFlags.Instance | BindingFlags.NonPublic);
        if (found is null)
            Log.Error("not found field." + name);
        return found;
    }
}

/*
 * Duplicates an object tree in two passes. CopyTree first makes a blank counterpart of each object
 * and component and notes the pairs in _copies; only then does CopyFields fill the components by
 * reflection. As the counterparts exist by then, a reference to a later sibling resolves as well
 * as one to a parent. The new tree is a template until Copy either links it as one or lets it
 * enter the scene.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hairsplit.Engine;

/// <summary>
/// Copies a subtree with its components' fields. Records, arrays, lists, maps and event bindings are copied deeply, and
/// references into the subtree are pointed at the copy. <see cref="IShared"/> objects and the rest of the scene are shared.
/// Routines and the standard library's other classes (locks, queues, threads) are left as construction made them.
/// </summary>
internal sealed class ObjectCopier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> s_fields = [];
    private static readonly Dictionary<Type, bool> s_isPlain = [];

    /// <summary>
    /// Compared by identity: two equal records get separate copies, while one record held by two
    /// fields gets a single copy that both hold.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    public static T Copy<T>(T original, Transform? parent) where T : SceneEntity
    {
        if (original.IsDestroyed)
            throw new InvalidOperationException($"{original} has been destroyed and can't be copied.");

        var copier = new ObjectCopier();
        SceneObject root = copier.CopyTree(original.Owner, null);
        foreach ((Component from, Component to) in copier._components)
            copier.CopyFields(from, to);

        root.Name += SceneObject.CopySuffix;
        // A given parent decides whether the copy stays a template; without one, it does so only
        // while a template is being authored.
        if (parent?.Owner.IsTemplate ?? World.Current.Graph.AuthoringDepth > 0)
            root.Transform.Link(parent);
        else
            root.EnterScene(parent);
        return (T)copier._copies[original];
    }

    // The copy grows as a template, so that no callback sees it half made.
    private SceneObject CopyTree(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.Name, Blank(original.Transform), isTemplate: true)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            IsActiveSelf = original.IsActiveSelf,
        };
        _copies[original] = copy;
        copy.Transform.Link(parent);

        foreach (Component component in original.ComponentList)
        {
            if (component is not Transform)
                copy.Add(Blank(component));
        }

        foreach (Transform child in original.Transform.ChildList)
            CopyTree(child.Owner, copy.Transform);
        return copy;
    }

    private T Blank<T>(T original) where T : Component
    {
        // The constructor gives starting values to the fields that CopyFields skips. A component
        // class needs a parameterless constructor, public or not, or this throws.
        var copy = (T)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        // FieldsOf stops at Component, so this switch has to be carried over by hand.
        copy.Enabled = original.Enabled;
        _copies[original] = copy;
        _components.Add((original, copy));
        return copy;
    }

    private void CopyFields(object from, object to)
    {
        foreach (FieldInfo field in FieldsOf(from.GetType()))
        {
            object? value = field.GetValue(from);
            // A null is not run-time state, so it is written and replaces what the constructor
            // set.
            if (IsPlain(field.FieldType))
                field.SetValue(to, value);
            else if (!IsRunTimeState(value))
                field.SetValue(to, CopyValue(value));
        }
    }

    private object? CopyValue(object? value)
    {
        if (value is null or IShared || IsPlain(value.GetType()))
            return value;
        // Must precede the switch, whose first case would leave a reference into the subtree
        // pointing at the original.
        if (_copies.TryGetValue(value, out object? known))
            return known;

        // Run-time state becomes null here, as an array or list slot has no constructed value to
        // keep.
        return value switch
        {
            SceneEntity => value,
            Delegate binding => CopyBinding(binding),
            Array array => CopyArray(array),
            IList or IDictionary when IsFromLibrary(value) => CopyCollection(value),
            _ when IsRunTimeState(value) => null,
            _ => CopyRecord(value),
        };
    }

    /// <summary>
    /// Rebuilds the invocation list one handler at a time. If one handler belongs to a component of
    /// the subtree and another to one outside it, the first is bound to the copied component and
    /// the second is kept. A static handler has no target and is kept too.
    /// </summary>
    private Delegate CopyBinding(Delegate binding)
    {
        Delegate? combined = null;
        foreach (Delegate single in binding.GetInvocationList())
        {
            object? target = CopyValue(single.Target) ?? single.Target;
            combined = Delegate.Combine(
                combined,
                ReferenceEquals(target, single.Target) ? single : single.Method.CreateDelegate(single.GetType(), target));
        }

        return combined!;
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        // Noted before the elements are visited, so that an array containing itself leads to its
        // copy and not to endless recursion.
        _copies[array] = copy;
        if (!IsPlain(array.GetType().GetElementType()!))
        {
            for (int i = 0; i < array.Length; i++)
                copy.SetValue(CopyValue(array.GetValue(i)), i);
        }

        return copy;
    }

    private object CopyCollection(object collection)
    {
        object copy = _copies[collection] = Activator.CreateInstance(collection.GetType())!;
        if (collection is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
                ((IDictionary)copy).Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        }
        else
        {
            foreach (object? item in (IList)collection)
                ((IList)copy).Add(CopyValue(item));
        }

        return copy;
    }

    private object CopyRecord(object record)
    {
        // Returning the record itself lets CopyBinding see an unchanged target and keep the
        // delegate.
        if (FieldsOf(record.GetType()).Length == 0)
            return record;

        object copy = _copies[record] = ShallowCopy(record);
        CopyFields(record, copy);
        return copy;
    }

    /// <summary>
    /// MemberwiseClone is protected, hence the accessor. It runs no constructor, so a record needs
    /// no parameterless one.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    private static extern object ShallowCopy(object record);

    /// <summary>
    /// A Queue&lt;int&gt; counts as run-time state, being a library class but no IList; a
    /// List&lt;int&gt; or an array does not.
    /// </summary>
    private static bool IsRunTimeState(object? value) =>
        value is Routine
        || (value is not (null or string or ValueType or Delegate or IList or IDictionary or MemberInfo) && IsFromLibrary(value));

    private static bool IsFromLibrary(object value) =>
        value.GetType().Namespace?.StartsWith("System", StringComparison.Ordinal) ?? false;

    /// <summary>A value of this type holds nothing that has to be copied or pointed elsewhere.</summary>
    private static bool IsPlain(Type type)
    {
        if (!s_isPlain.TryGetValue(type, out bool isPlain))
        {
            // Primitives are tested first, since the struct test would look into an int's own int
            // field without end. A struct of three floats is plain; one that holds a list is not.
            s_isPlain[type] = isPlain = type.IsPrimitive || type.IsEnum || type == typeof(string)
                || type.IsAssignableTo(typeof(IShared)) || type.IsAssignableTo(typeof(MemberInfo))
                || (type.IsValueType && type.GetFields(OwnFields).All(field => IsPlain(field.FieldType)));
        }

        return isPlain;
    }

    private static FieldInfo[] FieldsOf(Type? type)
    {
        if (type is null || type == typeof(Component))
            return [];

        if (!s_fields.TryGetValue(type, out FieldInfo[]? fields))
        {
            // Walks up the base classes because GetFields on a derived type leaves out their
            // private fields.
            s_fields[type] = fields =
            [
                .. FieldsOf(type.BaseType),
                .. type.GetFields(OwnFields).Where(field => !field.IsDefined(typeof(NotCopiedAttribute))),
            ];
        }

        return fields;
    }
}

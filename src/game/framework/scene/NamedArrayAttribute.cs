namespace KVX;

/// <summary>Labels the elements of an array field for tools that show it. It has no effect in play.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NamedArrayAttribute(params string[] names) : Attribute
{
    public readonly string[] names = names;

    public NamedArrayAttribute(Type enum_type) : this(Enum.GetNames(enum_type))
    {
    }
}

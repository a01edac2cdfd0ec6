namespace KVX;

/// <summary>On a field that picks a kind by its number: the enum whose values it may take, all but its <c>Max</c>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KindOfAttribute(Type kinds) : Attribute
{
    public Type Kinds { get; } = kinds;
}

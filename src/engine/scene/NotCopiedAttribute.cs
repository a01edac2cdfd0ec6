namespace Hairsplit.Engine;

/// <summary>Marks run-time state: in a copy of its component, the field keeps the value that construction gave it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

namespace Hairsplit.Engine;

/// <summary>Marks a class whose objects the copy of a scene object refers to instead of copying: assets and services.</summary>
public interface IShared;

/// <summary>Marks run-time state: in a copy of its component, the field keeps the value that construction gave it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

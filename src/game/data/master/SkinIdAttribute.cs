namespace KVX;

/// <summary>On a field, or an array, that names rows of the skin table by their ids; 0 or less names none.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SkinIdAttribute : Attribute;

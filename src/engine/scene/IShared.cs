namespace Hairsplit.Engine;

/// <summary>Marks a class whose objects the copy of a scene object refers to instead of copying: assets and services.</summary>
public interface IShared;

namespace Hairsplit.Engine;

/// <summary>Named data that many scene objects can use at once: a mesh, a material, a clip, a text.</summary>
public abstract class Asset : IShared
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";
}

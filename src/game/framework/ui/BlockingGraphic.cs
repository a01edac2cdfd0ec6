namespace KVX;

/// <summary>A graphic that draws nothing and only keeps touches from what lies behind it.</summary>
public sealed class BlockingGraphic : Graphic
{
    protected override void Build(List<StreamVertex> vertices)
    {
    }
}

using System.Runtime.InteropServices;

namespace Hairsplit.Engine;

/// <summary>Advances the running effects once everything has moved, and lends them a buffer to draw with.</summary>
internal sealed class EffectSystem : EngineSystem
{
    private readonly List<StreamVertex> _vertices = [];

    public List<Effect> Running { get; } = [];

    /// <summary>Apart from the rules' source, so that adding a sparkle never changes how a seed plays.</summary>
    public Random Random { get; } = new(World.Current.Options.Seed);

    public override void Step(FramePhase phase)
    {
        if (phase != FramePhase.Effects)
            return;

        foreach (Effect effect in Running)
            effect.Advance(Clock.Delta);
    }

    /// <summary>Adds a quad whose corners go round its edge.</summary>
    public void AddQuad(in StreamVertex a, in StreamVertex b, in StreamVertex c, in StreamVertex d) =>
        _vertices.AddRange(a, b, c, a, c, d);

    /// <summary>Adds a sprite, or a whole texture, that reaches from its centre by the two half axes.</summary>
    public void AddSprite(Sprite? sprite, Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        Vector2 low = sprite?.UvAt(Vector2.Zero) ?? Vector2.UnitY, high = sprite?.UvAt(Vector2.One) ?? Vector2.UnitX;
        uint packed = color.Packed;
        AddQuad(
            new StreamVertex(center - right - up, low, packed),
            new StreamVertex(center - right + up, new Vector2(low.X, high.Y), packed),
            new StreamVertex(center + right + up, high, packed),
            new StreamVertex(center + right - up, new Vector2(high.X, low.Y), packed));
    }

    /// <summary>Draws what has been added since the last call.</summary>
    public void Flush(CameraPass pass, Material material, int sortOrder, Vector3 sortPoint, Texture? texture = null)
    {
        pass.AddTriangles(CollectionsMarshal.AsSpan(_vertices), material, sortOrder, sortPoint, texture);
        _vertices.Clear();
    }
}

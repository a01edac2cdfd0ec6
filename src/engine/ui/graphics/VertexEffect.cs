namespace Hairsplit.Engine;

/// <summary>Reworks the triangles of the graphic on its object. Switching it on or off has the graphic rebuilt.</summary>
public abstract class VertexEffect : Component
{
    /// <param name="vertices">Six for each quad or glyph, in the order of <see cref="Quads"/>.</param>
    public abstract void Modify(List<StreamVertex> vertices);

    protected override void OnEnable() => Get<Graphic>()?.MarkChanged();

    protected override void OnDisable() => Get<Graphic>()?.MarkChanged();
}

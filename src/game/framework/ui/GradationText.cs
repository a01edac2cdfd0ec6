namespace KVX;

/// <summary>Colours every glyph of a text from top to bottom. A new colour shows when the text is next rebuilt.</summary>
public sealed class GradationText : VertexEffect
{
    private Color _top = Color.White;
    private Color _bottom = Color.White;

    public Color top { get => _top; set => _top = value; }
    public Color bottom { get => _bottom; set => _bottom = value; }

    public override void Modify(List<StreamVertex> vertices)
    {
        for (int i = 0; i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Color = (i % Quads.VertexCount is 0 or 1 or 5 ? _top : _bottom).Packed };
    }
}

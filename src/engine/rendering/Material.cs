namespace Hairsplit.Engine;

/// <summary>How a surface is drawn. Its colour is the material's times the vertex's times the texture's.</summary>
public sealed class Material : Asset
{
    public Shading Shading { get; set; }
    public Blending Blending { get; set; }
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }

    /// <summary>Scale (x, y) and offset (z, w) of the texture coordinates.</summary>
    public Vector4 TextureTiling { get; set; } = new(1, 1, 0, 0);

    /// <summary>Light that the surface gives off itself, added after shading.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>How far a mesh's colours give way to those of bare stone, 0..1.</summary>
    public float Pallor { get; set; }

    /// <summary>The strength of the sun's highlight, 0..1.</summary>
    public float Gloss { get; set; }

    /// <summary>At 1 the surface mirrors the sky in the material's colour, and vertex colours only vary its brightness.</summary>
    public float Metal { get; set; }

    /// <summary>The width of the line round the silhouette, in screen pixels; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How far behind the surface the line is drawn, in its own widths: shallower details get no line.</summary>
    public float OutlineSetback { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;
    public bool IsTwoSided { get; set; }
    public bool HasFog { get; set; } = true;

    /// <summary>Whether the camera's <see cref="Camera.Grade"/> reaches it; what must stand out keeps its colours.</summary>
    public bool IsGraded { get; set; } = true;

    /// <summary>Whether nearer things hide it; otherwise it shows over all that was drawn before.</summary>
    public bool IsDepthTested { get; set; } = true;

    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>Sets "_Color", "_EmissionColor" or "_OutlineColor"; any other name is ignored.</summary>
    public void SetColor(string property, Color value)
    {
        switch (property)
        {
            case "_Color": Color = value; break;
            case "_EmissionColor": Emission = value; break;
            case "_OutlineColor": OutlineColor = value; break;
        }
    }

    /// <summary>Sets "_Gloss", "_Metal" or "_OutlineWidth"; any other name is ignored.</summary>
    public void SetFloat(string property, float value)
    {
        switch (property)
        {
            case "_Gloss": Gloss = value; break;
            case "_Metal": Metal = value; break;
            case "_OutlineWidth": OutlineWidth = value; break;
        }
    }

    /// <summary>Sets "_Tiling"; any other name is ignored.</summary>
    public void SetVector(string property, Vector4 value)
    {
        if (property == "_Tiling")
            TextureTiling = value;
    }
}

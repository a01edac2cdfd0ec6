namespace Hairsplit.Engine;

/// <summary>How a surface takes the light.</summary>
public enum Shading
{
    /// <summary>Lit by the sun and the sky.</summary>
    Lit,

    /// <summary>Shown in its own colours.</summary>
    Unlit,

    /// <summary>The texture's alpha is the distance to a glyph's edge; see <see cref="StreamVertex"/>.</summary>
    Glyph,
}

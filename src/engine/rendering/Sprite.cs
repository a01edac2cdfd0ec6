namespace Hairsplit.Engine;

/// <summary>A picture that occupies part of a texture.</summary>
/// <param name="texture">The texture that holds it.</param>
/// <param name="area">Where it lies there, in pixels from the top left.</param>
public sealed class Sprite(Texture texture, Rect area) : Asset
{
    public Sprite(Texture texture) : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    public Texture Texture => Painted?.Value ?? texture;

    public Rect Area => area;

    /// <summary>The edges that keep their size when the sprite is sliced, in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Texture pixels to one reference pixel of a canvas.</summary>
    public float Density { get; init; } = 1;

    /// <summary>Its natural size on a canvas, in reference pixels.</summary>
    public Vector2 Size => area.Size / Density;

    internal bool Repeats => texture.Repeats;

    /// <summary>The texture once the picture is in it, for a sprite that must not be shown before.</summary>
    internal Lazy<Texture>? Painted { get; init; }

    /// <summary>The texture coordinate of a point given as a fraction of the sprite, from its bottom left.</summary>
    public Vector2 UvAt(Vector2 fraction) => new(
        (area.X + area.Width * fraction.X) / texture.Width, (area.Y + area.Height * (1 - fraction.Y)) / texture.Height);
}

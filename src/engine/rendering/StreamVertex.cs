namespace Hairsplit.Engine;

/// <summary>A corner of the unlit geometry that is made anew each frame: interface, text, sprites, particles, trails.</summary>
/// <param name="Position">In the space of its draw.</param>
/// <param name="Uv">The texture coordinate.</param>
/// <param name="Color">Packed as by <see cref="Color.Packed"/>.</param>
/// <param name="OutlineColor">For a glyph, the packed colour of its outline.</param>
/// <param name="Outline">For a glyph, how far its outline reaches below the edge value 0.5 of the distance texture.</param>
public record struct StreamVertex(Vector3 Position, Vector2 Uv, uint Color, uint OutlineColor = 0, float Outline = 0);

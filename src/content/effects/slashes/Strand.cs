namespace Hairsplit.Content;

/// <summary>A band of colour in a stroke. Its functions take 0..1 from head to tail and give half widths.</summary>
/// <param name="Hue">Its colour.</param>
/// <param name="Reach">How far it spreads to each side of its middle.</param>
/// <param name="Middle">How far its middle strays from the stroke's.</param>
internal sealed record Strand(Hue Hue, Func<float, float> Reach, Func<float, float>? Middle = null);

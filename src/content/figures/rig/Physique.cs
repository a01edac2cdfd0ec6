namespace Hairsplit.Content;

/// <summary>A figure's proportions, each as a multiple of the standard figure's. Clothes and poses adapt to them.</summary>
/// <param name="Girth">The width and depth of the trunk.</param>
/// <param name="Trunk">The height of the trunk.</param>
/// <param name="Legs">The length of the legs.</param>
/// <param name="Arms">The length of the arms.</param>
/// <param name="Brawn">The thickness of the limbs, and the size of hands and feet.</param>
/// <param name="Head">The size of the head.</param>
internal sealed record Physique(float Girth = 1, float Trunk = 1, float Legs = 1, float Arms = 1, float Brawn = 1, float Head = 1)
{
    public static Physique Standard { get; } = new();
    public static Physique Slim { get; } = new(Girth: 0.88f, Legs: 1.15f, Brawn: 0.9f, Head: 0.96f);
    public static Physique Small { get; } = new(Girth: 0.95f, Trunk: 0.88f, Legs: 0.8f, Arms: 0.95f, Head: 1.05f);
    public static Physique Stout { get; } = new(Girth: 1.4f, Trunk: 1.1f, Legs: 0.8f, Arms: 1.05f, Brawn: 1.15f, Head: 0.97f);
    public static Physique Burly { get; } = new(Girth: 1.35f, Trunk: 1.2f, Arms: 1.2f, Brawn: 1.35f, Head: 0.92f);
}

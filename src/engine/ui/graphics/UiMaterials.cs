/*
 * Builds two alpha-blended, two-sided materials without fog once, and hands out the same
 * instances, so a change to one would show wherever it is used.
 */
namespace Hairsplit.Engine;

/// <summary>The materials that graphics share. They are never changed.</summary>
public static class UiMaterials
{
    public static Material Picture { get; } = Make("Picture", Shading.Unlit, Blending.Alpha);
    public static Material Text { get; } = Make("Text", Shading.Glyph, Blending.Alpha);

    private static Material Make(string name, Shading shading, Blending blending) =>
        new() { Name = name, Shading = shading, Blending = blending, IsTwoSided = true, HasFog = false };
}

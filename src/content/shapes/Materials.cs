namespace Hairsplit.Content;

/// <summary>The materials that models share. Most are white, since meshes carry their own colours. Never change one.</summary>
public static class Materials
{
    private static readonly Dictionary<Color, Material> CutFaces = [];

    /// <summary>Soft and matt, so that it stays behind the action.</summary>
    public static Material Scenery { get; } = new() { Name = "Scenery" };

    /// <summary>For whatever can be cut: glossy, with a dark outline, and in its own colours while time is slow.</summary>
    public static Material Cuttable { get; } = new()
    {
        Name = "Cuttable",
        Gloss = 0.45f,
        OutlineWidth = 6,
        OutlineSetback = 3,
        OutlineColor = Palette.Ink,
        IsGraded = false,
    };

    /// <summary>For characters and what they hold.</summary>
    public static Material Figure { get; } = new()
    {
        Name = "Figure",
        Gloss = 0.2f,
        OutlineWidth = 4,
        OutlineSetback = 7,
        OutlineColor = Palette.Ink,
        IsGraded = false,
    };

    public static Material Gold { get; } = new()
    {
        Name = "Gold",
        Color = Color.Hex(0xFFC533),
        Metal = 1,
        Gloss = 1,
        OutlineWidth = 4,
        OutlineSetback = 4,
        OutlineColor = Color.Hex(0x6B3A0C),
        IsGraded = false,
    };

    /// <summary>Adds a mesh's colours to what is behind it: beams, halos, flames. Vertex alpha is strength.</summary>
    public static Material Light { get; } = new()
    {
        Name = "Light",
        Shading = Shading.Unlit,
        Blending = Blending.Additive,
        IsTwoSided = true,
        HasFog = false,
    };

    /// <summary>The inside of a thing that was cut. It shines a little, so that it is vivid in the shade too.</summary>
    public static Material CutFace(Hue hue)
    {
        if (!CutFaces.TryGetValue(hue, out Material? material))
        {
            material = Cuttable.Copy();
            (material.Name, material.Color, material.Emission) = ("CutFace", hue, (hue.Color * 0.25f).WithAlpha(1));
            material.OutlineSetback = Figure.OutlineSetback;
            CutFaces[hue] = material;
        }

        return material;
    }

    public static void Register() => ResourceStore.Register("AssetBundles/InApp/Material/Gold", () => Gold);
}

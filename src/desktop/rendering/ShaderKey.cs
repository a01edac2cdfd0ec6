namespace Hairsplit.Desktop;

/// <summary>Names a pair of files in the shaders folder, and the features to compile into them.</summary>
internal readonly record struct ShaderKey(string Name, ShaderFeatures Features = ShaderFeatures.None);

/// <summary>Parts of a shader that are compiled in or left out; each is a define of its name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Shiny = 2,
    Glyph = 4,
    Shadowed = 8,
}

using System.Runtime.InteropServices;

namespace Hairsplit.Engine;

/// <summary>
/// A white text that stands in the world, round its object's origin, and reads from the object's back (its -z side).
/// </summary>
public sealed class WorldLabel : Drawable
{
    [NotCopied] private readonly TextLayout _layout = new();
    [NotCopied] private readonly List<StreamVertex> _vertices = [];
    [NotCopied] private (string, TextStyle, Texture, int)? _builtFor;

    public string Text { get; set; } = "";

    /// <summary>Its size is in metres.</summary>
    public TextStyle Style { get; set; } = new() { Size = 0.5f };

    public override void Draw(CameraPass pass)
    {
        if (_builtFor != (Text, Style, Style.Font.Texture, Transform.Version))
        {
            _vertices.Clear();
            _layout.Arrange(Text, Style, new Vector2(float.MaxValue));
            _layout.AddGlyphs(_vertices, default, Color.White);
            _layout.AddOutlines(_vertices);
            Quads.Place(CollectionsMarshal.AsSpan(_vertices), Transform.LocalToWorld);
            _builtFor = (Text, Style, Style.Font.Texture, Transform.Version);
        }

        pass.AddTriangles(
            CollectionsMarshal.AsSpan(_vertices), UiMaterials.Text, SortOrder, Transform.Position, Style.Font.Texture);
    }
}

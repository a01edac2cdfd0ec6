namespace KVX;

/// <summary>Shows only the first glyphs of a text.</summary>
public sealed class LengthenText : VertexEffect
{
    internal int _length;

    /// <summary>The number of glyphs shown. Rebuilding the text cuts it to the number that there are.</summary>
    public int length
    {
        get => _length;
        set
        {
            _length = value;

            // Switching the effect has the text rebuilt.
            Enabled = false;
            Enabled = true;
        }
    }

    public override void Modify(List<StreamVertex> vertices)
    {
        _length = Math.Clamp(_length, 0, vertices.Count / Quads.VertexCount);
        int kept = _length * Quads.VertexCount;
        vertices.RemoveRange(kept, vertices.Count - kept);
    }
}

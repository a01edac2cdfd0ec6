namespace Hairsplit.Engine;

/// <summary>A text on a canvas. It understands colour tags; see <see cref="ColorTags"/>.</summary>
public sealed class Label : Graphic
{
    private const int LongestNumberText = 128;

    [NotCopied] private TextLayout? _layout;
    [NotCopied] private Texture? _builtOn;
    [NotCopied] private float? _naturalWidth;
    private TextStyle _style = new();
    private char[] _characters = [];
    private int _length;
    private string? _text = "";

    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            SetText(value);
            _text = value;
        }
    }

    public TextStyle Style
    {
        get => _style;
        set
        {
            _naturalWidth = null;
            Change(ref _style, value);
        }
    }

    public float FontSize { get => _style.Size; set => Style = _style with { Size = value }; }
    public Font Font { get => _style.Font; set => Style = _style with { Font = value }; }

    /// <summary>In a layout group, the label is as wide as its text, up to this width; 0 keeps the rectangle's width.</summary>
    public float MaxAutoWidth { get; set; }

    /// <summary>The width of the text at full size, unwrapped.</summary>
    public float NaturalWidth => _naturalWidth ??= Layout.Arrange(Characters, _style, new Vector2(float.MaxValue)).X;

    internal override Texture Texture => Font.Texture;

    private protected override Material DefaultMaterial => UiMaterials.Text;
    private protected override bool IsOutOfDate => _builtOn != Font.Texture;

    private ReadOnlySpan<char> Characters => _characters.AsSpan(0, _length);
    private TextLayout Layout => _layout ??= new TextLayout();

    /// <summary>Shows a text without making a string of it.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;

        if (text.Length > _characters.Length)
            _characters = new char[text.Length * 2];
        text.CopyTo(_characters);
        (_length, _text, _naturalWidth) = (text.Length, null, null);
        MarkChanged();
    }

    /// <summary>Shows a number without allocating, for counters that change every frame.</summary>
    public void SetNumber(long number, string prefix = "", string suffix = "")
    {
        Span<char> text = stackalloc char[LongestNumberText];
        prefix.CopyTo(text);
        number.TryFormat(text[prefix.Length..], out int digits);
        suffix.CopyTo(text[(prefix.Length + digits)..]);
        SetText(text[..(prefix.Length + digits + suffix.Length)]);
    }

    internal void FitWidth()
    {
        if (MaxAutoWidth > 0)
            Rect.Size = Rect.Size with { X = MathF.Min(NaturalWidth, MaxAutoWidth) };
    }

    protected override void Build(List<StreamVertex> vertices)
    {
        Layout.Arrange(Characters, _style, Rect.Size);
        Layout.AddGlyphs(vertices, Rect.Rect, Color);
        _builtOn = Font.Texture;
    }

    private protected override void Finish(List<StreamVertex> vertices) => Layout.AddOutlines(vertices);
}

namespace Hairsplit.Content;

/// <summary>Backdrops, panels, dialogs, tiles and light.</summary>
public static partial class Kit
{
    private const float DialogWidth = 900;
    private const float RoundedRadius = 48;

    /// <summary>Darkens what lies behind and keeps touches from it. It fades with its screen.</summary>
    public static SceneObject Dimmer(float strength = 0.78f) =>
        Group("Dimmer", new Image { Color = Palette.Ink.WithAlpha(strength), IsRaycastTarget = true }).Fades();

    /// <summary>A patterned wall that hides what lies behind and keeps touches from it. It fades with its screen.</summary>
    public static SceneObject Wallpaper(Color color) =>
        Group("Wallpaper", new Image { Sprite = Lights.Wallpaper(color), IsRaycastTarget = true }).Fades();

    /// <summary>A flat rounded patch.</summary>
    public static SceneObject Patch(Color color, float width, float height, float radius = 32) =>
        Area("Patch", width, height, new Image { Sprite = Plates.Rounded, Color = color, PatternScale = radius / RoundedRadius });

    public static SceneObject Panel(float width, float height, params ReadOnlySpan<SceneEntity> parts) =>
        Picture(Plates.Panel(Palette.Panel), width, height, parts).Named("Panel").Touchable();

    /// <summary>A hollow in a panel.</summary>
    public static SceneObject Well(float width, float height, params ReadOnlySpan<SceneEntity> parts) =>
        Picture(Plates.Inset(Palette.Well), width, height, parts).Named("Well");

    public static SceneObject Ribbon(Wording title, Color? color = null, float width = 860) => Picture(
        Plates.Ribbon(color ?? Palette.Danger), width, 180,
        Text(title, 76, width - 200).Styled(style => style with { Font = Font.ExtraBoldItalic }).At(0, 24)).Named("Ribbon");

    /// <summary>A panel under a ribbon, with freely placed parts; keep them 130 below its top. It pops with its screen.</summary>
    public static SceneObject Board(
        Wording title, Color ribbon, float width, float height, params ReadOnlySpan<SceneEntity> parts) =>
        Panel(width, height, [.. parts, Ribbon(title, ribbon, MathF.Min(width + 40, 960)).Top(14)]).Named("Dialog").Pops();

    /// <summary>A board that stacks its parts and is as tall as they need.</summary>
    public static SceneObject Dialog(Wording title, Color ribbon, params ReadOnlySpan<SceneEntity> parts)
    {
        const float Head = 140, Foot = 76;
        SceneObject column = Column(26, parts).At(0, (Foot - Head) / 2);
        return Board(title, ribbon, DialogWidth, column.Rect.Size.Y + Head + Foot, column);
    }

    /// <summary>A frame for something to collect; see the palette's rarity colours and <see cref="Plates.Tile"/>.</summary>
    public static SceneObject Tile(Color color, float size, params ReadOnlySpan<SceneEntity> parts) =>
        Picture(Plates.Tile(color), size, size * 1.04f, parts).Named("Tile");

    /// <summary>Goes round its parent, to mark it as chosen.</summary>
    public static SceneObject Highlight(Color? color = null) =>
        Picture(Plates.Frame(color ?? Palette.Go), 0, 0).Stretched(-10).Named("Highlight");

    /// <summary>Slowly turning rays, for behind a prize.</summary>
    public static SceneObject Sunburst(float size = 900, Color? color = null) =>
        Picture(Lights.Rays, size, size).Tinted(color ?? Color.Hex(0xFFDD66)).Named("Sunburst").Spins();

    public static SceneObject Glow(float size, Color color) => Picture(Lights.Glow, size, size).Tinted(color).Named("Glow");

    /// <summary>Stars that twinkle in a ring of that size.</summary>
    public static SceneObject Sparkles(float size, int count = 6)
    {
        const float GoldenAngle = 2.4f;
        SceneObject ring = Area("Sparkles", size, size);
        for (int i = 0; i < count; i++)
        {
            (float x, float y) = MathF.SinCos(1 + i * GoldenAngle);
            float reach = size * (0.36f + 0.07f * (i % 3));
            ring.Add(
                Icon(Lights.Sparkle, size * (0.15f - 0.03f * (i % 3))).At(x * reach, y * reach).Pulses(0.15f, 0.5f + 0.11f * i));
        }

        return ring;
    }
}

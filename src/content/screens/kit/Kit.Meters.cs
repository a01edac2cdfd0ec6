namespace Hairsplit.Content;

/// <summary>Gauges and badges.</summary>
public static partial class Kit
{
    /// <summary>A <see cref="Slider"/> for display; its liquid is the image "Fill".</summary>
    public static SceneObject Gauge(Color color, float width = 600, float height = 56, float value = 0)
    {
        SceneObject fill = GaugeFill(color, height).Out(out Image liquid);
        return Trough(width, height, fill, new Slider { Fill = liquid, Value = value }).Named("Gauge");
    }

    /// <summary>An empty gauge, for several fills on top of each other.</summary>
    public static SceneObject Trough(float width, float height, params ReadOnlySpan<SceneEntity> parts) =>
        Patch(Palette.Ink, width, height, height / 2).Named("Trough")
            .With([Patch(Palette.Night, 0, 0, height / 2).Stretched(GaugeRim(height)), .. parts]);

    /// <summary>The liquid for a trough of that height; drive the image's fill amount.</summary>
    public static SceneObject GaugeFill(Color color, float height) =>
        Area("Fill", 0, 0, new Image { Sprite = Plates.Bar(color), PatternScale = 2 }).Stretched(GaugeRim(height));

    /// <summary>A ring that fills clockwise; drive the fill amount of the image "Fill".</summary>
    public static SceneObject RingGauge(Color color, float size, float value = 1) => Picture(
        Plates.RingTrough, size, size,
        Group("Fill", new Image { Sprite = Plates.Ring, Color = color, FillMethod = FillMethod.Clockwise, FillAmount = value }))
        .Named("Ring");

    /// <summary>A small coloured plate with a word or two.</summary>
    public static SceneObject Badge(Wording wording, Color color, float width = 170, float height = 68) =>
        Picture(Plates.Capsule(color), width, height, Text(wording, height * 0.54f, width - height * 0.5f).At(0, 3))
            .Named("Badge");

    /// <summary>The mark on the top right corner of a button behind which something new waits.</summary>
    public static SceneObject NoticeMark(float size = 72) =>
        Icon(Icons.Notice, size).Named("Notice").Pin(Align.TopRight, 14, 14).Pulses(1.18f, 0.4f);

    private static float GaugeRim(float height) => MathF.Min(7, height * 0.16f);
}

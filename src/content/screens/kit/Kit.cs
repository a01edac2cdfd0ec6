namespace Hairsplit.Content;

/// <summary>
/// The widgets that every screen is written in: <c>using static Hairsplit.Content.Kit;</c>. Each returns its object, centred
/// in its parent at a usual size, for <see cref="Placement"/> and <see cref="Flourishes"/> to go on with. Parts are children
/// or components, back to front.
/// </summary>
public static partial class Kit
{
    /// <summary>
    /// A screen: its canvas, its menu component, the parts, and the input mask over them. A screen that is a pool of its own
    /// takes its name, depth and camera from its line in <see cref="ScreenOrder"/>.
    /// </summary>
    public static SceneObject MenuScreen(MenuBase menu, params ReadOnlySpan<SceneEntity> parts) =>
        Overlay([menu, .. parts, Group("Mask", new BlockingGraphic()).Out(out menu._input_mask)]);

    /// <summary>A screen that is part of another pool, or of the boot's bundle.</summary>
    public static SceneObject MenuScreen(string name, MenuBase menu, params ReadOnlySpan<SceneEntity> parts) =>
        ScreenOrder.Place(MenuScreen(menu, parts), name);

    /// <summary>A canvas without a menu. Until it is given a camera, the last one draws it.</summary>
    public static SceneObject Overlay(string name, params ReadOnlySpan<SceneEntity> parts) =>
        ScreenOrder.Place(Overlay(parts), name);

    private static SceneObject Overlay(params ReadOnlySpan<SceneEntity> parts) => new SceneObject("Screen", new UiRect())
    {
        // The coin counter and the confetti also show in the gallery, which switches their camera off.
        new Canvas { OutlivesCamera = true },
        new CanvasScaler(),
        new CanvasMatchController(),
    }.With(parts);

    /// <summary>An unseen holder that fills its parent.</summary>
    public static SceneObject Group(string name, params ReadOnlySpan<SceneEntity> parts) =>
        new SceneObject(name, UiRect.Filling()).With(parts);

    /// <summary>An unseen holder with a size of its own.</summary>
    public static SceneObject Area(string name, float width, float height, params ReadOnlySpan<SceneEntity> parts) =>
        new SceneObject(name, new UiRect { SizeDelta = new Vector2(width, height) }).With(parts);

    /// <summary>Keeps its active parts side by side, and takes their size.</summary>
    public static SceneObject Row(float gap, params ReadOnlySpan<SceneEntity> parts) =>
        Grid(int.MaxValue, gap, parts).Named("Row");

    public static SceneObject Column(float gap, params ReadOnlySpan<SceneEntity> parts) => Grid(1, gap, parts).Named("Column");

    public static SceneObject Grid(int columns, float gap, params ReadOnlySpan<SceneEntity> parts)
    {
        var layout = new LayoutGroup { Columns = columns, Spacing = new Vector2(gap), FitsContent = true };
        SceneObject grid = Area("Grid", 0, 0, [layout, .. parts]);
        layout.Arrange();
        return grid;
    }

    /// <summary>
    /// A window behind which the content is dragged. Give the content the pivot and anchor of its leading edge.
    /// </summary>
    public static SceneObject Scroller(float width, float height, bool isHorizontal, SceneObject content) => Area(
        "Scroller", width, height, new BlockingGraphic { IsRaycastTarget = true }, new RectMask(),
        new ScrollView { IsHorizontal = isHorizontal, Content = content.Rect }, content);

    /// <summary>A sprite, unstretched, in a square. Code may give it one later; until then keep it hidden.</summary>
    public static SceneObject Icon(Sprite? sprite, float size = 120) =>
        Area("Icon", size, size, new Image { Sprite = sprite, PreservesAspect = true });

    /// <summary>A sprite stretched, sliced or tiled over a rectangle.</summary>
    public static SceneObject Picture(Sprite sprite, float width, float height, params ReadOnlySpan<SceneEntity> parts) =>
        Area("Picture", width, height, [new Image { Sprite = sprite }, .. parts]);

    public static SceneObject GameLogo(float width = 980) =>
        Picture(Logo.Sprite, width, width * Logo.Sprite.Size.Y / Logo.Sprite.Size.X).Named("Logo");
}

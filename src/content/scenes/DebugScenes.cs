/*
 * Builds two developer scenes and the tools that lead to the first of them. Register files both
 * scene builders and the revision text under fixed names. Tools goes into the first scene, where
 * its DebugMenuManager holds the menu scene only by name, so Register has to run before that name
 * is looked up. BuildMenu then joins the menu's layout and skin to the page tree, while
 * BuildTweenBench makes a small scene with its own camera and canvas.
 */
using System.Reflection;

namespace Hairsplit.Content;

/// <summary>The developers' scenes: the debug menu with its tree of pages, and the bench for tween groups.</summary>
public static class DebugScenes
{
    /// <summary>
    /// Names the registered scene, its root object and the manager's target in Tools, so the three
    /// stay in step.
    /// </summary>
    public const string Menu = "debug";
    public const string TweenBench = "tween_test";

    // The columns begin below the frame-rate overlay and end above the banner.
    private static readonly Rect ContentArea = new(352, 224, 720, 1540);
    /// <summary>
    /// Narrower than the 332 of the two left columns, which leaves 22 across.
    /// </summary>
    private static readonly Vector2 ColumnButton = new(310, 88);

    public static void Register()
    {
        // The builder methods are handed over uncalled, so these lines themselves make no objects.
        Scene.Register(Menu, BuildMenu);
        Scene.Register(TweenBench, BuildTweenBench);
        // Revision turns "1.0+0123456789" into "01234567"; without a plus sign, or with fewer than
        // eight characters after it, the text is empty.
        ResourceStore.Register(DebugFPSDrawer.RevisionPath, () => new TextAsset(Revision()));
    }

    /// <summary>What the first scene holds for the menu: its trigger, its manager and the overlays.</summary>
    public static SceneObject Tools() => new("DebugTools")
    {
        new DebugEditorLogOutput(),
        new DebugMenuManager { SceneName = Menu },
        new DebugMenuTrigger(),
        new DebugLogGUI(),
        new SceneObject("FrameRate") { new DebugFPSDrawer() },
    };

    /// <summary>
    /// DebugMenuTop serves both the root and "Screens", so the name, not the type, tells those two
    /// pages apart.
    /// </summary>
    private static SceneObject PageTree() => Page<DebugMenuTop>("Debug Menu",
        Page<DebugMenuInGame>("In Game"),
        Page<DebugMenuFirewood>("Finish Game"),
        Page<DebugMenuSaveData>("Save Data"),
        Page<DebugMenuSkin>("Skins"),
        Page<DebugMenuTop>("Screens",
            Page<DebugMenuResult>("Result"),
            Page<DebugMenuChest>("Chest"),
            Page<DebugMenuComeBack>("Come Back"),
            Page<DebugMenuWorldReward>("World Reward"),
            Page<DebugMenuWorldSelect>("World Select"),
            Page<DebugMenuGallery>("Gallery")),
        Page<DebugMenuSystem>("System", Page<DebugMenuQualitySettings>("Quality"), Page<DebugMenuVibration>("Vibration")),
        Page<DebugMenuAds>("Ads",
            Page<DebugMenuBannerTest>("Banner Test"),
            Page<DebugMenuCrossPromo>("Cross Promo"),
            Page<DebugMenuAppReview>("App Review"),
            Page<DebugMenuAnalytics>("Analytics")),
        Page<DebugMenuSample>("Sample"));

    /// <summary>
    /// Sub-pages become child objects, so the menu's tree is the object hierarchy itself. Object
    /// and component share one name.
    /// </summary>
    private static SceneObject Page<T>(string name, params SceneObject[] children) where T : DebugMenuBase, new() =>
        new(name) { new T { Name = name }, children };

    private static SceneObject BuildMenu() => new(Menu)
    {
        new SceneObject(nameof(DebugMenu))
        {
            // The rectangles are x, y, width and height on a 1080 by 1920 picture. The left
            // columns end at 12 + 332 = 344, 8 short of the content at 352. The floor column ends
            // at 224 + 1150 = 1374, 20 above the option column. A change to ContentArea moves the
            // floor column's top, but not the option column.
            new DebugMenu
            {
                DefaultResolution = new Vector2(1080, 1920),
                FontSize = 38,
                Skin = Skin(),
                _cursor_color = Color.Hex(0x1580DC),
                LayoutFloorMenu = new Layout(new Rect(12, ContentArea.Y, 332, 1150), ColumnButton),
                LayoutOptionMenu = new Layout(new Rect(12, 1394, 332, 372), ColumnButton),
                LayoutLogMenu = new Layout(ContentArea, ColumnButton),
                LayoutContentMenu = new LayoutContent(ContentArea, new Vector2(500, 104), 96),
            },
            PageTree(),
        },
    };

    /// <summary>
    /// Box and Label set no text colour, so they keep GuiStyle's default.
    /// </summary>
    private static GuiSkin Skin() => new()
    {
        Button = new GuiStyle { Background = Palette.Ink.WithAlpha(0.94f), TextColor = Color.Hex(0xE9E4FA), Padding = 12 },
        Box = new GuiStyle { Background = Color.Hex(0x6A4FD0, 0.94f), Padding = 12 },
        Label = new GuiStyle { Background = Color.Hex(0x140F26, 0.9f), Alignment = Align.Left, Wraps = true, Padding = 10 },
        TextField = new GuiStyle { Background = Palette.Panel, TextColor = Palette.Ink, Padding = 12 },
    };

    private static SceneObject BuildTweenBench() => new(TweenBench)
    {
        new SceneObject("Camera") { new Camera { Backdrop = Backdrop.Color, BackdropColor = Palette.Ink } },
        new SceneObject("Canvas", new UiRect())
        {
            new Canvas(),
            new SceneObject("Text", new UiRect { Size = new Vector2(900, 200) })
            {
                // Two groups scale this one label in opposite directions; Tweens.Timed creates
                // both disabled.
                new Label { Text = "Tween Test", FontSize = 130 },
                Tweens.Scale("in", 0, 1, 0.5f, Curve.Overshoot),
                Tweens.Scale("out", 1, 0, 0.5f, Curve.EaseIn),
            },
        },
        new SceneObject(nameof(TweenTest)) { new TweenTest() },
    };

    /// <summary>The commit that the build appends to the assembly's version, in short; empty outside a repository.</summary>
    private static string Revision() =>
        typeof(DebugScenes).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')
            is [_, { Length: >= 8 } commit] ? commit[..8] : "";
}

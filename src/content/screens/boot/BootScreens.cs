using SkiaSharp;
using static Hairsplit.Content.Kit;
using static Hairsplit.Content.Paths;

namespace Hairsplit.Content;

/// <summary>The screens that come from a bundle, since they may be needed before there are pools.</summary>
public static class BootScreens
{
    internal const string MelonName = "Melon";

    private const float ChopSeconds = 0.9f;

    private static readonly Curve Parting = Curve.Through((0, 0), (0.12f, 0), (0.3f, 1), (0.7f, 1.1f), (1, 0));
    private static readonly Curve Flash = Curve.Through((0, 0), (0.1f, 1), (0.3f, 0), (1, 0));

    /// <summary>The left half of a slice of melon; its cut edge is the middle of the picture.</summary>
    private static Sprite MelonHalf => field ??= Painter.Icon(
        p =>
        {
            SKPath Quarter(float radius) => Disc(50, 26, radius) & Box(0, 26, 50, 74);
            p.Solid(Quarter(44), Color.Hex(0x2FB85C), 3);
            p.Fill(Quarter(37.5f), Color.Hex(0xEFFFD6));
            p.Fill(Quarter(34), Color.Hex(0xFF7C86), Palette.Danger);
            (float, float, float)[] seeds = [(28, 35, 65), (34, 45, 40), (43, 50, 15), (41, 36, 35)];
            foreach ((float x, float y, float lean) in seeds)
                p.Fill(Oval(x, y, 1.7f, 2.8f).Turned(lean, x, y), Palette.Ink);
        },
        size: 460);

    public static void Register()
    {
        ResourceStore.RegisterTemplate($"{Part_Logo.LoadingBundle}/Canvas_Loading", Loading);
        ResourceStore.RegisterTemplate($"{Part_Logo.LoadingBundle}/Canvas_Logo", Splash);
        ResourceStore.RegisterTemplate($"{Part_Logo.LoadingBundle}/Canvas_Error", Notices);
    }

    /// <summary>The loading screen's wall alone, for the frames before that screen has been loaded.</summary>
    public static SceneObject Curtain() => Overlay("Canvas_Curtain", new BootCurtain(), Wall(Palette.Video));

    /// <summary>
    /// The loading screen's art without its bar, for the fade to cover the screen with while the main part is made and while
    /// the next stage is built.
    /// </summary>
    /// <param name="fade">The fade's own image, whose cover the card follows.</param>
    public static SceneObject Card(Image fade)
    {
        var group = new CanvasGroup { Alpha = 0, BlocksRaycasts = false };
        var art = new CanvasGroup { Alpha = 0 };
        SceneEntity[] parts = LoadingArt();
        return Group("LoadingCard", new LoadingCard { _fade = fade, _group = group, _art = art }, group, parts[0],
            Group("Art", [art, .. parts[1..]]));
    }

    private static SceneObject Loading()
    {
        var menu = new Menu_Loading();
        return MenuScreen(
            "Canvas_Loading", menu,
            [
                new ScreenBuilder(),
                .. LoadingArt(),
                Gauge(Palette.Coin, 760, 72).Out(out menu._progress_ber).Bottom(400),
                Text(Words.Loading, 48).Bottom(300),
            ]);
    }

    /// <summary>The wall, the logo and the melon that falls apart over and over.</summary>
    private static SceneEntity[] LoadingArt() =>
    [
        Wall(Palette.Video),
        GameLogo().Top(480),
        Area(
            MelonName, 460, 460,
            Sunburst(900, Color.White.WithAlpha(0.45f)),
            Half(-1),
            Half(1),
            Picture(Lights.Sparkle, 170, 900).With(Tweens.Fade("any", 0, 1, ChopSeconds, Flash).Looping().Unscaled()))
            .At(0, -90),
    ];

    private static SceneObject Half(float side) => Area(
        "Half", 460, 460,
        Icon(MelonHalf, 460).Scaled(new Vector3(-side, 1, 1)),
        Tweens.Slide("any", Vector2.Zero, new Vector2(side * 48, side * 12), ChopSeconds, Parting).Looping().Unscaled(),
        Tweens.Turn("any", 0, side * -11, ChopSeconds, Parting).Looping().Unscaled());

    private static SceneObject Splash()
    {
        SceneObject logo = Group("Game", Sunburst(1300, Color.White.WithAlpha(0.3f)), GameLogo().PopIn(), Sparkles(900));
        return MenuScreen("Canvas_Logo", new Menu_Logo { _logo_objects = [logo] }, Wall(Palette.Violet), logo);
    }

    /// <summary>The dialog of the notices, each with its title, its line and its picture; it is made with the first's.</summary>
    private static SceneObject Notices()
    {
        (Menu_Error.eNotice Notice, Word Title, Word Line, Sprite Picture)[] notices =
        [
            (Menu_Error.eNotice.NoNetwork, Words.NoNetwork, Words.NoNetworkHint, Icons.Globe),
            (Menu_Error.eNotice.NotSaving, Words.NotSaving, Words.NotSavingHint, Icons.Flag),
            (Menu_Error.eNotice.AlreadyRunning, Words.AlreadyRunning, Words.AlreadyRunningHint, Icons.Character),
            (Menu_Error.eNotice.KeptAside, Words.KeptAside, Words.KeptAsideHint, Icons.Chest),
        ];
        var menu = new Menu_Error
        {
            _title_ids = [.. notices.Select(each => each.Title.Id)],
            _line_ids = [.. notices.Select(each => each.Line.Id)],
            _pictures = [.. notices.Select(each => Group($"{each.Notice}", Icon(each.Picture, 250)).Hidden())],
        };
        menu._pictures[0].SetActive(true);
        return MenuScreen("Canvas_Error", menu, Dimmer(), Dialog(
            notices[0].Title, Palette.Danger,
            Well(740, 340, [.. menu._pictures, Icon(Icons.Warning, 150).At(105, -65).PopIn("on_open_menu", delay: 0.2f)]),
            Prose(notices[0].Line).Out(out menu._line),
            GoButton(Words.Ok, menu.OnClickOK)).Out("Ribbon", out menu._title));
    }

    /// <summary>Unlike the kit's wallpaper it doesn't fade in, as there is nothing behind it yet.</summary>
    private static SceneObject Wall(Color color) => Picture(Lights.Wallpaper(color), 0, 0).Stretched();
}

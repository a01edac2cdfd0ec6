/*
 * Follows a MenuBase through loading, opening, closing and input blocking, along with the fade and
 * two text effects. BuildScreen makes the test screen with the tween groups "in", "out" and "any";
 * InitializedScreen gives a copy that is ready but not open, and the manager test registers the
 * same builder as a template. Await steps until a routine ends, while Co.Run only starts it, which
 * lets a test look at the state halfway.
 */
namespace Hairsplit.Tests;

public sealed class MenuTests : EngineTest
{
    private const string Bundle = "AssetBundles/InApp/Test";

    public MenuTests() => LoadGameWithoutBoot();

    [Fact]
    public void A_screen_opens_and_closes_by_its_groups_and_ignores_an_open_while_closing()
    {
        MenuBase menu = InitializedScreen();
        Assert.Equal(CameraHolder.instance.RequireCamera("UICamera").Near + 0.1f, menu._canvas!.PlaneDistance);

        Await(menu.Open());
        Assert.Equal(1, menu.Require<CanvasGroup>().Alpha);
        Assert.True(TweenUtility.IsPlaying(menu._tweens, "any"));

        Routine closing = Co.Run(menu.Close());
        // While the 0.3 second fade out runs, isOpen still holds and only isOpenWithoutClosing has
        // turned false. An Open in this span ends at once and must not cancel the closing.
        Assert.Equal((true, false), (menu.isOpen, menu.isOpenWithoutClosing));
        Assert.False(Co.Run(menu.Open()).IsRun());
        Await(closing.Wait());
        Assert.Equal((false, 0), (menu.isOpen, menu.Require<CanvasGroup>().Alpha));
    }

    [Fact]
    public void Closing_mid_opening_stops_whoever_awaits_it_and_a_sub_menu_reopens_afterwards()
    {
        MenuBase menu = InitializedScreen();
        bool resumed = false;
        Co.Run(menu.Open().Exe(() => resumed = true));
        // Long enough for the opening to begin, but too short for its 0.2 second fade to finish.
        Step(3);

        Co.Run(menu.CloseSubMenu());
        Await(menu.OpenSubMenu());
        // Outlasts both fades, so a leftover of the interrupted opening or closing would show in
        // resumed or in the alpha.
        StepSeconds(1);

        Assert.False(resumed);
        Assert.Equal((true, 1), (menu.isOpenWithoutClosing, menu.Require<CanvasGroup>().Alpha));
    }

    [Fact]
    public void The_mask_and_the_fade_each_keep_touches_from_a_button()
    {
        MenuBase menu = InitializedScreen();
        int clicks = 0;
        menu.GetInChildren<Button>()!.Clicked += () => clicks++;
        Await(menu.Open());

        menu.SetBlockInput(true);
        Tap(Screen.Size / 2);
        // The mask comes off before the fade starts, so each is tested alone. The last tap, with
        // both gone, shows that the button does lie under the tapped point.
        menu.SetBlockInput(false);
        Await(FadeManager.instance.FadeStart());
        Tap(Screen.Size / 2);
        Assert.Equal(0, clicks);

        Await(FadeManager.instance.FadeEnd());
        Tap(Screen.Size / 2);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_fade_runs_on_real_time_and_takes_none_towards_the_colour_it_shows()
    {
        FadeManager fades = FadeManager.instance;
        Fade fade = fades.GetFade<Fade>(FadeManager.eFadeType.Color)!;
        Assert.False(Co.Run(fades.FadeEnd()).IsRun());

        // With game time stopped, reaching half the alpha after half the duration shows that the
        // fade does not depend on it.
        Clock.Scale = 0;
        Routine covering = Co.Run(fades.FadeStart());
        StepSeconds(fade.duration / 2);
        Assert.Equal(0.5, fade._image!.Color.A, tolerance: 0.06);
        Await(covering.Wait());
        Assert.Equal((true, fade.endColor), (fades.IsFade(), fade._image.Color));
        Assert.False(Co.Run(fades.FadeStart()).IsRun());

        Await(fades.FadeEnd());
        // Max is what GetFadeType gives when no fade covers the screen.
        Assert.Equal(FadeManager.eFadeType.Max, fades.GetFadeType());
    }

    [Fact]
    public void The_manager_loads_a_screen_once_and_gives_none_for_a_name_it_lacks()
    {
        ResourceStore.RegisterTemplate($"{Bundle}/Canvas_Test", BuildScreen);
        MenuManager menus = MenuManager.instance;
        foreach (string name in new[] { "Canvas_Test", "Canvas_Test", "Canvas_Absent" })
            Await(menus.Load(Bundle, name));

        // Loading the name twice leaves one screen, still inactive, and the unknown name adds
        // none.
        Assert.False(Assert.Single(menus.__GetAll()).IsActiveSelf);
        Assert.Null(menus.Get<MenuBase>("Canvas_Absent"));

        menus.Get<MenuBase>("Canvas_Test")!.Owner.Destroy();
        Step();
        // Called once the screen is destroyed and a frame has passed, so that its cached entry is
        // no longer in use and gets dropped.
        menus.ReleaseUnused();
        Assert.False(ResourceManager.instance.ContainsEntry("MenuBase/Canvas_Test"));
    }

    [Fact]
    public void Text_effects_cut_the_glyphs_and_colour_their_tops_and_bottoms()
    {
        Color red = new(1, 0, 0), blue = new(0, 0, 1);
        var label = new Label { Text = "ABC" };
        var lengthen = new LengthenText();
        _ = new SceneObject("Text", new UiRect()) { label, new GradationText { top = red, bottom = blue }, lengthen };
        Assert.True(label.Vertices.IsEmpty);

        lengthen.length = 9;
        StreamVertex[] vertices = label.Vertices.ToArray();
        // Nine is more than the three letters of ABC, so the length is cut to 3; before it was
        // set, no glyph was drawn.
        Assert.Equal(3, lengthen.length);
        float MeanHeight(Color color) => vertices.Where(each => each.Color == color.Packed).Average(each => each.Position.Y);
        Assert.True(MeanHeight(red) > MeanHeight(blue));
    }

    private MenuBase InitializedScreen()
    {
        MenuBase menu = new Template("Canvas_Test", () => BuildScreen().Hidden()).Instantiate().Require<MenuBase>();
        Await(menu.Initialize());
        return menu;
    }

    /// <summary>
    /// The mask fills the screen and comes after the button, so it lies over it. The star's looping
    /// turn belongs to "any", the group expected to play once the screen is open.
    /// </summary>
    private static SceneObject BuildScreen() => new SceneObject("Canvas_Test", new UiRect())
    {
        new Canvas(),
        new CanvasGroup(),
        new MenuBase(),
        Tweens.Fade("in", 0, 1, 0.2f),
        Tweens.Fade("out", 1, 0, 0.3f),
        new SceneObject("Button", new UiRect()) { new Image { IsRaycastTarget = true }, new Button() },
        new SceneObject("Star", new UiRect()) { Tweens.Turn("any", 0, 360, 1).Looping() },
        new SceneObject("Mask", UiRect.Filling()) { new BlockingGraphic() },
    }.OnLayer(GameSettings.eLayer.UI);
}

/*
 * Builds the home screen around one Menu_Title, which takes the handlers of the buttons and
 * references to the parts it updates. Build lays a large start area first and then the logo, the
 * world strip, the doors to the other menus, the two toggles, the prompt and the stat cards. A tap
 * on the start area or on the prompt calls the same handler, OnEventInGame.
 */
using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>The home screen. It frames the hero, who stands in the middle third of the picture.</summary>
public static class TitleScreen
{
    private const float SideInset = 118;
    private const float MenuPitch = 208;
    /// <summary>
    /// Shared by the prompt and both toggles, so that they stand in one row.
    /// </summary>
    private const float PromptY = 533;

    public static IEnumerable<Pool> Pools =>
    [
        Pool.Multi(nameof(Content_ResultListItem), WorldStrip.Cell),
    ];

    internal static SceneObject Build()
    {
        var menu = new Menu_Title { _camera_settings = CameraRig.TitlePose };
        // The start area comes first, so that the controls after it lie on top and take their own
        // presses instead of starting a run.
        return MenuScreen(
            menu,
            StartArea(menu),
            Area("Name", 0, 0, GameLogo(880).Bobs(12, 1.6f)).Top(290).Pops(),
            WorldStrip.Build().Out(out menu._world_progress).Top(520).Pops(0.04f),
            Area(
                "Collection", 0, 0,
                Door(menu, eSubMenuKind.CharaSkin, Icons.Character, Words.HeroesMenu, Palette.Orange, out menu._can_skin_buy_icon)
                    .At(0, MenuPitch),
                Door(menu, eSubMenuKind.Skin, Icons.Slash, Words.EffectsMenu, Palette.Violet, out menu._can_effect_buy_icon),
                Door(menu, eSubMenuKind.Gallery, Icons.Gallery, Words.GalleryMenu, Palette.Pink,
                    out menu._can_break_gallery_lock_icon).At(0, -MenuPitch))
                .Pin(Align.Right, SideInset, 20).Slides(280, 0),
            IconToggle(Icons.SoundOn, Icons.SoundOff, menu.OnToggleSound, 120).Out(out menu._sound)
                .Pin(Align.BottomLeft, SideInset, PromptY).Slides(-240, 0),
            IconToggle(Icons.VibrationOn, Icons.VibrationOff, menu.OnToggleVibration, 120).Out(out menu._vibration)
                .Pin(Align.BottomRight, SideInset, PromptY).Slides(240, 0),
            Area("Prompt", 0, 0, FatButton(Palette.Go, Words.TapToPlay, menu.OnEventInGame, Icons.Play, 600, 150).Pulses(1.04f))
                .Bottom(PromptY).Pops(0.06f),
            StatPanel.Build(menu).Out(out menu._item_stats).Bottom(286).Slides(0, -520));
    }

    /// <summary>The open middle: clear of the debug corner above, and of near misses of the stat buttons below.</summary>
    private static SceneObject StartArea(Menu_Title menu)
    {
        // The area is stretched over its parent, so the size is what is taken off: 685 in height.
        // The middle then moves up by (455 - 230) / 2 = 112.5, which leaves 455 free at the foot
        // and 230 at the head. On a picture 1920 high it reaches from 455 to 1690.
        const float Head = 230, Foot = 455;
        SceneObject area = Group("StartArea").Clickable(menu.OnEventInGame);
        (area.Rect.SizeDelta, area.Rect.AnchoredPosition) = (new Vector2(0, -Head - Foot), new Vector2(0, (Foot - Head) / 2));
        return area;
    }

    /// <summary>
    /// The kind gives both the menu to open and the object's name. The notice goes back to the
    /// caller, so that the menu can switch each door's mark by itself.
    /// </summary>
    private static SceneObject Door(
        Menu_Title menu, eSubMenuKind kind, Sprite icon, Word caption, Color color, out SceneObject notice) =>
        MenuButton(icon, caption, () => menu.OnEventSubMenuTransition((int)kind), color, 172).Named($"{kind}")
            .With(Icon(Icons.Notice, 72).Named("Notice").Pin(Align.TopLeft, 12, 12).Pulses(1.2f, 0.4f, "notice").As(out notice));
}

/*
 * Builds the skin list screens, one for heroes and weapons and one for slash effects and special
 * skills, which differ only in their accent colour and kinds. List creates the Menu_SkinList
 * first, because the layout calls that follow write their objects into its fields and bind its
 * click handlers. One tab, page, dot and tile are made here and handed over through the _origin
 * fields. SkinPanel adds the stats and the buy button, and EffectShowcase reads the finished menu
 * to play the effect on show.
 */
using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>The two skin lists: a sheet of tiles that slides up under the hero.</summary>
public static class SkinListScreens
{
    /// <summary>
    /// The sheet is placed by its middle, half this height above the bottom, so its lower edge
    /// rests on the screen's edge.
    /// </summary>
    private const float SheetHeight = 1010;
    /// <summary>
    /// The scroller and the page share these, so one page exactly fills the view.
    /// </summary>
    private const float PageWidth = 1080, PageHeight = 660;
    /// <summary>
    /// Three tiles and two gaps of 14 take 712 of the well's 790 width. A tile is 1.04 times as
    /// high as wide, so two rows and a gap take about 488 of its 520 height.
    /// </summary>
    private const float TileSize = 228;
    /// <summary>
    /// Shared by the well and both arrows, which keeps the arrows level with the middle of the
    /// tiles.
    /// </summary>
    private const float WellMiddle = 406;
    private const float ButtonsHeight = 198;

    /// <summary>The stat bars stand beside the hero's head, above the cape.</summary>
    private const float BarsHeight = 1570;

    /// <summary>The heroes and their weapons.</summary>
    internal static SceneObject Heroes() => List(Palette.Orange, eSkinType.Character, eSkinType.Weapon);

    /// <summary>The slash effects and the special skills.</summary>
    internal static SceneObject Effects() => List(Palette.Violet, eSkinType.SlashEffect, eSkinType.SpecialSkill);

    /// <summary>
    /// The same kinds go to the menu, the page's guides and the tab's looks, so a new kind needs a
    /// case in Guide and TabButton or it falls to their defaults.
    /// </summary>
    private static SceneObject List(Color color, params eSkinType[] kinds)
    {
        var menu = new Menu_SkinList { _skin_types = kinds, _reposition_time = 0.2f, _reposition_power = 0.25f };
        var tab = menu._tab_origin = new Item_SkinListTab();
        SceneObject strip = Row(0, tab, Page(kinds).Out(out tab._page_origin)).Named("Strip").Pivoted(Align.Left).Pin(Align.Left);
        SceneObject scroller = Scroller(PageWidth, PageHeight, isHorizontal: true, strip).Out(out menu._scroll);
        // The strip has no gap between pages, so one wheel step of this width lands on the next
        // page. It must follow the Scroller call, which fills _scroll.
        menu._scroll.WheelStep = PageWidth;

        // The panel is 100 higher than the sheet and sits 50 lower, so the tops meet and the
        // surplus hangs below the screen's edge. The slide covers 1010 + 100, enough to take the
        // overhang out of sight too.
        const float Overhang = 100;
        return MenuScreen(
            menu,
            Area(
                "Sheet", PageWidth, SheetHeight,
                Picture(Plates.Panel(Palette.Panel), PageWidth + 40, SheetHeight + Overhang).At(0, -Overhang / 2).Touchable(),
                Well(PageWidth - 290, 520).Top(WellMiddle),
                scroller.Top(400),
                RoundButton(Icons.Left, menu.OnClickLeftArrowButton, color, 120)
                    .Pin(Align.TopLeft, 72, WellMiddle).Out(out menu._leftArrow),
                RoundButton(Icons.Right, menu.OnClickRigthArrowButton, color, 120)
                    .Pin(Align.TopRight, 72, WellMiddle).Out(out menu._rightArrow),
                Row(4, PageDot(color).As(out menu._pagebar_origin)).Top(697),
                Row(16, TabButton(kinds, color).Out(out tab._changebutton_origin)).Named("Tabs").Top(4),
                RoundButton(Icons.Back, menu.OnClickTitleBack, Palette.Danger).Named("Back")
                    .Pin(Align.BottomLeft, 120, ButtonsHeight - 4))
                .Bottom(SheetHeight / 2).Slides(0, -SheetHeight - Overhang),
            SkinPanel.Build(menu.OnClickBuy, BarsHeight, ButtonsHeight).Out(out menu._weaponStats),
            new EffectShowcase { List = menu });
    }

    /// <summary>Its pivot is its left edge, by which the list scrolls to it.</summary>
    private static SceneObject Page(eSkinType[] kinds)
    {
        // One guide entry for each kind, in the order the kinds were given.
        var page = new Item_BaseSkinPage { _unlock_guide_infos = [.. kinds.Select(Guide)] };
        SceneObject[] captions =
        [
            Caption(Words.CommonSkins, eSkinRare.Common),
            Caption(Words.RareSkins, eSkinRare.Rare),
            Caption(Words.LegendSkins, eSkinRare.Legend),
        ];
        SceneObject guide = Prose("", 36, 600, lines: 1).Styled(style => style with { Wraps = false });
        // The labels run common, rare, legend, the same order as the names that Guide returns;
        // reorder both together.
        page._rare_texts = [.. captions.Select(caption => caption.Require<Label>())];

        // A page short of its six tiles spreads them over both rows of the well rather than leaving holes in one.
        SceneObject tiles = Grid(3, 14, SkinTile.Build(TileSize, marksBought: false).Out(out page._item_origin));
        tiles.Require<LayoutGroup>().Rows = 2;
        return Area(
            "Page", PageWidth, PageHeight, page,
            Row(22, [.. captions, guide.Out(out page._unlock_guide_text)]).Top(40),
            tiles.Top(337))
            .Pivoted(Align.Left).Out(out page._rect);
    }

    private static SceneObject Caption(Word word, eSkinRare rarity) => Headline(word, 48, SkinTile.ColorOf(rarity), 260);

    /// <summary>
    /// Weapons, for example, get GuideForSale, GuideRareWeapons and GuideLegends. Slash effects and
    /// special skills have no rare text of their own, so their common text stands in both of the
    /// first two places.
    /// </summary>
    private static Item_BaseSkinPage.UnlockGuideNameInfo Guide(eSkinType kind)
    {
        Word common = kind == eSkinType.SpecialSkill ? Words.GuideSpecials : Words.GuideForSale;
        Word rare = kind switch
        {
            eSkinType.Character => Words.GuideRareHeroes,
            eSkinType.Weapon => Words.GuideRareWeapons,
            _ => common,
        };
        return new() { skinType = kind, names = [common.English, rare.English, Words.GuideLegends.English] };
    }

    private static SceneObject PageDot(Color color) => Area(
        "Dot", 38, 38,
        Icon(Plates.Circle, 18).Tinted(Palette.Shaded(Palette.Well, 0.9f)).Named("default"),
        Icon(Plates.RoundButton(color), 32).Named("select"));

    /// <summary>Holds both looks of every kind; each tab shows those of its own.</summary>
    private static SceneObject TabButton(eSkinType[] kinds, Color color)
    {
        const float Width = 380, Height = 132;
        SceneObject button = Area("Tab", Width, Height).Clickable(null);
        // Two hidden looks are added for each kind, so a tab for two kinds holds four and stays
        // blank until one is shown.
        foreach (eSkinType kind in kinds)
        {
            (Sprite icon, Word name) = kind switch
            {
                eSkinType.Character => (Icons.Character, Words.HeroesTab),
                eSkinType.Weapon => (Icons.Sword, Words.WeaponsTab),
                eSkinType.SlashEffect => (Icons.Slash, Words.TrailsTab),
                _ => (Icons.Flame, Words.SpecialsTab),
            };
            // The names are made from the enum member, such as WeaponIcon and WeaponIconOff, so
            // renaming a member of eSkinType renames these objects too.
            button.With(Look(color, 54).Named($"{kind}Icon"), Look(Palette.Night, 46).Scaled(0.92f).Named($"{kind}IconOff"));

            SceneObject Look(Color plate, float size) =>
                Picture(Plates.Button(plate), Width, Height, IconText(icon, name, size, Width - 50).At(0, Plates.FaceLift))
                    .Hidden();
        }

        return button;
    }
}

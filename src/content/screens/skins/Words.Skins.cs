/*
 * Holds the wording of the skin lists: captions, stat names, tabs, guide lines, marks and the
 * skills' names and effects. SkinListScreens, SkinPanel and SkinTile read these fields while they
 * build their objects. The number given to each word differs from the others here, and a new word
 * should keep that so.
 */
namespace Hairsplit.Content;

// The skin lists, their tiles and their panel.
public static partial class Words
{
    public static readonly Word Buy = new(300, "Buy");
    public static readonly Word CommonSkins = new(301, "COMMON");
    /// <summary>
    /// Serves both as a page caption 260 wide and as the tilted label on a tile, which has only
    /// 120, so the narrower place sets the limit.
    /// </summary>
    public static readonly Word RareSkins = new(302, "RARE");
    public static readonly Word LegendSkins = new(303, "LEGEND");
    public static readonly Word WeaponPower = new(304, "Power");
    public static readonly Word WeaponCharge = new(305, "Fever");
    public static readonly Word WeaponEarnings = new(306, "Coins");
    /// <summary>
    /// Stands under the tick on a skill badge, in a width of 120.
    /// </summary>
    public static readonly Word SkillActive = new(307, "Active");
    public static readonly Word TrailsTab = new(308, "Trails");
    public static readonly Word SpecialsTab = new(309, "Specials");
    public static readonly Word HeroesTab = new(310, "Heroes");
    public static readonly Word WeaponsTab = new(311, "Weapons");

    /// <summary>
    /// The guide lines reach the page as their English strings, through SkinListScreens.Guide, and
    /// not as Word objects.
    /// </summary>
    public static readonly Word GuideForSale = new(312, "Tap one to try it");
    /// <summary>
    /// Fills both the common and the rare place for special skills, so it has to be true of either.
    /// </summary>
    public static readonly Word GuideSpecials = new(313, "Strikes when fever is full");
    public static readonly Word GuideRareHeroes = new(314, "From gift boxes and daily gifts");
    public static readonly Word GuideRareWeapons = new(315, "From chests, gifts and the shop");
    /// <summary>
    /// The legend line for whichever kind is listed.
    /// </summary>
    public static readonly Word GuideLegends = new(316, "Free them in the gallery");
    public static readonly Word Worn = new(317, "Equipped");
    public static readonly Word NotForSale = new(318, "Not for sale");

    /// <summary>
    /// From here each skill's name is followed by what it does; SkinPanel.Skills joins the two with
    /// an emblem.
    /// </summary>
    public static readonly Word CrossStroke = new(320, "Cross Cut");
    public static readonly Word CrossStrokeDoes = new(321, "Swipes also cut crosswise");
    public static readonly Word ShurikenSkill = new(322, "Shuriken");
    public static readonly Word ShurikenSkillDoes = new(323, "May cut a bullet for you");
    public static readonly Word CoinBoost = new(324, "Gold Rush");
    public static readonly Word CoinBoostDoes = new(325, "Stages pay 50% more coins");
    public static readonly Word Dodge = new(326, "Dodge");
    public static readonly Word DodgeDoes = new(327, "May slip past a hit unhurt");
    public static readonly Word TimeStop = new(328, "Time Stop");
    public static readonly Word TimeStopDoes = new(329, "May freeze a whole wave");
    public static readonly Word FeverBoost = new(330, "Hot Blood");
    public static readonly Word FeverBoostDoes = new(331, "Fever fills faster");
    public static readonly Word FinishBoost = new(332, "Grand Finale");
    public static readonly Word FinishBoostDoes = new(333, "Bigger finishing bonus");
}

using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>
/// What is said about the skin on show: stat bars beside the hero, clear of his figure, and the buy button. Legends are never
/// for sale, so their skill takes that button's place.
/// </summary>
public static class SkinPanel
{
    private const string Shown = "shown";
    // The rows keep to the strip between the hero's cape and the screen's edge.
    private const float RowWidth = 236, RowHeight = 84;
    private const float SideMargin = 22;
    private const float RowPitch = 92;
    private const float BarWidth = 150, BarHeight = 22;
    private const int BarSteps = 5;
    private const float SkillWidth = 810, SkillHeight = 176;

    private static (Sprite Icon, Word Name, Word Does)[] Skills =>
    [
        (Icons.Swords, Words.CrossStroke, Words.CrossStrokeDoes),
        (SkillPictures.Shuriken, Words.ShurikenSkill, Words.ShurikenSkillDoes),
        (Icons.CoinPile, Words.CoinBoost, Words.CoinBoostDoes),
        (Icons.Shield, Words.Dodge, Words.DodgeDoes),
        (Icons.Clock, Words.TimeStop, Words.TimeStopDoes),
        (Icons.Flame, Words.FeverBoost, Words.FeverBoostDoes),
        (Icons.Trophy, Words.FinishBoost, Words.FinishBoostDoes),
    ];

    /// <summary>The panel fills its screen, and carries the <see cref="WeaponStats"/>.</summary>
    /// <param name="barsHeight">How far above the screen's bottom the middle of the bars lies.</param>
    /// <param name="barsScale">Where the hero leaves more room beside him, the bars may be larger.</param>
    /// <param name="buttonHeight">The same for the buy button.</param>
    public static SceneObject Build(Action buy, float barsHeight, float buttonHeight, float barsScale = 1)
    {
        var stats = new WeaponStats
        {
            max_size = new Vector2(BarWidth, BarHeight),
            skills = [.. Skills.Select(SkillBadge)],
            _skill_offers = [.. Skills.Select(skill => Describe(skill, Palette.Night).Hidden())],
        };
        return Group(
            "SkinPanel", stats,
            Area(
                "Bars", 0, 0,
                StatRow(Icons.Sword, Words.WeaponPower, Palette.Danger, out stats.power).At(0, RowPitch),
                StatRow(Icons.Flame, Words.WeaponCharge, Palette.Orange, out stats.charge),
                StatRow(Icons.Coin, Words.WeaponEarnings, Palette.Coin, out stats.earnings).At(0, -RowPitch))
                .Pin(Align.BottomRight, SideMargin + barsScale * RowWidth / 2, barsHeight).Scaled(barsScale).Slides(380, 0),
            Area("Skill", 0, 0, [SkillButton(stats), .. stats.skills]).Bottom(buttonHeight, 100).Pops(0.05f),
            Area(
                "Price", 0, 0, BuyButton(stats, buy),
                Mark(Icons.Check, Words.Worn).As(out stats._worn_mark),
                Mark(Icons.Lock, Words.NotForSale).As(out stats._not_for_sale_mark)).Bottom(buttonHeight).Pops(0.05f));
    }

    private static SceneObject StatRow(Sprite icon, Word name, Color color, out UiRect bar)
    {
        const float Left = -RowWidth / 2 + 74, Low = -15;
        SceneObject row = Area(
            "Row", RowWidth, RowHeight,
            Picture(Plates.Capsule(Palette.Night), RowWidth + 4, RowHeight + 4),
            Icon(icon, 60).At(Left - 37, 1),
            Text(name, 28, BarWidth).Aligned(Align.Left).At(Left + BarWidth / 2, 16),
            Patch(Palette.Ink, BarWidth + 10, BarHeight + 10, 16).At(Left + BarWidth / 2, Low),
            Patch(Palette.Lit(Palette.Night, 0.22f), BarWidth, BarHeight, 11).At(Left + BarWidth / 2, Low),
            Picture(Plates.Bar(color), BarWidth, BarHeight).Named("Bar").Pivoted(Align.Left).At(Left, Low).Out(out bar));

        // Every point has a cell of its own, and the empty ones show, so a bar reads as so many out of the most. The first
        // notch hides the sliver that is left of an empty bar.
        for (int step = 0; step < BarSteps; step++)
            row.Add(Area("Notch", 5, BarHeight, new Image { Color = Palette.Ink })
                .At(Left + 2 + BarWidth * step / BarSteps, Low));
        return row.Hidden();
    }

    private static SceneObject SkillButton(WeaponStats stats) =>
        BlankButton(
            Palette.Video, SkillWidth, SkillHeight, stats.OnClickUnlockSkill,
            [.. stats._skill_offers, Verdict(Icons.Video, Words.Unlock)]).As(out stats.unlockSkill).Hidden();

    private static SceneObject SkillBadge((Sprite Icon, Word Name, Word Does) skill) =>
        Picture(
            Plates.Button(Palette.Violet), SkillWidth, SkillHeight,
            Describe(skill, Palette.Legend), Verdict(Icons.Check, Words.SkillActive),
            Tweens.PlayOnEnable(Shown)).Named("Badge").Punch(Shown, 1.08f).Hidden();

    /// <summary>A skill's emblem, its name and what it does.</summary>
    private static SceneObject Describe((Sprite Icon, Word Name, Word Does) skill, Color medal) => Group(
        "Skill",
        Picture(Plates.RoundButton(medal), 170, 178, Icon(skill.Icon, 126).At(0, 10)).Pin(Align.Left, 70, 4),
        Headline(skill.Name, 54, width: 490).Aligned(Align.Left).At(8, 40),
        Text(skill.Does, 33, 490).Aligned(Align.Left).At(8, -18));

    private static SceneObject Verdict(Sprite icon, Word word) =>
        Area("Verdict", 0, 0, Icon(icon, 76).At(0, 34), Text(word, 30, 120).At(0, -22)).Pin(Align.Right, 84);

    /// <summary>A plate in the buy button's place, flat, for it takes no press.</summary>
    private static SceneObject Mark(Sprite icon, Word word) =>
        Picture(Plates.Capsule(Palette.Night), 520, 120, IconText(icon, word, 56, 460).At(0, 2))
            .Named("Mark").With(Tweens.PlayOnEnable(Shown)).Punch(Shown, 1.08f).Hidden();

    private static SceneObject BuyButton(WeaponStats stats, Action buy)
    {
        const float Width = 520, Height = 168;
        SceneObject coins = Face(Palette.Coin, IconText(Icons.Coin, Words.Buy, 68).Out(out stats._cost_coin_text));
        stats._cost_roots = [coins, Face(Palette.Video, IconText(Icons.Video, Words.Unlock, 68))];
        SceneObject button = Area("Buy", Width, Height, stats._cost_roots).Clickable(buy, Plates.Button(Palette.Disabled));
        button.Require<Button>().Face = coins.Require<Image>();
        return button.With(Tweens.PlayOnEnable(Shown)).Punch(Shown, 1.12f).As(out stats._unlock_cost_root).Hidden();

        static SceneObject Face(Color color, SceneObject content) =>
            Picture(Plates.Button(color), Width, Height, content.At(0, Plates.FaceLift));
    }
}

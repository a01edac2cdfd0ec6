using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>What is said about the skin on show: stat bars at the hero's left, a legend's skill at its right, and the buy button.</summary>
public static class SkinPanel
{
    private const string Shown = "shown";
    private const float SideInset = 178;
    private const float RowPitch = 124;
    private const float BarWidth = 200, BarHeight = 32;
    private const int BarSteps = 5;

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
    /// <param name="heroHeight">How far above the screen's bottom the middle of the bars and of the skill lies.</param>
    /// <param name="buttonHeight">The same for the buy button.</param>
    public static SceneObject Build(Action buy, float heroHeight, float buttonHeight)
    {
        var stats = new WeaponStats { max_size = new Vector2(BarWidth, BarHeight), skills = [.. Skills.Select(SkillBadge)] };
        return Group(
            "SkinPanel", stats,
            Area(
                "Bars", 0, 0,
                StatRow(Icons.Sword, Words.WeaponPower, Palette.Danger, out stats.power).At(0, RowPitch),
                StatRow(Icons.Flame, Words.WeaponCharge, Palette.Orange, out stats.charge),
                StatRow(Icons.Coin, Words.WeaponEarnings, Palette.Coin, out stats.earnings).At(0, -RowPitch))
                .Pin(Align.BottomLeft, SideInset, heroHeight).Slides(-380, 0),
            Area("Skill", 0, 0, [SkillButton(stats), .. stats.skills]).Pin(Align.BottomRight, SideInset - 10, heroHeight).Slides(380, 0),
            Area("Price", 0, 0, BuyButton(stats, buy)).Bottom(buttonHeight).Pops(0.05f));
    }

    private static SceneObject StatRow(Sprite icon, Word name, Color color, out UiRect bar)
    {
        const float Left = -66, Low = -20;
        SceneObject row = Area(
            "Row", 320, 112,
            Patch(Palette.Ink.WithAlpha(0.72f), 320, 112, 34),
            Icon(icon, 88).At(-114, 0),
            Text(name, 34, BarWidth).Aligned(Align.Left).At(Left + BarWidth / 2, 25),
            Patch(Palette.Ink, BarWidth + 13, BarHeight + 10, 21).At(Left + BarWidth / 2 + 1.5f, Low),
            Picture(Plates.Bar(color), BarWidth, BarHeight).Named("Bar").Pivoted(Align.Left).At(Left, Low).Out(out bar));
        for (int step = 1; step < BarSteps; step++)
            row.Add(Area("Notch", 5, BarHeight, new Image { Color = Palette.Ink }).At(Left + 2 + BarWidth * step / BarSteps, Low));
        return row.Hidden();
    }

    private static SceneObject SkillButton(WeaponStats stats) =>
        BlankButton(
            Palette.Video, 270, 290, stats.OnClickUnlockSkill,
            Icon(Icons.Crown, 130).Top(-6).Tilted(-10),
            Text(Words.UnlockSkill, 50, 230).At(0, 32),
            Icon(Icons.Video, 84).At(0, -68)).As(out stats.unlockSkill).Hidden();

    private static SceneObject SkillBadge((Sprite Icon, Word Name, Word Does) skill) =>
        Area(
            "Badge", 300, 400,
            Picture(Plates.Panel(Palette.Panel), 300, 290).Bottom(145),
            Picture(Lights.Rays, 340, 340).Tinted(Palette.Lit(Palette.Legend, 0.4f)).At(0, 110).Spins(group: Shown),
            Picture(Plates.RoundButton(Palette.Legend), 180, 188, Icon(skill.Icon, 136).At(0, 10)).At(0, 110),
            Badge(skill.Name, Palette.Violet, 310, 72).At(0, 0),
            Prose(skill.Does, 32, 250, lines: 3).At(0, -100))
            .PopIn(Shown).With(Tweens.PlayOnEnable(Shown)).Hidden();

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

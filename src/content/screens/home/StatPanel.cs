/*
 * Builds the row of upgrade cards for the title and the Item_Stats that holds their buttons. Build
 * lists the cards in order, collects the Item_StatsButton from each and places them by index. Card
 * fills that item's fields with the texts, tags and button it makes, and PriceTag draws each of
 * the three tags. The named tweens "level_up" and "enable" are attached here and wait to be played
 * by name.
 */
using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>The title's five upgrade cards. A card keeps its colour; its price tag shows what a press would do.</summary>
internal static class StatPanel
{
    /// <summary>
    /// Ten more than a card's width, which is the gap between neighbours. Five cards stand at -420,
    /// -210, 0, 210 and 420.
    /// </summary>
    private const float Pitch = 210;
    private const float CardWidth = 200, CardHeight = 262;
    private const float TagWidth = 184, TagHeight = 88;
    private const float LevelUpSeconds = 0.35f;

    /// <summary>
    /// Over 0.35 seconds the arrow is fully visible from 0.07 to about 0.25, and it ends at zero so
    /// that it doesn't stay on the card.
    /// </summary>
    private static readonly Curve Flash = Curve.Through((0, 0), (0.2f, 1), (0.7f, 1), (1, 0));

    public static SceneObject Build(Menu_Title menu)
    {
        // This order sets both the places from left to right and the order of the buttons in
        // Item_Stats. An empty effect leaves the line under the name blank at first; its text
        // still goes to the item.
        SceneObject[] cards =
        [
            Card(eStats.Health, Icons.Heart, Palette.Pink, Words.HealthStat, "", menu.OnClickHealth),
            Card(eStats.Power, Icons.Sword, Palette.Orange, Words.PowerStat, Words.PowerStatEffect, menu.OnClickPower),
            Card(eStats.SkillGaugeSpeed, Icons.Flame, Palette.Coin, Words.GaugeStat, Words.GaugeStatEffect,
                menu.OnClickSkillGaugeSpeed),
            Card(eStats.ReactionRate, Icons.Reaction, Palette.Video, Words.ReactionStat, "", menu.OnClickReactionRate),
            Card(eStats.OfflineEarning, Icons.Moon, Palette.Violet, Words.OfflineStat, "", menu.OnClickOfflineEarning),
        ];
        var panel = new Item_Stats { _stats_buttons = [.. cards.Select(card => card.Require<Item_StatsButton>())] };

        // Not a row, which would follow the order of its children: a card moves to the front as it levels up.
        IEnumerable<SceneObject> placed = cards.Select((card, i) => card.At((i - cards.Length / 2) * Pitch, 0));
        return Area("Stats", cards.Length * Pitch, CardHeight, [panel, .. placed]);
    }

    /// <summary>
    /// The item is made first because the parts below are written into its fields. Only after that
    /// can the last assignment make the coin tag's image the button's face, so that the disabled
    /// plate belongs to the tag and the card keeps its colour.
    /// </summary>
    private static SceneObject Card(eStats stat, Sprite icon, Color color, Word name, Wording effect, Action click)
    {
        var item = new Item_StatsButton { _parameter_type = stat };
        // The three tags lie on the same spot, and each is handed to the item separately, so it
        // can show the one that applies: a price in coins, a video or the maximum.
        SceneObject card = Picture(
            Plates.Tile(color), CardWidth, CardHeight, item,
            Icon(icon, 108).At(0, 52).Punch("level_up", 1.4f, LevelUpSeconds),
            Text(name, 33, CardWidth - 28).At(0, -14),
            Text(effect, 28, CardWidth - 40).Named("Value").Tinted(Color.Hex(0xFFF0A0)).Out(out item._value_text).At(0, -52),
            Badge("Lv1", Palette.Night, 108, 50).Out(out item._level_text).Top(4),
            Area(
                "Tag", TagWidth, TagHeight,
                PriceTag(Palette.Go, Icons.Coin, "0").Named("Price").As(out item._coin_root).Out("Row/Text", out item._cost_text),
                PriceTag(Palette.Video, Icons.Video, Words.Free).Named("Video").As(out item._ads_root),
                PriceTag(Palette.Coin, Icons.Crown, Words.Max).Named("Max").As(out item._max_object))
                .Bottom(8).Pulses(1.07f, 0.45f, "enable"),
            Icon(Icons.Up, 120).With(
                Tweens.Fade("level_up", 0, 1, LevelUpSeconds, Flash).Unscaled(),
                Tweens.Slide("level_up", new Vector2(0, 90), new Vector2(0, 230), LevelUpSeconds, Curve.EaseOut).Unscaled()))
            .Clickable(click, Plates.Button(Palette.Disabled)).Named($"{stat}").Out(out item._button)
            .Punch("level_up", 1.14f, LevelUpSeconds);
        (item._rect_tranform, item._button.Face) = (card.Rect, item._coin_root.Require<Image>());
        return card;
    }

    /// <summary>
    /// The wording gets 30 less than the tag's width, which keeps 15 clear on each side, and sits 6
    /// above the middle.
    /// </summary>
    private static SceneObject PriceTag(Color color, Sprite icon, Wording wording) => Area(
        "PriceTag", TagWidth, TagHeight,
        new Image { Sprite = Plates.Button(color), PatternScale = 0.55f, IsRaycastTarget = true },
        IconText(icon, wording, 36, TagWidth - 30).At(0, 6));
}

using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>The title's strip of the current world's stages, between the pictures of this world and the next.</summary>
internal static class WorldStrip
{
    private const float Width = 760, WorldSize = 140, WorldOverhang = 12;

    /// <summary>The width between the two pictures, less a little on either side; a longer world's cells shrink to it.</summary>
    private const float CellsRoom = Width - 2 * (WorldSize / 2 - WorldOverhang) - 2 * 14;

    public static SceneObject Build()
    {
        var strip = new WorldProgress();
        SceneObject cells = Row(9).Named("Cells").Out(out strip._list_content_root).At(0, 1);
        cells.Require<LayoutGroup>().MaxWidth = CellsRoom;
        return Picture(
            Plates.Capsule(Palette.Night), Width, 84, strip,
            cells,
            Icon(null, WorldSize).Out(out strip._current_world_icon).Pin(Align.Left, -WorldOverhang),
            Icon(null, WorldSize).Out(out strip._next_world_icon).Pin(Align.Right, -WorldOverhang)).Named("WorldProgress");
    }

    /// <summary>A stud for a normal stage; for any other a taller plate, on which its icon sits.</summary>
    public static SceneObject Cell()
    {
        var cell = new Content_ResultListItem { _gauge_color_list = [Palette.Go, Palette.Coin, Color.Hex(0x8378C4)] };
        SceneObject boss = Icon(Icons.Skull, 72).Named("Boss").At(0, 3), bonus = Icon(Icons.Star, 68).Named("Bonus").At(0, 3);
        cell._icons = [boss, bonus];
        return Area(nameof(Content_ResultListItem), 68, 68, cell, Group(
            "Root",
            Group(
                "Gauge",
                Picture(Plates.Capsule(Color.White), 68, 46).Named("Short").Out(out cell._short_gauge),
                Picture(Plates.RoundButton(Color.White), 82, 86).Named("Long").Out(out cell._long_gauge))
                .As(out cell._gauge_root),
            boss.Scaled(0.8f),
            bonus.Scaled(0.8f)).Pulses(1.25f, 0.5f, "active"));
    }
}

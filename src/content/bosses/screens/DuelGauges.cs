using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>The canvas that a boss stage brings along: the boss's hit points, and the tug of war of a parry.</summary>
internal static class DuelGauges
{
    private const string Show = "show";

    public static SceneObject Build(out Item_HPGauge hitPoints, out Item_HPGauge taps)
    {
        SceneObject canvas = Overlay("Canvas_Duel", HitPoints().Out(out hitPoints).Hidden(), Taps().Out(out taps).Hidden());

        // It has no menu to give it a camera, and without one it would lie over the result screen.
        canvas.Require<Canvas>().Camera = CameraHolder.UI;
        return canvas;
    }

    private static SceneObject HitPoints() => Area(
        "HitPoints", 900, 170,
        Bar(Palette.Danger, Palette.Coin, 780, 68, out Item_HPGauge gauge).At(45, -25),
        gauge,
        Icon(Icons.Skull, 140).At(-370, -15).Tilted(8),
        Text("", 50, 420).With(new BossNameplate()).At(20, 42),
        Tweens.PlayOnEnable(Show)).Top(200).PopIn(Show);

    /// <summary>Its second child is the meter, which the parry hides while the first announces it.</summary>
    private static SceneObject Taps()
    {
        SceneObject announcement = Group("Announcement", Area("Stamp", 0, 0, Headline(Words.Clash, 210).Tilted(6))
            .At(0, -500).StampIn("slash_in")).PopIn("slash_in").PopOut("slash_out");
        SceneObject meter = Area(
            "Meter", 900, 420,
            Bar(Palette.Video, Palette.Danger, 760, 96, out Item_HPGauge gauge).At(0, -110),
            Icon(Icons.Sword, 170).At(-410, -105),
            Icon(Icons.Skull, 160).At(410, -105),
            Headline(Words.TapFast, 120, width: 700).At(-70, 50).Pulses(1.08f, 0.16f),
            Area("Finger", 0, 0, Icon(Icons.Hand, 190).Pulses(0.8f, 0.11f)).At(370, 70),
            Tweens.PlayOnEnable(Show, "any")).Bottom(340).PopIn(Show);
        return Group("Taps", announcement, meter, gauge);
    }

    private static SceneObject Bar(Color front, Color back, float width, float height, out Item_HPGauge gauge)
    {
        gauge = new Item_HPGauge();
        return Trough(
            width, height, GaugeFill(back, height).Out(out gauge._back_gauge),
            GaugeFill(front, height).Out(out gauge._front_gauge));
    }
}

/*
 * Menu captions and stat names for the home screen, each a Word that pairs a number with its
 * English text; no number repeats here.
 */
namespace Hairsplit.Content;

public static partial class Words
{
    public static readonly Word TapToPlay = new(101, "Tap to play");
    public static readonly Word HeroesMenu = new(102, "Heroes");
    public static readonly Word EffectsMenu = new(103, "Effects");
    public static readonly Word GalleryMenu = new(104, "Gallery");
    public static readonly Word HealthStat = new(110, "Health");
    public static readonly Word PowerStat = new(111, "Blade");
    /// <summary>
    /// A stat and its effect read differently: "Blade" gives "Power", as "Fever" gives "Speed"
    /// below.
    /// </summary>
    public static readonly Word PowerStatEffect = new(112, "Power");
    public static readonly Word GaugeStat = new(113, "Fever");
    public static readonly Word GaugeStatEffect = new(114, "Speed");
    public static readonly Word ReactionStat = new(115, "Reaction");
    public static readonly Word OfflineStat = new(116, "Offline");
}

/*
 * Registers seven layouts, numbered 6 to 54 in steps of 8, which the normal and boss stages of the
 * same partial class leave free. BonusLevels hands each number to Layout with a function that
 * extends a Course by chained calls. Stretches such as Avenue, Leap and Spring lay the way, Wave
 * sets targets at the point reached, and Goal closes the chain, so the order of the calls is the
 * order of play.
 */
using static Hairsplit.Content.Gunner;
using static Hairsplit.Content.Pattern;
using static Hairsplit.Content.Shot;

namespace Hairsplit.Content;

// The bonus stages: a feast of things to cut, none of which needs care.
internal static partial class Stages
{
    /// <summary>
    /// Rises and falls cancel out before the goal in each layout but the last: layout 30 climbs 1
    /// three times and then takes Spring(-3), and layout 46 pairs 1.5 with -1.5, while layout 54
    /// keeps the 1.5 of its Stones. When one height changes, its partner must change too if the
    /// route is to end level with its start. Waves are built from formations and from Plain, Second
    /// and Third; to keep to the rule above, name no Bomb, Paint, Angled or Numbered here. Where
    /// Wave follows Wave directly, no stretch is laid between the two.
    /// </summary>
    private static void BonusLevels()
    {
        // A market.
        Layout(6, course => course
            .Avenue(2).Wave(Centre(Still(Pyramid)))
            .Leap(7, 2).Wave(Centre(Spinning(Flower)))
            .Avenue(3).Wave(Centre(Still(Grid)), HighLeft(Second), HighRight(Second))
            .Spring(-2).Wave(Centre(Still(Heart)))
            .Avenue(3).Goal());

        // A parade.
        Layout(14, course => course
            .Arcade(3).Wave(Centre(Swaying(Smile, 2)))
            .Avenue(3).Wave(Centre(Swaying(Zigzag)), Above(Still(Row)))
            .Arcade(3).Wave(Centre(Swaying(Grid)))
            .Avenue(3).Wave(Centre(Still(Heart)))
            .Hurdles().Wave(Centre(Swaying(Flower)), Above(Swaying(Row)))
            .Avenue(2).Goal());

        // A fairground of wheels.
        Layout(22, course => course
            .Avenue(2).Wave(Centre(Spinning(Ring, 1)))
            .Spring(2).Wave(Centre(Spinning(Windmill)))
            .Avenue(3).Wave(Centre(Spinning(Flower, 1)), HighLeft(Plain), HighRight(Plain))
            .Wave(Centre(Spinning(Hourglass)), HighLeft(Second), HighRight(Second))
            .Stones(2, -2).Wave(Centre(Spinning(Grid, 0.5f)), HighLeft(Third), Above(Second), HighRight(Third))
            .Avenue(2).Goal());

        // A tower that grows by a storey with every wave.
        Layout(30, course => course
            .Avenue(2).Wave(Centre(Still(Row)), Above(Still(Row)))
            .Climb(1).Wave(Centre(Still(Pyramid)), HighLeft(Second), HighRight(Second))
            .Climb(1).Avenue(2).Wave(Centre(Still(Grid)), Above(Third))
            .Climb(1).Wave(Centre(Swaying(Smile)))
            .Avenue(2).Wave(Centre(Still(Grid)), Above(Swaying(Row)))
            .Spring(-3).Avenue(2).Goal());

        // A harvest, with more by the road than in the air.
        Layout(38, course => course
            .Avenue(4).Wave(Centre(Still(Heart)))
            .Avenue(4).Wave(Centre(Spinning(Star, 1)), Above(Swaying(Row)))
            .Slide().Wave(Centre(Swaying(Grid, 4)), HighLeft(Second), HighRight(Second))
            .Avenue(4).Wave(Centre(Spinning(Windmill, 0.8f)))
            .Wave(Centre(Still(Pyramid)), HighLeft(Third), Above(Second), HighRight(Third))
            .Avenue(3).Goal());

        // Fireworks, seen from trampolines.
        Layout(46, course => course
            .Avenue(2).Wave(Centre(Spinning(Flower, 1.2f)), Above(Still(Row)))
            .Spring(1.5f).Wave(Centre(Spinning(Windmill, 1)), HighLeft(Plain), HighRight(Plain))
            .Wave(Centre(Spinning(Ring, 1.2f)), Above(Spinning(Pair)))
            .Avenue(2).Wave(Centre(Spinning(Hourglass, 1)), HighLeft(Second), HighRight(Second))
            .Spring(-1.5f).Wave(Centre(Spinning(Grid)), Above(Swaying(Row)))
            .Avenue(2).Goal());

        // The grand finale.
        Layout(54, course => course
            .Arcade(2).Wave(Centre(Swaying(Smile)))
            .Avenue(3).Wave(Centre(Spinning(Windmill)), HighLeft(Third), HighRight(Third))
            .Wave(Centre(Swaying(Grid)), Above(Still(Row)))
            .Stones(2, 1.5f).Wave(Centre(Spinning(Flower, 1)), HighLeft(Second), Above(Plain), HighRight(Second))
            .Avenue(2).Wave(Centre(Spinning(Grid, 0.7f)), Above(Swaying(Row)))
            .Wave(Centre(Still(Heart)))
            .Goal());
    }
}

using static Hairsplit.Content.Gunner;
using static Hairsplit.Content.Pattern;
using static Hairsplit.Content.Shot;

namespace Hairsplit.Content;

// The normal stages of the last three blocks, whose waves ask for several different strokes in the right order.
internal static partial class Stages
{
    /// <summary>Shields: the stroke must come from the open side.</summary>
    private static void FifthBlock()
    {
        // One shield at a time.
        Layout(33, course => course
            .Run(4).Wave(Centre(Shielded))
            .Hurdles().Wave(Right(Shielded))
            .Arcade(3).Wave(Left(Shielded), Right(Second), HighRight(Third))
            .Stones(2).Wave(Left(Shielded), Right(Shielded))
            .Goal());

        // Storming the ramparts.
        Layout(34, course => course
            .Props(Prop.Crate, 2).Wave(Above(Shielded), Left(Third), Right(Third))
            .Climb(2.6f).Wave(HighLeft(Shielded), HighRight(Shielded))
            .Props(Prop.Tall, 3).Wave(Centre(Swaying(Flower)))
            .Leap(9, -2.6f).Wave(Centre(Spinning(Escort, 0.5f)))
            .Goal());

        // A slalom of arrows, each wave one winding stroke.
        Layout(35, course => course
            .Run(2).Wave(Left(Angled(North)), Above(Angled(East)), Right(Angled(South)))
            .Swerve(Side.Left, 2).Wave(Centre(Spinning(Vane, 0.9f)), HighLeft(Second), HighRight(Second))
            .Wave(HighLeft(Angled(SouthEast)), Centre(Shielded), HighRight(Angled(NorthEast)))
            .Swerve(Side.Right, 2).Wave(Centre(Spinning(Pinwheel, 0.25f)))
            .Goal());

        // Heavy armour: few shots, and none of them soft.
        Layout(37, course => course
            .Run(3).Wave(Centre(Numbered(7)))
            .Slide().Wave(Left(Shielded), Right(Numbered(4)))
            .Props(Prop.Crate, 4).Wave(HighLeft(Numbered(3)), HighRight(Numbered(3)), Centre(Bomb))
            .Leap(8, 1.4f).Wave(Left(Numbered(3)), Right(Shielded), Above(Angled(West)))
            .Goal());

        // A circus: from trampoline to trampoline.
        Layout(39, course => course
            .Run(1).Wave(Centre(Spinning(Hourglass, 0.5f)))
            .Spring(1.5f).Wave(Left(Paint()), Right(Shielded), Above(Spinning(Pair)))
            .Wave(Centre(Spinning(GuardedBomb, 0.7f)))
            .Spring(-1.5f).Wave(Centre(Shielded), HighLeft(Bomb), HighRight(Paint()))
            .Arcade(2).Goal());
    }

    /// <summary>The shuriken: it is struck back at whoever threw it.</summary>
    private static void SixthBlock()
    {
        // One at a time.
        Layout(41, course => course
            .Run(4).Wave(Right(Shot.Shuriken))
            .Slide().Wave(Left(Shot.Shuriken))
            .Props(Prop.Tall, 3).Wave(Left(Shot.Shuriken), HighLeft(Second), HighRight(Third))
            .Hurdles(2).Wave(Left(Shot.Shuriken), Right(Shot.Shuriken), Above(Swaying(Row)))
            .Goal());

        // A chase over the roofs.
        Layout(42, course => course
            .Run(2).Leap(7, 2).Wave(Left(Shot.Shuriken), Right(Angled(South)), Above(Second))
            .Hurdles().Wave(Right(Shot.Shuriken), Left(Bomb), HighLeft(Third), HighRight(Plain))
            .Leap(9, 0.8f).Wave(Centre(Swaying(Zigzag, 4)), Above(Angled(East)))
            .Wave(Left(Shot.Shuriken), Right(Shot.Shuriken), HighLeft(Paint()), HighRight(Second))
            .Goal());

        // A minefield.
        Layout(43, course => course
            .Run(2).Wave(Left(Bomb), Right(Shot.Shuriken), HighRight(Bomb))
            .Swerve(Side.Right, 2).Wave(Centre(Swaying(Fuses, 4)))
            .Wave(Left(Bomb), Right(Bomb), HighLeft(Bomb), HighRight(Bomb))
            .Stones(2).Wave(Centre(Swaying(Alley, 3)), Above(Third))
            .Goal());

        // A hailstorm: many, and all plain.
        Layout(45, course => course
            .Arcade(2).Wave(Left(Second), Right(Third), Centre(Plain), HighLeft(Third), Above(Plain), HighRight(Second))
            .Wave(Centre(Swaying(Ring, 4)), Above(Second))
            .Hurdles().Wave(Above(Swaying(Row)), Left(Shot.Shuriken), Right(Shot.Shuriken))
            .Wave(Centre(Spinning(Windmill, 0.4f)))
            .Slide().Wave(Centre(Swaying(Grid)))
            .Goal());

        // Mirror images: what holds on the left is reversed on the right.
        Layout(47, course => course
            .Run(2).Wave(Left(Angled(NorthWest)), Right(Angled(NorthEast)), Above(Numbered(3)))
            .Climb(1.8f).Wave(HighLeft(Shielded), HighRight(Shielded), Centre(Paint()))
            .Arcade(3).Wave(Left(Shot.Shuriken), Right(Shot.Shuriken), HighLeft(Angled(West)), HighRight(Angled(East)))
            .Climb(-1.8f).Wave(Left(Paint()), Right(Paint()), HighLeft(Numbered(3)), HighRight(Numbered(3)))
            .Goal());
    }

    /// <summary>Nothing new, and everything at once.</summary>
    private static void SeventhBlock()
    {
        // A gale: arrows from every quarter.
        Layout(49, course => course
            .Run(2).Wave(Left(Angled(SouthWest)), Right(Angled(NorthEast)), Above(Angled(West)))
            .Spring().Wave(Centre(Spinning(Current, 0.5f)))
            .Wave(Left(Angled(East)), Right(Angled(North)), HighRight(Angled(West)), HighLeft(Angled(South)))
            .Swerve(Side.Left, 2).Wave(Centre(Spinning(Pinwheel, 0.45f)))
            .Goal());

        // An assault course.
        Layout(50, course => course
            .Run(2).Hurdles().Wave(Left(Numbered(4)), Right(Shot.Shuriken), HighLeft(Bomb), HighRight(Second))
            .Slide().Wave(Centre(Spinning(Escort, 0.8f)))
            .Swerve(Side.Right).Wave(Left(Paint(3)), Right(Shielded), HighLeft(Angled(East)), Above(Third))
            .Stones(2).Wave(Centre(Spinning(Grid, 0.5f)))
            .Goal());

        // Clockwork, high above the ground.
        Layout(51, course => course
            .Run(1).Stones(3, 3).Wave(Centre(Spinning(GuardedBomb, 1)))
            .Wave(Centre(Spinning(Vane, 1.1f)), HighLeft(Shielded), HighRight(Third))
            .Arcade(2).Wave(Centre(Spinning(Hourglass, 0.9f)))
            .Wave(Above(Spinning(Row, 0.5f)), Left(Shielded), Right(Angled(SouthWest)))
            .Spring(-3).Goal());

        // A powder store: something hard beside every bomb.
        Layout(53, course => course
            .Props(Prop.Round, 3).Wave(Left(Bomb), Right(Bomb), Above(Numbered(5)))
            .Leap(7, 1.2f).Wave(Centre(Swaying(Fuses, 4)), Above(Shielded))
            .Props(Prop.Crate, 3).Wave(HighLeft(Paint(3)), HighRight(Bomb), Left(Angled(South)), Right(Shot.Shuriken))
            .Hurdles().Wave(Centre(Swaying(Alley, 4)), Above(Angled(West)))
            .Goal());

        // The examination.
        Layout(55, course => course
            .Arcade(2).Wave(Left(Shot.Shuriken), Right(Shielded), HighLeft(Second), HighRight(Bomb))
            .Wave(Centre(Spinning(Pinwheel, 0.35f)))
            .Slide().Wave(Left(Paint(3)), Right(Numbered(4)), HighLeft(Angled(SouthEast)), HighRight(Third))
            .Wave(Centre(Spinning(Windmill, 0.6f)))
            .Leap(7).Wave(Left(Bomb), Right(Shot.Shuriken), HighLeft(Shielded), Above(Second), HighRight(Angled(South)))
            .Goal());
    }
}

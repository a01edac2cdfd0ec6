using static Hairsplit.Content.Gunner;
using static Hairsplit.Content.Pattern;
using static Hairsplit.Content.Shot;

namespace Hairsplit.Content;

// The normal stages of the first four blocks. Each block teaches one thing: alone, then in numbers, then among the rest.
internal static partial class Stages
{
    /// <summary>The ways that an arrow can point.</summary>
    private const float North = 0, NorthEast = 45, East = 90, SouthEast = 135;

    private const float South = 180, SouthWest = 225, West = 270, NorthWest = 315;

    /// <summary>Lone bullets, then several, then formations and the key, and last the bomb.</summary>
    private static void FirstBlock()
    {
        // Three lone, slow bullets.
        Layout(1, course => course
            .Run(5).Wave(Centre(Second))
            .Run(3).Wave(Left(Third))
            .Props(Prop.Round, 3).Wave(Right(Plain))
            .Goal());

        // Several at once.
        Layout(2, course => course
            .Run(4).Wave(Left(Second), Right(Second))
            .Swerve(Side.Right).Wave(Left(Third), Centre(Second), Right(Plain))
            .Leap(7).Wave(Left(Plain), Right(Third), Above(Second), Centre(Second))
            .Props(Prop.Crate, 2).Goal());

        // Formations that one stroke takes, and the first key.
        Layout(3, course => course
            .Run(4).Wave(Centre(Still(Row)))
            .Climb(1.6f).Wave(Centre(Still(Column)))
            .Props(Prop.Tall, 2).Wave(Centre(Still(Diagonal)))
            .Leap(7, -1.6f).Wave(Centre(Still(Diamond)))
            .Goal());

        // Formations that move.
        Layout(5, course => course
            .Run(4).Wave(Centre(Swaying(Column)))
            .Swerve(Side.Left, 2).Wave(Centre(Spinning(Pair)))
            .Hurdles().Wave(HighLeft(Plain), Above(Second), HighRight(Plain))
            .Props(Prop.Crate, 3).Wave(Centre(Spinning(Diamond)))
            .Goal());

        // The bomb.
        Layout(7, course => course
            .Run(4).Wave(Centre(Bomb))
            .Props(Prop.Tall, 2).Wave(Left(Bomb), Right(Second))
            .Climb(2.4f).Wave(Centre(Spinning(Star)))
            .Leap(8, -2.4f).Wave(HighLeft(Third), HighRight(Plain), Centre(Bomb))
            .Goal());
    }

    /// <summary>Arrows: the stroke must go their way.</summary>
    private static void SecondBlock()
    {
        // One arrow at a time.
        Layout(9, course => course
            .Run(4).Wave(Centre(Angled(East)))
            .Arcade(3).Wave(Centre(Angled(South)))
            .Slide().Wave(Left(Angled(NorthEast)), Right(Second))
            .Props(Prop.Round, 3).Wave(Left(Angled(East)), Right(Angled(East)))
            .Goal());

        // A steeplechase, with every wave in one line.
        Layout(10, course => course
            .Run(3).Wave(HighLeft(Second), Centre(Third), Right(Plain))
            .Hurdles(2).Wave(Centre(Still(Current)))
            .Hurdles().Wave(Centre(Swaying(Zigzag)))
            .Hurdles(2).Wave(HighLeft(Angled(East)), Above(Second), HighRight(Angled(East)))
            .Goal());

        // Fuses, on a high bridge.
        Layout(11, course => course
            .Run(2).Wave(Left(Bomb), Right(Bomb))
            .Stones(2, 2).Wave(Above(Bomb), Centre(Second))
            .Props(Prop.Crate, 3).Wave(Centre(Spinning(Triangle)), HighRight(Third))
            .Wave(Centre(Still(Fuses)))
            .Spring(-2).Goal());

        // Arrows that disagree.
        Layout(13, course => course
            .Run(3).Wave(Left(Angled(South)), Right(Angled(North)))
            .Swerve(Side.Right, 3).Wave(HighLeft(Angled(SouthEast)), Right(Angled(West)), Left(Third))
            .Props(Prop.Tall, 3).Wave(Centre(Swaying(Diamond)), Above(Second))
            .Leap(7).Wave(Centre(Still(Pinwheel)))
            .Goal());

        // Arrows beside bombs, up and down the roofs.
        Layout(15, course => course
            .Run(2).Climb(1.2f).Wave(Left(Angled(South)), Right(Bomb))
            .Leap(7, 1.6f).Wave(Centre(Spinning(Ring)))
            .Wave(HighLeft(Bomb), HighRight(Angled(West)), Centre(Third))
            .Stones(2, -2.8f).Wave(Centre(Spinning(GuardedBomb, 0.4f)))
            .Goal());
    }

    /// <summary>Numbered blocks: they take several hits.</summary>
    private static void ThirdBlock()
    {
        // One block at a time, among crates.
        Layout(17, course => course
            .Run(4).Wave(Centre(Numbered(3)))
            .Props(Prop.Crate, 4).Wave(Right(Numbered(4)))
            .Spring().Wave(Left(Numbered(3)), Right(Third))
            .Props(Prop.Crate, 3).Wave(Left(Numbered(3)), Right(Numbered(3)))
            .Goal());

        // A staircase: the count rises with the route.
        Layout(18, course => course
            .Run(2).Wave(Centre(Numbered(2)), Above(Second))
            .Climb(1).Wave(Left(Second), Centre(Numbered(3)), Right(Second))
            .Climb(1).Wave(Centre(Still(Pyramid)))
            .Climb(1).Wave(Centre(Numbered(6)))
            .Spring(-3).Goal());

        // A merry-go-round: everything turns.
        Layout(19, course => course
            .Arcade(3).Wave(Centre(Spinning(Row, 0.8f)))
            .Wave(Centre(Spinning(Vane, 0.5f)))
            .Swerve(Side.Left).Wave(Centre(Spinning(Star, 0.9f)))
            .Wave(Above(Spinning(Pair)), Left(Numbered(3)))
            .Arcade(3).Wave(Centre(Spinning(Flower)))
            .Goal());

        // Under and over, with shots from low and high to match.
        Layout(21, course => course
            .Run(2).Wave(Left(Angled(East)), Right(Numbered(3)))
            .Slide().Wave(HighLeft(Numbered(3)), Above(Third), HighRight(Second))
            .Hurdles().Wave(Left(Bomb), Right(Plain), Above(Still(Row)))
            .Slide().Wave(HighLeft(Angled(South)), HighRight(Angled(South)), Centre(Numbered(4)))
            .Goal());

        // A steady hand between the bombs.
        Layout(23, course => course
            .Props(Prop.Tall, 2).Wave(Centre(Still(Alley)))
            .Stones(3).Wave(Left(Numbered(4)), Right(Bomb))
            .Wave(HighLeft(Bomb), HighRight(Bomb), Centre(Angled(North)))
            .Swerve(Side.Right).Wave(Centre(Swaying(Fuses, 2)), Above(Second))
            .Goal());
    }

    /// <summary>Paint: a careless stroke hides the rest of the wave.</summary>
    private static void FourthBlock()
    {
        // One flask at a time.
        Layout(25, course => course
            .Run(4).Wave(Centre(Paint()))
            .Swerve(Side.Left, 2).Wave(Left(Paint()), Right(Third))
            .Props(Prop.Round, 4).Wave(Left(Paint()), Right(Paint()))
            .Leap(7).Wave(Centre(Paint(3)), HighLeft(Second), HighRight(Second))
            .Goal());

        // An ambush from the four corners, with no rest between.
        Layout(26, course => course
            .Run(3).Wave(HighLeft(Second), Right(Third))
            .Wave(HighRight(Paint()), Left(Plain))
            .Wave(Left(Second), Right(Second), HighLeft(Third), HighRight(Third))
            .Slide().Wave(HighLeft(Angled(SouthEast)), Right(Angled(SouthEast)), Left(Paint()))
            .Wave(Left(Plain), Right(Plain), Centre(Numbered(3)), HighLeft(Second), HighRight(Second))
            .Goal());

        // Island to island, and everything sways.
        Layout(27, course => course
            .Run(2).Stones(2, 1.5f).Wave(Centre(Swaying(Row, 4)), Above(Paint()))
            .Stones(2).Wave(Centre(Swaying(Star, 4)))
            .Wave(Above(Swaying(Pair)), Left(Paint()), Right(Angled(North)))
            .Stones(2, -1.5f).Wave(Centre(Swaying(Alley, 2)))
            .Goal());

        // Necks and fuses in one line.
        Layout(29, course => course
            .Run(3).Wave(Left(Paint()), Right(Bomb))
            .Hurdles(3).Wave(HighLeft(Bomb), Above(Paint()), HighRight(Bomb))
            .Props(Prop.Tall, 3).Wave(Centre(Spinning(Ring, 0.8f)))
            .Spring().Wave(Left(Bomb), Right(Paint(3)), HighLeft(Second), HighRight(Angled(West)))
            .Goal());

        // A long way down, with all that has been learnt.
        Layout(31, course => course
            .Run(2).Spring(3).Wave(Centre(Spinning(Current, 0.3f)))
            .Climb(-1).Wave(Left(Numbered(4)), Right(Paint()), Above(Third))
            .Climb(-1).Wave(Centre(Still(Grid)))
            .Climb(-1).Wave(Left(Bomb), Right(Angled(NorthWest)), HighLeft(Paint()), HighRight(Second))
            .Goal());
    }
}

/*
 * Registers the boss stages: layout 0 as the spare, then 4 to 56 in steps of 4. BossLevels gives
 * only the approach to each fight, and BossLayout appends the duel that belongs to the layout's
 * template before passing the whole to Layout. An approach therefore ends without Goal or Boss.
 * Pattern is not imported here, so formations carry its name.
 */
using System.Runtime.CompilerServices;
using static Hairsplit.Content.Gunner;
using static Hairsplit.Content.Shot;

namespace Hairsplit.Content;

// The ways to the bosses. Each opens with the run on which the boss's own shot is met, and brings no idea that is new.
internal static partial class Stages
{
    /// <summary>
    /// The first Run of an approach is long, 15 to 26 against at most 5 in the early stages,
    /// because the boss's own shot is met on it; shortening it takes away that room.
    /// </summary>
    private static void BossLevels()
    {
        // Before layout 1 comes the spare, which stands in for any template that is missing.
        Layout(0, course => course.Run(6).Boss(Bosses.Duels[0]));

        BossLayout(4, course => course.Run(15).Wave(Left(Second), Right(Third)));

        BossLayout(8, course => course
            .Run(17).Props(Prop.Crate, 4).Wave(Left(Third), Right(Bomb))
            .Run(2).Wave(Centre(Spinning(Pattern.Triangle))));

        // This approach ends on a leap, with no wave between the landing and the boss.
        BossLayout(12, course => course
            .Run(18).Props(Prop.Round, 3).Wave(Centre(Swaying(Pattern.Row)), Above(Second))
            .Run(2).Leap(7));

        // Angles are degrees clockwise from North = 0, as in the constants of this class, so the
        // left arrow points down and the right one up.
        BossLayout(16, course => course
            .Run(19).Props(Prop.Tall, 3).Wave(Left(Angled(180)), Right(Angled(0)))
            .Run(2).Wave(HighLeft(Second), Centre(Bomb), HighRight(Second)));

        BossLayout(20, course => course
            .Run(19).Props(Prop.Crate, 3).Wave(HighLeft(Plain), HighRight(Plain), Centre(Angled(90)))
            .Run(2).Wave(Centre(Spinning(Pattern.Diamond))));

        BossLayout(24, course => course
            .Run(24).Props(Prop.Round, 5).Wave(Left(Numbered(3)), Right(Second))
            .Run(2).Swerve(Side.Left).Wave(Centre(Spinning(Pattern.Star))));

        BossLayout(28, course => course
            .Run(24).Props(Prop.Tall, 5).Wave(Centre(Still(Pattern.Diagonal)), HighRight(Third))
            .Run(2).Leap(7).Wave(Left(Angled(45)), Right(Numbered(3))));

        BossLayout(32, course => course
            .Run(19).Props(Prop.Round, 3).Wave(Left(Paint()), Right(Bomb), Above(Plain))
            .Run(2).Wave(Centre(Swaying(Pattern.Star))));

        // The angle -90 is a full turn short of 270, the value of West.
        BossLayout(36, course => course
            .Run(24).Props(Prop.Crate, 5).Wave(Centre(Numbered(4)), HighLeft(Second))
            .Run(2).Swerve(Side.Right).Wave(Left(Third), Right(Paint()), HighLeft(Angled(-90))));

        BossLayout(40, course => course
            .Run(19).Props(Prop.Tall, 3).Wave(Left(Shielded), HighRight(Second))
            .Run(2).Wave(Centre(Spinning(Pattern.Ring))));

        BossLayout(44, course => course
            .Run(24).Props(Prop.Round, 5).Wave(Left(Bomb), Right(Bomb), Above(Angled(90)))
            .Run(2).Leap(7).Wave(Centre(Shielded), HighLeft(Plain), HighRight(Plain)));

        BossLayout(48, course => course
            .Run(19).Props(Prop.Crate, 3).Wave(Right(Shot.Shuriken), HighLeft(Numbered(3)))
            .Run(2).Wave(Centre(Spinning(Pattern.GuardedBomb))));

        BossLayout(52, course => course
            .Run(24).Props(Prop.Tall, 5).Wave(Centre(Swaying(Pattern.Flower)))
            .Run(2).Swerve(Side.Left).Wave(Left(Paint()), Right(Shielded), Above(Third)));

        BossLayout(56, course => course
            .Run(26).Props(Prop.Round, 5).Wave(Left(Shot.Shuriken), Right(Angled(135)), Above(Second))
            .Run(2).Wave(Centre(Numbered(4)), HighLeft(Bomb))
            .Run(2).Wave(Centre(Spinning(Pattern.Grid, 0.4f))));
    }

    /// <summary>
    /// Runs the approach first and adds the boss to the course it returns. Callers leave out file
    /// and line, so the compiler fills in the place of each stage's own call; handing them on keeps
    /// Layout from being given this one line for all of them.
    /// </summary>
    private static void BossLayout(
        int layout, Func<Course, Course> approach, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Layout(layout, course => approach(course).Boss(Bosses.DuelOf(TemplateOf(layout))), file, line);
}

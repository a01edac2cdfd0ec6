using static Hairsplit.Content.Gunner;
using static Hairsplit.Content.Shot;

namespace Hairsplit.Content;

// The ways to the bosses. Each opens with the run on which the boss's own shot is met, and uses only what its block has taught.
internal static partial class Stages
{
    private static void BossLevels()
    {
        // Before level 1 comes the spare template, which stands in for any that is missing.
        Level(0, course => course.Run(6).Boss(Bosses.Duels[0]));

        BossLevel(4, course => course
            .Run(17).Wave(Left(Second), Right(Third)));

        BossLevel(8, course => course.Run(17).Wave(Left(Bomb), Right(Third)));
    }

    private static void BossLevel(int level, Func<Course, Course> approach) =>
        Level(level, course => approach(course).Boss(Bosses.DuelOf(level)));
}

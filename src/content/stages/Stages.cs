using static Hairsplit.Content.Gunner;
using static Hairsplit.Content.Shot;

namespace Hairsplit.Content;

/// <summary>The campaign's stages, by their place in it.</summary>
internal static partial class Stages
{
    public const string Folder = "AssetBundles/InApp/Part/Stage";

    public static void Register()
    {
        BulletTemplates.Register();
        Gunner.Register();
        Bosses.Register();
        BossLevels();
        FirstBlock();
    }

    /// <param name="level">
    /// The number that the player sees, from 1. Template 1 is the spare boss stage, so templates are one ahead.
    /// </param>
    /// <param name="layOut">Lays the stage out on an empty course.</param>
    private static void Level(int level, Func<Course, SceneObject> layOut) =>
        ResourceStore.RegisterTemplate($"{Folder}/Stage{level + 1:00}", () => layOut(new Course()));

    /// <summary>Lone bullets, then several, then formations and the key, and last the bomb.</summary>
    private static void FirstBlock()
    {
        Level(1, course => course
            .Run(5).Wave(Centre(Second))
            .Run(3).Wave(Left(Third))
            .Props(Prop.Round, 3).Wave(Right(Plain))
            .Goal());

        Level(2, course => course
            .Run(4).Wave(Left(Second), Right(Second))
            .Swerve(Side.Right).Wave(Above(Plain), Centre(Third))
            .Leap(7).Wave(Left(Third), Centre(Second), Right(Plain))
            .Props(Prop.Crate, 2).Goal());

        Level(3, course => course
            .Run(4).Wave(Centre(Still(Pattern.Row)))
            .Climb(1.6f).Wave(HighLeft(Second), Right(Third))
            .Props(Prop.Tall, 2).Wave(Centre(Still(Pattern.Diagonal)))
            .Leap(7, -1.6f).Wave(Centre(Spinning(Pattern.Triangle)))
            .Goal());

        Level(5, course => course
            .Run(4).Wave(Centre(Swaying(Pattern.Column)))
            .Swerve(Side.Left).Swerve(Side.Right).Wave(HighLeft(Plain), Above(Second), HighRight(Plain))
            .Leap(7, 1.5f).Wave(Centre(Spinning(Pattern.Diamond)))
            .Props(Prop.Crate, 3).Wave(Left(Second), Right(Third, 0.1f), HighLeft(Third, 0.1f), HighRight(Second))
            .Goal());

        Level(6, course => course
            .Run(3).Props(Prop.Round, 4).Wave(Centre(Spinning(Pattern.Flower)))
            .Leap(7, 2).Wave(Centre(Still(Pattern.Grid)), HighLeft(Second), HighRight(Second))
            .Props(Prop.Crate, 4).Wave(Centre(Swaying(Pattern.Flower)), Above(Still(Pattern.Row)))
            .Leap(8, -2).Wave(Centre(Spinning(Pattern.Grid, 0.4f)), HighLeft(Third), Above(Second), HighRight(Third))
            .Props(Prop.Tall, 4).Goal());

        Level(7, course => course
            .Run(4).Wave(Centre(Bomb))
            .Props(Prop.Tall, 2).Wave(Left(Bomb), Right(Second))
            .Climb(2.4f).Wave(Centre(Spinning(Pattern.Star)))
            .Leap(8, -2.4f).Wave(HighLeft(Third), HighRight(Plain), Centre(Bomb))
            .Goal());
    }
}

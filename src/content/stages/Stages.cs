namespace Hairsplit.Content;

/// <summary>The campaign's stages, by their place in it.</summary>
internal static partial class Stages
{
    public const string Folder = Menu_InGame.StageBundle;

    public static void Register()
    {
        BulletTemplates.Register();
        Gunner.Register();
        Bosses.Register();
        BossLevels();
        FirstBlock();
        SecondBlock();
        ThirdBlock();
        FourthBlock();
        FifthBlock();
        SixthBlock();
        SeventhBlock();
        BonusLevels();
    }

    /// <param name="level">
    /// The number that the player sees, from 1. Template 1 is the spare boss stage, so templates are one ahead.
    /// </param>
    /// <param name="layOut">Lays the stage out on an empty course.</param>
    private static void Level(int level, Func<Course, SceneObject> layOut) =>
        ResourceStore.RegisterTemplate($"{Folder}/Stage{level + 1:00}", () => layOut(new Course()));
}

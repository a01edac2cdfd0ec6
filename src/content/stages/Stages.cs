namespace Hairsplit.Content;

/// <summary>The campaign's stages, by their place in it.</summary>
internal static partial class Stages
{
    public static void Register()
    {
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

    /// <summary>Makes a layout the template of that number in the stage table.</summary>
    public static void Register(int template, Func<Course, SceneObject> layOut) =>
        ResourceStore.RegisterTemplate(PathOf(template), () => layOut(new Course()));

    public static string PathOf(int template) => $"{Menu_InGame.StageBundle}/Stage{template:00}";

    /// <summary>
    /// By the number that the player saw when it was laid out; a stage put in later takes the next free one, wherever its row
    /// goes. Template 1 is the spare boss stage, so templates are one ahead.
    /// </summary>
    private static void Level(int level, Func<Course, SceneObject> layOut) => Register(level + 1, layOut);
}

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
    /// The template of a layout. A layout's number is its own, given when it was written and kept wherever its row goes; a
    /// stage put in later takes the next free one. Layout 0 is the spare boss stage, which makes templates one ahead.
    /// </summary>
    public static int TemplateOf(int layout) => layout + 1;

    private static void Layout(int layout, Func<Course, SceneObject> layOut) => Register(TemplateOf(layout), layOut);
}

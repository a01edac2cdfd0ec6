using System.Runtime.CompilerServices;

namespace Hairsplit.Content;

/// <summary>The campaign's stages, by their place in it.</summary>
internal static partial class Stages
{
    /// <summary>Where each layout was written, by its number: a file and a line.</summary>
    private static readonly List<(int Layout, string Place)> Places = [];

    public static void Register()
    {
        Places.Clear();
        BossLevels();
        FirstBlock();
        SecondBlock();
        ThirdBlock();
        FourthBlock();
        FifthBlock();
        SixthBlock();
        SeventhBlock();
        BonusLevels();
        TellNumbersGivenTwice();
    }

    /// <summary>Names each layout number that more than one layout was given, with the places of them all.</summary>
    internal static void TellNumbersGivenTwice()
    {
        foreach (IGrouping<int, string> twice in Places.GroupBy(each => each.Layout, each => each.Place).Where(g => g.Count() > 1))
        {
            int free = Places.Max(each => each.Layout) + 1;
            Log.Error(
                $"The layout number {twice.Key} is given at {string.Join(" and at ", twice)}, and the last replaces the others: "
                + $"give all but one the next free number, {free} and on, and their rows in stage_table.json the template_id "
                + $"{TemplateOf(free)} and on.");
        }
    }

    /// <summary>The file and line that the layout of the template was written at; none for one that no layout makes.</summary>
    public static string? PlaceOf(int template) =>
        Places.LastOrDefault(each => TemplateOf(each.Layout) == template).Place;

    /// <summary>Makes a layout the template of that number in the stage table.</summary>
    public static void Register(int template, Func<Course, SceneObject> layOut) =>
        ResourceStore.RegisterTemplate(PathOf(template), () => layOut(new Course()));

    public static string PathOf(int template) => $"{Menu_InGame.StageBundle}/Stage{template:00}";

    /// <summary>
    /// The template of a layout. A layout's number is its own, given when it was written and kept wherever its row goes; a
    /// stage put in later takes the next free one. Layout 0 is the spare boss stage, which makes templates one ahead.
    /// </summary>
    public static int TemplateOf(int layout) => layout + 1;

    /// <summary>A slip that the course refuses is named with the layout's number and place.</summary>
    internal static void Layout(
        int layout, Func<Course, SceneObject> layOut, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        string place = $"{Path.GetFileName(file)}:{line}";
        Places.Add((layout, place));
        Register(TemplateOf(layout), course =>
        {
            try
            {
                return layOut(course);
            }
            catch (InvalidOperationException slip)
            {
                throw new InvalidOperationException($"Layout {layout}, at {place}: {slip.Message}", slip);
            }
        });
    }
}

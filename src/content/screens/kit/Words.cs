using System.Reflection;

namespace Hairsplit.Content;

/// <summary>
/// The message table. Each area of the game adds its words in a part of this class beside its screens, with ids of
/// its own; these are the ones that many screens share.
/// </summary>
public static partial class Words
{
    public static readonly Word Ok = new(1, "OK");
    public static readonly Word Next = new(2, "Next");
    public static readonly Word Close = new(4, "Close");
    public static readonly Word Cancel = new(5, "Cancel");
    public static readonly Word Claim = new(6, "Claim");
    public static readonly Word NoThanks = new(7, "No thanks");
    public static readonly Word Free = new(8, "Free");
    public static readonly Word Max = new(9, "MAX");
    public static readonly Word New = new(10, "NEW");
    public static readonly Word ToTitle = new(11, "Back to title");
    public static readonly Word Unlock = new(13, "Unlock");

    public static IEnumerable<Word> All => Named().Select(each => each.Word);

    /// <summary>The game speaks English whatever language it is set to.</summary>
    public static void Register()
    {
        for (var language = MessageManager.eLanguage.JP; language < MessageManager.eLanguage.Max; language++)
        {
            string file = MessageManager.GetResourceFileName(language, MessageManager.eResourceType.Text);
            ResourceStore.Register($"{MessageManager.RESOURCES_PATH}/{file}", Compose);
        }
    }

    private static TextAsset Compose()
    {
        if (Named().GroupBy(each => each.Word.Id).FirstOrDefault(same => same.Count() > 1) is { } clash)
        {
            throw new InvalidOperationException(
                $"The words {string.Join(" and ", clash.Select(each => $"Words.{each.Name}"))} share the id {clash.Key}: give "
                + "one of them the next free id of its area's hundred.");
        }

        return new TextAsset(string.Join('\n', All.Select(word => $"{word.Id}|{word.English.Replace('\n', '|')}")));
    }

    /// <summary>Each word with the name of the field that holds it.</summary>
    private static IEnumerable<(string Name, Word Word)> Named() =>
        from field in typeof(Words).GetFields(BindingFlags.Public | BindingFlags.Static)
        let word = field.GetValue(null) as Word
        where word is not null
        select (field.Name, word);
}

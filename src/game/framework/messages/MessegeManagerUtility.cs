/*
 * Each overload turns its arguments into strings and binds them by position in the user control
 * codes, which the final fetch then fills in.
 */
namespace KVX;

/// <summary>Fetches a text with its placeholders 0, 1, 2 and so on filled in.</summary>
public static class MessegeManagerUtility
{
    public static string ToMessage(this int message_id) => MessageManager.GetMessage(message_id);

    public static string ToMessage(this int message_id, params int[] caset_message_ids) =>
        Fetch(message_id, caset_message_ids.Select(id => id.ToMessage()));

    public static string ToMessage(this int message_id, params string[] caset_messages) => Fetch(message_id, caset_messages);

    private static string Fetch(int message_id, IEnumerable<string> arguments)
    {
        // With "A" and "B", the text "[%0001]-[%0000]" becomes "B-A".
        foreach ((int index, string argument) in arguments.Index())
            MessageManager.userControlCode.Add(index, argument);
        return message_id.ToMessage();
    }
}

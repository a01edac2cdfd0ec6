using System.Text.RegularExpressions;

namespace KVX;

/// <summary>Strings bound to the placeholders of message texts: "[%0001]" stands for the string of id 1.</summary>
public sealed class ControlCodeStore
{
    private const string CTRL_CODE_REGEX = @"\[%.[0-9]{3}]";

    private readonly List<Info> _control_codes = [];

    public IReadOnlyList<Info> control_codes => _control_codes;

    /// <summary>Takes the place of an earlier string of that id.</summary>
    public void Add(int id, string message)
    {
        Remove(id);
        _control_codes.Add(new Info(id, message));
    }

    public void Remove(int id) => _control_codes.RemoveAll(info => info._code_id == id);

    public void Clear() => _control_codes.Clear();

    /// <summary>Placeholders with nothing bound stay in the text.</summary>
    public string Replace(string message, bool is_delete_control_code)
    {
        if (_control_codes.Count == 0)
            return message;

        foreach (Match placeholder in Regex.Matches(message, CTRL_CODE_REGEX))
        {
            if (!int.TryParse(placeholder.ValueSpan[2..^1], out int id)
                || _control_codes.Find(each => each._code_id == id) is not { } info)
                continue;

            message = message.Replace(placeholder.Value, info._message);
            if (is_delete_control_code)
                Remove(id);
        }

        return message;
    }

    /// <summary>One bound string.</summary>
    public sealed record Info(int _code_id, string _message);
}

namespace Hairsplit.Playtest;

/// <summary>A command's words. Take the options first; what is left are the plain words, in order.</summary>
internal sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> _words = [.. words];

    public bool TakeFlag(string name) => _words.Remove(name);

    /// <summary>The word after the option's name, or none when the option is not given.</summary>
    public string? TakeOption(string name)
    {
        int index = _words.IndexOf(name);
        if (index < 0)
            return null;

        _words.RemoveAt(index);
        return TakeAt(index) ?? throw new UsageException();
    }

    /// <summary>An option's whole number, which is not negative.</summary>
    public int? TakeNumber(string name) => TakeOption(name) is not { } word ? null
        : int.TryParse(word, out int number) && number >= 0 ? number
        : throw new UsageException();

    public string? TakeWord() => TakeAt(0);

    private string? TakeAt(int index)
    {
        if (index >= _words.Count)
            return null;

        string word = _words[index];
        _words.RemoveAt(index);
        return word.StartsWith("--", StringComparison.Ordinal) ? throw new UsageException() : word;
    }
}

namespace Hairsplit.Content;

/// <summary>What a label says: a <see cref="Word"/> of the message table, or a plain string that code will replace.</summary>
public readonly record struct Wording(string Text, int? MessageId)
{
    public static implicit operator Wording(Word word) => new(word.English, word.Id);

    public static implicit operator Wording(string text) => new(text, null);
}

namespace Hairsplit.Content;

/// <summary>An entry of the message table: its id and its English text.</summary>
public sealed record Word(int Id, string English);

namespace Hairsplit.Playtest;

/// <summary>The command line makes no sense.</summary>
internal sealed class UsageException : Exception;

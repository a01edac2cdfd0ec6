namespace Hairsplit.Desktop;

/// <summary>This machine cannot show the game. The message is one plain sentence for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);

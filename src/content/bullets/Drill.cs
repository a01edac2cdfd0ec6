namespace Hairsplit.Content;

/// <summary>How a formation moves while it flies.</summary>
internal enum Drill
{
    Still,
    Spin,
    Sway,
}

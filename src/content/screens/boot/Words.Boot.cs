/*
 * Gives the loading screen its caption and the error dialog its titles and lines. The dialog is
 * built with the wording of NoNetwork and its hint, and keeps the ids of the others in arrays, so
 * an id here is what picks the text for a notice.
 */
namespace Hairsplit.Content;

public static partial class Words
{
    public static readonly Word Loading = new(160, "Sharpening the blade...");
    public static readonly Word NoNetwork = new(161, "No connection");
    public static readonly Word NoNetworkHint = new(162, "Check your network,\nthen try again.");
    public static readonly Word NotSaving = new(163, "Not saving");
    public static readonly Word NotSavingHint = new(164, "Your progress is\nnot being saved.");
    public static readonly Word AlreadyRunning = new(165, "Already open");
    public static readonly Word AlreadyRunningHint = new(166, "The game is already running\nin another window.");
    public static readonly Word KeptAside = new(167, "Save kept aside");

    /// <summary>The placeholder is the name of the file.</summary>
    public static readonly Word KeptAsideHint = new(168, "Your save could not be read.\nIt is kept as [%0900].");
}

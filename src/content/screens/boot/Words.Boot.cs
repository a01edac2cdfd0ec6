namespace Hairsplit.Content;

public static partial class Words
{
    public static readonly Word Loading = new(160, "Sharpening the blade...");
    public static readonly Word NoNetwork = new(161, "No connection");
    public static readonly Word NoNetworkHint = new(162, "Check your network,\nthen try again.");
}

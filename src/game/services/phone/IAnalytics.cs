/// <summary>Where design events go.</summary>
public interface IAnalytics
{
    void Send(DesignEvent designEvent);

    /// <summary>Something that the player did; the channels are a bit set of its receivers.</summary>
    readonly record struct DesignEvent(string Sort, string Type, string Position, int Channels, bool IsOnlyFirst, string Extra);
}

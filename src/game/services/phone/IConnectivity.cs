/// <summary>The device's network state.</summary>
public interface IConnectivity
{
    bool HasNetwork { get; }
}

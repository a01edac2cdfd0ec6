namespace KVX;

/// <summary>The server environments that a connected build could choose between.</summary>
public sealed class NetworkServerURL : SingletonComponent<NetworkServerURL>
{
    public enum eEnvironment
    {
        Select,
        Development_1,
        QA_1,
        StoreTest,
        Staging,
        Public,
        Max,
    }
}

namespace KVX;

/// <summary>The place for a connection to a game server. This game has none.</summary>
public sealed class NetworkManager : SingletonComponent<NetworkManager>;

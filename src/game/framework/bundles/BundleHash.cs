namespace KVX;

/// <summary>A bundle's name and the digest of its file.</summary>
public sealed class BundleHash
{
    public string name = "";
    public string hash = "";
}

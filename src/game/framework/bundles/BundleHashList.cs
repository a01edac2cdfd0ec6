using System.Security.Cryptography;

namespace KVX;

/// <summary>The digests of the bundles, which tell one version of a bundle from another.</summary>
public sealed class BundleHashList
{
    private const int InitialCapacity = 128;

    public List<BundleHash>? list;

    private List<BundleHash> Entries => list ??= new List<BundleHash>(InitialCapacity);

    /// <summary>The digest of a bundle; "" for one that isn't listed.</summary>
    public string this[string name]
    {
        get => _Find(name)?.hash ?? "";
        set
        {
            if (_Find(name) is { } entry)
                entry.hash = value;
            else
                Entries.Add(new BundleHash { name = name, hash = value });
        }
    }

    public static string GetMD5Hash(byte[] datas) => Convert.ToHexStringLower(MD5.HashData(datas));

    // A list read from a file may hold nulls.
    private BundleHash? _Find(string name) => Entries.Find(entry => entry?.name == name);
}

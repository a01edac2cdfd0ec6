using System.IO.Compression;

namespace Hairsplit.Engine;

/// <summary>
/// An opened bundle file: a zip whose entries are assets, each named by its file name without the extension. An entry is a
/// <see cref="TextAsset"/>, except that a ".link" entry holds the resource-store path of something that is made by code.
/// </summary>
public sealed class Bundle : IShared
{
    private const string LinkExtension = ".link";

    private readonly SortedDictionary<string, (TextAsset File, bool IsLink)> _entries = new(StringComparer.OrdinalIgnoreCase);

    private Bundle(ZipArchive zip)
    {
        foreach (ZipArchiveEntry entry in zip.Entries.Where(entry => entry.Name.Length > 0))
        {
            using Stream stream = entry.Open();
            var file = TextAsset.Read(Path.GetFileNameWithoutExtension(entry.Name), stream);
            _entries[file.Name] = (file, Path.GetExtension(entry.Name) == LinkExtension);
        }
    }

    public bool IsUnloaded { get; private set; }

    /// <summary>Reads the whole file, so that damage shows now: the result is none when it can't be read.</summary>
    public static Request<Bundle> RequestOpen(string path) => new(() =>
    {
        try
        {
            using ZipArchive zip = ZipFile.OpenRead(path);
            return new Bundle(zip);
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or UnauthorizedAccessException or NotSupportedException)
        {
            return null;
        }
    });

    public T? Load<T>(string name) where T : class
    {
        if (!_entries.TryGetValue(name, out (TextAsset File, bool IsLink) entry))
            return null;
        return entry.IsLink ? ResourceStore.Load<T>(entry.File.Text.Trim()) : entry.File as T;
    }

    public T[] LoadAll<T>() where T : class => [.. _entries.Keys.Select(Load<T>).OfType<T>()];

    public Request<T> RequestLoad<T>(string name) where T : class => new(() => Load<T>(name));

    public Request<T[]> RequestLoadAll<T>() where T : class => new(LoadAll<T>);

    /// <summary>Empties the bundle. What has been loaded from it stays usable.</summary>
    public void Unload()
    {
        IsUnloaded = true;
        _entries.Clear();
    }
}

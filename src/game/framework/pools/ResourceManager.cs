/*
 * Holds the screens that MenuManager loads, under prefixed keys, until they are released.
 */
using System.Diagnostics.CodeAnalysis;

namespace KVX;

/// <summary>A registry of scene objects by key. It never changes or destroys them.</summary>
public sealed class ResourceManager : SingletonComponent<ResourceManager>
{
    private readonly Dictionary<string, SceneObject> _entries = new(64);

    public bool IsInitialized() => true;

    public void AddEntry(string key, SceneObject? entry)
    {
        // A null or destroyed object is ignored, and an earlier entry under the key stays.
        if (entry.IsAlive())
            _entries[key] = entry;
    }

    public SceneObject? GetEntry(string key) => _entries.Get(key);

    public bool TryGetEntry(string key, [NotNullWhen(true)] out SceneObject? entry) => _entries.TryGetValue(key, out entry);

    /// <summary>
    /// Stays true after the object is destroyed, so MenuManager won't load that screen again until
    /// its key is released.
    /// </summary>
    public bool ContainsEntry(string key) => _entries.ContainsKey(key);

    public void ReleaseEntry(string key) => _entries.Remove(key);

    public void ReleaseAllEntries() => _entries.Clear();
}

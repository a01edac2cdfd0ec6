namespace Hairsplit.Engine;

/// <summary>
/// Keeps the save folder to one process through its lock, and, where the save links into another folder, that folder too:
/// the save is written there, beside whatever else is saved there.
/// </summary>
public sealed class SaveFolderLock : EngineSystem
{
    public const string FileName = "lock";

    private FolderLock? _own;

    /// <summary>The lock of the folder that the save links into, while it links into another.</summary>
    private FolderLock? _linked;

    public enum Ownership
    {
        /// <summary>The process holds the lock; it alone may write in the folder.</summary>
        Owned,

        /// <summary>Another process holds the folder, or may have held it: this one writes nothing there, ever.</summary>
        Refused,

        /// <summary>There is no lock, and none can be made yet. Nobody can own the folder until one is.</summary>
        Pending,
    }

    public static string Folder => World.Current.Options.SaveFolder;

    /// <summary>What the latest call found in the way, for the log; null when the folders were owned.</summary>
    public string? Hindrance { get; private set; }

    /// <summary>
    /// Takes the lock the first time, and then checks at each call that the lock held is still the file in the folder. A lock
    /// that was deleted is made again, while nobody else has made one; once another file stands in its place, or the lock
    /// can't be taken, the folder is refused for as long as this world lives, since another process may have written there.
    /// </summary>
    /// <param name="save">
    /// The save, which may link into another folder: that folder is taken as well. Without it, only the save folder is looked at,
    /// which allocates nothing.
    /// </param>
    public Ownership Take(string? save = null)
    {
        _own ??= new FolderLock(Folder, makesFolder: true);
        Ownership own = _own.Take();
        Hindrance = _own.Hindrance;
        if (own != Ownership.Owned || save is null)
            return own;

        string? far = FolderLinkedTo(save);
        if (far != _linked?.Folder)
        {
            _linked?.Release();
            _linked = far is null ? null : new FolderLock(far, makesFolder: false);
        }

        if (_linked is null)
            return Ownership.Owned;

        Ownership linked = _linked.Take();
        Hindrance = _linked.Hindrance;
        return linked;
    }

    public override void Shutdown()
    {
        _own?.Release();
        _linked?.Release();
    }

    /// <summary>
    /// The folder where a write of the save goes, where that is another than the save folder: the folder that its links end in.
    /// Else null, as also where the links lead nowhere or end at a device, where no save is written.
    /// </summary>
    private static string? FolderLinkedTo(string save)
    {
        if (AtomicFile.WrittenAt(save) is not { } end || Path.GetDirectoryName(end) is not { } far)
            return null;
        if (OperatingSystem.IsWindows())
        {
            string own = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Folder));
            return string.Equals(Path.TrimEndingDirectorySeparator(far), own, StringComparison.OrdinalIgnoreCase) ? null : far;
        }

        if (FileId.Of(end, out FileId what) == 0 && !what.IsPlainFile)
            return null;

        // The same folder under another name is no other.
        return FileId.Of(far, out FileId there) == 0 && FileId.Of(Folder, out FileId here) == 0 && there == here ? null : far;
    }
}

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
    /// The folder that the save's links end in, where that is another than the save folder and a save may be written there;
    /// else null. Links that go round in a circle, or end at a device, lead to no save that could be written.
    /// </summary>
    private static string? FolderLinkedTo(string save)
    {
        FileSystemInfo? end;
        try
        {
            end = new FileInfo(save).LinkTarget is null ? null : File.ResolveLinkTarget(save, returnFinalTarget: true);
        }
        catch (IOException)
        {
            return null;
        }

        if (end is null || Path.GetDirectoryName(end.FullName) is not { } far)
            return null;
        if (!OperatingSystem.IsWindows() && FileId.Of(end.FullName, out FileId what) == 0 && !what.IsPlainFile)
            return null;

        if (OperatingSystem.IsWindows())
            return string.Equals(Path.GetFullPath(far), Path.GetFullPath(Folder), StringComparison.OrdinalIgnoreCase) ? null : far;

        // A folder not there yet is another; the same folder under another name is not.
        return FileId.Of(far, out FileId there) == 0 && FileId.Of(Folder, out FileId here) == 0 && there == here ? null : far;
    }
}

namespace Hairsplit.Engine;

/// <summary>
/// Keeps the save folder to one process: a file in it, held open without sharing for as long as the world lives. The system
/// lets go of it when the process ends, however it ends.
/// </summary>
public sealed class SaveFolderLock : EngineSystem
{
    public const string FileName = "lock";

    private FileStream? _held;

    /// <summary>Another process holds the folder.</summary>
    public bool IsHeldElsewhere { get; private set; }

    public static string Folder => World.Current.Options.SaveFolder;

    /// <summary>
    /// Answers false only if another process holds the folder. Where the lock can't be made, the folder refuses the saves too,
    /// and they say so; it is tried again at the next call.
    /// </summary>
    public bool Take()
    {
        if (_held is not null)
            return true;

        string file = Path.Combine(Folder, FileName);
        try
        {
            Directory.CreateDirectory(Folder);
            _held = new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            IsHeldElsewhere = false;
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            IsHeldElsewhere = true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not lock {Folder}: {error.Message}");
        }

        return !IsHeldElsewhere;
    }

    public override void Shutdown()
    {
        _held?.Dispose();
        _held = null;
    }

    /// <summary>Windows reports a sharing violation; elsewhere, the lock that would block.</summary>
    private static bool IsHeldByAnother(IOException error) => OperatingSystem.IsWindows()
        ? (error.HResult & 0xFFFF) is 32 or 33
        : error.HResult == (OperatingSystem.IsLinux() ? 11 : 35);
}

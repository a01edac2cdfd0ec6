using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using static Hairsplit.Engine.SaveFolderLock;

namespace Hairsplit.Engine;

/// <summary>
/// The lock of one folder: the file "lock" in it, locked for as long as it is held. The system lets go of it when the process
/// ends, however it ends. Nothing but a lock that was taken, on the very file that is in the folder, makes a process the
/// owner: a lock that can't be taken for any reason is another's.
/// </summary>
internal sealed class FolderLock(string folder, bool makesFolder)
{
    private const int Missing = 2, Denied = 13, NotAFolder = 20, ReadOnlyFileSystem = 30;
    private const int LockExclusive = 2, LockWithoutWaiting = 4;

    private static readonly int s_wouldWait = OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>Neither way of opening waits for a writer, should the lock be a pipe.</summary>
    private static readonly int s_readWrite = 2 | (OperatingSystem.IsMacOS() ? 0x4 | 0x1000000 : 0x800 | 0x80000);

    private static readonly int s_readOnly = s_readWrite & ~2;

    private IDisposable? _held;
    private FileId _heldId;

    /// <summary>The lock was not there: only one that this process makes itself can be its own now.</summary>
    private bool _mustMakeIt;

    private bool _isRefused;

    public string Folder => folder;

    private string LockFile { get; } = Path.Combine(folder, FileName);

    private string AlreadyRunning => $"The game is already running on {Folder}.";

    /// <summary>What the latest call found in the way, for the log; null when the folder was owned.</summary>
    public string? Hindrance { get; private set; }

    /// <summary>
    /// Takes the lock the first time, and then checks at each call that the lock held is still the file in the folder. A lock
    /// that was deleted is made again, while nobody else has made one; once another file stands in its place, or the lock
    /// can't be taken, the folder is refused for as long as this world lives, since another process may have written there.
    /// </summary>
    public Ownership Take()
    {
        if (_isRefused)
            return Ownership.Refused;

        if (_held is not null)
        {
            if (OperatingSystem.IsWindows())
                return Owned();

            switch (FileId.Of(LockFile, out FileId there))
            {
                case 0 when there == _heldId:
                    return Owned();
                case 0:
                    return Refuse($"{LockFile} is no longer the lock that this copy holds: another may own {Folder} now.");
                case Missing or NotAFolder:
                    Release();
                    _mustMakeIt = true;
                    break;
                case int error:
                    return Pending($"Could not look at {LockFile}: {Marshal.GetPInvokeErrorMessage(error)}");
            }
        }

        if (!makesFolder && !Directory.Exists(Folder))
            return Pending($"{Folder} is not there.");

        try
        {
            Directory.CreateDirectory(Folder);

            // The lock of a new folder, or one that this copy held and that went: nobody else has written under it.
            if (_mustMakeIt || !Path.Exists(LockFile))
                new FileStream(LockFile, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!Path.Exists(LockFile))
            {
                _mustMakeIt = true;
                return Pending($"Could not make {LockFile}: {error.Message}");
            }

            // Another copy made one meanwhile. Of copies that start together, whichever locks it first owns the folder.
            if (_mustMakeIt)
                return Refuse($"Another copy may own {Folder}: a new {LockFile} appeared while this one's was gone.");
        }

        _mustMakeIt = false;
        return OperatingSystem.IsWindows() ? HoldOnWindows() : Hold();
    }

    private Ownership Owned()
    {
        Hindrance = null;
        return Ownership.Owned;
    }

    private Ownership Refuse(string why)
    {
        Release();
        (_isRefused, Hindrance) = (true, why);
        return Ownership.Refused;
    }

    private Ownership Pending(string why)
    {
        Hindrance = why;
        return Ownership.Pending;
    }

    public void Release()
    {
        _held?.Dispose();
        _held = null;
    }

    /// <summary>A read-write descriptor where it may be had, which a network file system needs; else one for reading.</summary>
    private Ownership Hold()
    {
        int handle = Open(LockFile, s_readWrite);
        if (handle < 0 && Marshal.GetLastPInvokeError() is Denied or ReadOnlyFileSystem)
            handle = Open(LockFile, s_readOnly);
        if (handle < 0)
            return CannotLock(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));

        var held = new SafeFileHandle(handle, ownsHandle: true);
        _held = held;
        if (FileId.Of(held, out FileId id) is not 0 and int error)
            return CannotLock(Marshal.GetPInvokeErrorMessage(error));
        if (!id.IsPlainFile)
            return CannotLock("it is not a plain file");
        if (Flock(handle, LockExclusive | LockWithoutWaiting) != 0)
        {
            int refusal = Marshal.GetLastPInvokeError();
            return refusal == s_wouldWait ? Refuse(AlreadyRunning) : CannotLock(Marshal.GetPInvokeErrorMessage(refusal));
        }

        if (FileId.Of(LockFile, out FileId there) != 0 || there != id)
            return CannotLock("another file took its place as it was locked");

        _heldId = id;
        return Owned();
    }

    private Ownership CannotLock(string why) => Refuse($"Could not lock {LockFile}: {why}.");

    /// <summary>A file held open without sharing can't be deleted or renamed there, so it stays the folder's lock.</summary>
    private Ownership HoldOnWindows()
    {
        try
        {
            _held = new FileStream(LockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return Owned();
        }
        catch (IOException error) when ((error.HResult & 0xFFFF) is 32 or 33)
        {
            return Refuse(AlreadyRunning);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return CannotLock(error.Message);
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Flock(int handle, int operation);
}

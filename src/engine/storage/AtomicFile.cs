using System.Runtime.InteropServices;

namespace Hairsplit.Engine;

/// <summary>
/// Writes files so that a crash or a full disk leaves either the old content or the new, never a part. Writers of one file,
/// in this process or another, never meet: each writes a temporary file of its own.
/// </summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    private const int ReadOnly = 0;

    // The errors of a folder flush that only say that the file system does not flush folders; the same on Linux and macOS.
    private const int InvalidArgument = 22;
    private static readonly int s_notSupported = OperatingSystem.IsMacOS() ? 45 : 95;

    /// <summary>
    /// Through a symbolic link, the file that it points at is written, and the link stays: it may lead into a folder that the
    /// player keeps elsewhere.
    /// </summary>
    /// <exception cref="IOException">
    /// Nothing was written, and the old file is as it was, as is whatever stands at the path that is not a plain file; or, if
    /// only the folder could not be flushed, the new file may not outlive a power cut. Nothing is left beside it either way.
    /// </exception>
    public static void Write(string file, ReadOnlySpan<byte> bytes) => Write(file, bytes, stream => stream);

    /// <summary>
    /// Removes the temporary files of writes that a killed process never finished. Only for the one writer of the folder.
    /// </summary>
    public static void RemoveLeftovers(string file)
    {
        string target = Followed(file)?.FullName ?? Path.GetFullPath(file);
        string folder = Path.GetDirectoryName(target)!;
        if (!Directory.Exists(folder))
            return;

        foreach (string left in Directory.EnumerateFiles(folder, $"{Path.GetFileName(target)}.*{TemporarySuffix}"))
            File.Delete(left);
    }

    /// <summary>The same, with the bytes passed through a stream on their way, such as a test's failing disk.</summary>
    public static void Write(string file, ReadOnlySpan<byte> bytes, Func<FileStream, Stream> through) =>
        Write(file, bytes, through, Path.GetFileNameWithoutExtension(Path.GetRandomFileName()));

    /// <summary>The same, with the temporary file's own part of its name given, as a test gives it to meet another's.</summary>
    /// <param name="name">Where another writer's temporary file has it, nothing is written.</param>
    public static void Write(string file, ReadOnlySpan<byte> bytes, Func<FileStream, Stream> through, string name)
    {
        string target = Target(file);

        // A rename would put the file in the place of whatever is there: a device or a pipe, reached through a link, is not ours.
        if (!OperatingSystem.IsWindows() && FileId.Of(target, out FileId there) == 0 && !there.IsPlainFile)
            throw new IOException($"{target} is not a plain file, and is left as it is.");
        string folder = Path.GetDirectoryName(target)!;
        Directory.CreateDirectory(folder);
        string temporary = $"{target}.{name}{TemporarySuffix}";
        var created = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        try
        {
            using (created)
            using (Stream stream = through(created))
            {
                stream.Write(bytes);
                stream.Flush();
                created.Flush(flushToDisk: true);
            }

            File.Move(temporary, target, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }

        FlushFolder(folder);
    }

    /// <summary>The file that a write to that path would replace, or null where the path leads nowhere that a write could go.</summary>
    public static string? WrittenAt(string file)
    {
        try
        {
            return Target(file);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// The file that a write to that path replaces: the one at the end of its links, if it is one. That one may have been moved
    /// away, and the write puts it back; but a link into a folder that is not there leads nowhere.
    /// </summary>
    private static string Target(string file)
    {
        if (Followed(file) is { } found)
            return found.FullName;

        FileSystemInfo? end = File.ResolveLinkTarget(Path.GetFullPath(file), returnFinalTarget: true);
        return end is not null && Directory.Exists(Path.GetDirectoryName(end.FullName)) ? end.FullName
            : throw new IOException($"{Path.GetFullPath(file)} is a link into a folder that is not there.");
    }

    /// <summary>The path itself if it is no link, what its links end at, or null where they lead nowhere.</summary>
    private static FileSystemInfo? Followed(string file)
    {
        var path = new FileInfo(Path.GetFullPath(file));
        return path.LinkTarget is null ? path
            : File.ResolveLinkTarget(path.FullName, returnFinalTarget: true) is { Exists: true } target ? target
            : null;
    }

    /// <summary>
    /// Puts the rename itself on the disk, so that a power cut cannot bring back the old file. Only Linux and macOS flush a
    /// folder so; Windows has no call for it.
    /// </summary>
    private static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;

        // A folder that may be written but not read can't be flushed, and the rename stands.
        int handle = Open(folder, ReadOnly);
        if (handle < 0)
            return;

        try
        {
            if (FlushToDisk(handle) != 0 && Marshal.GetLastPInvokeError() is int error && error != InvalidArgument &&
                error != s_notSupported)
                throw new IOException($"Could not flush {folder}: {Marshal.GetPInvokeErrorMessage(error)}");
        }
        finally
        {
            Close(handle);
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int FlushToDisk(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}

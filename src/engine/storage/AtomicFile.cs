using System.Runtime.InteropServices;

namespace Hairsplit.Engine;

/// <summary>Writes files so that a crash or a full disk leaves either the old content or the new, never a part.</summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    private const int ReadOnly = 0;

    /// <exception cref="IOException">Nothing was written; the old file is as it was, and nothing is left beside it.</exception>
    public static void Write(string file, ReadOnlySpan<byte> bytes)
    {
        string temporary = file + TemporarySuffix;
        string folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        Directory.CreateDirectory(folder);
        var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write);
        try
        {
            using (stream)
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, file, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }

        FlushFolder(folder);
    }

    /// <summary>
    /// Puts the rename itself on the disk, so that a power cut cannot bring back the old file. Only Linux and macOS flush a
    /// folder so; Windows has no call for it.
    /// </summary>
    private static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;

        int handle = Open(folder, ReadOnly);
        if (handle < 0)
            return;

        FlushToDisk(handle);
        Close(handle);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int FlushToDisk(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}

using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Hairsplit.Engine;

/// <summary>Reads a file that the game itself writes, which is small and regular. Anything else is refused unread.</summary>
public static class SmallFile
{
    private const int Missing = 2, Denied = 13, NotPermitted = 1;

    /// <summary>A pipe opens without waiting for a writer, so that it can be refused.</summary>
    private static readonly int s_readWithoutWaiting = OperatingSystem.IsMacOS() ? 0x4 | 0x1000000 : 0x800 | 0x80000;

    /// <exception cref="InvalidDataException">It is larger than that, or it is not a regular file.</exception>
    /// <exception cref="IOException">It could not be opened or read, or it is a device, which is not opened.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[] Read(string file, int mostBytes)
    {
        using FileStream stream = Open(file);
        if (!stream.CanSeek)
            throw new InvalidDataException($"{file} is not a regular file.");
        if (stream.Length > mostBytes)
            throw new InvalidDataException($"{file} holds {stream.Length} bytes, more than {mostBytes}.");

        // A device tells no length, and may never end.
        var bytes = new MemoryStream();
        var chunk = new byte[64 * 1024];
        for (int read; (read = stream.Read(chunk)) > 0;)
        {
            bytes.Write(chunk, 0, read);
            if (bytes.Length > mostBytes)
                throw new InvalidDataException($"{file} holds more than {mostBytes} bytes.");
        }

        return bytes.ToArray();
    }

    private static FileStream Open(string file)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

        if (FileId.Of(file, out FileId found) == 0 && found.IsDevice)
            throw new IOException($"{file} is a device, not a file.");

        int handle = OpenHandle(file, s_readWithoutWaiting);
        if (handle < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            string reason = $"Could not open {file}: {Marshal.GetPInvokeErrorMessage(error)}";
            throw error switch
            {
                Missing => new FileNotFoundException(reason, file),
                Denied or NotPermitted => new UnauthorizedAccessException(reason),
                _ => new IOException(reason),
            };
        }

        return new FileStream(new SafeFileHandle(handle, ownsHandle: true), FileAccess.Read, bufferSize: 0);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenHandle([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}

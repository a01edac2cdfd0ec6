namespace Hairsplit.Engine;

/// <summary>Writes files so that a crash or a full disk leaves either the old content or the new, never a part.</summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    public static void Write(string file, ReadOnlySpan<byte> bytes)
    {
        string temporary = file + TemporarySuffix;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, file, overwrite: true);
    }
}

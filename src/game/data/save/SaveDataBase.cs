using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace KVX;

/// <summary>
/// A record stored as a JSON file. A path here is a record key such as "system"; each operation takes one step.
/// </summary>
public class SaveDataBase
{
    /// <summary>The game's own record is a few kilobytes. Anything far larger is none of its saves, and is not read whole.</summary>
    public const int MostFileBytes = 4 << 20;

    private const string Extension = ".json";
    private const string ReadVerb = "read";

    private static eResult _result;
    private static int _loading_count;
    private static bool _is_put_right;

    /// <summary>The keys of the text that this version does not know, written back as they came.</summary>
    [JsonExtensionData]
    [JsonInclude]
    internal Dictionary<string, JsonElement>? _unknown_keys;

    public enum eResult
    {
        Success,
        Failed,
        FailedCausedNoData,
        FailedCausedNoSpace,

        /// <summary>The file was read, but holds no record.</summary>
        FailedCausedBroken,
    }

    /// <summary>The result of the latest file operation of any record.</summary>
    public static eResult result => _result;

    public static bool isSuccess => _result == eResult.Success;
    public static bool isOnSave => _loading_count > 0;

    /// <summary>The latest load read some value as another kind, or dropped it.</summary>
    public static bool isPutRight => _is_put_right;

    public static Routine WaitSaving()
    {
        while (isOnSave)
            yield return null;
    }

    public static string GetFilePath(string path) => Path.Combine(World.Current.Options.SaveFolder, path + Extension);

    /// <summary>Anything at the path: a folder or a link that leads nowhere is there too, and in the way of a save.</summary>
    public static bool FileExists(string path) => File.Exists(GetFilePath(path)) || Directory.Exists(GetFilePath(path));

    /// <summary>The old file stays whole until the new one is safely on the disk.</summary>
    public Routine Save(string path)
    {
        Attempt("save", path, file =>
        {
            // What the load would refuse is not written, so that the file keeps the last record that it will read.
            byte[] bytes = ToBytes();
            if (bytes.Length > MostFileBytes)
                throw new InvalidDataException($"The record is {bytes.Length} bytes, more than the {MostFileBytes} that a load reads.");
            AtomicFile.Write(file, bytes);
        });
        yield break;
    }

    /// <summary>
    /// Hands over the record read, or a default one if the file could not be read or holds no record (the result tells
    /// which); nothing if there is no file.
    /// </summary>
    public static Routine Load<T>(string path, Action<T> out_action, bool is_override = false) where T : SaveDataBase, new()
    {
        if (!RequireFile(path))
            yield break;

        var record = new T();
        var reader = new RecordReader();
        _is_put_right = false;
        Attempt(ReadVerb, path, file =>
        {
            if (Directory.Exists(file))
                throw new InvalidDataException($"{file} is a folder.");
            record = reader.Read<T>(SmallFile.Read(file, MostFileBytes));
        });
        _is_put_right = isSuccess && reader.IsPutRight;
        out_action(record);
    }

    public static Routine FileDelete(string path)
    {
        if (RequireFile(path))
            Attempt("delete", path, File.Delete);
        yield break;
    }

    /// <summary>
    /// Gives the file a name that nothing else has, in the same folder, so that its bytes are never lost, and hands that name
    /// over. Through a link, the file that it points at is moved beside itself, and the link stays for the next save.
    /// </summary>
    public static Routine FileMoveAside(string path, Action<string>? moved = null)
    {
        if (!RequireFile(path))
            yield break;

        Attempt("move aside", path, file =>
        {
            FileSystemInfo found = new FileInfo(file).LinkTarget is null
                ? Directory.Exists(file) ? new DirectoryInfo(file) : new FileInfo(file)
                : File.ResolveLinkTarget(file, returnFinalTarget: true) is { Exists: true } target ? target
                : throw new IOException($"{file} is a link to a file that is not there.");
            string aside = FreeName(found.FullName, "unreadable");
            if (found is DirectoryInfo folder)
                folder.MoveTo(aside);
            else
                File.Move(found.FullName, aside);
            Log.Warning($"The unreadable save was moved to {aside}.");
            moved?.Invoke(aside);
        });
    }

    /// <summary>Keeps a copy of the file under a name that nothing else has, unless an earlier copy holds the same.</summary>
    public static Routine FileCopyAside(string path, string why)
    {
        if (!RequireFile(path))
            yield break;

        Attempt("copy aside", path, file =>
        {
            byte[] bytes = SmallFile.Read(file, MostFileBytes);
            string earlier = $"{Path.GetFileName(path)}.{why}-*{Extension}";
            if (Directory.EnumerateFiles(Path.GetDirectoryName(file)!, earlier).Any(copy => Holds(copy, bytes)))
                return;

            string aside = FreeName(file, why);
            AtomicFile.Write(aside, bytes);
            Log.Warning($"The save was kept as it was in {aside}.");
        });
    }

    public virtual byte[] ToBytes() => FieldJson.Write(this);

    /// <summary>Whether an earlier copy holds just those bytes. One that can't be read is another file, and no hindrance.</summary>
    private static bool Holds(string copy, byte[] bytes)
    {
        try
        {
            return new FileInfo(copy).Length == bytes.Length && SmallFile.Read(copy, bytes.Length).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>
    /// The file's name with that reason and a number that no entry of its folder has, as in "system.unreadable-1.json": one past
    /// the highest there, so that the newest copy has the highest number, or the first free one once the numbers run out.
    /// </summary>
    private static string FreeName(string file, string why)
    {
        string folder = Path.GetDirectoryName(file)!, stem = $"{Path.GetFileNameWithoutExtension(file)}.{why}-", end = Path.GetExtension(file);
        string Named(int number) => Path.Combine(folder, $"{stem}{number}{end}");

        int highest = Directory.EnumerateFileSystemEntries(folder, $"{stem}*{end}")
            .Select(entry => Path.GetFileName(entry)[stem.Length..^end.Length])
            .Select(number => int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out int parsed) ? parsed : 0)
            .DefaultIfEmpty(0).Max();
        IEnumerable<int> candidates = highest < int.MaxValue ? [highest + 1] : Enumerable.Range(1, int.MaxValue);
        return candidates.Select(Named).First(name => !Path.Exists(name) && new FileInfo(name).LinkTarget is null);
    }

    private static bool RequireFile(string path)
    {
        bool exists = FileExists(path);
        if (!exists)
            _result = eResult.FailedCausedNoData;
        return exists;
    }

    private static void Attempt(string verb, string path, Action<string> operation)
    {
        string file = GetFilePath(path);
        _loading_count++;
        _result = eResult.Success;
        try
        {
            operation(file);
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            _result = eResult.FailedCausedBroken;
            Log.Warning($"Could not {verb} {file}: {error.Message}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            _result = eResult.Failed;
            Log.Warning($"Could not {verb} {file}: {error.Message}");
        }
        catch (Exception error) when (verb == ReadVerb)
        {
            // No load may end without a word: whatever else goes wrong leaves the file as one that could not be opened.
            _result = eResult.Failed;
            Log.Error($"Could not {verb} {file}, which is left as it is: {error}");
        }
        finally
        {
            _loading_count--;
        }
    }
}

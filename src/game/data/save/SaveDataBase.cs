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

    public static bool FileExists(string path) => File.Exists(GetFilePath(path));

    /// <summary>The old file stays whole until the new one is safely on the disk.</summary>
    public Routine Save(string path)
    {
        Attempt("save", path, file => AtomicFile.Write(file, ToBytes()));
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
        Attempt("read", path, file =>
        {
            string text = Encoding.UTF8.GetString(SmallFile.Read(file, MostFileBytes)).TrimStart('\uFEFF');
            record = reader.Read<T>(text);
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

    /// <summary>Gives the file a name that nothing else has, in the same folder, so that its bytes are never lost.</summary>
    public static Routine FileMoveAside(string path)
    {
        if (!RequireFile(path))
            yield break;

        Attempt("move aside", path, file =>
        {
            string aside = FreeName(path, "unreadable");
            File.Move(file, aside);
            Log.Warning($"The unreadable save was moved to {aside}.");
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
            if (Directory.EnumerateFiles(Path.GetDirectoryName(file)!, earlier)
                .Any(copy => new FileInfo(copy).Length == bytes.Length && File.ReadAllBytes(copy).AsSpan().SequenceEqual(bytes)))
                return;

            string aside = FreeName(path, why);
            AtomicFile.Write(aside, bytes);
            Log.Warning($"The save was kept as it was in {aside}.");
        });
    }

    public virtual byte[] ToBytes() => FieldJson.Write(this);

    /// <summary>Reads a new record, or with <paramref name="is_override"/> sets the named fields of the given one.</summary>
    public static void FromBytes<T>(byte[] bytes, ref T out_data, bool is_override = false) where T : SaveDataBase
    {
        // Some text editors put a byte-order mark in front.
        string text = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
        if (is_override)
            FieldJson.ReadInto(out_data, text);
        else
            out_data = FieldJson.Read<T>(text);
    }

    private static string FreeName(string path, string why) => Enumerable.Range(1, int.MaxValue)
        .Select(number => GetFilePath($"{path}.{why}-{number}")).First(name => !Path.Exists(name));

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
        finally
        {
            _loading_count--;
        }
    }
}

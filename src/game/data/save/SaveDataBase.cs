using System.Text;
using System.Text.Json;

namespace KVX;

/// <summary>
/// A record stored as a JSON file. A path here is a record key such as "system"; each operation takes one step.
/// </summary>
public class SaveDataBase
{
    private const string Extension = ".json";

    private static eResult _result;
    private static int _loading_count;

    public enum eResult
    {
        Success,
        Failed,
        FailedCausedNoData,
        FailedCausedNoSpace,
        FailedCausedBroken,
    }

    /// <summary>The result of the latest file operation of any record.</summary>
    public static eResult result => _result;

    public static bool isSuccess => _result == eResult.Success;
    public static bool isOnSave => _loading_count > 0;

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

    /// <summary>Hands over the record read, or a default one if the file is unreadable; nothing if there is no file.</summary>
    public static Routine Load<T>(string path, Action<T> out_action, bool is_override = false) where T : SaveDataBase, new()
    {
        if (!RequireFile(path))
            yield break;

        var record = new T();
        Attempt("read", path, file => FromBytes(File.ReadAllBytes(file), ref record));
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
            string aside = Enumerable.Range(1, int.MaxValue)
                .Select(number => GetFilePath($"{path}.unreadable-{number}")).First(name => !Path.Exists(name));
            File.Move(file, aside);
            Log.Warning($"The unreadable save was moved to {aside}.");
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
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or ArgumentException)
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

/*
 * Reads the JSON hash list of the streaming folder into _streaming_list, which is null until
 * LoadStreamingHashList has run to its end. Initialize is separate: it only waits one step and
 * sets the flag, so isInitialized says nothing about the list.
 */
using System.Text.Json;

namespace KVX;

/// <summary>Holds the hash list that ships in the streaming folder.</summary>
public sealed class BundleHashManager : SingletonComponent<BundleHashManager>
{
    /// <summary>
    /// BundleHashList and BundleHash keep their data in public fields, which the serializer skips
    /// by default; without this the list would come out empty.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    internal BundleHashList? _streaming_list;
    private bool _is_initialized;

    public bool isInitialized => _is_initialized;

    public Routine Initialize()
    {
        yield return null;
        _is_initialized = true;
    }

    /// <summary>A file that is missing or doesn't parse gives an empty list.</summary>
    public Routine LoadStreamingHashList()
    {
        Request<TextAsset> request = TextAsset.RequestFile(
            Path.Combine(World.Current.Options.StreamingFolder, BundlePath.RUNTIME_PLATFORM, BundlePath.HASH_LIST_FILENAME));
        yield return Wait.Routine(request);
        // A missing result becomes "", which isn't valid JSON and so ends in the catch below as
        // null. The JSON text null gives null without an exception, and the same fallback covers
        // it.
        _streaming_list = _TryReadText(request.Result?.Text ?? "") ?? new BundleHashList();
    }

    private static BundleHashList? _TryReadText(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<BundleHashList>(json, Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

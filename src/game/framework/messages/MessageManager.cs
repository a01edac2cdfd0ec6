using System.Runtime.CompilerServices;

namespace KVX;

/// <summary>The texts of the current language by id, from a file of lines such as "12|first line|second line".</summary>
public sealed class MessageManager : Component
{
    public const string RESOURCES_PATH = "AssetBundles/InApp/Message";

    private static MessageManager? _instance;

    private readonly Dictionary<int, string> _message_table = [];
    private readonly ControlCodeStore _user_control_code = new();
    private readonly ControlCodeStore _global_control_code = new();

    /// <summary>The missing ids that the log has named, each with its first caller.</summary>
    private readonly HashSet<int> _reported_ids = [];
    private eLanguage _language;
    private int _loading_count;

    /// <summary>A message file has been read, so every id that the content uses should be there.</summary>
    private bool _is_loaded;
    private Routine _wait_loading = null!;

    public enum eLanguage
    {
        JP,
        US,
        KO,
        TW,
        Max,
    }

    public enum eResourceType
    {
        Text,
        Max,
    }

    public static MessageManager instance
    {
        get
        {
            CreateInstance();
            return _instance!;
        }
    }

    public static eLanguage language
    {
        get => instance._language;
        set => instance._language = value;
    }

    /// <summary>Placeholders for the next fetch; each is gone once it has been used.</summary>
    public static ControlCodeStore userControlCode => instance._user_control_code;

    /// <summary>Placeholders that stay bound.</summary>
    public static ControlCodeStore globalControlCode => instance._global_control_code;

    public static bool isLoading => instance._loading_count > 0;

    /// <summary>Holds a routine that yields it for as long as a message file is loading.</summary>
    public static Routine waitLoading => instance._wait_loading;

    public static void CreateInstance()
    {
        if (_instance.IsAlive())
            return;

        _instance = Scene.Find<MessageManager>() ?? new SceneObject(nameof(MessageManager)).Add<MessageManager>();
        _instance._wait_loading = new WaitWhile(() => isLoading);
    }

    /// <summary>
    /// The empty string for an id that is not loaded. Once the texts are in, such an id is a slip in the content, and the log
    /// names it and the caller.
    /// </summary>
    public static string GetMessage(
        int message_id, bool is_replace_control_code = true, [CallerMemberName] string caller = "",
        [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        GetMessage(message_id, is_replace_control_code, (caller, file, line),
            static place => $"{place.caller} ({Path.GetFileName(place.file)}, line {place.line})");

    /// <summary>
    /// The same, for a caller that names itself better than its place in the code does. The name is made only for the log.
    /// </summary>
    internal static string GetMessage<TAsker>(
        int message_id, bool is_replace_control_code, TAsker asker, Func<TAsker, string> name)
    {
        if (!instance._message_table.TryGetValue(message_id, out string? message))
        {
            message = "";
            if (instance._is_loaded && !isLoading && instance._reported_ids.Add(message_id))
                Log.Error($"No text has the message id {message_id}, which {name(asker)} asks for.");
        }

        if (!is_replace_control_code)
            return message;

        message = userControlCode.Replace(message, is_delete_control_code: true);
        return globalControlCode.Replace(message, is_delete_control_code: false);
    }

    public static void Clear() => instance._message_table.Clear();

    public static void LoadAll()
    {
        Clear();
        Co.Run(Load(eResourceType.Text));
    }

    public static Routine Load(eResourceType resource_type)
    {
        string file_name = GetResourceFileName(language, resource_type);
        instance._loading_count++;
        using BundleLoader loader = BundleLoader.Create(RESOURCES_PATH);
        while (loader.keepWaiting)
            yield return null;

        TextAsset? asset = null;
        yield return loader.LoadAssetRoutine<TextAsset>(file_name, loaded => asset = loaded);
        instance._loading_count--;
        if (asset is not null)
        {
            AddTable(asset.Text);
            instance._is_loaded = true;
        }
    }

    public static void AddTable(string resource) => ConvertMessageData(instance._message_table, resource);

    /// <summary>Lines that do not begin with an id are passed over, and the first text of an id stays.</summary>
    public static void ConvertMessageData(Dictionary<int, string> table, string resource)
    {
        foreach (string line in resource.Split('\n'))
        {
            string[] fields = line.Split('|');
            if (int.TryParse(fields[0], out int id))
                table.TryAdd(id, string.Join('\n', fields[1..]));
        }
    }

    public static string GetResourceFileName(eLanguage language_type, eResourceType resource_type) =>
        resource_type == eResourceType.Text ? $"{GetLanguageCode(language_type)}_msg_text" : "";

    public static string GetLanguageCode(eLanguage language_type) =>
        language_type is >= 0 and < eLanguage.Max ? language_type.ToString() : "";
}

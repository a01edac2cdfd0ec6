/*
 * Turns resource paths under "AssetBundles/" into the places where their bundle files are kept:
 * the streaming folder, the save folder, or a relative path for the server. The three path methods
 * test the prefix and leave the rest to _FileName, so one bundle has the same relative name in
 * each place. BundleLoader asks for the streaming path, and BundleHashManager builds the path of
 * the hash list from the constants.
 */
namespace KVX;

/// <summary>Where the file of a bundle path such as "AssetBundles/InApp/Sound" lies. A path with no such file gives "".</summary>
public static class BundlePath
{
    public const string ROOT_RESOURCE_DIR = "AssetBundles";
    public const string IN_APP_DIR = "InApp";
    public const string SERVER_DIR = "Server";
    public const string IN_APP_OUTPUT_PATH = "Assets/StreamingAssets";
    public const string SERVER_OUTPUT_PATH = "AssetBundles/";
    public const string HASH_LIST_FILENAME = "hashlist.json";
    public const string RUNTIME_PLATFORM = "Android";
    public const string DEFAULT_OUTPUT_PATH = IN_APP_OUTPUT_PATH;

    private const string Root = ROOT_RESOURCE_DIR + "/";

    /// <summary>
    /// Only in-app bundles have a streaming path. For others the "" makes File.Exists false in
    /// BundleLoader, which then uses the resource store.
    /// </summary>
    public static string GetStreamingLoadPath(string resources_path) =>
        resources_path.StartsWith(Root + IN_APP_DIR, StringComparison.Ordinal)
            ? $"{World.Current.Options.StreamingFolder}/{_FileName(resources_path)}"
            : "";

    public static string GetPersistentLoadPath(string resources_path) =>
        resources_path.Contains(Root) ? $"{World.Current.Options.SaveFolder}/{_FileName(resources_path)}" : "";

    public static string GetServerLoadPath(string resources_path) =>
        resources_path.Contains(Root) ? _FileName(resources_path) : "";

    /// <summary>
    /// Leaves out .meta files, which may lie beside the bundles under the same folder name.
    /// </summary>
    public static bool IsBundleResource(string path) =>
        !path.EndsWith(".meta", StringComparison.Ordinal) && path.Contains(ROOT_RESOURCE_DIR);

    /// <summary>The path with each part enciphered, except those that say where the bundle ships.</summary>
    public static string ChangeAESFileName(string path) => string.Join(
        '/',
        path.Split('/', StringSplitOptions.RemoveEmptyEntries)
            .Select(part => part is IN_APP_DIR or SERVER_DIR ? part : "m" + Aes.Encrypt(part).Replace('/', '_')));

    /// <summary>
    /// Cuts the 13 characters of Root off the front and lowers the rest, so
    /// "AssetBundles/InApp/Sound" becomes "Android/inapp/sound".
    /// </summary>
    private static string _FileName(string resources_path) =>
        $"{RUNTIME_PLATFORM}/{resources_path[Root.Length..].ToLowerInvariant()}";
}

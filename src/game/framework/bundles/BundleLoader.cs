using System.Diagnostics.CodeAnalysis;

namespace KVX;

/// <summary>
/// Serves the assets of one bundle path: from its file in the streaming folder, or from the resource store where that is missing
/// or damaged. Create it, yield it until it is ready, load, and dispose it.
/// </summary>
public sealed class BundleLoader : WaitCondition, IDisposable
{
    /// <summary>An open may start while no more than this many are in flight.</summary>
    private const int _LOADABLE_COUNT_IN_TIME = 5;

    private static Dictionary<string, BundleLoader> _loading_bundles = new(32);
    private static int _current_load_file_count;
    private static int _last_async_farmecount;

    public readonly string bundle_path = "";
    private bool _is_loaded;
    private Bundle? _bundle;
    private bool _is_loading_asset;

    /// <summary>Where the assets come from, for diagnostics.</summary>
    internal string __loading_from_log = "[Resources]";

    public BundleLoader()
    {
    }

    public BundleLoader(string bundle_path)
    {
        this.bundle_path = bundle_path;
        Co.Run(_Load());
    }

    public override bool keepWaiting => !_is_loaded;

    [MemberNotNullWhen(true, nameof(_bundle))]
    public bool isBundle => _bundle is { IsUnloaded: false };

    public bool isLoadingAsset => _is_loading_asset;

    /// <summary>The path's one loader, shared by all who ask until any of them disposes it.</summary>
    public static BundleLoader Create(string bundle_path)
    {
        if (!_loading_bundles.TryGetValue(bundle_path, out BundleLoader? loader))
            _loading_bundles.Add(bundle_path, loader = new BundleLoader(bundle_path));
        return loader;
    }

    /// <summary>Calls back once, with none when there is no such asset of that class.</summary>
    public Routine LoadAssetRoutine<T>(string file_name, Action<T?> callback) where T : class
    {
        _is_loading_asset = true;
        Bundle? bundle = isBundle ? _bundle : null;
        yield return WaitPreventAsynPerFrame();

        Request<T> request = bundle?.RequestLoad<T>(file_name) ?? ResourceStore.RequestLoad<T>($"{bundle_path}/{file_name}");
        yield return Wait.Routine(request);

        callback(request.Result);
        _is_loading_asset = false;
    }

    public Routine LoadAllAssetsRoutine<T>(Action<T[]> callback) where T : class
    {
        _is_loading_asset = true;
        if (isBundle)
        {
            yield return WaitPreventAsynPerFrame();
            Request<T[]> request = _bundle.RequestLoadAll<T>();
            yield return Wait.Routine(request);
            callback(request.Result ?? []);
        }
        else
        {
            callback(ResourceStore.LoadAll<T>(bundle_path));
        }

        _is_loading_asset = false;
    }

    public T? LoadAsset<T>(string file_name) where T : class =>
        _LoadNow(() => isBundle ? _bundle.Load<T>(file_name) : ResourceStore.Load<T>($"{bundle_path}/{file_name}"));

    public T[] LoadAllAssets<T>() where T : class =>
        _LoadNow(() => isBundle ? _bundle.LoadAll<T>() : ResourceStore.LoadAll<T>(bundle_path));

    public void Dispose()
    {
        _loading_bundles.Remove(bundle_path);
        if (isBundle)
            Co.Run(UnloadBundle(_bundle));
    }

    private Routine _Load()
    {
        string path = BundlePath.GetStreamingLoadPath(bundle_path);
        if (File.Exists(path))
        {
            while (_current_load_file_count > _LOADABLE_COUNT_IN_TIME)
                yield return null;

            _current_load_file_count++;
            Request<Bundle> request = Bundle.RequestOpen(path);
            yield return Wait.Routine(request);

            _bundle = request.Result;
            _current_load_file_count--;
            __loading_from_log = "[StreamingAssets]";
        }

        _is_loaded = true;
    }

    private T _LoadNow<T>(Func<T> load)
    {
        _is_loading_asset = true;
        T loaded = load();
        _is_loading_asset = false;
        return loaded;
    }

    private static Routine UnloadBundle(Bundle bundle)
    {
        yield return null;
        bundle.Unload();
    }

    /// <summary>Waits for a frame in which no loader has started a load yet, and takes it.</summary>
    private static Routine WaitPreventAsynPerFrame()
    {
        while (_last_async_farmecount == Clock.Frame)
            yield return null;
        _last_async_farmecount = Clock.Frame;
    }
}

using System.Diagnostics.CodeAnalysis;

namespace KVX;

/// <summary>Loads screens from bundles, for the time before the pools exist, and finds them again by file name.</summary>
public sealed class MenuManager : SingletonComponent<MenuManager>
{
    private const string KeyPrefix = "MenuBase/";

    /// <summary>Given to every active text of a loaded screen.</summary>
    internal Font _font = Font.ExtraBold;

    private readonly List<SceneObject> _menu_list = [];
    private int _loading_count;
    private Transform _transform = null!;

    public WaitWhile waitLoading { get; private set; } = null!;
    public bool isLoading => _loading_count > 0;

    public Routine Load(string bundle_path, string file_name, Transform? parent = null)
    {
        if (_IsRegistered(file_name))
            yield break;

        _loading_count++;
        using var loader = BundleLoader.Create(bundle_path);
        yield return loader;
        _loading_count--;
        yield return Load(loader, file_name, parent);
    }

    /// <summary>Loads a screen and registers it, switched off. A file that the bundle lacks registers nothing.</summary>
    public Routine Load(BundleLoader loader, string file_name, Transform? parent = null)
    {
        if (_IsRegistered(file_name))
            yield break;

        SceneObject? template = null;
        _loading_count++;

        // Until its file is open, a loader would serve from the resource store.
        while (loader.keepWaiting)
            yield return null;
        yield return loader.LoadAssetRoutine<SceneObject>(file_name, loaded => template = loaded);
        _loading_count--;
        if (template is null)
            yield break;

        SceneObject menu = template.Instantiate(parent ?? _transform);
        foreach (Label text in menu.GetAllInChildren<Label>())
            text.Font = _font;
        menu.SetActive(false);
        _menu_list.Add(menu);
        ResourceManager.instance.AddEntry(KeyPrefix + file_name, menu);
    }

    /// <summary>The screen's component, added if it lacks one; none when no screen of that name is registered.</summary>
    public T? Get<T>(string file_name) where T : Component, new()
    {
        SceneObject? menu = ResourceManager.instance.GetEntry(KeyPrefix + file_name);
        return menu.IsAlive() ? menu.Get<T>() ?? menu.Add<T>() : null;
    }

    public bool TryGet<T>(string file_name, [NotNullWhen(true)] out T? menu) where T : Component, new() =>
        (menu = Get<T>(file_name)) is not null;

    public Routine Get<T>(string bundle_path, string file_name, Transform? parent, Action<T?> action)
        where T : Component, new() => _Deliver(Load(bundle_path, file_name, parent), file_name, action);

    public Routine Get<T>(BundleLoader loader, string file_name, Transform? parent, Action<T?> action) where T : Component, new()
    {
        yield return _Deliver(Load(loader, file_name, parent), file_name, action);
        yield return null;
    }

    /// <summary>Forgets a screen without destroying it.</summary>
    public void Release(string file_name)
    {
        if (_menu_list.Find(menu => menu.Name == file_name + SceneObject.CopySuffix) is { } released)
            _menu_list.Remove(released);
        ResourceManager.instance.ReleaseEntry(KeyPrefix + file_name);
    }

    /// <summary>Forgets the screens that have been destroyed.</summary>
    public void ReleaseUnused()
    {
        foreach (SceneObject menu in _menu_list.FindAll(menu => menu.IsDestroyed))
        {
            _menu_list.Remove(menu);
            ResourceManager.instance.ReleaseEntry(KeyPrefix + menu.Name.Replace(SceneObject.CopySuffix, ""));
        }
    }

    public List<SceneObject> __GetAll() => _menu_list;

    protected override void OnCreate()
    {
        RegisterInstance();
        _transform = Transform;
        waitLoading = new WaitWhile(() => isLoading);
    }

    private static bool _IsRegistered(string file_name) => ResourceManager.instance.ContainsEntry(KeyPrefix + file_name);

    private Routine _Deliver<T>(Routine load, string file_name, Action<T?> action) where T : Component, new()
    {
        yield return load;
        while (isLoading)
            yield return null;
        action(Get<T>(file_name));
    }
}

namespace KVX;

/// <summary>Loads the debug menu's scene beside the game's, and unloads it again.</summary>
public sealed class DebugMenuManager : Component
{
    public const string TitleName = "Debug Menu";

    /// <summary>Raised with true when the menu opens and with false when it closes.</summary>
    public static CreateCallBack? OnCreateMenu;

    public string SceneName = "debug";

    private static DebugMenuManager? _instance;

    private Request? _destroy_async;

    public delegate void CreateCallBack(bool is_create);

    public enum eTitlePos
    {
        TopRight,
        TopLeft,
        ButtomRight,
        ButtomLeft,
    }

    public static DebugMenuManager? instance => _instance.IsAlive() ? _instance : null;

    public void LoadDebugScene()
    {
        if (IsBusy() || IsLoadedDebugScene())
            return;

        Scene.RequestLoad(SceneName);
        OnCreateMenu?.Invoke(true);
    }

    public void UnloadDebugScene()
    {
        if (IsBusy() || !IsLoadedDebugScene())
            return;

        _destroy_async = Scene.RequestUnload(SceneName);
        OnCreateMenu?.Invoke(false);
    }

    public bool IsBusy() => _destroy_async is { IsDone: false };

    /// <summary>The engine knows its scenes by name; none while the debug scene is not loaded.</summary>
    public string? GetDebugScene() => IsLoadedDebugScene() ? SceneName : null;

    public bool IsLoadedDebugScene() => Scene.IsLoaded(SceneName);

    // The menu has no title text on this platform.
    public void CreateTitleText() { }

    public void EnabledTitleText(bool is_enabled) { }

    public bool IsEnabledTitleText() => false;

    protected override void OnCreate()
    {
        if (instance is null)
            _instance = this;
        else
            Destroy();
    }
}

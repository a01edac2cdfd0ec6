namespace KVX;

/// <summary>The scene's cameras by name.</summary>
public sealed class CameraHolder : SingletonComponent<CameraHolder>
{
    /// <summary>Draws the stage.</summary>
    public const string MainCamera = "MainCamera";

    /// <summary>Draws the screens.</summary>
    public const string UICamera = "UICamera";

    /// <summary>Draws the flying coins, over the screens.</summary>
    public const string SystemCamera = "SystemCamera";

    private readonly Dictionary<string, Camera> _camera_table = [];
    internal List<Camera> _cameras = [];

    public static Camera Main => instance.RequireCamera(MainCamera);
    public static Camera UI => instance.RequireCamera(UICamera);

    /// <summary>The first camera of a name wins.</summary>
    public void Register(string name, Camera camera) => _camera_table.TryAdd(name, camera);

    public Camera? GetCamera(string name) => _camera_table.Get(name);

    /// <summary>A camera that the scene must have; its absence is a wiring mistake.</summary>
    public Camera RequireCamera(string name) =>
        GetCamera(name) ?? throw new InvalidOperationException($"There is no camera \"{name}\".");

    public void SetActiveCamera(string name, bool is_active) => GetCamera(name).SetActive(is_active);

    protected override void OnCreate()
    {
        RegisterInstance();
        foreach (Camera camera in _cameras)
            Register(camera.Name, camera);
    }
}

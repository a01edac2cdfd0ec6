namespace Hairsplit.Content;

/// <summary>The scene that the game starts in and never leaves: its managers and its cameras.</summary>
public static class FirstScene
{
    public const string Name = "first";

    /// <summary>The near plane of the interface cameras, where screens stand unless models are to show before them.</summary>
    public const float InterfaceNear = -10;

    /// <summary>The interface cameras see one metre as this many reference pixels.</summary>
    private const float PixelsPerMetre = 100;

    private static readonly Vector2 ReferenceResolution = new(1080, 1920);

    /// <summary>The objects come alive in this order, so a manager stands above whatever uses it at creation.</summary>
    public static SceneObject Build()
    {
        var cameras = new CameraHolder();
        var scene = new SceneObject(Name)
        {
            Manager(new GameConstant { _parameter = DesignData.ReadSettings() }),
            Manager(new RoutineManager()),
            Manager(new MasterDataManager()),
            Manager(new SaveDataHolder()),
            Manager(new SoundManager()),
            Manager(new MessageManager()),
            Manager(DesignData.Reminder()),
            Manager(cameras),
            Manager(new ResourceManager()),
            DebugScenes.Tools(),
            Manager(new MenuManager()),
            CameraRig.Build(new CameraScaler { _target_resolution = ReferenceResolution }),
            InterfaceCamera(CameraHolder.UICamera, GameSettings.eLayer.UI, depth: 10).With(new CameraShaker()),
            InterfaceCamera(CameraHolder.SystemCamera, GameSettings.eLayer.System, depth: 20),
            FadeCanvas.Build(),
            new SceneObject(nameof(PartManager)) { new PartManager() },
        };
        cameras._cameras = [.. scene.GetAllInChildren<Camera>(includeInactive: true)];
        return scene;
    }

    /// <summary>A single-instance component on an object that bears its class's full name.</summary>
    private static SceneObject Manager(Component manager) => new(manager.GetType().FullName!) { manager };

    private static SceneObject InterfaceCamera(string name, GameSettings.eLayer layer, float depth) => new(name)
    {
        new Camera
        {
            IsOrthographic = true,
            OrthographicSize = ReferenceResolution.Y / 2 / PixelsPerMetre,
            Near = InterfaceNear,
            Depth = depth,
            LayerMask = 1 << (int)layer,
            Backdrop = Backdrop.None,
        },
        new CameraScaler { _target_resolution = ReferenceResolution },
    };
}

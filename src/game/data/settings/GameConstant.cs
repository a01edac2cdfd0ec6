/// <summary>Publishes the settings asset from the first scene, and holds the few numbers that are not tuned.</summary>
public sealed class GameConstant : Component
{
    public const int INVALID = -1;
    public const string STAGE_ID_EP_KEY = "stage_id";

    public static readonly float RIGHT_MAX = 1.2f;
    public static readonly float LEFT_MAX = -1.2f;
    public static readonly float SCREEN_WIDTH = 1080;
    public static readonly float SCREEN_HEIGHT = 1920;

    private static GameSettings? _settings;
    private static float? _input_x_scale;

    internal GameSettings _parameter = null!;

    public enum eSE
    {
        None,
        Shoot,
        Swing,
        Slash,
        DrawnSword,
        StorageSword,
        StorageSwordEnd,
        BossDefeat,
        PlayerDamage,
        InGameClear,
        GameOver,
    }

    public enum eLayer
    {
        System = 8,
        Map = 10,
        MapObject = 11,
        Player1 = 20,
        Player2 = 21,
        Player3 = 22,
        Player4 = 23,
        SubCharacter = 24,
    }

    /// <summary>There is none until the first scene has been loaded.</summary>
    public static GameSettings settings => _settings!;

    /// <summary>The drag, in pixels, that moves the firewood game's weapon at full speed.</summary>
    public static float INPUT_X_SCALE => _input_x_scale ??= Screen.Width / 100f;

    /// <summary>Whether this component's own object is on the layer; the object passed in plays no part.</summary>
    public bool IsLayer(SceneObject? scene_object, eLayer layer) => Owner.Layer == (int)layer;

    protected override void OnCreate() => _settings = _parameter;
}

/// <summary>The game's layers, as the engine takes them.</summary>
public static class Layers
{
    /// <summary>What strokes and blades can hit.</summary>
    public const int CutObjectMask = 1 << (int)GameSettings.eLayer.CutObject;

    /// <summary>What only the interface cameras see.</summary>
    public const int InterfaceMask = 1 << (int)GameSettings.eLayer.UI | 1 << (int)GameSettings.eLayer.System;

    /// <summary>Puts the object and everything now below it on a layer.</summary>
    public static SceneObject OnLayer(this SceneObject each, GameSettings.eLayer layer) => each.OnLayer((int)layer);
}

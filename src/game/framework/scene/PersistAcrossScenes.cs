namespace KVX;

/// <summary>Marks an object that must outlive its scene. Scenes are only ever loaded beside each other, so all do.</summary>
public sealed class PersistAcrossScenes : Component;

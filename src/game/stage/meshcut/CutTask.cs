namespace MeshCutter;

/// <summary>A piece of work that waits for a cutting thread.</summary>
public readonly record struct CutTask(Action<object?> Callback, object? Args);

namespace MeshCutter;

/// <summary>Knows every running cutter of a world, so that a test or a bot can wait for the cuts and count them.</summary>
public sealed class CutMonitor : EngineSystem
{
    public static CutMonitor Current => World.Get<CutMonitor>();

    public int CutCount { get; internal set; }

    /// <summary>Cuts whose plane missed the mesh, or whose mesh was malformed.</summary>
    public int FailedCount { get; internal set; }

    public int ThreadCount => Workers.Sum(worker => worker.Threads.Count);

    internal List<CutWorker> Workers { get; } = [];

    /// <summary>Blocks until every cut asked for so far is computed; the next frame then hands them all back.</summary>
    public void WaitUntilIdle()
    {
        foreach (CutWorker worker in Workers)
            worker.WaitUntilIdle();
    }

    // A cutter that was never active gets no destruction step, yet it may have been initialised.
    public override void Shutdown() => Workers.ForEach(worker => worker.Dispose());
}

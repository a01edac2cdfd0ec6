namespace MeshCutter;

/// <summary>A pool of background threads that cut meshes. Its hooks are raised on those threads.</summary>
public sealed class CutWorker : IDisposable
{
    // Guards itself, the busy count and the ending flag; threads wait on it for work, and others for the threads to be idle.
    private readonly Queue<CutTask> _taskQueue = new();
    private readonly List<Thread> _threadpool = [];
    private readonly MeshCut _meshCut = new();
    private int _busyCount;
    private bool _isEnding;

    public CutWorker() : this(World.Current.Options.ProcessorCount)
    {
    }

    public CutWorker(int threadNum) => Initialize(threadNum);

    public event Action<CutterInfo>? OnCutted;
    public event Action<CutterInfo>? OnFailed;

    internal IReadOnlyList<Thread> Threads => _threadpool;

    /// <summary>The cuts that no thread has taken yet, and those that threads are computing.</summary>
    internal (int Waiting, int Busy) Load
    {
        get
        {
            lock (_taskQueue)
                return (_taskQueue.Count, _busyCount);
        }
    }

    /// <summary>Starts that many more threads.</summary>
    public void Initialize(int threadNum)
    {
        for (int i = 0; i < threadNum; i++)
        {
            _threadpool.Add(new Thread(ThreadRun) { Name = $"Cutting thread{i}", IsBackground = true });
            _threadpool[^1].Start();
        }
    }

    /// <summary>Drops the jobs that no thread has taken yet.</summary>
    public void SetUp()
    {
        lock (_taskQueue)
            _taskQueue.Clear();
    }

    public void Cut(CutterInfo info)
    {
        CutTrace.Step("Cut 2");
        lock (_taskQueue)
        {
            _taskQueue.Enqueue(new CutTask(CutProc, info));
            Monitor.PulseAll(_taskQueue);
        }
    }

    public void WaitUntilIdle()
    {
        lock (_taskQueue)
        {
            while (_taskQueue.Count > 0 || _busyCount > 0)
                Monitor.Wait(_taskQueue);
        }
    }

    /// <summary>Drops the waiting jobs and returns once every thread has ended.</summary>
    public void Dispose()
    {
        lock (_taskQueue)
        {
            _isEnding = true;
            _taskQueue.Clear();
            Monitor.PulseAll(_taskQueue);
        }

        foreach (Thread thread in _threadpool)
            thread.Join();
    }

    private void ThreadRun()
    {
        while (TakeTask(out CutTask task))
        {
            task.Callback(task.Args);
            lock (_taskQueue)
            {
                _busyCount--;
                Monitor.PulseAll(_taskQueue);
            }
        }
    }

    private bool TakeTask(out CutTask task)
    {
        lock (_taskQueue)
        {
            while (!_taskQueue.TryDequeue(out task))
            {
                if (_isEnding)
                    return false;
                Monitor.Wait(_taskQueue);
            }

            _busyCount++;
            return true;
        }
    }

    private void CutProc(object? args)
    {
        CutTrace.Step("Cut 3");
        if (args is not CutterInfo info)
        {
            CutTrace.Error("CutterInfo = Null!!!");
            return;
        }

        try
        {
            CutTrace.Step("Cut 4");
            info.CutterMeshes = _meshCut.Cut(info.CutterObject, info.CutterPlane);
            if (info.CutterMeshes is not null)
            {
                CutTrace.Step(OnCutted is null ? "Cut 5\nOnCutted = Null!!!" : "Cut 5");
                OnCutted?.Invoke(info);
                return;
            }
        }
        catch (Exception)
        {
            // Only a malformed mesh gets here, and that must cost one cut, not the process.
            CutTrace.Step("Warning occuered in cutting.");
        }

        OnFailed?.Invoke(info);
    }
}

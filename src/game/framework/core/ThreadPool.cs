namespace KVX;

/// <summary>Runs jobs on threads of their own, one for each processor at most; the others wait their turn.</summary>
public sealed class ThreadPool : SingletonComponent<ThreadPool>
{
    /// <summary>One job.</summary>
    public sealed class ThreadQueue
    {
        /// <summary>The slot that it runs in.</summary>
        public int id = NoSlot;

        public required Action<object?> onExecute;
        public object? parameter;
    }

    private const int NoSlot = -1;

    private readonly int _thread_max = World.Current.Options.ProcessorCount;
    [NotCopied] private readonly Thread?[] _threads;

    // Its lock is only ever taken inside that of the slots.
    private readonly Queue<ThreadQueue> _thread_queue = new(32);

    public ThreadPool() => _threads = new Thread?[_thread_max];

    /// <returns>The first free slot, or -1 when all are busy.</returns>
    public int FindFreeThread()
    {
        lock (_threads)
        {
            int slot = Array.FindIndex(_threads, thread => thread is not { IsAlive: true });
            if (slot != NoSlot)
                _threads[slot] = null;
            return slot;
        }
    }

    public void Enqueue(ThreadQueue job)
    {
        lock (_threads)
        {
            int slot = FindFreeThread();
            if (slot != NoSlot)
            {
                _Start(job, slot);
                return;
            }

            lock (_thread_queue)
                _thread_queue.Enqueue(job);
        }
    }

    private void _Start(ThreadQueue job, int slot)
    {
        job.id = slot;
        (_threads[slot] = new Thread(() => Execute(job)) { IsBackground = true }).Start();
    }

    private void Execute(ThreadQueue job)
    {
        try
        {
            job.onExecute(job.parameter);
        }
        catch (Exception exception)
        {
            // Left alone, it would end the process.
            Log.Exception(exception);
        }

        OnFinish(job.id);
    }

    private void OnFinish(int id)
    {
        lock (_threads)
        {
            _threads[id] = null;
            lock (_thread_queue)
            {
                if (_thread_queue.TryDequeue(out ThreadQueue? next))
                    _Start(next, id);
            }
        }
    }
}

namespace Hairsplit.Engine;

/// <summary>
/// A routine that the engine steps once a frame, after the frame steps, for as long as its object stays active. It may yield a
/// routine to nest it, a <see cref="Request"/> or another handle to wait for that, or anything else to wait a frame.
/// </summary>
public sealed class RoutineHandle : IShared
{
    private readonly Stack<Routine> _nesting = new();
    private readonly SceneObject _host;
    private object? _awaited;
    private int _lastFrame = -1;

    internal RoutineHandle(SceneObject host, Routine routine)
    {
        _host = host;
        _nesting.Push(routine);
    }

    public bool IsDone => _nesting.Count == 0;

    public void Stop() => _nesting.Clear();

    internal void Advance()
    {
        if (!_host.IsActive)
            Stop();
        if (_lastFrame == Clock.Frame || _awaited is Request { IsDone: false } or RoutineHandle { IsDone: false })
            return;

        _lastFrame = Clock.Frame;
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (_nesting.TryPeek(out Routine? routine))
        {
            if (!routine.MoveNext())
                _nesting.TryPop(out _);
            else if ((_awaited = routine.Current) is Routine child && !IsDone)
                _nesting.Push(child);
            else
                return;
        }
    }
}

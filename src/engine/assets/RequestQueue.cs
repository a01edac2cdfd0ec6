/*
 * Holds the work given to Add until the next Begin phase, then runs it in turn and marks its
 * request done.
 */
namespace Hairsplit.Engine;

/// <summary>Carries out the requests made since the last frame began, in order.</summary>
internal sealed class RequestQueue : EngineSystem
{
    private readonly Queue<(Request Request, Action Work)> _waiting = new();

    public Request Add(Request request, Action work)
    {
        _waiting.Enqueue((request, work));
        return request;
    }

    public override void Step(FramePhase phase)
    {
        if (phase != FramePhase.Begin)
            return;

        // The count is read once, so work queued meanwhile waits a frame: with 2 waiting, 2 run
        // even if the first adds another.
        for (int left = _waiting.Count; left > 0; left--)
        {
            (Request request, Action work) = _waiting.Dequeue();
            try
            {
                work();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }

            request.IsDone = true;
        }
    }
}

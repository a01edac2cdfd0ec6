/*
 * Advances each routine to its next wait, at its start and then in every Animation phase, until it
 * is done.
 */
namespace Hairsplit.Engine;

/// <summary>Steps the routines that scene objects have handed to the engine.</summary>
internal sealed class RoutineSystem : EngineSystem
{
    private readonly List<RoutineHandle> _running = [];

    public RoutineHandle Start(SceneObject host, Routine routine)
    {
        if (!host.IsActive)
            throw new InvalidOperationException($"\"{host.Transform.Path}\" is not active and can't run a routine.");

        var handle = new RoutineHandle(host, routine);
        _running.Add(handle);
        // Runs to the first wait before the caller gets the handle, which then ignores further
        // calls in this frame.
        handle.Advance();
        return handle;
    }

    public override void Step(FramePhase phase)
    {
        if (phase != FramePhase.Animation)
            return;

        // By index, as a routine may start another and so lengthen the list.
        for (int i = 0; i < _running.Count; i++)
            _running[i].Advance();
        _running.RemoveAll(handle => handle.IsDone);
    }
}

/// <summary>A finishing game at a stage's goal.</summary>
public abstract class FinishGameBase : Component
{
    public abstract eFinishGameType Kind { get; }

    public abstract void SetUp(IMovable player_movable);

    public abstract void TearDown();

    public abstract Routine Execute();
}

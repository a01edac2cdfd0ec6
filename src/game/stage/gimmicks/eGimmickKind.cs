/// <summary>The rules that a bullet can carry.</summary>
public enum eGimmickKind
{
    None = -1,
    SlashAngle,
    NumberSlash,
    ObstacleSplash,
    BlockingBarrier,
    ChestKey,
    Shuriken,
}

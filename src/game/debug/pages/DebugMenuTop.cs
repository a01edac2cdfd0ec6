/// <summary>A page without rows, which only leads to the pages below it.</summary>
public sealed class DebugMenuTop : DebugMenuBase
{
    protected override void OnCreate() => Setup(0, Name);

    protected override void OnDraw() { }

    protected override void OnExecute() { }
}

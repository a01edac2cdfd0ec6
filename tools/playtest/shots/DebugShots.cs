namespace Hairsplit.Playtest;

/// <summary>The debug menu and its overlays.</summary>
internal sealed class DebugShots : ShotSet
{
    public void Menu()
    {
        LoadGameWithoutBoot();
        Step();
        this.OpenDebugMenu("System");
        this.PressDebugButton("FPS Playback");
        this.PressDebugButton("Quality");
        Tap(Key.Down);
        StepSeconds(6);
        Snap("debug-quality");

        this.PressDebugButton("Return");
        this.PressDebugButton("Return");
        this.PressDebugButton("Sample");
        this.PressDebugButton("AddLog");
        Snap("debug-sample");

        this.PressDebugButton("Log");
        Snap("debug-log");
    }
}

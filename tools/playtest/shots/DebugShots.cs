/*
 * Walks through the debug menu by the captions of its buttons and photographs its pages, then the
 * effect of some settings on a run. The menu keeps its current page between presses, so each press
 * depends on the ones before it. Settings are made at the title, and the menu is closed before a
 * run is started.
 */
namespace Hairsplit.Playtest;

/// <summary>The debug menu and its overlays.</summary>
internal sealed class DebugShots : ShotSet
{
    public void Menu()
    {
        this.BootToTitle();
        this.OpenDebugMenu();
        Snap("debug-top");

        this.PressDebugButton("System");
        this.PressDebugButton("FPS Playback");
        this.PressDebugButton("Quality");
        Tap(Key.Down);
        StepSeconds(6);
        Snap("debug-quality");

        // Two returns are needed to climb from Quality through System to the page that lists
        // Sample.
        this.PressDebugButton("Return");
        this.PressDebugButton("Return");
        this.PressDebugButton("Sample");
        this.PressDebugButton("AddLog");
        Snap("debug-sample");

        this.PressDebugButton("Log");
        Snap("debug-log");
    }

    /// <summary>The title after the debug menu has moved the record to another world's stage, and the run that follows.</summary>
    public void ChosenStage()
    {
        this.BootToTitle(save => save.LearnTutorials());
        this.OpenDebugMenu("Save Data");
        // The loop runs from 1 to 26, so the stage entry is pressed 26 times on the same side.
        for (int id = 1; id < 27; id++)
            this.PressDebugButton("Stage", side: 1);
        this.PressDebugButton("Closed");
        StepSeconds(2);
        Snap("debug-chosen-stage-title");

        this.StartRun();
        StepSeconds(3);
        Snap("debug-chosen-stage-run");
    }

    public void TweenBench()
    {
        Scene.Load(DebugScenes.TweenBench);
        StepSeconds(1);
        Snap("debug-tween-bench");
    }

    public void HitCheck()
    {
        this.BootToTitle(save => save.LearnTutorials());
        this.OpenDebugMenu("In Game");
        this.PressDebugButton("CheckHitObject");
        Snap("debug-in-game");

        this.PressDebugButton("Closed");
        StageBase stage = this.StartRun();
        // Hooked to Stepped so that the hero goes on cutting while StepUntil waits for the first
        // cut; six more frames let the marks of the hit appear.
        Stepped += new WavePlayer(new Hand(1)).Step;
        StepUntil(() => stage.CutNum > 0);
        Step(6);
        Snap("debug-hit-check");
    }
}

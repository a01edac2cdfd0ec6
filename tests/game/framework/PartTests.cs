/*
 * Runs PartManager through changes of part, using SlowPart where setup and termination must take
 * time. A transition waits for the old part to end before removing it, so the state is checked
 * halfway and again once isTransiting turns false.
 */
using System.Collections;
using static KVX.PartDefinitions;

namespace Hairsplit.Tests;

public sealed class PartTests : EngineTest
{
    private readonly PartManager _parts = new() { callGC = false };

    public PartTests() => new SceneObject("Parts").Add(_parts);

    [Fact]
    public void A_transition_awaits_the_old_part_replaces_it_and_drops_requests_made_meanwhile()
    {
        _parts._find_part_class = _ => typeof(SlowPart);
        Step();
        Assert.Null(Scene.Find("Part_Logo"));
        StepUntil(() => !_parts.isTransiting);
        Transform menuRoot = _parts.currentExecutePart!.menuRoot;
        Assert.Equal("Part_Logo/Part_Logo_MenuRoot", menuRoot.Path);

        _parts.RequestTransition(ePart.Main);
        // Arrives while the change to Main runs and is dropped, so Main, not Logo, is current at
        // the end.
        _parts.RequestTransition(ePart.Logo);
        StepSeconds(SlowPart.Seconds / 2);
        // Only half of OnTerminate's 0.2 seconds has passed, so the old part's menu root must
        // still exist.
        Assert.True(menuRoot.IsAlive());
        StepUntil(() => !_parts.isTransiting);

        Assert.Equal((ePart.Logo, ePart.Main), (_parts.previewPart, _parts.currentPart));
        Assert.Equal("Part_Main", _parts.currentExecutePart.Name);
        Assert.False(menuRoot.IsAlive());
    }

    [Fact]
    public void A_part_without_a_class_ends_the_transition_with_none()
    {
        // Max has no part class; the transition must still end, or the StepUntil waits on
        // isTransiting used above could not work after it.
        _parts.startPart = ePart.Max;
        Step(3);
        Assert.Equal((false, ePart.Max, null), (_parts.isTransiting, _parts.currentPart, _parts.currentExecutePart));
    }

    private sealed class SlowPart : PartBase
    {
        public const float Seconds = 0.2f;

        public override void Initialize() { }

        public override Routine Setup(Hashtable? arguments) => Wait.Seconds(Seconds);

        public override Routine Execute() => throw new InvalidOperationException("Only the part itself starts this.");

        public override Routine OnTerminate() => Wait.Seconds(Seconds);
    }
}

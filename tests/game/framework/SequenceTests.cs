/*
 * Plays short sequences at 16 frames a second and checks where playback stands, which callbacks
 * ran and what a track moved. Play builds a scene with two condition clips, a plain one at 1 to
 * 1.5 s and the tested one, labelled wait, at 2 to 3 s, where the sequence also ends. Unless the
 * condition manager has completed the tested clip, its action decides at its end where playback
 * goes.
 */
using static KVX.ConditionClip;

namespace Hairsplit.Tests;

public sealed class SequenceTests : EngineTest
{
    private string _events = "";

    public SequenceTests() => FrameTime = () => 1f / 16;

    [Theory]
    [InlineData(ActionMode.Loop, "", 2.0)]
    [InlineData(ActionMode.GoToTime, "", 0.25)]
    [InlineData(ActionMode.GoToLabel, "0", 1.0)]
    [InlineData(ActionMode.GoToLabel, "absent", 3.0)]
    [InlineData(ActionMode.None, "", 3.0)]
    public void An_incomplete_condition_sends_playback_where_its_action_says(ActionMode mode, string label, double time)
    {
        SequencePlayer player = Play(new ActionData(mode, goto_time: 0.25, label));
        StepSeconds(3);
        // Time 3 is the end of the sequence, where playback stops; after a jump back it must still
        // be playing.
        Assert.Equal((time, time < 3), (player.Time, player.IsPlaying));
    }

    [Fact]
    public void A_loop_holds_through_a_pause_until_it_is_completed_and_again_after_a_restart()
    {
        SequencePlayer player = Play(new ActionData(ActionMode.Loop));
        SequenceConditionManager conditions = player.Require<SequenceConditionManager>();
        // The clip reaches its end after 3 and 4 s and goes back to 2 both times. After 4.5 s
        // playback stands at 2.5, inside the clip that CompleteWithActive then completes.
        StepSeconds(4.5f);
        player.Pause();
        StepSeconds(1);
        player.Resume();
        conditions.CompleteWithActive();
        StepSeconds(1);
        Assert.Equal(("start rewind rewind end ", true), (_events, conditions.IsConditionWithLabel("wait")));

        player.Play();
        Assert.False(conditions.IsConditionWithLabel("wait"));
        // The label replaces what the display name had in brackets; the unlabelled first clip
        // shows 0.
        Assert.Equal(["Condition : [0]", "Hold : [wait]"], player.Sequence!.Tracks[0].Clips.Select(clip => clip.DisplayName));
    }

    [Fact]
    public void A_track_drives_the_first_listed_object_that_exists()
    {
        var actor = new SceneObject("Actor");
        var walk = new SequencedMotion(new MotionClip("Walk").Move("", (0, 0, 0, 0), (1, 0, 0, 5)));
        _ = new SceneObject("Scene")
        {
            new SequencePlayer { Sequence = new Sequence(new SequenceTrack("Lead", new SequenceClip(0.5, 1.5, walk))) },
            new SequenceBindObjects { list = [new("Lead", "Absent"), new("Other", "Scene"), new("Lead", "Actor")] },
        };

        // Lead's first entry names no existing object, so Actor is driven, and it keeps its last
        // position after the clip ends at 1.5 s.
        StepSeconds(2);
        Near.Equal(new Vector3(0, 0, 5), actor.Transform.Position);
    }

    private SequencePlayer Play(ActionData action)
    {
        var held = new ConditionClip
        {
            label = "wait",
            action = action,
            actionStart = () => _events += "start ",
            actionRewind = () => _events += "rewind ",
            actionEnd = () => _events += "end ",
        };
        var track = new ConditionTrack(
            "Conditions",
            new SequenceClip(1, 1.5, new ConditionClip()) { DisplayName = "Condition" },
            new SequenceClip(2, 3, held) { DisplayName = "Hold : [old]" });
        return new SceneObject("Scene").Add(new SequencePlayer { Sequence = new Sequence(track) });
    }
}

/*
 * Runs tweens at 16 frames a second, a step that floats hold exactly, and checks the values they
 * write to their targets. Tests build a scene with tweens in it, start them directly, through
 * TweenUtility or through a TweenController, then step some frames and compare. Where the course
 * of time does not matter, Reset writes the value of a tween's starting point at once.
 */
namespace Hairsplit.Tests;

public sealed class TweenTests : EngineTest
{
    private const float Tick = 1f / 16;

    public TweenTests() => FrameTime = () => Tick;

    // A pass of two and a half ticks after a delay of one; the value is the x position, in half ticks.
    [Theory]
    [InlineData(Tween.ePlayType.PlayOnce, false, "0 2 4 5! 5 5 5 5")]
    [InlineData(Tween.ePlayType.PlayOnce, true, "5 3 1 0! 0 0 0 0")]
    [InlineData(Tween.ePlayType.Loop, false, "0 2 4 1! 3 5 2! 4")]
    [InlineData(Tween.ePlayType.PingPong, false, "0 2 4 5! 4 2 0 0!")]
    public void A_tween_holds_through_its_delay_and_ends_a_pass_by_its_type(Tween.ePlayType type, bool reverse, string expected)
    {
        string mark = "";
        // The callback runs in the frame where a pass ends; the loop below adds the mark to that
        // frame's value and clears it afterwards.
        Tween tween = Tweens.Move("", Vector3.Zero, Vector3.Right * 5, 2.5f * Tick, Curve.Linear, Tick).Then(() => mark = "!");
        tween._play_type = type;
        new SceneObject("Mover").Add(tween).Play(reverse);

        var seen = new List<string>();
        for (int frame = 0; frame < 8; frame++, mark = "")
        {
            Step();
            seen.Add($"{tween.Transform.LocalPosition.X:0}{mark}");
        }

        // A tick moves the object by 2, so the third tick of a pass reaches 6, past the end at 5.
        // PlayOnce stays at 5, Loop carries the surplus over and shows 1, and PingPong shows 5 and
        // then comes back as if from 6, through 4, 2 and 0.
        Assert.Equal(expected, string.Join(' ', seen));
        Assert.Equal(type != Tween.ePlayType.PlayOnce, tween.Enabled);
    }

    [Fact]
    public void Each_property_tween_finds_its_target_and_one_without_any_still_ends()
    {
        var camera = new Camera();
        var label = new Label();
        var sprite = new SpriteRenderer();
        var mesh = new MeshRenderer { SharedMaterial = new Material() };
        var orphan = new Tween_CameraSize();
        SceneObject root = new("Root")
        {
            orphan,
            new SceneObject("Camera") { camera, new Tween_CameraSize { _to = 20 } },
            new SceneObject("Label", new UiRect()) { label, new Tween_TextFontSize { _from = 10, _to = 21 } },
            new SceneObject("Sprite") { sprite, new Tween_SpriteColor { _to = Color.White } },
            new SceneObject("Mesh")
            {
                mesh,
                new RigidBody { IsKinematic = true },
                new Tween_PhysicalPosition { _to = new Vector3(4) },
                new Tween_MaterialColor(),
                new Tween_MaterialFloat { _to = 1, _target_property_name = "_Gloss" },
                new Tween_MaterialVector { _to = new Vector4(6), _target_property_name = "_Tiling" },
            },
        };

        TweenUtility.PlayForward(TweenUtility.GetTweens(root.Transform));
        // Eight ticks are half of the default duration of one second, so the values below are
        // midpoints; a font size of 15.5 becomes 15.
        Step(8);
        Material own = mesh.OwnMaterial!;
        Assert.Equal((10f, 15f, 0.5f, 2f), (camera.OrthographicSize, label.FontSize, sprite.Color.R, mesh.Transform.Position.X));
        Assert.Equal((0.5f, 0.5f, 3f), (own.Color.R, own.Gloss, own.TextureTiling.X));

        // Brings the total to 17 ticks, just past one second, when even the tween without a camera
        // on its object has to be over.
        Step(9);
        Assert.False(orphan.Enabled);
    }

    [Fact]
    public void Slow_scale_freezes_only_a_tween_on_game_time()
    {
        Tween scaled = Tweens.Scale("", 0, 1, 1).Playing(), unscaled = Tweens.Scale("", 0, 1, 1).Playing().Unscaled();
        scaled.SlowScale = unscaled.SlowScale = 0;
        _ = new SceneObject("Both") { scaled, unscaled };
        Step(4);
        Assert.Equal((0, 4 * Tick), (scaled._current_time, unscaled._current_time));
    }

    [Fact]
    public void Authoring_fills_only_the_values_that_the_builder_left_and_copies_drive_their_own_object()
    {
        SceneObject copy = new Template("Panel", () => new SceneObject("Panel", new UiRect { AnchoredPosition = new(3, 4) })
        {
            new CanvasGroup { Alpha = 0.5f },
            new Tween_Position(),
            Tweens.Fade("in", 0, 1, 1),
        }).Instantiate();

        // No end value was given, so the template takes the rect's anchored position; Fade's 0 and
        // 1 were given and survive the group's alpha of 0.5.
        Assert.Equal(new Vector3(3, 4, 0), copy.Require<Tween_Position>()._to);
        // A reversed tween starts from its end value, so Reset writes 1.
        copy.Require<Tween_Alpha>().Reset(is_reverse: true);
        Assert.Equal(1, copy.Require<CanvasGroup>().Alpha);
    }

    [Fact]
    public void Overshoot_carries_past_the_end_value_except_for_the_time_scale_and_masked_axes()
    {
        // A curve with one key gives 1.25 at any time, so Reset alone overshoots: 0 to 4 becomes
        // 5, and red from 0 to 0.5 becomes 0.625. The time scale stops at its end value of 0.5,
        // and the masked y axis keeps 7.
        var beyond = Curve.Through((0, 1.25f));
        var shared = new Material();
        SceneObject target = new SceneObject("Target")
        {
            new MeshRenderer { SharedMaterial = shared },
            new Tween_Position { _to = new Vector3(4), _is_nvalid = [false, true, false], _curve = beyond },
            new Tween_Timescale { _to = 0.5f, _curve = beyond },
            new Tween_Color { _to = new Color(0.5f, 0, 0), _curve = beyond },
        }.At(0, 7, 0);

        TweenUtility.Reset(TweenUtility.GetTweens(target.Transform));

        Assert.Equal(new Vector3(5, 7, 5), target.Transform.LocalPosition);
        Assert.Equal(0.5f, Clock.Scale);
        // The colour goes to the renderer's own material, and the shared one stays white.
        Assert.Equal((0.625f, Color.White), (target.Require<Renderer>().OwnMaterial!.Color.R, shared.Color));
    }

    [Fact]
    public void A_missing_group_holds_nothing_up_and_is_an_error_unless_it_is_optional()
    {
        Tween[] tweens = [new SceneObject("Door").Add(Tweens.Scale("in", 0, 1, 1))];
        // An empty selection ends at once without a message; a group name that matches nothing
        // also ends at once, but logs an error.
        Assert.False(Co.Run(TweenUtility.PlayWhileEnd(TweenUtility.InGroup(tweens, "optional"))).IsRun());
        Assert.False(Co.Run(TweenUtility.PlayWhileEnd(tweens, "absent")).IsRun());
        Assert.Contains("absent", Assert.Single(TakeErrors()).Message);
    }

    [Fact]
    public void A_group_on_a_hidden_object_holds_up_only_the_tween_classes_own_wait()
    {
        Tween[] tweens = [new SceneObject("Hidden").Hidden().Add(Tweens.Scale("in", 0, 1, 1))];
        // The tween does not advance on a hidden object, so the strict wait lasts until Pause,
        // while the utility's wait passes over it.
        Routine strict = Co.Run(Tween.PlayWhileEnd(tweens, "in"));
        Await(TweenUtility.PlayWhileEnd(tweens, "in"), seconds: 0.2f);
        Assert.True(strict.IsRun());
        // Without a group name the hidden tween counts as playing; with one it does not.
        Assert.Equal((true, false), (TweenUtility.IsPlaying(tweens), TweenUtility.IsPlaying(tweens, "in")));

        Tween.Pause(tweens, "in");
        Step();
        Assert.False(strict.IsRun());
    }

    [Fact]
    public void A_controller_pauses_on_enabling_and_alternates_from_forward_again()
    {
        SceneObject door = Template.Author(() => new("Door") { Tweens.Scale("swing", 2, 3, 1).Playing(), new TweenController() })
            .Instantiate();
        (Tween tween, TweenController controller) = (door.Require<Tween>(), door.Require<TweenController>());
        // The tween was authored as playing; the controller has switched it off on enabling, with
        // the start value of 2 already applied.
        Assert.Equal((false, 2), (tween.Enabled, door.Transform.LocalScale.X));

        bool PlaysReversed()
        {
            controller.PlayPingPong("swing");
            return tween._is_reverse;
        }

        Assert.Equal([false, true, false], [PlaysReversed(), PlaysReversed(), PlaysReversed()]);
        // Hiding and showing enables the controller again. Without that, the fourth call would be
        // a reversed one.
        door.Hidden().SetActive(true);
        Assert.False(PlaysReversed());
    }
}

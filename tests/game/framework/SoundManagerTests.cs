/*
 * Drives the sound manager through its static calls and reads the result off its sources, the
 * first two for music and the next five for effects. The constructor adds effects 1 to 7 and one
 * piece of music, so there are more effects than sources to play them. Sounding shows the effect
 * sources as a string of ids and dashes, and PlayOneAFrame starts effects a frame apart so that
 * their ages differ.
 */
using static KVX.SoundManager;

namespace Hairsplit.Tests;

public sealed class SoundManagerTests : EngineTest
{
    private readonly SoundSource[] _music;
    private readonly SoundSource[] _effects;

    public SoundManagerTests()
    {
        SoundSource[] sources = SoundManager.instance.GetAll<SoundSource>();
        (_music, _effects) = (sources[..2], sources[2..7]);
        for (int id = 1; id <= 7; id++)
            AddSound(Clip($"SE_{id}"));
        AddSound(Clip("BGM_1"));
    }

    /// <summary>The id on each effect source, or a dash where it is silent.</summary>
    private string Sounding => string.Concat(_effects.Select(source => source.IsPlaying ? source.Clip!.Name[^1] : '-'));

    [Theory]
    [InlineData("SE_003[A]", eSoundType.SE, 3)]
    [InlineData("BGM_0001", eSoundType.BGM, 1)]
    [InlineData("Voice_12[R]", eSoundType.Voice, 12)]
    [InlineData("SE_Slash", null, null)]
    [InlineData("SE_1_2", null, null)]
    [InlineData("se_1", null, null)]
    [InlineData("SE_-1", null, null)]
    public void A_clips_name_gives_its_channel_and_id(string name, eSoundType? type, int? id)
    {
        SoundData? sound = AddSound(Clip(name));
        Assert.Equal((type, id), (sound?.type, sound?.id));
    }

    [Fact]
    public void With_every_source_busy_the_effect_started_longest_ago_gives_way()
    {
        PlayOneAFrame(1, 2, 3, 4, 5, 6, 7);
        // Effects 6 and 7 take over the sources of 1 and 2, the two oldest.
        Assert.Equal("67345", Sounding);
    }

    [Fact]
    public void A_single_effect_restarts_on_its_source_unless_an_earlier_one_is_idle()
    {
        PlayOneAFrame(1, 2, 3, 4);
        PlaySE(4, is_single: true);
        // The idle fifth source lies after the one playing 4, so 4 restarts in place. Once the
        // second source is idle, the next call goes there and the copy on the fourth plays on.
        Assert.Equal(("1234-", 0f), (Sounding, GetProgress(eSoundType.SE, 4)));

        Stop(eSoundType.SE, 2, is_fade: false);
        PlaySE(4, is_single: true);
        Assert.Equal("1434-", Sounding);
    }

    [Fact]
    public void The_channel_volume_reaches_only_effects_started_afterwards()
    {
        PlaySE(1);
        SetVolume(eSoundType.SE, 0);
        PlayOneAFrame(2);
        Assert.Equal((1f, 0f), (_effects[0].Volume, _effects[1].Volume));
    }

    [Fact]
    public void A_fade_runs_on_real_time_and_a_loop_asked_for_again_fades_back_without_restarting()
    {
        Clock.Scale = 0.1f;
        PlaySE(1, is_loop: true, is_single: true);
        Stop(eSoundType.SE, 1, is_fade: true);
        StepSeconds(0.5f);
        // Half of a one-second fade is over, although game time has moved just 0.05 s. The effect
        // can still be heard, yet no longer counts as playing.
        Assert.Equal(0.5f, _effects[0].Volume, 0.02f);
        Assert.False(IsPlayingSE(1));

        PlaySE(1, is_loop: true, is_single: true);
        StepSeconds(0.25f);
        Assert.Equal(0.75f, _effects[0].Volume, 0.02f);
        // The position covers 0.5 s before and 0.25 s after the second call, so the loop ran on
        // without a restart.
        Assert.Equal(0.75f, GetProgress(eSoundType.SE, 1), 0.02f);

        Stop(eSoundType.SE, 1, is_fade: true);
        StepSeconds(0.8f);
        Assert.Equal("-----", Sounding);
    }

    [Fact]
    public void Music_is_loaded_on_demand_and_fades_over_the_old_piece()
    {
        ResourceStore.Register("Sounds/BGM/BGM_0002", () => Clip("BGM_0002"));
        Assert.Equal(-1, GetLastPlayBGMId());
        PlayBGM(1, fade_time: 0);
        // No clip exists for id 3, so this call leaves the first piece playing.
        PlayBGM(3);
        Step(3);
        Assert.True(IsPlayingBGM(1));

        PlayBGM(2, fade_time: 2);
        StepSeconds(0.5f);
        Assert.Equal(2, GetLastPlayBGMId());
        // After a quarter of the two-second fade, the old piece is down by 0.25 and the new one up
        // by as much.
        Assert.Equal(0.75f, _music[0].Volume, 0.03f);
        Assert.Equal(0.25f, _music[1].Volume, 0.03f);
    }

    [Fact]
    public void A_pitch_returns_by_itself_and_an_unloaded_effect_falls_silent()
    {
        SetPitch(eSoundType.SE, 0.5f, keep_time: 0.3f);
        PlayOneAFrame(1, 2);
        Assert.Equal(0.5f, _effects[4].Pitch);
        StepSeconds(0.35f);
        Assert.Equal(1, _effects[4].Pitch);

        UnloadSound(eSoundType.SE, 1);
        PlaySE(1);
        Assert.Equal("-2---", Sounding);
    }

    /// <summary>
    /// Five seconds outlast the time stepped in these tests, so a source that falls silent was
    /// stopped and did not run out.
    /// </summary>
    private static SoundClip Clip(string name) => new(new float[5 * SoundClip.SampleRate]) { Name = name };

    private void PlayOneAFrame(params int[] ids)
    {
        foreach (int id in ids)
        {
            PlaySE(id);
            Step();
        }
    }
}

/*
 * Routes static calls to the SoundPlayer of the channel concerned, which holds the registered
 * sounds and plays them. OnCreate builds the channels, OnFrame moves their fades on, and music
 * changes run as a routine because they may have to wait for a load. Channel gives null for a type
 * that has no channel, so calls through it do nothing or return a fallback, while Music indexes
 * the array directly and needs the channels to exist.
 */
namespace KVX;

/// <summary>The one place through which the game plays sound, on three channels: music, effects and voices.</summary>
public sealed partial class SoundManager : SingletonComponent<SoundManager>
{
    /// <summary>
    /// Two sources let the old track fade out while the new one fades in.
    /// </summary>
    private const int _BGM_AUDIOSOURCE_MAX = 2;
    /// <summary>
    /// A sixth effect while five are playing steadily takes over the source that was requested
    /// longest ago.
    /// </summary>
    private const int _SE_AUDIOSOURCE_MAX = 5;
    private const int _VOICE_AUDIOSOURCE_MAX = 3;
    private const float _BGM_VOLUME_OFFSET = 1;
    private const float _SE_VOLUME_OFFSET = 1;
    private const float _VOICE_VOLUME_OFFSET = 1;
    private const float _BGM_VOLUME_DEFAULT = 1;

    /// <summary>Indexed by channel.</summary>
    private SoundPlayer[] _sounds = [];

    private bool _is_initialized;

    public enum eSoundType
    {
        Invalid = -1,
        BGM,
        SE,
        Voice,
        /// <summary>
        /// The number of channels, and the bound of the loops over them. A new channel goes before
        /// it and needs a SoundPlayer at the same position in OnCreate.
        /// </summary>
        Max,
    }

    public static bool isInitialized => instance._is_initialized;

    private static SoundPlayer Music => instance._sounds[(int)eSoundType.BGM];

    /// <summary>
    /// Plays the given sound even if it isn't registered, whereas the calls by id do nothing for an
    /// unregistered one.
    /// </summary>
    public static void Play(SoundData sound, bool is_loop = false, bool is_single = false, float delay = 0) =>
        Channel(sound.type)?.Play(sound, is_loop, is_single, delay, is_fade: false);

    public static void PlaySE(GameConstant.eSE sound, bool is_loop = false, bool is_single = false, float delay = 0) =>
        PlaySE((int)sound, is_loop, is_single, delay);

    public static void PlaySE(int sound_id, bool is_loop = false, bool is_single = false, float delay = 0) =>
        Channel(eSoundType.SE)?.Play(sound_id, is_loop, is_single, delay, is_fade: false);

    public static void PlayVoice(int sound_id, bool is_loop = false, bool is_single = false, float delay = 0) =>
        Channel(eSoundType.Voice)?.Play(sound_id, is_loop, is_single, delay, is_fade: false);

    /// <summary>Fades the music over. A fresh start always loops; <paramref name="is_loop"/> applies only to a replay.</summary>
    public static void PlayBGM(int sound_id, float fade_time = 1, bool is_replay = false, bool is_loop = true) =>
        Co.Run(instance._PlayBGM(sound_id, fade_time, is_replay, is_loop));

    public static float GetVolume(eSoundType type) => Channel(type)?.volume ?? 0;

    public static void SetVolume(eSoundType type, float volume) => Channel(type)?.volume = volume;

    /// <summary>Does nothing while the player has the sound switched off.</summary>
    public static void SetVolumeDefaultBGM()
    {
        if (!Save.isOptionFlag(SystemSaveData.eOptionFlag.BGMOff))
            Music.volume = _BGM_VOLUME_DEFAULT;
    }

    public static void SetPitch(eSoundType type, float pitch, float keep_time = 0) => Channel(type)?.Pitch(pitch, keep_time);

    public static int GetLastPlayBGMId() => Music.GetLastPlayedId();

    public static bool IsPlaying(SoundData sound) => IsPlaying(sound.type, sound.id);

    public static bool IsPlayingSE(int id) => IsPlaying(eSoundType.SE, id);

    public static bool IsPlayingVoice(int id) => IsPlaying(eSoundType.Voice, id);

    public static bool IsPlayingBGM(int id) => IsPlaying(eSoundType.BGM, id);

    public static float GetProgress(SoundData sound) => GetProgress(sound.type, sound.id);

    /// <summary>
    /// The result is -1 both for a type without a channel and for a sound that no source holds.
    /// </summary>
    public static float GetProgress(eSoundType type, int id) => Channel(type)?.GetProgress(id) ?? -1;

    public static float GetLength(SoundData sound) => GetLength(sound.type, sound.id);

    public static float GetLength(eSoundType type, int id) => Channel(type)?.GetLength(id) ?? -1;

    public static bool IsExist(eSoundType type, int id) => Channel(type)?.IsExist(id) ?? false;

    public static void PauseBGM(bool is_paused) => Music.Pause(is_paused);

    public static void Stop()
    {
        for (eSoundType type = 0; type < eSoundType.Max; type++)
            Stop(type);
    }

    public static void Stop(eSoundType type) => Stop(type, SoundPlayer.AllSounds, is_fade: false);

    public static void Stop(SoundData sound, bool is_fade) => Stop(sound.type, sound.id, is_fade);

    public static void Stop(eSoundType type, int id, bool is_fade) => Channel(type)?.Stop(id, is_fade);

    protected override void OnCreate()
    {
        // Registration comes first, so that a duplicate, which has just destroyed itself, returns
        // before it adds sources or starts a routine.
        RegisterInstance();
        if (instance != this)
            return;

        _wait_loading = new WaitWhile(() => isLoading);
        // The order must match eSoundType, whose values are the indexes: 0 for music, 1 for
        // effects, 2 for voices.
        _sounds =
        [
            new SoundPlayer(Owner, _BGM_AUDIOSOURCE_MAX, _BGM_VOLUME_OFFSET),
            new SoundPlayer(Owner, _SE_AUDIOSOURCE_MAX, _SE_VOLUME_OFFSET),
            new SoundPlayer(Owner, _VOICE_AUDIOSOURCE_MAX, _VOICE_VOLUME_OFFSET),
        ];
        Co.Run(_Initialize());
    }

    protected override void OnFrame()
    {
        // A sound that fades in starts at volume 0 and is raised only here.
        foreach (SoundPlayer channel in _sounds)
            channel.UpdateVolume();
    }

    /// <summary>
    /// Invalid (-1) and Max (3) both fall outside the range and would overrun the array.
    /// </summary>
    private static SoundPlayer? Channel(eSoundType type) =>
        type is >= 0 and < eSoundType.Max ? instance._sounds[(int)type] : null;

    private static bool IsPlaying(eSoundType type, int id) => Channel(type)?.IsPlaying(id) ?? false;

    private Routine _Initialize()
    {
        _is_initialized = true;
        yield break;
    }

    private Routine _PlayBGM(int sound_id, float fade_time, bool is_replay, bool is_loop)
    {
        // Lets a load begun by another request finish before this one looks at what is playing or
        // registered.
        while (_loading_bgm_count > 0)
            yield return null;

        // A track that is fading out doesn't count as playing, so asking for it again takes the
        // path of a fresh start.
        if (Music.IsPlaying(sound_id))
        {
            if (!is_replay)
                yield break;

            // Without this stop, a looping track would simply go on, since a single looping Play
            // leaves a source alone that already loops the clip.
            Music.Stop(sound_id, is_fade: false);
            Music.fadeTime = fade_time;
            Music.Play(sound_id, is_loop, is_single: true, delay: 0, is_fade: fade_time > 0);
            yield break;
        }

        if (!Music.IsExist(sound_id))
            yield return LoadMusic(sound_id);
        // The load may have registered nothing. Leaving here, before the stop below, keeps the
        // current music playing.
        if (!Music.IsExist(sound_id))
            yield break;

        // The fade time belongs to the channel and serves both the fade-out and the fade-in. At 0
        // the channel moves no fades, so both calls below then switch at once.
        Music.fadeTime = fade_time;
        // Must come before Play: it reaches all the channel's sources, and would cut off a new
        // track whose fade-in hasn't begun.
        Music.Stop(SoundPlayer.AllSounds, is_fade: fade_time > 0);
        Music.Play(sound_id, is_loop: true, is_single: true, delay: 0, is_fade: fade_time > 0);
    }
}

namespace KVX;

/// <summary>
/// One channel: its sounds by id, and a fixed set of sources that it picks from and fades. An id below 0 means all.
/// </summary>
public sealed class SoundPlayer
{
    public const int AllSounds = -1;

    private const float MaxFadeTime = 10;

    private readonly float _OFFSET_VOLUIME;
    private readonly SoundSource[] _audio_sources;

    /// <summary>The sound last started on each source; it stays there after it has ended.</summary>
    private readonly SoundData?[] _playing_list;

    /// <summary>The frame in which each source's sound was last requested.</summary>
    private readonly int[] _play_start_time_list;

    /// <summary>
    /// For each source: 0 is steady, above 0 fades out from that level, below 0 fades in from that level less 1.
    /// </summary>
    private readonly float[] _fade_rest_times;

    private readonly Dictionary<int, SoundData> _sound_list = new(8);
    private float _fade_time = 1;
    private float _master_volume = 1;

    public SoundPlayer(SceneObject owner, int source_count, float volume_offset)
    {
        _OFFSET_VOLUIME = volume_offset;
        _audio_sources = [.. Enumerable.Range(0, source_count).Select(_ => owner.Add<SoundSource>())];
        _playing_list = new SoundData?[source_count];
        _play_start_time_list = new int[source_count];
        _fade_rest_times = new float[source_count];
    }

    /// <summary>The real seconds that a full fade takes.</summary>
    public float fadeTime
    {
        get => _fade_time;
        set => _fade_time = Math.Clamp(value, 0, MaxFadeTime);
    }

    /// <summary>Sources that play steadily keep the volume that they started with.</summary>
    public float volume
    {
        get => _master_volume;
        set => _master_volume = Maths.Clamp01(value);
    }

    /// <summary>The first sound of an id stays.</summary>
    public void AddSound(SoundData sound) => _sound_list.TryAdd(sound.id, sound);

    public bool IsExist(int id) => _sound_list.ContainsKey(id);

    public void RemoveSound(int id, bool is_unload_audiodata)
    {
        if (!_sound_list.Remove(id, out SoundData? sound))
            return;

        Release(held => held == sound);
        if (is_unload_audiodata)
            sound.clip?.Unload();
    }

    public void RemoveAll(bool is_unload_audiodata)
    {
        Release(_ => true);
        foreach (int id in _sound_list.Keys.ToArray())
            RemoveSound(id, is_unload_audiodata);
    }

    public void Play(int id, bool is_loop, bool is_single, float delay, bool is_fade)
    {
        if (_sound_list.TryGetValue(id, out SoundData? sound))
            Play(sound, is_loop, is_single, delay, is_fade);
    }

    /// <summary>With <paramref name="is_single"/> a source that holds the clip restarts it, or goes on looping it.</summary>
    public void Play(SoundData sound, bool is_loop, bool is_single, float delay, bool is_fade)
    {
        int index = PickSource(is_single ? sound.clip : null);
        if (index < 0)
            return;

        SoundSource source = _audio_sources[index];
        _play_start_time_list[index] = Clock.Frame;
        if (is_single && is_loop && source.Clip == sound.clip && source is { Loops: true, IsPlaying: true })
        {
            if (_fade_rest_times[index] > 0)
                _fade_rest_times[index] -= 1;
            return;
        }

        source.Stop();
        source.Loops = is_loop;
        source.Clip = sound.clip;
        _playing_list[index] = sound;
        _fade_rest_times[index] = is_fade ? -1 : 0;
        source.Volume = is_fade ? 0 : FullVolume(sound);
        source.Play(delay);
    }

    public void UpdateVolume()
    {
        if (_fade_time <= 0)
            return;

        float step = Clock.UnscaledDelta / _fade_time;
        for (int i = 0; i < _audio_sources.Length; i++)
        {
            ref float fade = ref _fade_rest_times[i];
            if (_playing_list[i] is not { } sound || fade == 0)
                continue;

            bool is_fading_out = fade > 0;
            fade = is_fading_out ? MathF.Max(fade - step, 0) : MathF.Min(fade + step, 0);
            _audio_sources[i].Volume = FullVolume(sound) * (is_fading_out ? fade : fade + 1);
            if (is_fading_out && fade == 0)
                _audio_sources[i].Stop();
        }
    }

    public void Stop(int id, bool is_fade)
    {
        foreach (int i in SourcesOf(id))
        {
            if (!is_fade || _fade_rest_times[i] == -1)
            {
                _audio_sources[i].Volume = 0;
                _audio_sources[i].Stop();
            }
            else if (_fade_rest_times[i] <= 0)
            {
                _fade_rest_times[i] += 1;
            }
        }
    }

    public void Pause(bool is_paused, int id = AllSounds)
    {
        foreach (SoundSource source in FirstOrAllSources(id))
        {
            if (is_paused)
                source.Pause();
            else
                source.Resume();
        }
    }

    /// <summary>The pitch returns to 1 after that many real seconds or, given none, when the current part changes.</summary>
    public void Pitch(float value, float keep_time, int id = AllSounds)
    {
        foreach (SoundSource source in FirstOrAllSources(id))
            source.Pitch = value;
        if (value != 1)
            Co.Run(_PitchMonitoring(keep_time, id));
    }

    /// <summary>The id of the sound requested last, whether or not it still plays; -1 when there is none.</summary>
    public int GetLastPlayedId() =>
        SourcesOf(AllSounds).OrderBy(i => _play_start_time_list[i]).Select(i => _playing_list[i])
            .LastOrDefault(sound => sound is not null)?.id ?? -1;

    /// <summary>A sound that is fading out does not count.</summary>
    public bool IsPlaying(int sound_id) =>
        sound_id >= 0 && SourcesOf(sound_id).Any(i => _audio_sources[i].IsPlaying && _fade_rest_times[i] <= 0);

    /// <summary>In seconds; -1 when no source holds the sound.</summary>
    public float GetProgress(int sound_id) => SourceHolding(sound_id)?.Position ?? -1;

    /// <summary>In seconds; -1 when no source holds the sound.</summary>
    public float GetLength(int sound_id) => SourceHolding(sound_id)?.Clip?.Length ?? -1;

    private Routine _PitchMonitoring(float keep_time, int id)
    {
        if (keep_time > 0)
        {
            yield return Wait.SecondsUnscaledTime(keep_time);
        }
        else
        {
            PartDefinitions.ePart part = PartManager.instance.currentPart;
            while (PartManager.instance.currentPart == part)
                yield return null;
        }

        Pitch(1, 0, id);
    }

    /// <summary>
    /// The first source that holds the clip, is idle, or has not begun its fade-in; else the one started longest ago.
    /// </summary>
    private int PickSource(SoundClip? single_clip)
    {
        int oldest = -1;
        for (int i = 0; i < _audio_sources.Length; i++)
        {
            SoundSource source = _audio_sources[i];
            if (source.IsDestroyed)
                continue;
            if ((single_clip is not null && source.Clip == single_clip) || !source.IsPlaying || _fade_rest_times[i] <= -1)
                return i;
            if (oldest < 0 || _play_start_time_list[i] < _play_start_time_list[oldest])
                oldest = i;
        }

        return oldest;
    }

    private void Release(Predicate<SoundData?> is_released)
    {
        foreach (int i in SourcesOf(AllSounds).Where(i => is_released(_playing_list[i])))
        {
            _playing_list[i] = null;
            _audio_sources[i].Stop();
        }
    }

    private float FullVolume(SoundData sound) => _master_volume * _OFFSET_VOLUIME * sound.volume;

    private IEnumerable<int> SourcesOf(int id) =>
        Enumerable.Range(0, _audio_sources.Length).Where(i => id < 0 || _playing_list[i]?.id == id);

    private IEnumerable<SoundSource> FirstOrAllSources(int id) =>
        SourcesOf(id).Take(id < 0 ? _audio_sources.Length : 1).Select(i => _audio_sources[i]);

    private SoundSource? SourceHolding(int sound_id) => sound_id < 0 ? null : FirstOrAllSources(sound_id).FirstOrDefault();
}

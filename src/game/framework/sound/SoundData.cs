namespace KVX;

/// <summary>A clip with the channel and id that its name gives it, as in "SE_3" or "BGM_0001[A]".</summary>
public sealed class SoundData
{
    private const string _BGM_PREFIX = "BGM";
    private const string _VOICE_PREFIX = "Voice";
    private const string _SE_PREFIX = "SE";

    public int id = -1;
    public SoundManager.eSoundType type;
    public float volume = 1;
    public SoundClip? clip;

    /// <summary>A name that does not parse leaves the sound disabled.</summary>
    public SoundData(SoundClip? clip, float volume = 1)
    {
        this.clip = clip;
        if (clip?.Name.Split('_') is not [(_BGM_PREFIX or _VOICE_PREFIX or _SE_PREFIX) and var prefix, var number])
            return;

        type = prefix switch
        {
            _BGM_PREFIX => SoundManager.eSoundType.BGM,
            _VOICE_PREFIX => SoundManager.eSoundType.Voice,
            _ => SoundManager.eSoundType.SE,
        };
        if (int.TryParse(number.Replace("[A]", "").Replace("[R]", ""), out int parsed))
            (id, this.volume) = (parsed, volume);
    }

    public bool isEnable => clip is not null && id >= 0 && type != SoundManager.eSoundType.Invalid && volume > 0;
}

namespace Hairsplit.Engine;

/// <summary>What makes sources heard. Each source has one voice, which falls silent by itself at the end of its clip.</summary>
public interface IAudioDevice
{
    /// <summary>Sounds the source's clip from its position, in place of whatever the source was sounding.</summary>
    void Start(SoundSource source);

    /// <summary>Takes over the source's volume, pitch and looping.</summary>
    void Adjust(SoundSource source);

    void Stop(SoundSource source);
}

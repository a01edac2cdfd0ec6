/*
 * Plays the mixer's signal through an SDL stream. Open returns a running speaker or null; from
 * then on SDL calls Feed for samples, and Feed finds the mixer through the handle given to the
 * stream, as native code cannot hold a managed reference.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hairsplit.Desktop;

/// <summary>The default audio output, fed from a mixer on SDL's audio thread.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer = new(new Mixer());

    private Speaker()
    {
        // Must match what Feed writes: one channel of floats.
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        }
    }

    public Mixer Mixer => _mixer.Target;

    /// <summary>None when the machine has no audio output.</summary>
    public static Speaker? Open()
    {
        // The stream stays null if either SDL call in the constructor fails.
        var speaker = new Speaker();
        if (speaker._stream is null)
        {
            Log.Info("There is no audio device, so the game is silent.");
            speaker.Dispose();
            return null;
        }

        // SDL opens the device paused, so without this nothing would sound.
        speaker.SetPaused(false);
        return speaker;
    }

    public void SetPaused(bool isPaused) =>
        _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // The stream goes first, so that Feed cannot run on a freed handle.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        // Allocated once, outside the loop, because stack memory is freed only on return.
        float* block = stackalloc float[BlockSamples];
        // A request for 1300 samples is mixed as 512, 512 and 276.
        for (int left = wantedBytes / sizeof(float); left > 0; left -= BlockSamples)
        {
            int count = Math.Min(left, BlockSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}

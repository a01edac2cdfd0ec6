/*
 * Fills the channels with sounds from bundles or, for music, from single resources, and removes
 * them again. Loads are routines that count themselves in and out: _loading_count drives isLoading
 * and waitLoading, while _loading_bgm_count holds back further music requests in _PlayBGM.
 */
namespace KVX;

// Registering sounds, and forgetting them.
public sealed partial class SoundManager
{
    private const string _BGM_DIR_PATH = "Sounds/BGM/";

    private int _loading_count;
    private int _loading_bgm_count;
    private Routine _wait_loading = null!;

    public static bool isLoading => instance._loading_count > 0;

    /// <summary>Holds a routine that yields it for as long as a bank is loading.</summary>
    public static Routine waitLoading => instance._wait_loading;

    /// <summary>Registers every clip of a bundle; the callback gets those whose names parsed.</summary>
    public static Routine LoadSound(string bundle_path, Action<SoundData[]>? callback = null)
    {
        // Runs at the routine's first step, not at the call, so isLoading doesn't change until
        // then.
        instance._loading_count++;
        using BundleLoader loader = BundleLoader.Create(bundle_path);
        while (loader.keepWaiting)
            yield return null;

        // Must be given back before the last loop, which would otherwise wait for its own count
        // for ever.
        instance._loading_count--;
        yield return LoadSound(loader, callback);
        // Other banks are waited for too, and the loader is disposed only after that.
        while (isLoading)
            yield return null;
    }

    public static Routine LoadSound(BundleLoader loader, Action<SoundData[]>? callback = null)
    {
        instance._loading_count++;
        SoundClip?[]? clips = null;
        yield return loader.LoadAllAssetsRoutine<SoundClip>(loaded => clips = loaded);
        instance._loading_count--;
        if (clips is null)
            yield break;

        // Disabled sounds come back as null and are dropped here; one whose id was already taken
        // still reaches the callback.
        SoundData[] sounds = [.. clips.Select(AddSound).OfType<SoundData>()];
        callback?.Invoke(sounds);
    }

    public static SoundData? AddSound(SoundClip? clip) => AddSound(new SoundData(clip));

    /// <summary>None for a disabled sound. One whose id is taken is returned but not registered.</summary>
    public static SoundData? AddSound(SoundData sound)
    {
        if (!sound.isEnable)
            return null;

        Channel(sound.type)?.AddSound(sound);
        return sound;
    }

    public static void UnloadSound(List<SoundData[]> banks) => banks.ForEach(UnloadSound);

    public static void UnloadSound(SoundData[] sounds) => Array.ForEach(sounds, UnloadSound);

    /// <summary>Music stays registered.</summary>
    public static void UnloadSound(SoundData sound)
    {
        if (sound.isEnable && sound.type != eSoundType.BGM)
            UnloadSound(sound.type, sound.id);
    }

    public static void UnloadSound(eSoundType type, int id) => Channel(type)?.RemoveSound(id, is_unload_audiodata: false);

    /// <summary>
    /// Music is not exempt here, unlike in the overload that takes a sound.
    /// </summary>
    public static void UnloadSound(eSoundType type) => Channel(type)?.RemoveAll(is_unload_audiodata: false);

    public static void UnloadSound()
    {
        for (eSoundType type = 0; type < eSoundType.Max; type++)
            UnloadSound(type);
    }

    private Routine LoadMusic(int sound_id)
    {
        _loading_bgm_count++;
        yield return null;
        // Id 7 loads "BGM_0007", which SoundData parses back to 7. A null clip makes a disabled
        // sound, so nothing is registered and the caller has to check again.
        AddSound(ResourceStore.Load<SoundClip>($"{_BGM_DIR_PATH}BGM_{sound_id:D4}"));
        _loading_bgm_count--;
    }
}

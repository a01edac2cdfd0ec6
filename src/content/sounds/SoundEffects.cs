using static GameConstant;
using static Hairsplit.Content.Wave;

namespace Hairsplit.Content;

/// <summary>The sound bank. The effects of a cut are quiet, since one stroke can sound three of them at once.</summary>
public static class SoundEffects
{
    public const string Bank = "AssetBundles/InApp/Sound";

    // The notes of the two jingles, in hertz.
    private const float D3 = 146.83f, F3 = 174.61f, A3 = 220;
    private const float D4 = 293.66f, F4 = 349.23f, Fs4 = 369.99f, G4 = 392, A4 = 440;
    private const float D5 = 587.33f, Fs5 = 739.99f, A5 = 880, D6 = 1174.66f;

    private static readonly Dictionary<eSE, Lazy<float[]>> Rendered = new()
    {
        [eSE.Shoot] = new(() => Shoot().Finish(0.32f)),
        [eSE.Swing] = new(() => Swing().Finish(0.2f)),
        [eSE.Slash] = new(() => Slash().Finish(0.3f)),
        [eSE.DrawnSword] = new(() => DrawSword().Finish(0.3f)),
        [eSE.StorageSword] = new(() => SlideHome().Finish(0.25f)),
        [eSE.StorageSwordEnd] = new(() => GuardClick().Finish(0.45f)),
        [eSE.BossDefeat] = new(() => BossFalls().Finish(0.65f)),
        [eSE.PlayerDamage] = new(() => Knockdown().Finish(0.5f)),
        [eSE.InGameClear] = new(() => Fanfare().Finish(0.48f)),
        [eSE.GameOver] = new(() => Lament().Finish(0.38f)),
    };

    public static void Register()
    {
        foreach ((eSE effect, Lazy<float[]> samples) in Rendered)
        {
            string name = $"SE_{(int)effect}";
            ResourceStore.Register($"{Bank}/{name}", () =>
            {
                // Rendered in the background as the bank loads, so that neither the boot nor the first cut waits for it.
                Task.Run(() => samples.Value);
                return new SoundClip(() => samples.Value) { Name = name };
            });
        }
    }

    /// <summary>A toy cannon: the crack, the barrel's hollow pop and a puff of smoke.</summary>
    private static Wave Shoot() => Mix(
        Noise(0.05f).BandPass((3200, 1400), 0.9f).Struck().Gain(1.3f),
        Sine(0.16f, (620, 150)).Struck().Gain(0.8f),
        Drum(0.26f, 170).Gain(0.4f),
        Noise(0.42f).LowPass((2400, 220)).Struck(0.004f).Gain(2.2f)).Drive(1.8f).InRoom(0.35f, 0.3f);

    private static Wave Swing() => Mix(
        Noise(0.22f).BandPass((2600, 480), 2.2f).Swell(0.04f),
        Noise(0.2f).BandPass((620, 160), 1.6f).Swell(0.05f).Gain(1.2f),
        Noise(0.11f).BandPass((7000, 3200), 2).Swell(0.025f).Gain(0.25f));

    /// <summary>The edge bites, the thing gives way with a juicy thump, and the blade sings.</summary>
    private static Wave Slash() => Mix(
        Noise(0.03f).BandPass(5200, 0.8f).Struck(),
        Noise(0.24f).BandPass((6500, 1500), 1.4f).Struck(0.004f).Gain(1.3f),
        Noise(0.16f).BandPass((1100, 350), 2).Struck(0.003f).Gain(1.6f),
        Drum(0.17f, 190).Gain(0.55f),
        Steel(0.55f, 2350).Gain(0.13f).After(0.008f)).Drive(1.5f).InRoom(0.3f, 0.25f);

    private static Wave DrawSword() => Mix(
        Knock(620).Gain(0.35f),
        Scrape(0.36f, (1700, 5200), crest: 0.27f),
        Noise(0.3f).BandPass((300, 900), 1.2f).Swell(0.2f).Gain(0.6f),
        Steel(1.2f, 1980).Gain(0.26f).After(0.26f)).InRoom(0.5f, 0.35f);

    private static Wave SlideHome() => Mix(
        Steel(0.16f, 2900).Gain(0.08f),
        Scrape(0.5f, (4200, 1500), crest: 0.16f),
        Noise(0.48f).BandPass((700, 280), 2.5f).Swell(0.3f).Gain(1.1f)).InRoom(0.25f, 0.2f);

    private static Wave GuardClick() => Mix(
        Knock(900).Gain(0.4f),
        Mix(Knock(430), Drum(0.1f, 210).Gain(0.4f), Steel(0.6f, 2640).Gain(0.3f)).After(0.035f)).InRoom(0.5f, 0.35f);

    /// <summary>A blast, a gong, and the pieces coming down.</summary>
    private static Wave BossFalls() => Mix(
        Mix(
            Noise(0.12f).BandPass((5000, 1200), 0.8f).Struck(),
            Drum(1.1f, 115).Gain(0.45f),
            Noise(1.8f).LowPass((2600, 140)).Struck(0.003f).Gain(2.4f)).Drive(2.4f),
        Ring(2.4f, A3, 1, 1.52f, 2.01f, 2.74f, 3.43f, 4.18f, 5.6f).Gain(0.4f),
        Knock(520).Gain(0.2f).After(0.31f),
        Knock(760).Gain(0.14f).After(0.46f),
        Knock(380).Gain(0.12f).After(0.58f),
        Knock(660).Gain(0.06f).After(0.77f)).InRoom(0.9f, 0.4f);

    /// <summary>A punch, a sinking groan, and the body meeting the ground.</summary>
    private static Wave Knockdown() => Mix(
        Mix(Noise(0.2f).BandPass((2200, 400), 1).Struck().Gain(1.8f), Drum(0.4f, 150)).Drive(3),
        Horn(0.6f, (260, 85)).Gain(0.3f).After(0.03f),
        Mix(Drum(0.25f, 100), Noise(0.2f).LowPass((900, 200)).Struck().Gain(2)).Gain(0.45f).After(0.38f)).InRoom(0.45f, 0.3f);

    /// <summary>Strings run up a major chord, and horns, a drum and a cymbal land on it.</summary>
    private static Wave Fanfare() => Mix(
        Drum(0.25f, 150).Gain(0.5f),
        Run(0.09f, pitch => Mix(Pluck(0.7f, pitch), Horn(0.16f, pitch).Gain(0.35f)).Gain(0.6f), D4, Fs4, A4, D5),
        Mix(
            Drum(0.5f, 120).Gain(0.7f),
            Run(0, pitch => Horn(1.2f, pitch).Gain(0.26f), D3, D4, A4, D5, Fs5),
            Run(0.07f, pitch => Chime(pitch).Gain(0.16f), A5, D6, 2 * Fs5, 2 * A5, 2 * D6),
            Noise(1.3f).BandPass((8000, 6000), 0.9f).Struck(0.01f).Gain(0.3f)).After(0.42f)).InRoom(0.9f, 0.4f);

    /// <summary>Three steps down, and a minor chord that runs out of breath.</summary>
    private static Wave Lament() => Mix(
        Run(0.2f, pitch => Mix(Pluck(0.8f, pitch), Horn(0.3f, pitch / 2).Gain(0.45f)), A4, G4, F4),
        Mix(
            Drum(0.6f, 90).Gain(0.6f),
            Pluck(1.3f, D4),
            Run(0, pitch => Horn(1.1f, (pitch, pitch * 0.94f)).Gain(0.3f), D3, F3, A3)).After(0.64f))
        .LowPass(3200).InRoom(0.8f, 0.4f);

    private static Wave Drum(float seconds, float pitch) => Sine(seconds, (pitch, pitch / 3)).Struck(0.002f).Drive(1.6f);

    private static Wave Knock(float pitch) =>
        Mix(Ring(0.09f, pitch, 1, 2.3f, 3.9f), Noise(0.025f).BandPass(pitch * 4, 1).Struck().Gain(1.5f));

    /// <summary>The first two partials lie close enough to shimmer.</summary>
    private static Wave Steel(float seconds, float pitch) => Ring(seconds, pitch, 1, 1.006f, 1.47f, 2.09f, 2.76f, 3.62f);

    private static Wave Chime(float pitch) => Ring(0.8f, pitch, 1, 2.76f, 5.4f);

    private static Wave Scrape(float seconds, (float From, float To) pitch, float crest) => Mix(
        Noise(seconds).BandPass(pitch, 12).Gain(2),
        Noise(seconds).BandPass((pitch.From * 1.6f, pitch.To * 1.6f), 16).Gain(1.4f),
        Noise(seconds).BandPass(6500, 1).Gain(0.2f)).Swell(crest);

    private static Wave Horn(float seconds, float pitch) => Horn(seconds, (pitch, pitch));

    /// <summary>Two players, a little out of tune with each other, who grow duller as the note fades.</summary>
    private static Wave Horn(float seconds, (float From, float To) pitch) =>
        Mix(Saw(seconds, pitch), Saw(seconds, (pitch.From * 1.006f, pitch.To * 1.006f)))
            .LowPass((pitch.From * 7, pitch.To * 2), 1.1f).Swell(0.03f);

    private static Wave Run(float interval, Func<float, Wave> note, params float[] pitches) =>
        Mix([.. pitches.Select((pitch, index) => note(pitch).After(index * interval))]);
}

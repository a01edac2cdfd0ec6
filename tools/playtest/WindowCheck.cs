using Hairsplit.Desktop;

namespace Hairsplit.Playtest;

/// <summary>
/// Tries a machine's window, pointer, keys and sound apart from the game: a green button in the upper left of a blue
/// picture plays a tone. Whatever input arrives is logged, and Escape ends it. Or it draws one picture and leaves it on show.
/// </summary>
internal sealed class WindowCheck : Component
{
    public const float ToneHertz = 440;

    public static int Run(bool isFirstPictureKept = false)
    {
        using var window = new GameWindow(new WorldOptions { SaveFolder = Path.GetTempPath() });
        var tone = new SoundSource
        {
            Clip = new SoundClip([.. Enumerable.Range(0, SoundClip.SampleRate / 4)
                .Select(i => 0.5f * MathF.Sin(MathF.Tau * ToneHertz * i / SoundClip.SampleRate))]),
        };
        var button = new Button();
        button.Clicked += () =>
        {
            Log.Info("Clicked");
            tone.Play();
        };

        var camera = new Camera { IsOrthographic = true, Backdrop = Backdrop.Color, BackdropColor = Color.Hex(0x3FA9FF) };
        new SceneObject("Check").With(camera, tone, new WindowCheck());
        new SceneObject("Canvas", new UiRect()).With(
            new Canvas { Camera = camera },
            new SceneObject("Button", new UiRect { AnchoredPosition = new Vector2(-240, 540), SizeDelta = new Vector2(300) })
                .With(new Image { Color = Color.Hex(0x3DDC84), IsRaycastTarget = true }, button));

        window.RunFrame();
        if (isFirstPictureKept)
        {
            Log.Info("First picture");
            Thread.Sleep(Timeout.Infinite);
        }

        window.Run();
        return 0;
    }

    protected override void OnPause(bool isPaused) => Log.Info(isPaused ? "Paused" : "Resumed");

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
            Log.Info("Pressed");
        if (Input.PointerReleased)
            Log.Info($"Released at {Input.Pointer.X:F0}, {Input.Pointer.Y:F0}");
        if (Input.Text.Length > 0)
            Log.Info($"Typed {Input.Text}");
        if (Input.KeyPressed(Key.Menu))
            Log.Info("Menu key");
        if (Input.KeyPressed(Key.Escape))
            World.Current.IsQuitRequested = true;
    }
}

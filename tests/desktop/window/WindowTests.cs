/*
 * Starts the executable through WindowDriver, sends it mouse, key and window changes, and judges
 * it by its log, its pixels, its sound and its exit code. Most tests open the check scene with
 * StartCheck, which returns once the button is on screen. The program runs in its own time, so the
 * tests wait for a state before they act on it or compare. Points are in the picture's 1080 by
 * 1920 units, whatever the window's size.
 */
namespace Hairsplit.Tests;

/// <summary>The real window, seen and played from outside.</summary>
[Trait("Needs", "Xvfb")]
public sealed class WindowTests : IDisposable
{
    private const uint Blue = 0x3FA9FF, Green = 0x3DDC84, Black = 0;
    private static readonly Vector2 OnButton = new(300, 1500), OffButton = new(300, 420);

    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own driver, which Dispose ends.
    /// </summary>
    private readonly WindowDriver _driver = new();

    private int Clicks => _driver.Log.Count(line => line.EndsWith("Clicked"));

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void The_picture_is_drawn_and_every_quick_click_presses_the_button_and_is_heard()
    {
        StartCheck();
        _driver.WaitUntil(() => _driver.Grab()(OffButton) == Blue);
        // Silence before the first click shows that the sound heard later comes from the button.
        Assert.All(_driver.Heard(), sample => Assert.Equal(0, sample));

        // This click misses the button and must not add to the count of ten below.
        _driver.Click(OffButton);
        _driver.Click(OnButton);
        // Waits for more sound than the tenth of a second examined next, so that the piece is
        // whole.
        _driver.WaitUntil(() => _driver.Heard().Count(sample => sample != 0) > SoundClip.SampleRate / 5);
        float[] tone = [.. _driver.Heard().SkipWhile(sample => sample == 0).Take(SoundClip.SampleRate / 10)];
        Assert.Equal(0.5f, tone.Max(), tolerance: 0.02f);
        // A step from above zero to zero or below comes once in each wave, so a tenth of a second
        // holds a tenth of the frequency, give or take one cut at the ends.
        Assert.Equal(WindowCheck.ToneHertz / 10, tone.Zip(tone.Skip(1)).Count(pair => pair is ( > 0, <= 0)), tolerance: 1f);

        for (int i = 0; i < 9; i++)
            _driver.Click(OnButton);
        _driver.WaitUntil(() => Clicks >= 10);
        _driver.PressKey("Escape");
        Assert.Equal(0, _driver.WaitForExit());
        // Counted again after the exit, because the wait above would also accept an eleventh
        // click.
        Assert.Equal(10, Clicks);
    }

    [Fact]
    public void The_first_picture_fills_the_window_that_it_is_shown_in()
    {
        _driver.StartPlaytest("window", "--first-picture");
        _driver.WaitForWindow();
        _driver.WaitForLog("First picture");

        // Grabbed once and not in a wait, since a later picture could cover up a first one that
        // was wrong.
        Func<Vector2, uint> at = _driver.Grab();
        Assert.All((Vector2[])[new(20, 1900), new(1060, 1900), new(540, 1700), new(20, 20), new(1060, 20)],
            corner => Assert.Equal(Blue, at(corner)));
    }

    [Fact]
    public void A_wide_window_without_an_audio_device_is_letterboxed_and_takes_pointer_and_keys()
    {
        _driver.Variables["SDL_AUDIO_DRIVER"] = "none";
        StartCheck();
        _driver.Resize(900, 480);
        // At 480 pixels high the picture is 270 wide, which leaves black bars in a window of 900.
        // So 1060 lies just inside the picture, and 1100 and -20 lie in the bars.
        _driver.WaitUntil(() => _driver.Grab() is var at
            && (at(OnButton), at(new(1060, 960)), at(new(1100, 960)), at(new(-20, 960))) == (Green, Blue, Black, Black));

        _driver.Drag(OffButton, new Vector2(800, 1200));
        _driver.Click(OnButton);
        _driver.PressKey("F1");
        _driver.PressKey("q");
        Array.ForEach(["Released at 800, 1200", "Clicked", "Menu key", "Typed q"], _driver.WaitForLog);
    }

    [Fact]
    public void Minimising_in_mid_stroke_pauses_the_game_and_lets_the_pointer_go()
    {
        StartCheck();
        // The button is never let go from here on, so the release in the log has to come from the
        // window itself.
        _driver.Hold(OffButton);
        _driver.WaitForLog("Pressed");
        _driver.SetMinimised(true);
        _driver.WaitForLog("Paused");

        _driver.SetMinimised(false);
        _driver.WaitForLog("Resumed");
        // The green button shows that drawing has resumed as well.
        _driver.WaitUntil(() => _driver.Log.Any(line => line.Contains("Released")) && _driver.Grab()(OnButton) == Green);
    }

    [Fact]
    public void Resizing_in_mid_stroke_ends_the_stroke_where_it_was()
    {
        StartCheck();
        _driver.Resize(270, 480);
        // This size has the picture's own proportions. Waiting for both colours makes sure that it
        // is drawn at the new size before the stroke begins.
        _driver.WaitUntil(() => _driver.Grab()(new Vector2(480, 1500)) == Blue && _driver.Grab()(OnButton) == Green);
        _driver.Hold(OffButton);
        _driver.WaitForLog("Pressed");

        _driver.Resize(900, 700);
        _driver.WaitUntil(() => _driver.Log.Any(line => line.Contains("Released")));
        // The new size puts another point of the picture under the resting mouse, but the stroke
        // has to end where it was pressed.
        Assert.True(_driver.HasLogged("Released at 300, 420"), string.Join('\n', _driver.Log));
    }

    [Theory]
    [InlineData("DISPLAY", null, "display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_is_told_so_in_one_sentence(string variable, string? value, string lack)
    {
        _driver.Variables[variable] = value;
        _driver.StartGame();

        Assert.Equal(1, _driver.WaitForExit());
        // Assert.Single also fails on a second line, such as a stack trace.
        Assert.Contains(lack, Assert.Single(_driver.Log));
    }

    private void StartCheck()
    {
        _driver.StartPlaytest("window");
        _driver.WaitForWindow();
        // A window may be open before anything is drawn in it, so the button's colour is the sign
        // that the scene is ready.
        _driver.WaitUntil(() => _driver.Grab()(OnButton) == Green);
    }
}

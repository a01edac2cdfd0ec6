/*
 * Drives the debug menu with simulated taps, keys and typed text, and judges it by the captions
 * drawn on screen. The constructor boots to the title; a test then opens the menu by hand or with
 * OpenDebugMenu and a page path, works its rows and reads Captions. The log, overlay and tween
 * bench tests go round the menu: they feed DebugMenuLog and DebugLogGUI directly, or restart and
 * load the bench's own scene.
 */
namespace Hairsplit.Tests;

public sealed class DebugMenuTests : EngineTest
{
    private static readonly Vector2 Corner = new(1040, 1880);

    public DebugMenuTests() => this.BootToTitle(save => save.LearnTutorials());

    private static string[] Captions => [.. Gui.Items.Select(item => item.Text)];

    [Fact]
    public void Only_a_tap_in_the_corner_or_the_menu_key_opens_it_and_the_screens_are_deaf_meanwhile()
    {
        // The swipe ends in the corner but starts elsewhere, and the tap lands beside it; neither
        // may count as the opening tap.
        Swipe(new Vector2(500, 900), Corner);
        Tap(new Vector2(850, 1910));
        Step(2);
        Assert.Null(DebugMenu.instance);

        Tap(Corner);
        Step(2);
        Assert.Contains("Closed", Captions);
        Assert.False(UiEvents.IsEnabled);

        this.PressDebugButton("Closed");
        Step();
        Assert.Empty(Captions);
        Assert.True(UiEvents.IsEnabled);

        Tap(Key.Menu);
        Assert.Equal("Debug Menu", DebugMenu.instance!.CurrentMenu!.Name);
    }

    /// <summary>
    /// Short runs from 0 to 10 and wraps: one press down from 0 gives 10, and eleven presses up
    /// pass 10 and return to 0.
    /// </summary>
    [Theory]
    [InlineData("Sample", "Short", -1, 1, "Short : 10")]
    [InlineData("Sample", "Short", 1, 11, "Short : 0")]
    [InlineData("Sample", "Array[2]", -1, 2, "Array[2] : -6")]
    [InlineData("System", "Ads＞", -1, 1, "Ads＞No Playback")]
    [InlineData("System/Quality", "MSAA", 1, 5, "MSAA : 16")]
    [InlineData("System/Quality", "影クオリティ", -1, 4, "影クオリティ : None")]
    [InlineData("System/Vibration", "Vary", 1, 5, "Vary Amount[1000]")]
    public void Side_buttons_step_a_value_and_wrap_or_clamp_it(string path, string row, int side, int presses, string expected)
    {
        this.OpenDebugMenu(path.Split('/'));
        for (int i = 0; i < presses; i++)
            this.PressDebugButton(row, side);

        Assert.Contains(expected, Captions);
    }

    [Fact]
    public void The_keys_walk_the_pages_work_the_rows_and_leave()
    {
        this.OpenDebugMenu();
        for (int i = 0; i < 20; i++)
            Tap(Key.Down);
        Array.ForEach([Key.Z, Key.Right, Key.Down, Key.R], Tap);
        World.Input.Press(Key.Right);
        Step(3);
        World.Input.Release(Key.Right);
        Array.ForEach([Key.Down, Key.Down, Key.Z], Tap);
        Assert.Superset(new HashSet<string> { "Short : 1", "Int : 30", "Bool : True" }, Captions.ToHashSet());

        Tap(Key.Backspace);
        Assert.Equal("Debug Menu", DebugMenu.instance!.CurrentMenu!.Name);
        Tap(Key.Backspace);
        Assert.Null(DebugMenu.instance);
    }

    [Fact]
    public void A_text_field_keeps_the_keys_to_itself_and_its_text_reaches_the_log()
    {
        this.OpenDebugMenu("Sample");
        Tap(Gui.Items.Single(item => item.Style == DebugMenu.instance!.Skin.TextField).ScreenCenter);
        World.Input.Type("hairs");
        Step();
        // Backspace also steps back a page when no field has the keys. Here it must only cut
        // "hairs" to "hair", or the Sample page would be gone before AddLog is pressed.
        Tap(Key.Backspace);
        this.PressDebugButton("AddLog");
        this.PressDebugButton("Log");

        Assert.Contains("_value_text : hair", Captions);
    }

    [Fact]
    public void The_log_keeps_its_newest_entries_and_takes_errors_but_no_warnings_from_the_engine()
    {
        for (int i = 0; i < 300; i++)
            DebugMenuLog.Add(i);
        Log.Warning("mild");
        Log.Error("grave");
        TakeLog();

        // Newest first, capped at 256: the error takes index 0, which leaves 255 numbers, 299 down
        // to 45. A stored warning would push 299 one place further.
        Assert.Equal(256, DebugMenuLog.LogList!.Count);
        Assert.Contains("log : grave", DebugMenuLog.LogList[0].Message);
        Assert.Equal(("299", "45"), (DebugMenuLog.LogList[1].Message, DebugMenuLog.LogList[^1].Message));
    }

    [Fact]
    public void The_hit_check_overlay_draws_only_the_lines_in_view_and_starts_afresh_when_cleared()
    {
        DebugMenuInGame.IsCheckHitObject = true;
        for (int i = 0; i < 5000; i++)
            DebugLogGUI.Add($"line {i}");
        Step(2);
        Assert.InRange(Captions.Length, 20, 100);
        float oneLine = Gui.Items.Single(item => item.Text == "line 0").Area.Height;

        DebugLogGUI.Clear();
        DebugLogGUI.Add("first\nsecond");
        Step();
        // Single also proves that the 5000 old lines are gone; the one entry with a line break
        // must be taller than one line.
        Assert.True(Gui.Items.Single(item => item.Text != "").Area.Height > oneLine);
    }

    [Fact]
    public void The_tween_bench_switches_groups_on_return_but_not_while_one_plays()
    {
        Restart();
        GameContent.Install();
        Scene.Load(DebugScenes.TweenBench);
        Transform text = Scene.Find("Canvas")!.Transform.Find("Text")!;
        StepSeconds(1);
        Tap(Key.Enter);
        // Falls while the first group plays, so it must be ignored. That group ends at scale 0,
        // and the press made after it has finished runs the one that ends at 1.
        Tap(Key.Enter);
        StepSeconds(2);
        Assert.Equal(0, text.LocalScale.X);

        Tap(Key.Enter);
        StepSeconds(1);
        Assert.Equal(1, text.LocalScale.X);
    }
}

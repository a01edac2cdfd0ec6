namespace Hairsplit.Tests;

/// <summary>
/// The real executable, played with the real mouse. The player can't see into the game and the machine may be slow, so it never
/// counts on timing: it learns the buttons' places from a headless rehearsal, and repeats one round of clicks and strokes until
/// the log or the save file shows that it has got there.
/// </summary>
[Trait("Needs", "Xvfb")]
public sealed class LaunchTests : EngineTest
{
    /// <summary>A small window, which spares the software renderer.</summary>
    private const int Width = 216, Height = 384;

    private const int MostRehearsedStrokes = 2000;

    private static readonly Vector2 Middle = new(540, 960);

    /// <summary>In the title ribbon of the notice dialog.</summary>
    private static readonly Vector2 RibbonPoint = new(180, 1390);

    /// <summary>Across the middle, where the bullets come, and slantwise for whatever the finishing game lays flat.</summary>
    private static readonly (Vector2 From, Vector2 To)[] Strokes =
    [
        (new(150, 960), new(930, 960)),
        (new(930, 860), new(150, 860)),
        (new(150, 1060), new(930, 1060)),
        (new(200, 1400), new(880, 520)),
        (new(880, 1400), new(200, 520)),
        (new(540, 1500), new(540, 480)),
    ];

    private readonly WindowDriver _driver = new();

    /// <summary>Where the rehearsal pressed to get past the screens.</summary>
    private readonly HashSet<Vector2> _exits = [];

    private string SaveFile => Path.Combine(_driver.SaveFolder, "system.json");
    private SystemSaveData? OnDisk => File.Exists(SaveFile) ? FieldJson.Read<SystemSaveData>(File.ReadAllText(SaveFile)) : null;
    /// <summary>The rehearsed clicks, and the key that dismisses a notice, which the rehearsal never meets.</summary>
    private IEnumerable<Action> Clicks =>
        _exits.Append(Middle).Select(point => (Action)(() => _driver.Click(point))).Append(() => _driver.PressKey("Escape"));

    public override void Dispose()
    {
        _driver.Dispose();
        base.Dispose();
    }

    [Fact]
    public void The_first_stage_is_won_with_the_mouse_whatever_befalls_the_window_and_a_relaunch_goes_on_from_there()
    {
        RehearseFirstStage();
        StartUpToRun(level: 1);
        DisturbStroke(() => _driver.Resize(3 * Width, Height));
        DisturbStroke(() => _driver.SetMinimised(true));
        _driver.SetMinimised(false);

        (SystemSaveData? before, SystemSaveData? saved) = (null, null);
        RepeatUntil([.. Clicks, .. Strokes.Select(each => (Action)(() => _driver.Drag(each.From, each.To)))], () =>
        {
            (before, saved) = (saved, OnDisk);
            return saved?.stage > 0;
        });
        Assert.True(saved!.coin_num > before!.coin_num, $"The stage paid nothing on top of {before.coin_num} coins.");

        StartUpToRun(level: 2);
    }

    /// <summary>The other bad saves differ from these only in what the headless tests see.</summary>
    [Theory]
    [InlineData("cut short", false, 1)]
    [InlineData("cut short", true, 1)]
    [InlineData("unknown world", true, 10)]
    public void A_bad_save_leads_to_a_run_on_a_German_machine_without_sound(string save, bool isReadOnly, int level)
    {
        BadSaves.Plant(save, SaveFolder);
        this.Launch();
        RehearseWayToTitle();

        byte[] planted = BadSaves.Plant(save, _driver.SaveFolder);
        if (isReadOnly)
            new DirectoryInfo(_driver.SaveFolder).Attributes |= FileAttributes.ReadOnly;
        (_driver.Variables["LC_ALL"], _driver.Variables["SDL_AUDIO_DRIVER"]) = ("de_DE.UTF-8", "none");
        StartUpToRun(level);

        Assert.Equal(isReadOnly, _driver.Log.Any(line => line.Contains("Progress is not being saved.")));
        Assert.Contains(Directory.GetFiles(_driver.SaveFolder, "*.json"), file => File.ReadAllBytes(file).SequenceEqual(planted));
    }

    [Fact]
    public void A_second_copy_on_the_same_save_folder_says_so_in_its_window_and_quits_without_writing()
    {
        _driver.StartGame();
        _driver.WaitForWindow();
        _driver.WaitUntil(() => File.Exists(SaveFile));
        _driver.WaitForLog("Event Ad/impression/Buff");
        // The lock may not even be read while it is held.
        string[] Folder() => [.. Directory.GetFiles(_driver.SaveFolder).Order().Select(file =>
            $"{file} {new FileInfo(file).Length} {File.GetLastWriteTimeUtc(file).Ticks} " +
            (file.EndsWith(".json") ? Convert.ToHexString(File.ReadAllBytes(file)) : ""))];
        string[] before = Folder();

        using var second = new WindowDriver { Variables = { ["XDG_DATA_HOME"] = Path.GetDirectoryName(_driver.SaveFolder) } };
        second.StartGame();
        second.WaitForWindow();
        second.WaitForLog("This copy quits without saving.");
        second.WaitUntil(() => IsRibbonRed(second.Grab()(RibbonPoint)));
        second.PressKey("Escape");

        Assert.Equal(0, second.WaitForExit());
        Assert.Equal(before, Folder());
        Assert.DoesNotContain(second.Log, line => line.Contains("Could not"));
    }

    private void StartUpToRun(int level)
    {
        _driver.StartGame();
        _driver.WaitForWindow();
        _driver.Resize(Width, Height);
        RepeatUntil([.. Clicks], () => _driver.Log.Any(line => line.Contains("Stage/enter")));
        Assert.EndsWith($"Level_{level}", _driver.Log.First(line => line.Contains("Stage/enter")));
    }

    private void DisturbStroke(Action disturb)
    {
        _driver.Hold(Strokes[0].From);
        disturb();
        _driver.LetGo();
    }

    private void RepeatUntil(Action[] round, Func<bool> isDone)
    {
        int moves = 0;
        var random = new Random(1);
        _driver.WaitUntil(() =>
        {
            Assert.DoesNotContain(_driver.Log, line => line.Contains("[Error]") || line.Contains("[Exception]"));
            if (isDone())
                return true;

            // In a fixed order, one click could open a video and the one meant for the way on cancel it, for ever.
            if (moves % round.Length == 0)
                random.Shuffle(round);
            round[moves++ % round.Length]();
            return false;
        });
    }

    private static bool IsRibbonRed(uint color) => (color >> 16) > 0xC0 && ((color >> 8) & 0xFF) < 0x90 && (color & 0xFF) < 0x90;

    /// <summary>It loses first, as a player whom the machine starves of time might.</summary>
    private void RehearseFirstStage()
    {
        this.Launch(save => save.LearnTutorials());
        RehearseWayToTitle();
        this.EndRun(isWin: false);
        RehearseWayToTitle();

        StageBase stage = this.StartRun();
        for (int i = 0; !Menus.Result.isOpen; i++)
        {
            Assert.True(i < MostRehearsedStrokes, "The strokes don't finish the first stage.");
            Swipe(Strokes[i % Strokes.Length].From, Strokes[i % Strokes.Length].To);
        }

        Assert.True(stage.IsClear, "The strokes don't win the first stage.");
        RehearseWayToTitle();
    }

    private void RehearseWayToTitle()
    {
        void NotePress()
        {
            if (Input.PointerPressed)
                _exits.Add(Vector2.Round(Input.Pointer));
        }

        Stepped += NotePress;
        this.ReturnToTitle();
        Stepped -= NotePress;
    }
}

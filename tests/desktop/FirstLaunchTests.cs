namespace Hairsplit.Tests;

/// <summary>
/// The real executable on a fresh save, played with the real mouse. The player can't see into the game and the machine may be
/// slow, so it never counts on timing: it learns the buttons' places from a headless rehearsal, and repeats one round of
/// strokes and clicks until the save file shows that it has won.
/// </summary>
[Trait("Needs", "Xvfb")]
public sealed class FirstLaunchTests : EngineTest
{
    private const float PlaySeconds = 300;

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

    private SystemSaveData? Saved => Path.Combine(_driver.SaveFolder, "system.json") is var file && File.Exists(file)
        ? FieldJson.Read<SystemSaveData>(File.ReadAllText(file))
        : null;

    public override void Dispose()
    {
        _driver.Dispose();
        base.Dispose();
    }

    [Fact]
    public void The_first_stage_is_won_with_the_mouse_and_a_relaunch_goes_on_from_there()
    {
        (Vector2[] exits, Vector2 firstCell, Vector2 soundToggle) = Rehearse();
        _driver.StartGame();
        _driver.WaitForWindow();
        int coinsBefore = 0;
        using IEnumerator<Action> moves = Moves(exits).GetEnumerator();
        _driver.WaitUntil(
            () =>
            {
                SystemSaveData? saved = Saved;
                if (saved?.stage > 0)
                    return true;

                coinsBefore = saved?.coin_num ?? 0;
                moves.MoveNext();
                moves.Current();
                return false;
            },
            PlaySeconds, "the first stage to be won");
        Assert.DoesNotContain(_driver.Log, line => line.Contains("[Error]") || line.Contains("[Exception]"));
        _driver.Kill();
        SystemSaveData won = Saved!;
        Assert.Equal(1, won.stage);
        Assert.True(won.coin_num > coinsBefore, $"The stage paid nothing on top of {coinsBefore} coins.");

        // The strip shows the first stage as cleared, and an option's save holds what the game has in memory.
        _driver.StartGame();
        _driver.WaitForWindow();
        _driver.WaitUntil(() => IsCleared(_driver.Grab()(firstCell)));
        _driver.WaitUntil(() =>
        {
            if (Saved!.option_flag != won.option_flag)
                return true;

            _driver.Click(soundToggle);
            Thread.Sleep(500);
            return false;
        });
        Assert.Equal((1, won.coin_num), (Saved!.stage, Saved.coin_num));
    }

    private static bool IsCleared(uint pixel) =>
        Color.Hex(pixel) is var color
        && MathF.Abs(color.R - Palette.Go.R) + MathF.Abs(color.G - Palette.Go.G) + MathF.Abs(color.B - Palette.Go.B) < 0.2f;

    /// <summary>On the title a stroke starts the run, as a tap would.</summary>
    private IEnumerable<Action> Moves(Vector2[] exits)
    {
        while (true)
        {
            foreach (Vector2 exit in exits)
                yield return () => _driver.Click(exit);
            foreach ((Vector2 from, Vector2 to) in Strokes)
                yield return () => _driver.Drag(from, to);
        }
    }

    /// <summary>Plays the first stage headless, and notes where it pressed to get past the screens before and after it.</summary>
    private (Vector2[] Exits, Vector2 FirstCell, Vector2 SoundToggle) Rehearse()
    {
        var exits = new HashSet<Vector2>();
        void NotePress()
        {
            if (Input.PointerPressed)
                exits.Add(Vector2.Round(Input.Pointer));
        }

        Stepped += NotePress;
        this.Launch();
        this.ReturnToTitle();
        Stepped -= NotePress;

        StageBase stage = this.StartRun();
        for (int i = 0; !Menus.Rent<Menu_Result>("Canvas_Result").isOpen; i++)
        {
            Assert.True(Clock.Time < PlaySeconds, "The strokes don't finish the first stage.");
            Swipe(Strokes[i % Strokes.Length].From, Strokes[i % Strokes.Length].To);
        }

        Assert.True(stage.IsClear, "The strokes don't win the first stage.");
        Stepped += NotePress;
        this.ReturnToTitle();
        Content_ResultListItem firstCell = Menus.Title.GetInChildren<Content_ResultListItem>()!;
        return ([.. exits], firstCell.Transform.ScreenCenter, Menus.Title._sound.Transform.ScreenCenter);
    }
}

namespace Hairsplit.Playtest;

/// <summary>
/// The game without a window, on a save folder that it is given: a copy for a look at what copies do to one folder. It says
/// what the player is told as it starts, and then saves each number of coins that it reads, one a line, and says how it went.
/// </summary>
internal static class GameCopyCommand
{
    public const string Name = "game-copy";

    /// <summary>What the copy says once it has loaded the record, and after each save.</summary>
    public const string Playing = "playing", Saved = "saved", NotSaved = "not saved", Quit = "quit";

    /// <summary>Long enough for a notice to come in after the boot's fade.</summary>
    private const float NoticeSeconds = 5;

    private static Menu_Error.eNotice? Notice =>
        MenuManager.instance.TryGet("Canvas_Error", out Menu_Error? dialog) && dialog.isOpenWithoutClosing ? dialog.notice : null;

    /// <summary>The word for a notice that the player sees.</summary>
    public static string Told(Menu_Error.eNotice notice) => $"told {notice}";

    public static int Run(string folder)
    {
        using var host = new HeadlessHost(saveFolder: folder);
        GameContent.Start();
        host.StepUntil(() => FadeManager.instance.IsFade() || Notice is not null);
        if (Notice is { } notice)
        {
            Console.WriteLine(Told(notice));
            host.StepUntil(() =>
            {
                host.Tap(Key.Escape);
                return host.World.IsQuitRequested;
            });
            Console.WriteLine(Quit);
            return 0;
        }

        Console.WriteLine(Playing);
        while (Console.ReadLine() is { } line && int.TryParse(line, out int coins))
        {
            Save.coin_num = coins;
            SaveDataHolder.SystemSave();
            if (SaveDataHolder.instance.isSuccess)
            {
                Console.WriteLine(Saved);
                continue;
            }

            // The player is told once for each spell of failing saves.
            for (float end = Clock.UnscaledTime + NoticeSeconds; Notice is null && Clock.UnscaledTime < end;)
                host.Step();
            Console.WriteLine(Notice is { } told ? Told(told) : NotSaved);
            host.StepUntil(() =>
            {
                host.Tap(Key.Escape);
                return Notice is null;
            });
        }

        return 0;
    }
}

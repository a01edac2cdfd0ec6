using System.Globalization;

namespace Hairsplit.Playtest;

/// <summary>
/// The game without a window, on a save folder that it is given: a copy for a look at what copies do to one folder. It says
/// what the player is told as it starts, and then saves each number of coins that it reads, one a line, and says how it went.
/// A line "play S" plays S seconds without a save instead, and says what the player was told meanwhile, if anything.
/// </summary>
internal static class GameCopyCommand
{
    public const string Name = "game-copy";

    /// <summary>What the copy says once it has loaded the record, and after each save.</summary>
    public const string Playing = "playing", Saved = "saved", NotSaved = "not saved", Quit = "quit", Played = "played";

    public const string PlayFor = "play";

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
        while (Console.ReadLine() is { } line)
        {
            if (line.StartsWith(PlayFor + ' ') && float.TryParse(line.AsSpan(PlayFor.Length + 1), CultureInfo.InvariantCulture, out float seconds))
            {
                Console.WriteLine(TellWithin(host, seconds) ?? Played);
                continue;
            }

            if (!int.TryParse(line, out int coins))
                break;

            Save.coin_num = coins;
            SaveDataHolder.SystemSave();

            // The player is told once for each spell of failing saves.
            Console.WriteLine(SaveDataHolder.instance.isSuccess ? Saved : TellWithin(host, NoticeSeconds) ?? NotSaved);
        }

        return 0;
    }

    /// <summary>Plays until a notice shows or the seconds are over; a notice is dismissed, and its word answered.</summary>
    private static string? TellWithin(HeadlessHost host, float seconds)
    {
        for (float end = Clock.UnscaledTime + seconds; Notice is null && Clock.UnscaledTime < end;)
            host.Step();
        if (Notice is not { } told)
            return null;

        host.StepUntil(() =>
        {
            host.Tap(Key.Escape);
            return Notice is null;
        });
        return Told(told);
    }
}

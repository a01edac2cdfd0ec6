/*
 * Hands the words after the command's name to that command, whose result becomes the process's
 * exit code. A UsageException, thrown here or by a command while it reads its words, prints the
 * usage and gives 2; a DisplayException prints its message and gives 1.
 */
using Hairsplit.Desktop;
using Hairsplit.Playtest;

const string Usage = """
    usage: playtest play [--bot skilled|idle|monkey] [--stages N] [--seed S] [--from LEVEL] [--fps N|uneven]
           playtest shots DIR [FILTER] [--size WIDTHxHEIGHT] [--time] [--arm]
           playtest bench [--runs N]
           playtest kill-saves [--kills N]
           playtest window [--first-picture]
           playtest cut-speed
    """;

try
{
    // The patterns match the whole command line, so "window" with any other second word falls
    // through to the usage.
    return args switch
    {
        ["play", .. var rest] => PlayCommand.Run(new Arguments(rest)),
        ["shots", .. var rest] => ShotsCommand.Run(new Arguments(rest)),
        ["bench", .. var rest] => BenchCommand.Run(new Arguments(rest)),
        ["kill-saves", .. var rest] => KillSavesCommand.Run(new Arguments(rest)),
        [KillSavesCommand.Victim, var folder, var first] => KillSavesCommand.KeepSaving(folder, int.Parse(first)),
        [GameCopyCommand.Name, var folder] => GameCopyCommand.Run(folder),
        ["window"] => WindowCheck.Run(),
        ["window", "--first-picture"] => WindowCheck.Run(isFirstPictureKept: true),
        ["cut-speed"] => CutSpeedCommand.Run(),
        _ => throw new UsageException(),
    };
}
catch (UsageException)
{
    Console.Error.WriteLine(Usage);
    return 2;
}
catch (DisplayException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}

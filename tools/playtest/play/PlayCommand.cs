namespace Hairsplit.Playtest;

/// <summary>Lets a bot play from a fresh save, as fast as it can, and prints one line of JSON for each run.</summary>
internal static class PlayCommand
{
    private const float ShortestFrame = 0.005f, LongestFrame = 0.1f;

    /// <summary>An error that is logged in every frame would bury all else.</summary>
    private const int ErrorsShownPerRun = 5;

    public static int Run(Arguments arguments)
    {
        int runs = arguments.TakeNumber("--stages") ?? 1, seed = arguments.TakeNumber("--seed") ?? 1;
        int first = arguments.TakeNumber("--from") ?? 1;
        using var host = new HeadlessHost(seed) { FrameTime = FrameTimes(arguments.TakeOption("--fps") ?? "60", seed) };
        if (Bot.Named(arguments.TakeOption("--bot") ?? "skilled", seed) is not { } bot || arguments.TakeWord() is not null)
            throw new UsageException();

        var game = new Playthrough(host, bot, save => save.stage = (first - 1) % GameConstant.settings.MaxStageNum);
        for (int run = 0; run < runs; run++)
        {
            int known = game.Errors.Count;
            try
            {
                Console.WriteLine(game.PlayRun().ToJson());
            }
            catch (TimeoutException hang)
            {
                Console.Error.WriteLine(hang.Message);
                return 1;
            }
            finally
            {
                foreach (string error in game.Errors.Skip(known).Take(ErrorsShownPerRun))
                    Console.Error.WriteLine(error);
            }
        }

        return game.Errors.Count == 0 ? 0 : 1;
    }

    /// <param name="rate">Frames a second, or "uneven".</param>
    public static Func<float> FrameTimes(string rate, int seed)
    {
        var random = new Random(seed);
        return rate == "uneven" ? () => Maths.Lerp(ShortestFrame, LongestFrame, random.NextSingle())
            : int.TryParse(rate, out int framesPerSecond) && framesPerSecond > 0 ? () => 1f / framesPerSecond
            : throw new UsageException();
    }
}

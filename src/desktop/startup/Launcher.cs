using Hairsplit.Content;
using KVX;

namespace Hairsplit.Desktop;

/// <summary>The game's start, for the player and for the benchmark alike.</summary>
public static class Launcher
{
    // Should the loading never end, the player gets a window all the same.
    private const int MostUnseenFrames = 60;

    private static bool IsLoading => !ResourcePack.instance.IsAlive() || MasterDataManager.isLoading;

    /// <summary>Opens the window with the game in it, which boots as frames are run. Once in a process.</summary>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Launch(WorldOptions options, Vector2? size = null)
    {
        Workshop.Open();
        Task.Run(GameContent.PrepareData);
        return new GameWindow(options, size, BeginBoot);
    }

    /// <summary>Loading the graphics driver takes about as long as loading the game, so the two go side by side.</summary>
    private static void BeginBoot(CancellationToken windowOpened)
    {
        GameContent.Start();

        // The tables are read one in each frame, and frames that nobody sees need no pacing.
        for (int frame = 0; frame < MostUnseenFrames && IsLoading; frame++)
            World.Current.Step(Clock.FixedDelta);
        while (!windowOpened.WaitHandle.WaitOne(TimeSpan.FromSeconds(Clock.FixedDelta)) && !FadeManager.instance.IsFade())
            World.Current.Step(Clock.FixedDelta);
    }
}
